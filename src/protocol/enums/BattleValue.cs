namespace I;

/// <summary>The vocabulary of armies and their battles.</summary>
public static class BattleValue
{
    /// <summary>What a rally is aimed at.</summary>
    public enum MapBuildingType { Camp, City, WarBase }

    /// <summary>Where a unit fights; constant is the fixed defences.</summary>
    public enum Location { ground, air, constant, intel, rocket, trade, undefined = 9 }

    /// <summary>What an army group is doing.</summary>
    public enum GroupStatus
    {
        bilinmiyen, // unknown
        standing,
        konuslan, // stationed
        saldir, // marching to attack
        casusgit, // spy on the way out
        saldirdon, // returning from an attack
        casusdon, // spy returning
        savasiyor, // fighting
        gericekiliyor, // withdrawing
        koruyor, // defending
        gazi, // wounded
        iylesiyor, // healing
        tahliye, // evacuating
        ticaretgit, // convoy on the way out
        ticaretdon, // convoy returning
        camp,
        walk,
        madengit, // on the way to a mine
        madendon, // returning from a mine
        madentopla, // gathering at a mine
        overloadbarrack, // over the barracks' capacity
        repair,
        overloadarmored, // over the armoured factory's capacity
        hasarli, // damaged
        rallycagrisi, // rally called
        rallytoplanma, // rally gathering
        rallysaldir, // rally attacking
        rallysavasiyor, // rally fighting
        rallyegidiyor, // on the way to a rally
        rallyekatildi, // joined a rally
        rocket,
        repair_constant_defense_units, // repairing fixed defences
    }

    /// <summary>Where each kind of unit fights. Helicopters count as ground units.</summary>
    public static readonly IReadOnlyDictionary<SoldierTypes, Location> soldierLocation =
        new Dictionary<SoldierTypes, Location>
        {
            [SoldierTypes.infantry] = Location.ground,
            [SoldierTypes.bunker] = Location.constant,
            [SoldierTypes.sniper] = Location.ground,
            [SoldierTypes.commando] = Location.ground,
            [SoldierTypes.flaming] = Location.ground,
            [SoldierTypes.bazooka] = Location.ground,
            [SoldierTypes.jeep] = Location.ground,
            [SoldierTypes.howitzers] = Location.ground,
            [SoldierTypes.tank] = Location.ground,
            [SoldierTypes.flak] = Location.constant,
            [SoldierTypes.mobileflak] = Location.ground,
            [SoldierTypes.meka] = Location.ground,
            [SoldierTypes.helicopter] = Location.ground,
            [SoldierTypes.bomber] = Location.air,
            [SoldierTypes.fighter] = Location.air,
            [SoldierTypes.agent] = Location.intel,
            [SoldierTypes.trade] = Location.trade,
            [SoldierTypes.cruise] = Location.rocket,
            [SoldierTypes.rocketshield] = Location.rocket,
        };
}
