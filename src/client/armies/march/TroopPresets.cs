using System.Globalization;

namespace Tarvold.Client;

/// <summary>A commander and the units to go with them.</summary>
public sealed record TroopPreset(int commanderId, IReadOnlyDictionary<SoldierTypes, int> dict)
{
    public long Total => dict.Values.Sum(count => (long)count);
}

/// <summary>The stored form of the presets, such as "25#100;300#105;120|" with a bare "|" for each empty one.</summary>
public static class TroopPresets
{
    public const int totalLine = 15;

    /// <summary>The filled presets by their numbers, from 1. One that cannot be read counts as empty.</summary>
    public static SortedDictionary<int, TroopPreset> Parse(string stored)
    {
        SortedDictionary<int, TroopPreset> presets = [];
        foreach (var (at, part) in stored.Split('|').Take(totalLine).Index())
        {
            if (ParseOne(part.Split('#')) is { Total: > 0 } preset)
                presets[at + 1] = preset;
        }
        return presets;
    }

    public static string Format(IReadOnlyDictionary<int, TroopPreset> presets) => string.Concat(
        Enumerable.Range(1, totalLine).Select(key => $"{FormatOne(presets.GetValueOrDefault(key))}|"));

    static TroopPreset? ParseOne(string[] fields)
    {
        if (Number(fields[0]) is not { } commander)
            return null;
        Dictionary<SoldierTypes, int> units = [];
        foreach (var pair in fields.Skip(1).Select(field => field.Split(';')).Where(pair => pair.Length == 2))
        {
            if (Number(pair[0]) is not { } type || Number(pair[1]) is not { } count
                || !units.TryAdd((SoldierTypes)type, count))
                return null;
        }
        return new TroopPreset(commander, units);
    }

    static string FormatOne(TroopPreset? preset) => preset is null
        ? ""
        : preset.commanderId + string.Concat(preset.dict.Select(unit => $"#{unit.Key:D};{unit.Value}"));

    static int? Number(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
