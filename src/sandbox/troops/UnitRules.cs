using static I.BuildingTypes;
using static I.SoldierTypes;

namespace Tarvold.Sandbox;

/// <summary>A kind of unit on offer: where, from which level, and which kinds it strikes several times.</summary>
public sealed record UnitOffer(SoldierTypes Type, BuildingTypes Building, int Level, params SoldierTypes[] Prey);

/// <summary>Where units are made, and what they cost in resources and in time.</summary>
public static class UnitRules
{
    const double SecondsPerPlace = 0.12;
    const double DroneSeconds = 30;
    const double MissileSeconds = 45;
    const int DroneWorth = 800;
    const int MissileWorth = 9_000;

    /// <summary>In the order in which their buildings show them.</summary>
    public static IReadOnlyList<UnitOffer> Offers { get; } =
    [
        new(infantry, barrack, 1, sniper), new(sniper, barrack, 2, commando, bazooka),
        new(bunker, barrack, 4, infantry, commando), new(commando, barrack, 6, infantry, howitzers),
        new(bazooka, barrack, 10, jeep, tank), new(flaming, barrack, 18, bunker, infantry),
        new(jeep, armored, 1, infantry, sniper), new(howitzers, armored, 3, bunker, flak),
        new(tank, armored, 5, jeep, mobileflak), new(flak, armored, 8, bomber, fighter),
        new(mobileflak, armored, 11, helicopter, bomber), new(meka, armored, 14, tank, howitzers),
        new(helicopter, aircraft, 1, tank, meka), new(bomber, aircraft, 4, bunker, howitzers),
        new(fighter, aircraft, 8, bomber, helicopter),
        new(cruise, launcher, 1), new(rocketshield, launcher, 3), new(agent, intelligence, 1),
    ];

    public static UnitOffer? OfferOf(SoldierTypes type) => Offers.FirstOrDefault(offer => offer.Type == type);

    /// <summary>The iron, gold and oil for one unit.</summary>
    public static long[] Price(SoldierTypes type)
    {
        long worth = type switch
        {
            agent => DroneWorth,
            cruise or rocketshield => MissileWorth,
            _ => type.Stats().HitPoints / 5 + type.Stats().Firepower,
        };
        return [worth, worth * 3 / 5, type < jeep ? worth / 5 : worth * 4 / 5];
    }

    public static double Seconds(SoldierTypes type) => type switch
    {
        agent => DroneSeconds,
        cruise or rocketshield => MissileSeconds,
        _ => SecondsPerPlace * Rules.UnitSizes[type.Index()],
    };
}
