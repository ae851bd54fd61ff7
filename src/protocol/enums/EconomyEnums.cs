namespace I;

/// <summary>The medium in which a product is advertised.</summary>
public enum AdvertisingType { Newspaper, TV, Internet }

/// <summary>Who sells on the market.</summary>
public enum Seller { All = -1, Player, Allies, System }

/// <summary>A category of industry products.</summary>
public enum ProductType { Undefined = -1, RawMaterials, Semi, Products }

/// <summary>A tab of the list of industry buildings.</summary>
public enum industryTab { production, powerPlant, other, factory }

/// <summary>The two research trees.</summary>
public enum ResearchTypes { economy, war }

/// <summary>A commander's speciality.</summary>
public enum CommanderClass { defense, miner, air, armor, infantry, anti }

/// <summary>The bonuses that research, skills and wonders give.</summary>
public enum BonusType
{
    Undefined = -1, IronProduction = 200, GoldProduction, OilProduction, Durability, TrainingCapacity, TroopsLoad,
    HealingSpeed, DroneCapacity, AntiEspionage, ShelterTroopCapacity, ReinforcementTroopCapacity, BedCapacity,
    ArmoredProductionCapacity, RepairCapacity, ReinforcementPlaneCapacity, AirplaneProductionCapacity,
    MissileCapacity, Range, TrainingSlot, BuildingSpeed, ResearchSpeed, TrainingSpeed, Damage, MarchSpeed, Health,
    TroopCapacity, StaminaRecovery, StaminaLimitation, MemberCapacity, RallyTroopCapacity, CommonCrate, EpicCrate,
    OperationLimit, IronGatheringSpeed, GoldGatheringSpeed, OilGatheringSpeed, Dp, NpcDamage, HelpCount,
    WarbaseProduction, MapResourcePerLev, Espionage, TradeMainBuildings, TradeProductionBuildingSlots,
    MoneyValuepersecond, RepairSpeed, StaminaPrice, ResourceHelpLimit, MoneyHelpLimit, LegendaryCrate,
    HelicopterProductionCapacity, DamageReduction, Slowdown, BonusXpReward, CounterAttackDamage, CriticalDamage,
    ResourceProduction, BankSlot,
}
