using System.Globalization;
using Protocols;

namespace Tarvold.Client;

/// <summary>The game server's fixed figures, in the form in which the screens read them. It never changes.</summary>
public sealed class SetupData
{
    /// <summary>Every cell within the radius is listed, so a wrong one would use up all memory.</summary>
    const int GreatestRadius = 200;

    /// <summary>Stands in until the server's setup is known: not valid, and empty.</summary>
    public static readonly SetupData None = new();

    public SetupData(_Setup record)
    {
        (v, m, adsLock) = (record.v, record.m, record.a);
        socketTimeout = record.o / 1000.0;
        attackTime = record.t - 0.5 < 1 ? 0.5 : record.t - 0.5;
        radius = Math.Clamp((int)Math.Ceiling(record.r * 0.5), 0, GreatestRadius);
        catalogue = record.h.Split(';').ElementAtOrDefault(1);
        allComm = record.c.GroupBy(commander => commander.t).ToDictionary(same => same.Key, same => same.Last());
        soldierSizes = record.s.Index().ToDictionary(size => Utils.toSoldierType(size.Index), size => size.Item);
        fabricTex = ReadPictureSets(record.f);
        isValid = true;
    }

    SetupData()
    {
    }

    public bool isValid { get; }

    /// <summary>The setup's version.</summary>
    public int v { get; }

    /// <summary>Each building's top level, by type minus 900.</summary>
    public IReadOnlyList<int> m { get; } = [];

    /// <summary>How far from the city the map's cells are kept.</summary>
    public int radius { get; }

    /// <summary>The bank's level that opens advertising.</summary>
    public int adsLock { get; }

    /// <summary>The seconds that an attack's animation lasts.</summary>
    public double attackTime { get; }

    /// <summary>The seconds within which the server answers.</summary>
    public double socketTimeout { get; }

    /// <summary>The name of the further art catalogue, if there is one.</summary>
    public string? catalogue { get; }

    public IReadOnlyDictionary<int, commanderDataLight> allComm { get; } = new Dictionary<int, commanderDataLight>();

    /// <summary>The capacity that one unit takes up.</summary>
    public IReadOnlyDictionary<SoldierTypes, int> soldierSizes { get; } = new Dictionary<SoldierTypes, int>();

    /// <summary>By a factory's or a product's number, the set that holds its picture.</summary>
    public IReadOnlyDictionary<int, string> fabricTex { get; } = new Dictionary<int, string>();

    /// <summary>Entries <c>set;id,id</c>, separated by "#". An entry or a number that does not read so is left out.</summary>
    static Dictionary<int, string> ReadPictureSets(string? text)
    {
        Dictionary<int, string> sets = [];
        foreach (var entry in (text ?? "").Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Split(';') is not [var set, var ids, ..] || Number(set) is not { } number)
            {
                BadValues.Tell("A factory picture set", entry);
                continue;
            }
            foreach (var id in ids.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                if (Number(id) is { } product)
                    sets[product] = $"Factory{number}";
                else
                    BadValues.Tell("A factory picture set", entry);
            }
        }
        return sets;
    }

    static int? Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;
}
