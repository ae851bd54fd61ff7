using System.Reflection;
using System.Text.Json.Nodes;

namespace Tarvold.Faults;

/// <summary>Spoils records: their fields go missing, or turn null, empty, short, over-long, negative or huge.</summary>
sealed class Forger(Random random)
{
    const int OverLong = 400;

    /// <summary>The first of each run of ids that mean something: resources, units, items, commanders, buildings.</summary>
    static readonly int[] idRuns = [0, 20, 50, 100, 200, 300, 550, 700, 800, 900, 924];

    static readonly double[] extremes = [0, -1, 1, -1e4, 1e5, int.MaxValue, int.MinValue, 1e300, -1e300];

    static readonly string[] texts =
    [
        "", " ", "-1", "99999999999999999999", ";;;", ",,", "#|#", "{0}{9}{", "<size=99999>x", "<color=", "\n\n\n\0",
        "../../x", "مرحبا 🙂", new('W', 20_000), string.Concat(Enumerable.Repeat("1,2;3 ", 2_000)),
    ];

    static readonly MethodInfo read = typeof(Wire).GetMethod(nameof(Wire.Read)) ?? throw new MissingMethodException();

    /// <summary>Rows of a long list, as a peer that means harm sends them.</summary>
    public const int LongList = 5_000;

    /// <summary>The length of a text at its largest, short of the frame's limit however many texts a record holds.</summary>
    const int LongestText = 100_000;

    /// <summary>How deep records inside records are made before the rest is left empty.</summary>
    const int DeepestRecord = 4;

    /// <summary>
    /// A record at its largest: with <paramref name="isLong"/> every list has <see cref="LongList"/> rows of made-up
    /// values, and otherwise every number and count stands at its type's largest and every text is as long as any.
    /// </summary>
    public string Largest(Type type, bool isLong) =>
        Wire.Write(Extreme(type, isLong, rows: isLong ? LongList : 1, depth: 0) ?? new()).Replace("~", @"\u007e");

    object? Extreme(Type type, bool isLong, int rows, int depth)
    {
        if (type.IsArray)
            return ListOf(type, rows, _ => Extreme(RowType(type), isLong, rows: 1, depth + 1));
        if (type == typeof(string))
            return isLong ? random.Pick("Name", Words.Warning, "1") : new string('W', LongestText);
        if (type == typeof(ulong) || (isLong && type.IsValueType))
            return MakeUp(type, rows: 1);
        if (type.IsEnum)
            return Fit(type, double.MaxValue);
        if (type.IsValueType)
            return Fit(type, double.MaxValue);
        if (depth > DeepestRecord)
            return null;
        var record = Activator.CreateInstance(type);
        foreach (var field in FieldsOf(type))
            field.SetValue(record, Extreme(field.FieldType, isLong, rows, depth + 1));
        return record;
    }

    /// <summary>A field of a record or a row of a list.</summary>
    sealed record Place(Type Type, object? Value, Action<object?> Set);

    /// <summary>A spoilt record of a type, made from a real one if that is given, else from a blank or made-up one.</summary>
    public string Forge(Type type, string? real)
    {
        var record = real is not null ? read.MakeGenericMethod(type).Invoke(null, [real])
            : random.OneIn(4) ? Activator.CreateInstance(type)
            : MakeUp(type, rows: random.Next(1, 5));
        var places = PlacesIn(record).ToList();
        var count = random.OneIn(8) ? places.Count : random.Next(1, 4);

        // Or the rows of one long list would crowd out the fields beside it.
        var alike = places.CountBy(place => place.Type).ToDictionary();
        foreach (var place in random.Rank(places, place => 1 / Math.Sqrt(alike[place.Type])).Take(count))
            place.Set(Spoil(place.Type, place.Value));

        var json = JsonNode.Parse(Wire.Write(record ?? new()));
        while (random.OneIn(3))
            Puncture(json);
        return json?.ToJsonString().Replace("~", @"\u007e") ?? "{}";
    }

    static IEnumerable<Place> PlacesIn(object? owner) => (owner switch
    {
        null or string or ValueType => [],
        Array rows => Enumerable.Range(0, rows.Length).Select(at =>
            new Place(RowType(rows.GetType()), rows.GetValue(at), value => rows.SetValue(value, at))),
        _ => FieldsOf(owner.GetType()).Select(field =>
            new Place(field.FieldType, field.GetValue(owner), value => field.SetValue(owner, value))),
    }).SelectMany(place => PlacesIn(place.Value).Prepend(place));

    static FieldInfo[] FieldsOf(Type record) => record.GetFields(BindingFlags.Instance | BindingFlags.Public);

    static Type RowType(Type list) => list.GetElementType() ?? throw new ArgumentException($"{list} is no list.");

    /// <summary>The nearest value that the type can hold, so that the record still gets past the reader.</summary>
    static object Fit(Type type, double value) => Type.GetTypeCode(type) switch
    {
        _ when Nullable.GetUnderlyingType(type) is { } inner => Fit(inner, value),
        _ when type.IsEnum => Enum.ToObject(type, Fit(Enum.GetUnderlyingType(type), value)),
        TypeCode.Boolean => value > 0,
        TypeCode.Byte => byte.CreateSaturating(value),
        TypeCode.Int16 => short.CreateSaturating(value),
        TypeCode.Int32 => int.CreateSaturating(value),
        TypeCode.Int64 => long.CreateSaturating(value),
        TypeCode.UInt64 => ulong.CreateSaturating(value),
        TypeCode.Single => (float)Math.Clamp(value, float.MinValue, float.MaxValue),
        _ => (object)value,
    };

    static Array ListOf(Type type, int length, Func<int, object?> row)
    {
        var rows = Array.CreateInstanceFromArrayType(type, length);
        for (var at = 0; at < length; at++)
            rows.SetValue(row(at), at);
        return rows;
    }

    /// <summary>A value that a server might send. All lists are of one length, since many run parallel.</summary>
    object? MakeUp(Type type, int rows)
    {
        if (type.IsArray)
            return ListOf(type, rows, _ => MakeUp(RowType(type), Math.Max(0, rows - 1)));
        if (type == typeof(string))
            return random.Pick("Name", Words.Warning, "1");
        if (type.IsEnum)
            return random.Pick([.. Enum.GetValues(type).Cast<object>()]);
        if (type == typeof(ulong))
            return Map.coordToHexa.Count > 0 ? random.Pick([.. Map.coordToHexa.Keys]) : City.me.coord;
        if (type.IsValueType)
            return Fit(type, random.OneIn(2) ? random.Next(4) : random.Pick(idRuns) + random.Next(26));

        var record = Activator.CreateInstance(type);
        foreach (var field in FieldsOf(type))
            field.SetValue(record, MakeUp(field.FieldType, rows));
        return record;
    }

    object? Spoil(Type type, object? value) => value switch
    {
        Array { Length: > 0 } rows => ListOf(
            type,
            random.Pick(0, 1, rows.Length / 2, rows.Length - 1, rows.Length + 1, Math.Max(OverLong, rows.Length + 1)),
            at => rows.GetValue(at % rows.Length)),
        Array => ListOf(type, random.Pick(1, OverLong), _ => MakeUp(RowType(type), rows: 1)),
        string text => random.OneIn(4) ? text[..(text.Length / 2)] : random.Pick(texts),
        _ when type.IsValueType && !random.OneIn(4) => Fit(type, random.Pick(extremes)),
        _ => MakeUp(type, random.Next(3)),
    };

    /// <summary>Takes a field out, or makes a field or a row null.</summary>
    void Puncture(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject { Count: > 0 } fields when random.Pick([.. fields]) is var (key, value):
                if (value is JsonObject or JsonArray && random.OneIn(2))
                    Puncture(value);
                else if (value is not JsonValue || random.OneIn(5))
                    fields[key] = null;
                else
                    fields.Remove(key);
                break;
            case JsonArray { Count: > 0 } rows when random.Next(rows.Count) is var at:
                if (rows[at] is JsonObject && random.OneIn(2))
                    Puncture(rows[at]);
                else
                    rows[at] = null;
                break;
        }
    }
}
