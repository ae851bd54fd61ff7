/*
 * Turns the server's records into the drawn city: CityInfo places the buildings and amounts,
 * BuildingStatus the construction sites, and Upgradable the upgrade marks. The first two store
 * their record in City.me before drawing, then apply the last upgrade record again. Amounts go
 * through SetResources, which also restarts the production counter when something mined was
 * collected. The static fields hold what must outlast a single message.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Client;

// The records from which the city is drawn.
public static partial class Coming
{
    static readonly I.BuildingTypes[] troopBuildings = [barrack, armored, aircraft, launcher, intelligence, hospital];

    /// <summary>
    /// The last record from the server, null until one has come; it is applied again after each
    /// redraw of the city or its builders.
    /// </summary>
    static _Upgradable? _upgradable;
    static Routine? pCor;

    /// <summary>The device's attitude has yet to be sent in this run.</summary>
    static bool gyro = true;

    /// <summary>When the city's repair ends, on <see cref="Clock.Seconds"/>.</summary>
    public static double EndRepairTime { get; private set; }

    public static void CityInfo(_City msg)
    {
        var (x, y) = ((int)msg.o.x, (int)msg.o.y);
        City.me.cf = msg;
        City.me.CalculateSavedCoord();
        // Has to precede DrawCity, which clears isFirst.
        if (City.me.isFirst)
            Map.Init(x, y);
        City.me.coord = Point.coordToLong(msg.o.m, x, y);
        // The position in the list is the resource's number, and entries beyond ResourceTypeLen
        // are ignored.
        foreach (var (resource, amount) in msg.w.Take(Utils.ResourceTypeLen).Index())
            SetResources(withAnim: false, resource, amount);
        DrawCity(msg);
        Upgradable(_upgradable, isSave: false);
    }

    public static void BuildingStatus(_BuildingStatus msg)
    {
        City.me.bs = msg;
        DrawBuilders([.. Builder.Busy(msg)]);
        Upgradable(_upgradable, isSave: false);
    }

    /// <summary>Marks what can be upgraded. It is the last record of a login, so it also lifts the splash.</summary>
    public static void Upgradable(_Upgradable? msg, bool isSave)
    {
        // A city or builder record that arrives before the first upgrade record ends here, so it
        // does not lift the splash.
        if (msg is null)
            return;
        if (isSave)
            _upgradable = msg;
        var affordable = msg.u.Select(Slot.Of).ToHashSet();
        // Goes through all building slots and not just the listed ones, so that a slot missing
        // from the new record loses its mark.
        foreach (var slot in Slot.BuildingSlots)
            slot.IsUpgradable = affordable.Contains(slot);
        GameManager.Instance.splash.Hide();
    }

    public static void HelpMe(_HelpMe msg)
    {
        User.me.helpAlly = [.. msg.c];
        Utils.ForEachSlot(slot =>
        {
            if (msg.c.Contains(slot.allyHelp))
                slot.SetAllyNotif(null, allSet: true, allCahnge: false);
        });
    }

    public static void ArmyInfo(_Army msg)
    {
        User.me.CalculateSQ(msg.s);
        foreach (var building in troopBuildings)
            Slot.setSoldier(building, headCtrl: true);
        ButtonManager.Instance.RefreshRing();
    }

    /// <summary>The upgrade window has already shown which building or research is missing.</summary>
    public static void MissingBOR(_MissingBOR msg)
    {
    }

    public static void OverCapacity(_OverCapacity msg)
    {
        if (msg.r == Resource.stamina)
            PopupPrefab.Open(PopupNames.StaminaHint, msg);
    }

    /// <summary>Sets one amount. With animation, what is mined flies from its mines and the bar waits for it.</summary>
    public static void SetResources(bool withAnim, int res, long amount)
    {
        Slot.startTime[res] = Clock.Seconds;

        // A pass that still counted from the old start would offer the load that has just been taken.
        if (withAnim && res <= (int)Resource.oil)
            StartProductCounter();
        // The pattern asks for at least one mine. With none, or with the city out of sight, there
        // is nothing to fly from and the amount is set at once.
        if (withAnim && GameManager.Instance.city.IsShown && Slot.MinesOf((Resource)res).ToList() is [_, ..] mines)
        {
            mines.ForEach(mine => mine.PlayCollect((Resource)res, amount));
            return;
        }

        if (res > (int)Resource.oil)
            SetStock(res, amount, emptiesMines: withAnim);
        UIManager.Instance.resources[(Resource)res] = amount;
    }

    public static void StartProductCounter()
    {
        // Stopping the old routine first keeps a single counter running, however often this is
        // called.
        pCor?.Stop();
        pCor = MonoInstance.Instance.Run(Slot.productCounter());
    }

    /// <summary>
    /// The buildings are stood up before the counter and the damage, which work on the slots.
    /// Clearing isFirst and gyro at the end makes later records count as redraws, so the attitude
    /// is sent once in a run.
    /// </summary>
    static void DrawCity(_City msg)
    {
        // The message gives the seconds left: 600 at clock 50 makes the end 650.
        EndRepairTime = Clock.Seconds + msg.m;
        StandBuildings(msg);
        if (Map.IsOpen)
            Map.ControlUpdate(force: true, onlyEnv: false);
        StartProductCounter();
        ShowDamage();
        ButtonManager.Instance.RefreshRing();
        City.me.isFirst = false;
        if (gyro)
            RequestChat.Gyro();
        gyro = false;
    }

    static void StandBuildings(_City msg)
    {
        Slot.slotToBuild.Clear();
        // Entry 0 belongs to ironmine, entry 1 to the next value of the enum, and so on, so the
        // enum's order must match the server's. If the two lists differ in length, the surplus is
        // ignored.
        foreach (var (index, (place, level)) in msg.p.Zip(msg.l).Index())
        {
            if (Slot.Of(ironmine + index) is not { } slot)
                continue;
            // Level 0 still stands, while a place of -1 or of AdsPlace itself takes the building
            // off the plots.
            if (place is >= 0 and < Slot.AdsPlace && level >= 0)
                slot.Stand(ironmine + index, place, level);
            else
                slot.Active(false);
        }
        CheckAdsLock();
        GameManager.Instance.city.RefreshPlots();
    }

    static void ShowDamage()
    {
        if (Slot.Of(headquarter) is not { } slot)
            return;
        slot.build.IsBurning = Utils.GetTownStatus() == TownStatus.Fired;
        Slot.ShowRepair();
    }

    static void DrawBuilders(Builder[] builders)
    {
        var dropZone = Slot.Of(dropzone);
        // Read before the slots change, to be compared with the state afterwards. It is null
        // without a drop zone, and then neither plane branch runs.
        var wasClosed = dropZone?.IsUnderConstruction;
        // Finished work is cleared before the current work is drawn, so the plots are refreshed
        // from the final state.
        Utils.ForEachSlot(slot => EndBuilding(slot, builders));
        foreach (var builder in builders)
            BeginBuilding(builder);
        GameManager.Instance.city.RefreshPlots();

        if (builders.Length > 0)
            Guide.Tell(GuideNews.BuildersAtWork);
        // The plane reacts only to a change: it shows when the drop zone's construction has ended
        // and hides when one has begun.
        if (wasClosed == true && dropZone is { IsUnderConstruction: false })
            planeAnim?.Show();
        else if (wasClosed == false && dropZone is { IsUnderConstruction: true })
            planeAnim?.Hide();
        // The condition holds for a job that none of the builders has any more.
        Slot.CloseSpeedUp(job => builders.All(builder => builder.Job != job));
        ButtonManager.Instance.RefreshRing();
    }

    static void EndBuilding(Slot slot, Builder[] builders)
    {
        if (builders.Any(builder => builder.WorksOn(slot)))
            return;
        slot.EndConstruction();
        // Only a help mark for building work is removed; a mark for another kind of job on the
        // same slot stays.
        if ((slot.lastAllyActive ? slot.allyHelp : slot.helpNotAll) is completeType.build or completeType.build2)
            slot.SetAllyNotif(null, allSet: true, allCahnge: false);
    }

    static void BeginBuilding(Builder builder)
    {
        if (Slot.GetSlot(builder.Type, builder.Place) is not { } slot)
            return;
        slot.SetAllyNotif(builder.Job, allSet: true, allCahnge: false);
        // Such a building is stood on the builder's place at level 0 first, so that the
        // construction has a building to be shown on.
        if (Utils.IsFabric(builder.Type))
            slot.Stand(builder.Type, builder.Place, level: 0);
        slot.setConstruction(builder.SecondsLeft, builder.TotalSeconds, builder.Job);
    }
}
