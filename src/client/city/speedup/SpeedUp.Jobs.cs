using Protocols;

namespace Tarvold.Client;

// Where each kind of job keeps its time and its picture.
public sealed partial class SpeedUp
{
    const int NoProduct = -1;
    const int FirstUnit = 100;

    /// <summary>The player's army in the hospital, its end already on <see cref="Clock.Seconds"/>.</summary>
    public static _ArmyMapForMySelf? healingH { get; set { MainThread.Guard("SpeedUp.healingH"); field = value; } }

    /// <summary>The same for the repair shop.</summary>
    public static _ArmyMapForMySelf? healingR { get; set { MainThread.Guard("SpeedUp.healingR"); field = value; } }

    /// <summary>The product of the factory on show, or -1.</summary>
    public static int industryObj { get; private set; } = NoProduct;

    /// <summary>The running job of a kind; null if none runs.</summary>
    static Job? Find(completeType kind) => kind switch
    {
        completeType.research => Research.message is { status: var status } running
            ? Study(status.r, running.endTime, status.t)
            : null,
        completeType.qualityResearch => FabricResearch.message is { status: var status } running
            ? Study(status.r, running.endTime, status.t)
            : null,
        completeType.build or completeType.build2 => Construction(kind),
        completeType.iylesiyor => Care(healingH),
        completeType.repair => Care(healingR),
        completeType.industry => Manufacture(Slot.lastFabric),
        _ => C.completeTypeTOBuildingTypes.TryGetValue(kind, out var building) ? Training(building) : null,
    };

    static Job? Study(int subject, double endTime, int total) => subject < 1
        ? null
        : new(endTime - Clock.Seconds, total, SpriteManager.Item(subject), Words.Name(subject)) { IsIcon = true };

    static Job? Construction(completeType builder)
    {
        var slots = Slot.slotToBuild.Values.Concat(Slot.fabricToBuild.Values);
        if (slots.FirstOrDefault(slot => slot.timeData.type == builder) is not { timeData.timer: var timer } site)
            return null;
        var level = site.Level + 1;
        return new(timer.SecondsLeft, timer.totalTime, SpriteManager.Building(site.type, level), Words.Name(site.type))
        {
            Level = level,
        };
    }

    static Job? Manufacture(int place)
    {
        industryObj = Coming.fabricTimes.GetValueOrDefault(place)?.o ?? NoProduct;
        if (Slot.fabricToBuild.GetValueOrDefault(place) is not { timeData: var badge } factory)
            return null;
        return new(badge.timer.SecondsLeft, badge.timer.totalTime, badge.Picture, Words.Name(factory.type))
        {
            IsIcon = true,
        };
    }

    static Job? Care(_ArmyMapForMySelf? army)
    {
        if (army is null)
            return null;
        var units = army.s.Index().Where(unit => unit.Item > 0).Select(unit => (SoldierTypes)(FirstUnit + unit.Index));
        return OfUnits(army.m.h - Clock.Seconds, army.m.c, [.. units]);
    }

    /// <summary>It counts down to the end of the last batch that the strip has room for.</summary>
    static Job? Training(BuildingTypes building)
    {
        if (User.me.sq.GetValueOrDefault(building)?.Take(QueueLength).ToList() is not [.., var last] batches)
            return null;
        var elapsed = (long)(Clock.UtcNow - User.me.sque).TotalSeconds;
        var units = batches.Select(batch => batch.soldiers);
        return OfUnits(last.tick - elapsed, last.maxTick, [.. units]) with { TakesTurns = true };
    }

    static Job OfUnits(double remain, double total, SoldierTypes[] units) => units is [var first, ..]
        ? new(remain, total, UnitArt.Picture((int)first), Words.Name(first)) { Units = units }
        : new(remain, total, Picture: null, NameKey: "") { IsIcon = true };

    /// <summary>What the window shows of a job.</summary>
    sealed record Job(double Remain, double Total, Sprite? Picture, string NameKey)
    {
        public bool IsIcon { get; init; }

        /// <summary>The level that a building is rising to.</summary>
        public int Level { get; init; }

        public SoldierTypes[] Units { get; init; } = [];

        /// <summary>Only the first of the units is being worked on.</summary>
        public bool TakesTurns { get; init; }
    }
}
