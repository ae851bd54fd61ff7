using Protocols;
using static I.BonusType;

namespace Tarvold.Sandbox;

/// <summary>What the player's commanders bring to an army: their skills and the room for troops.</summary>
public sealed class Leaders : Feature
{
    const int LeastCapacity = 1_000;
    const int CapacityPerLevel = 400;
    const int CapacityPerRarity = 1_500;
    const int TopSkillLevel = 5;

    /// <summary>Each skill rises once in so many levels, and trails the skill before it by one.</summary>
    const int LevelsPerSkillLevel = 4;

    /// <summary>The bonuses that each commander's skills raise, in the order of their descriptions.</summary>
    static readonly Dictionary<int, BonusType[]> skills = new()
    {
        [801] = [Health, DamageReduction, CounterAttackDamage, TroopCapacity],
        [802] = [IronGatheringSpeed, TroopsLoad, MarchSpeed, GoldGatheringSpeed],
        [803] = [Damage, Health, MarchSpeed, TroopCapacity],
        [804] = [MarchSpeed, Damage, DamageReduction, CriticalDamage],
        [805] = [Health, Damage, MarchSpeed, DamageReduction],
        [806] = [NpcDamage, BonusXpReward, StaminaPrice, MarchSpeed],
        [807] = [OilGatheringSpeed, TroopsLoad, GoldGatheringSpeed, MarchSpeed],
        [808] = [DamageReduction, Slowdown, Health, CounterAttackDamage],
        [809] = [MarchSpeed, Damage, CriticalDamage, Health],
        [810] = [CriticalDamage, MarchSpeed, DamageReduction, Damage],
        [811] = [IronGatheringSpeed, GoldGatheringSpeed, OilGatheringSpeed, TroopsLoad],
        [812] = [Damage, MarchSpeed, TroopCapacity, Health],
        [813] = [NpcDamage, Health, BonusXpReward, CounterAttackDamage],
        [814] = [CounterAttackDamage, DamageReduction, Slowdown, TroopCapacity],
        [815] = [NpcDamage, MarchSpeed, StaminaPrice, BonusXpReward],
        [816] = [MarchSpeed, Health, Damage, TroopsLoad],
        [817] = [Damage, CriticalDamage, Slowdown, TroopCapacity],
        [818] = [Health, MarchSpeed, CriticalDamage, Damage],
        [819] = [Health, DamageReduction, TroopCapacity, CounterAttackDamage],
        [820] = [TroopsLoad, GoldGatheringSpeed, OilGatheringSpeed, StaminaPrice],
        [823] = [Damage, DamageReduction, TroopCapacity, CriticalDamage],
        [824] = [CriticalDamage, Damage, MarchSpeed, DamageReduction],
        [825] = [TroopCapacity, Health, Damage, CounterAttackDamage],
        [826] = [DamageReduction, Health, CounterAttackDamage, Slowdown],
        [827] = [NpcDamage, Slowdown, BonusXpReward, CriticalDamage],
        [828] = [TroopCapacity, Damage, Health, MarchSpeed],
    };

    /// <summary>A commander at the level that the player has reached; at level 0 if the player lacks them.</summary>
    public commanderDataV Record(int id) => RecordAt(id, World.Commanders.GetValueOrDefault(id));

    public commanderDataV RecordAt(int id, int level)
    {
        var entry = Entry(id);
        return new() { t = id, l = level, r = entry.r, n = entry.n, c = Capacity(id), s = Skills(id, level) };
    }

    /// <summary>The places that a commander's troops may take.</summary>
    public int Capacity(int id)
    {
        var own = LeastCapacity + CapacityPerLevel * World.Commanders.GetValueOrDefault(id)
            + CapacityPerRarity * (int)Entry(id).r;
        return (int)(own * (1 + Get<Bonuses>().Percent(TroopCapacity) / 100));
    }

    static commanderDataLight Entry(int id) => Rules.Commanders.FirstOrDefault(entry => entry.t == id) ?? new();

    static SkillP[] Skills(int id, int level) =>
    [
        .. skills.GetValueOrDefault(id, []).Select((bonus, at) => new SkillP
        {
            i = id * 10 + at + 1,
            b = bonus,
            l = Math.Clamp((level + LevelsPerSkillLevel - 1) / LevelsPerSkillLevel - at, 0, TopSkillLevel),
            g = (Rarity)Math.Max(0, at - 1),
        }),
    ];
}
