/*
 * Holds the table of what each kind of building gives, as linear effects. Of looks up a kind's
 * effects, Effect.At works out one for a level, and FromBuildings adds up one bonus over the
 * standing buildings. Production takes its hourly output and durability from that sum, while
 * Blueprints shows the single effects to the client.
 */
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

/// <summary>A value that grows evenly with a building's level.</summary>
public readonly record struct Effect(BonusType Bonus, int PerLevel, int Start = 0)
{
    /// <summary>
    /// The D format writes the enum's number, so renumbering BonusType changes these keys.
    /// </summary>
    public string NameKey => $"n{Bonus:D}";

    /// <summary>A building that does not stand gives nothing.</summary>
    public int At(int level) => level > 0 ? Start + PerLevel * level : 0;
}

/// <summary>What each kind of building in the city brings, level by level.</summary>
public static class BuildingEffects
{
    /// <summary>
    /// One unit a second for each level: a mine at level 3 adds 10,800 an hour.
    /// </summary>
    const int HourlyOre = 3_600;

    /// <summary>
    /// The order within an entry matters: Blueprints puts the first four effects into its columns
    /// by index. A kind not listed gives an empty array, never null. With a Start, a level 2
    /// headquarter has 1,000 + 500 * 2 = 2,000 durability, but 0 at level 0.
    /// </summary>
    public static Effect[] Of(BuildingTypes type) => type switch
    {
        ironmine or ironmine1 or ironmine2 => [new(BonusType.IronProduction, HourlyOre)],
        goldmine or goldmine1 or goldmine2 => [new(BonusType.GoldProduction, HourlyOre)],
        oilwell or oilwell1 or oilwell2 => [new(BonusType.OilProduction, HourlyOre)],
        headquarter => [new(BonusType.Durability, 500, Start: 1_000), new(BonusType.TroopCapacity, 400, Start: 600)],
        barrack => [new(BonusType.TrainingCapacity, 100), new(BonusType.TrainingSpeed, 1)],
        palace => [new(BonusType.HelpCount, 1, Start: 4), new(BonusType.RallyTroopCapacity, 2_000)],
        commanderHQ => [new(BonusType.BonusXpReward, 2)],
        intelligence => [new(BonusType.DroneCapacity, 5), new(BonusType.AntiEspionage, 2)],
        shelter => [new(BonusType.ShelterTroopCapacity, 300)],
        garrison => [new(BonusType.ReinforcementTroopCapacity, 800), new(BonusType.ResourceHelpLimit, 20_000)],
        hospital => [new(BonusType.BedCapacity, 400), new(BonusType.HealingSpeed, 1)],
        armored => [new(BonusType.ArmoredProductionCapacity, 40)],
        repair => [new(BonusType.RepairCapacity, 150), new(BonusType.RepairSpeed, 1)],
        institute => [new(BonusType.ResearchSpeed, 1)],
        dropzone => [new(BonusType.CommonCrate, 2), new(BonusType.EpicCrate, 1)],
        airport => [new(BonusType.ReinforcementPlaneCapacity, 30)],
        aircraft => [new(BonusType.AirplaneProductionCapacity, 10), new(BonusType.HelicopterProductionCapacity, 15)],
        launcher => [new(BonusType.MissileCapacity, 1), new(BonusType.Range, 4, Start: 20)],
        b_bank => [new(BonusType.MoneyValuepersecond, 2), new(BonusType.MoneyHelpLimit, 5_000)],
        _ => [],
    };

    /// <summary>What all the buildings of the city give of one bonus.</summary>
    public static int FromBuildings(this World world, BonusType bonus) => world.Buildings.Sum(building =>
        Of(building.Type).Where(effect => effect.Bonus == bonus).Sum(effect => effect.At(building.Level)));
}
