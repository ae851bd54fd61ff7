namespace Tarvold.Client;

/// <summary>How the units of one type fared in a battle.</summary>
public readonly record struct UnitFate(SoldierTypes Type, long Amount, long Dead, long Wounded, long Remaining);

/// <summary>One player of a rally, as a battle report tells of them.</summary>
public sealed record Participant(long Id, int Avatar, string Name, IReadOnlyList<UnitFate> Units)
{
    /// <summary>Reads "?;id;?;avatar;name#type;amount;dead;wounded;remaining#...", skipping what is faulty.</summary>
    public static Participant? Read(string entry) =>
        entry.Split('#', StringSplitOptions.RemoveEmptyEntries) is [var head, .. var units]
        && head.Split(';') is [_, var id, _, var avatar, var name, ..]
        && long.TryParse(id, out var uid) && int.TryParse(avatar, out var picture)
            ? new(uid, picture, name, [.. units.Select(ReadUnit).OfType<UnitFate>()])
            : null;

    static UnitFate? ReadUnit(string part) =>
        part.Split(';').Select(field => long.TryParse(field, out var number) ? number : (long?)null).ToArray()
            is [{ } type, { } amount, { } dead, { } wounded, { } remaining, ..]
            ? new((SoldierTypes)type, amount, dead, wounded, remaining)
            : null;
}
