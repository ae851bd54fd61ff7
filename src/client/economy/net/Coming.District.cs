/*
 * Brings the factory slots, their timers and the resource gauges in line with the server's
 * answers. Industry redraws which factory stands on which place, IndustryProducts what each one
 * makes, and IndustryREnergy which of them lack power. They meet in Slot.fabricToBuild, keyed by
 * place, and in emptyEnergy, which IndustryREnergy fills and IndustryProducts reads.
 */
using Protocols;

namespace Tarvold.Client;

// The records from which the factory district is drawn.
public static partial class Coming
{
    const int LockedPlace = -2;

    /// <summary>What each factory is making or has made, by place.</summary>
    public static readonly Dictionary<int, Protocols.ProductDetails> fabricTimes = [];

    /// <summary>The factory places that are without power.</summary>
    public static readonly HashSet<int> emptyEnergy = [];

    public static void Industry(_Industry msg)
    {
        DrawDistrict(msg.p);
        Upgradable(_upgradable, isSave: false);
    }

    public static void IndustryProducts(_IndustryProducts msg)
    {
        foreach (var (place, slot) in Slot.fabricToBuild)
        {
            slot.timeData.Hide(completeType.industry);
            // The badge of a factory without power stays, as this answer says nothing about
            // energy.
            if (!emptyEnergy.Contains(place))
                slot.SetPAnim(false);
        }

        fabricTimes.Clear();
        foreach (var product in msg.d)
        {
            fabricTimes[product.s] = product;
            // The record is kept even when nothing is made (o of zero or less) or no factory
            // stands there; only the drawing is skipped.
            if (product.o <= 0 || !Slot.fabricToBuild.TryGetValue(product.s, out var slot))
                continue;
            slot.timeData.setFabric(product.o, product.r, product.t, slot);
            // No time remains, so the goods are ready to collect.
            if (product.r <= 0)
                slot.SetCollectable(product.o);
        }
    }

    public static void IndustryREnergy(_IndustryREnergy msg)
    {
        emptyEnergy.Clear();
        ResourceBar.Instance.SetFabric(ResourceBar.EnergyGauge, msg.u, msg.c);
        // Places without a factory are passed over. With u at zero the badge shows and the place
        // is remembered; otherwise the badge is hidden and the set stays empty.
        foreach (var place in msg.p.Where(Slot.fabricToBuild.ContainsKey))
        {
            var slot = Slot.fabricToBuild[place];
            slot.pAnim.Show(Symbol.GasStationOff, Theme.Other);
            slot.SetPAnim(msg.u == 0);
            if (msg.u == 0)
                emptyEnergy.Add(place);
        }
    }

    public static void IndustryRWarehouse(_IndustryRWarehouse msg) =>
        ResourceBar.Instance.SetFabric(ResourceBar.WarehouseGauge, msg.u, msg.c);

    public static void IndustryRLogistic(_IndustryRLogistic msg) =>
        ResourceBar.Instance.SetFabric(ResourceBar.LogisticsGauge, msg.u, msg.c);

    /// <summary>The badge of the slots whose goods can be collected, which the bank shows too.</summary>
    public static void NotifIndustryCollectableSlots(short msgId, _NotifIndustryCollectableSlots msg)
    {
        Count(msgId, msg.c);
        Slot.Of(I.BuildingTypes.b_bank)?.SetPAnim(msg.c != 0);
    }

    /// <summary>Shows the advertising agency, locked until the bank is high enough.</summary>
    public static void CheckAdsLock()
    {
        if (Slot.Of(I.BuildingTypes.b_bank) is { } bank)
            Slot.BuildingSlots[Slot.AdsPlace].StandAgency(isLocked: bank.Level < City.me.st.adsLock);
    }

    static void DrawDistrict(int[] kinds)
    {
        var city = GameManager.Instance.city;
        // Starts as a copy of the finished factories and loses each one that the answer still
        // names; what remains is demolished. Those under construction are left out, so an answer
        // that omits them does not tear them down.
        var gone = Slot.fabricToBuild.Values.Where(slot => !slot.IsUnderConstruction).ToList();
        // A place beyond the end of the array reads as 0 and is therefore unlocked.
        foreach (var (place, plot) in city.fabricPlots.Index())
            plot.IsLocked = kinds.ElementAtOrDefault(place) == LockedPlace;
        // The index is taken before any entry is skipped, so it stays the place: in [5, -2, 7] the
        // last entry belongs to place 2.
        foreach (var (place, kind) in kinds.Select(kind => (I.BuildingTypes)kind).Index())
        {
            if (!Utils.IsFabric(kind) || Slot.GetSlot(kind, place) is not { } slot)
                continue;
            slot.Stand(kind, place, level: 1);
            gone.Remove(slot);
        }

        gone.ForEach(slot => slot.Demolish());
        city.RefreshPlots();
        CheckAdsLock();
    }
}
