using static I.BattleValue.GroupStatus;

namespace Tarvold.Client;

/// <summary>What the armies that march at the city amount to.</summary>
public enum WarningKind { None, Battle, Spy, Friend, Trade }

/// <summary>Ranks the armies that march at the city.</summary>
public static class Warnings
{
    /// <summary>An attack outranks everything; of the other kinds the first one counts.</summary>
    /// <param name="alliance">The player's; 0 or less for none.</param>
    public static WarningKind Rank(IEnumerable<NullPro.ArmyMap> armies, int alliance)
    {
        var kinds = armies.Select(army => KindOf(army, alliance)).ToList();
        return kinds.Contains(WarningKind.Battle) ? WarningKind.Battle : kinds.Find(kind => kind != WarningKind.None);
    }

    static WarningKind KindOf(NullPro.ArmyMap army, int alliance) => (army.o, alliance > 0 && army.a == alliance) switch
    {
        (ticaretgit or ticaretdon, _) => WarningKind.Trade,
        (casusgit, false) => WarningKind.Spy,
        (saldir or savasiyor or rallysaldir or rallysavasiyor or rocket, false) => WarningKind.Battle,
        (konuslan, true) => WarningKind.Friend,
        _ => WarningKind.None,
    };
}
