using Protocols;

namespace Tarvold.Client;

// Carrying the city's amounts forward between two records.
public sealed partial class Slot
{
    /// <summary>A mine offers its load once it is fuller than this.</summary>
    const double ReadyFill = 0.25;

    const double SecondsPerHour = 3600;

    /// <summary>By resource, when its amount was last received, on <see cref="Clock.Seconds"/>.</summary>
    public static readonly GuardedArray<double> startTime = new("Slot.startTime", Utils.ResourceTypeLen);

    /// <summary>Raised once a second, when <see cref="City.producted"/> has been brought up to date.</summary>
    public static event Action? Produced;

    /// <summary>What a kind of building mines, if anything.</summary>
    public static Resource? ResourceOf(BuildingTypes type) =>
        (Resource)Utils.GetRealType(type).toInt() is >= Resource.iron and <= Resource.oil and var mined ? mined : null;

    public static IEnumerable<Slot> MinesOf(Resource resource) =>
        slotToBuild.Values.Where(slot => ResourceOf(slot.type) == resource);

    public static IEnumerator<Wait> productCounter()
    {
        while (City.me.cf is { } city)
        {
            var known = Math.Min(Math.Min(city.h.Length, city.c.Length), Math.Min(city.w.Length, city.r.Length));
            foreach (var resource in Utils.EnumList<Resource>.List.Take(known))
                Extrapolate(city, resource);
            Produced?.Invoke();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Sends the mine's load flying to the resource bar, which then shows this amount.</summary>
    public void PlayCollect(Resource resource, long amount) =>
        CollectParticle.ShowAnim((int)resource, amount, pAnim.ScreenPosition);

    static void Extrapolate(_City city, Resource resource)
    {
        var index = (int)resource;
        var capacity = city.c[index];
        var waiting = city.r[index] + (Clock.Seconds - startTime[index]) * city.h[index] / SecondsPerHour;
        var amount = City.producted[index] = Math.Max(0, Math.Min(capacity, city.w[index] + waiting));

        foreach (var mine in MinesOf(resource))
            mine.ShowFill(capacity < 1 ? 0 : waiting / capacity);
        if (resource == Resource.donate)
            NotifCounts.SetNotif(NotifTypes.Donate, (int)amount);
        if (resource == Resource.durability)
            ShowRepair();
    }

    /// <summary>
    /// The headquarters offers a repair while its durability is short and no repair is under way. Stronger walls
    /// that a new level brings are not a shortage, so a city in good state offers none.
    /// </summary>
    public static void ShowRepair()
    {
        const int Durability = (int)Resource.durability;
        if (Of(BuildingTypes.headquarter) is not { } headquarters || City.me.cf is not { } city)
            return;
        var isShort = Utils.GetTownStatus() != TownStatus.Good
            && City.producted[Durability] < city.c.ElementAtOrDefault(Durability);
        headquarters.SetPAnim(isShort && Clock.Seconds >= Coming.EndRepairTime);
    }

    void ShowFill(double fill)
    {
        pAnim.SetGauge(fill);
        SetPAnim(fill > ReadyFill);
    }
}
