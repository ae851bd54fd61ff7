using static I.BattleValue.GroupStatus;

namespace Tarvold.Client;

/// <summary>The tabs of the overview, in their order.</summary>
public enum ArmyTab { Own, Battle, Spies, Trade, Reinforcements }

/// <summary>Sorts armies into the tabs of the overview.</summary>
public static class ArmyTabs
{
    public static ArmyTab For(WarningKind warning) => warning switch
    {
        WarningKind.Battle => ArmyTab.Battle,
        WarningKind.Spy => ArmyTab.Spies,
        WarningKind.Trade => ArmyTab.Trade,
        WarningKind.Friend => ArmyTab.Reinforcements,
        _ => ArmyTab.Own,
    };

    /// <param name="alliance">The player's; 0 or less for none.</param>
    /// <param name="city">The packed cell of the player's city.</param>
    public static ArmyTab[] Of(NullPro.ArmyMap army, long player, int alliance, ulong city)
    {
        if (army.u == player)
        {
            return army.o switch
            {
                standing => [],
                ticaretgit or ticaretdon => [ArmyTab.Own, ArmyTab.Trade],
                casusgit or casusdon => [ArmyTab.Own, ArmyTab.Spies],
                _ => [ArmyTab.Own],
            };
        }

        var isBoundForCity = Point.coordToLong(army.e.m, (int)army.e.x, (int)army.e.y) == city;
        var isAllied = alliance > 0 && army.a == alliance;
        return army.o switch
        {
            konuslan or koruyor when isBoundForCity => [ArmyTab.Reinforcements],
            saldir or casusgit or saldirdon or casusdon or rallysaldir or rallyegidiyor
                when isBoundForCity || isAllied => [ArmyTab.Battle],

            // What the warning counts as a battle stays in view while it fights, or flies as a missile.
            savasiyor or rallysavasiyor or rocket when isBoundForCity || isAllied => [ArmyTab.Battle],
            _ => [],
        };
    }
}
