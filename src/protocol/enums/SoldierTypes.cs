namespace I;

/// <summary>The kinds of unit: agent is the spy, trade the convoy.</summary>
public enum SoldierTypes
{
    infantry = 100, bunker, sniper, commando, flaming, bazooka, jeep, howitzers, tank, flak, mobileflak, meka,
    helicopter, bomber, fighter, agent, trade, cruise, rocketshield,
}
