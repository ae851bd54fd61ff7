using Protocols;

namespace Tarvold.Client;

// The roster of the commanders window, from the catalogue and what the player owns.
public static partial class Utils
{
    /// <summary>
    /// Every commander of the catalogue, owned or not, and those owned that it lacks, by id. The one shown is chosen.
    /// </summary>
    public static CommInfo[] CommanderMenuRoster(
        _CommanderMenu msg, IReadOnlyDictionary<int, commanderDataLight> catalogue)
    {
        var roster = catalogue.Values.ToDictionary(commander => commander.t,
            commander => new CommInfo(commander.r, commander.n, false, false, false, false, commander.t, 0, 0, 0));
        foreach (var other in msg.c)
        {
            var kind = catalogue.GetValueOrDefault(other.t)?.n ?? default;
            roster[other.t] = new CommInfo(other.r, kind, isHave: true, isSelected: false,
                isDefender: other.t == msg.d, isUp: other.p >= other.x && other.k >= other.a, other.t, other.l, other.k,
                other.a);
        }
        if (msg.s is { } shown)
        {
            roster[shown.t] = new CommInfo(shown.r, shown.n, isHave: true, isSelected: true,
                isDefender: shown.t == msg.d, IsReadyToRise(shown), shown.t, shown.l, shown.k, shown.a);
        }
        return [.. roster.Values.OrderBy(commander => commander.type)];
    }

    /// <summary>Whether the shown commander has, and has used none of, what the next level takes.</summary>
    public static bool IsReadyToRise(commanderDataM shown) =>
        shown is { p: not 0, k: not 0 } && shown.p >= shown.x && shown.k >= shown.a;
}
