using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>What the overview and the details say of an army.</summary>
public static class ArmyFacts
{
    /// <summary>The cell at which the route begins, as in "610, 606".</summary>
    public static string Whereabouts(NullPro.ArmyMap army) => army.r is [var at, ..] ? $"{(int)at.x}, {(int)at.y}" : "";

    /// <summary>A missile has no words for its flight, and is simply named.</summary>
    public static string Doing(GroupStatus status) =>
        status == GroupStatus.rocket ? Lang.Get(Words.Missile)
        : Lang.Has(Words.MarchState((int)status)) ? Lang.Get(Words.MarchState((int)status))
        : "";

    /// <summary>Empty for a spy, a convoy or a missile, which have none.</summary>
    public static string Commander(NullPro.ArmyMap army) =>
        City.me.st.allComm.ContainsKey(army.w) ? Lang.Get(Words.Name(army.w)) : "";

    /// <summary>What an army takes up of a city's room for reinforcements, by its first kind of unit.</summary>
    public static (long Air, long Ground) Load(ArmyData army) =>
        UnitLine.Present(army.s).Select(kind => (Location?)soldierLocation[kind.Type]).FirstOrDefault() switch
        {
            Location.air => (army.m.h, 0),
            Location.ground when army.m.o != GroupStatus.konuslan => (0, army.m.h),
            _ => (0, 0),
        };
}
