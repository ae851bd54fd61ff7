namespace Tarvold.Protocol;

/// <summary>The families of items whose members differ only in amount, duration or grade.</summary>
public enum ItemKind
{
    SpeedUp,
    BuildingSpeedUp,
    ResearchSpeedUp,
    TrainingSpeedUp,
    RecoverySpeedUp,
    IndustrySpeedUp,
    IronPack,
    GoldPack,
    OilPack,
    DiamondPack,
    ActionPointPack,
    MoneyPack,
    VipPointPack,
    CommanderXp,
    Processor,
    CommanderCard,
    Crate,
    PalaceDesign,
    Shield,
    IronProductionBoost,
    GoldProductionBoost,
    OilProductionBoost,
    IronGatheringBoost,
    GoldGatheringBoost,
    OilGatheringBoost,
    CounterIntelligence,
    TroopSizeBoost,
}
