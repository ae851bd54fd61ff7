namespace Tarvold.Client;

/// <summary>
/// One side of a battle as a report's field tells of it:
/// "avatar;name;user id;alliance id;tag;commander;commander level;cell;time".
/// </summary>
public readonly record struct BattleParty(
    int Avatar, string Name, long Uid, long AllianceId, string Tag, int Commander, string CommanderLevel, Point Cell,
    long? Ticks)
{
    /// <summary>Reads a side; a part that is missing or is no number reads as nothing.</summary>
    public static BattleParty Read(string info)
    {
        var parts = info.Split(';');
        string Part(int index) => parts.ElementAtOrDefault(index) ?? "";
        return new(
            int.TryParse(Part(0), out var avatar) ? avatar : 0, Part(1),
            long.TryParse(Part(2), out var uid) ? uid : 0, long.TryParse(Part(3), out var ally) ? ally : 0, Part(4),
            int.TryParse(Part(5), out var commander) ? commander : -1, Part(6),
            new(ulong.TryParse(Part(7), out var cell) ? cell : 0),
            long.TryParse(Part(8), out var ticks) ? ticks : null);
    }

    /// <summary>The name as a battle report heads a side with it: with the alliance's tag before it, if any.</summary>
    public string Title => Tag.Length > 0 ? $"[{Tag}] {Lang.TryAll(Name)}" : Lang.TryAll(Name);

    /// <summary>Where a report says a cell is: "#map x:x y:y".</summary>
    public static string Where(Point cell) => $"#{cell.map} x:{cell.X} y:{cell.Y}";
}

/// <summary>How the units of one type of a side fared, as "type;amount;dead;wounded;remaining".</summary>
public readonly record struct BattleUnits(SoldierTypes Type, long Amount, long Dead, long Wounded, long Remaining)
{
    /// <summary>Reads the entries of a side, skipping those that are empty or have too few numbers.</summary>
    /// <param name="isRebel">The side is the droids', whose units have the negated types.</param>
    public static IEnumerable<BattleUnits> ReadAll(string entries, bool isRebel) =>
        entries.Split('#', StringSplitOptions.RemoveEmptyEntries).Select(entry => Read(entry, isRebel))
            .OfType<BattleUnits>();

    static BattleUnits? Read(string entry, bool isRebel) =>
        entry.Split(';').Select(part => long.TryParse(part, out var number) ? number : (long?)null).ToArray()
            is [{ } type, { } amount, { } dead, { } wounded, { } remaining, ..]
            ? new((SoldierTypes)(isRebel ? -type : type), amount, dead, wounded, remaining)
            : null;
}
