using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarvold.Protocol;

/// <summary>Reads and writes records as JSON. Any thread may call it.</summary>
public static class Wire
{
    static readonly JsonSerializerOptions options = new()
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(
                AccountContext.Default,
                AllianceContext.Default,
                ArmiesContext.Default,
                ChatContext.Default,
                CityContext.Default,
                CommandersContext.Default,
                IndustryContext.Default,
                ItemsContext.Default,
                MapContext.Default,
                QuestsContext.Default,
                ResearchContext.Default,
                SessionContext.Default,
                ShopContext.Default)
            .WithAddedModifier(PutInheritedFieldsFirst)
            .WithAddedModifier(ReadNullAsMissing),
        Converters =
        {
            new FiniteConverter<double>(JsonMetadataServices.DoubleConverter),
            new FiniteConverter<float>(JsonMetadataServices.SingleConverter),
        },
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        // The text never meets HTML, and the strict encoder would escape Base64's plus sign and every accent.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Reads a record. A field whose key is missing keeps its starting value: texts and lists are empty, and only
    /// the fields that are declared nullable, because their absence means something, are null.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON object, or a value does not fit its field.</exception>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("A record must be an object.");

    /// <summary>Writes every field that is not null. Tildes are escaped, so no text can end a frame.</summary>
    public static string Write(object record) =>
        JsonSerializer.Serialize(record, record.GetType(), options).Replace("~", @"\u007e");

    /// <summary>Learns the shape of every record now, which otherwise delays the first of each kind.</summary>
    public static void Prepare()
    {
        foreach (var type in typeof(Wire).Assembly.GetTypes().Where(type => type.IsDefined(typeof(CodeAttribute), false)))
            options.GetTypeInfo(type);
    }

    static void PutInheritedFieldsFirst(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
            field.Order = Depth(field.DeclaringType);

        static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
    }

    static void ReadNullAsMissing(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
        {
            if (field.PropertyType.IsValueType || field.Set is not { } set)
                continue;
            field.Set = (owner, value) =>
            {
                if (value is object?[] rows)
                    FillGaps(rows);
                if (value is not null)
                    set(owner, value);
            };
        }
    }

    // A null row becomes a blank one and is not dropped, because lists often run parallel to each other.
    static void FillGaps(object?[] rows)
    {
        for (var i = 0; i < rows.Length; i++)
            rows[i] ??= Blank(rows.GetType().GetElementType()!);

        static object? Blank(Type type) =>
            type == typeof(string) ? ""
            : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
            : Activator.CreateInstance(type);
    }
}
