namespace Tarvold.Client;

// The bubbles, marks, countdown and plate of a slot.
public sealed partial class Slot
{
    /// <summary>The height above the plot from which the plate's own height is counted.</summary>
    const double RoofHeight = 130;

    const double RingDrop = 218;

    static readonly Vec2 bubblePosition = new(0, 165);

    public readonly SlotTime timeData = new SlotTime().At(0, -100).Having(new KeepsLegible());
    public readonly SlotHeader headerData = new SlotHeader().Having(new KeepsLegible());
    public readonly ReadyBubble pAnim;

    /// <summary>The bubble that asks the alliance for help. It shares its spot with <see cref="pAnim"/>.</summary>
    public readonly MvButton allyAnim;

    public readonly Node upgrateable = SlotMarks.Upgradable().Hidden();
    public readonly Node zzz = SlotMarks.Idle().Hidden();

    readonly Node padlock = SlotMarks.Padlock().Hidden();
    bool isIdle;

    public bool lastPActive { get; private set { MainThread.Guard("Slot.lastPActive"); field = value; } }

    public bool lastAllyActive { get; private set { MainThread.Guard("Slot.lastAllyActive"); field = value; } }

    /// <summary>The job for which help can be asked.</summary>
    public completeType allyHelp { get; private set { MainThread.Guard("Slot.allyHelp"); field = value; } }

    /// <summary>A job that was begun while the player had no alliance to ask.</summary>
    public completeType? helpNotAll { get; private set { MainThread.Guard("Slot.helpNotAll"); field = value; } }

    /// <summary>The player can afford the next level.</summary>
    public bool IsUpgradable
    {
        get;
        set
        {
            MainThread.Guard("Slot.IsUpgradable");
            field = value;
            RefreshMarks();
        }
    }

    public static Symbol CareSymbol(completeType job) =>
        job == completeType.repair ? Symbol.Wrench : Symbol.HospitalBox;

    /// <summary>Shows the training queue of a troop building, or that it is idle.</summary>
    public static void setSoldier(BuildingTypes build, bool headCtrl)
    {
        if (Of(build) is not { } slot)
            return;
        if (headCtrl)
            slot.InitPool();
        var queue = User.me.GetSQTime(build);
        var next = queue[^1];
        var isTraining = next is { tick: > 0, count: > 0 };
        slot.SetIdle(!isTraining && build != BuildingTypes.hospital);
        if (isTraining)
        {
            var count = $"{Utils.NumberToString(next.count)} {Lang.Get(Words.SlotTroopsSuffix)}";
            slot.headerData.Set(Lang.Get(Words.Name(next.soldiers)), count);
            slot.timeData.setSoldier(queue, build);
        }
        else if (!slot.IsUnderConstruction)
        {
            slot.timeData.Hide(completeType.soldier);
            CloseSpeedUp(job => C.completeTypeTOBuildingTypes.GetValueOrDefault(job) == build);
        }
    }

    /// <summary>Closes the speed-up window if the job that it shows is over.</summary>
    public static void CloseSpeedUp(Func<completeType, bool> isOver)
    {
        if (Window.IsActive<SpeedUp>(out var window) && isOver(SpeedUp.completeType))
            window.Close();
    }

    /// <summary>Shows or hides the bubble that says that something is ready.</summary>
    public void SetPAnim(bool isPAnim)
    {
        pAnim.Visible = lastPActive = isPAnim;
        allyAnim.Visible = lastAllyActive && !isPAnim;
    }

    /// <summary>Puts the sign of wounded or damaged units into that bubble.</summary>
    public void SetCareIcon(completeType job, bool isEmergency) =>
        pAnim.Show(CareSymbol(job), isEmergency ? Theme.Other : Theme.Own);

    /// <summary>Shows or hides the bubble that asks the alliance for help with a job.</summary>
    /// <param name="allSet">Remember the job, should the player have no alliance yet.</param>
    /// <param name="allCahnge">Only the alliance has changed, so whatever was ready still is.</param>
    public void SetAllyNotif(completeType? allNotif, bool allSet, bool allCahnge)
    {
        if (allSet)
            helpNotAll = User.me.HasAlliance ? null : allNotif;
        allyHelp = allNotif ?? allyHelp;
        lastAllyActive = allNotif is { } job && User.me.HasAlliance && !User.me.helpAlly.Contains(job);
        lastPActive &= lastAllyActive || allCahnge;
        (pAnim.Visible, allyAnim.Visible) = (lastPActive && !lastAllyActive, lastAllyActive);
    }

    /// <summary>Offers a factory's finished product.</summary>
    public void SetCollectable(int objId)
    {
        pAnim.Show(SpriteManager.Item(objId));
        SetPAnim(true);
        CloseSpeedUp(job => job == completeType.industry && lastFabric == slotNo);
    }

    public void setConstruction(int remainSec, int totalSec, completeType cType)
    {
        IsUnderConstruction = true;
        timeData.setConstruction(remainSec, totalSec, cType);
        InitPool();
        SetHeader();
    }

    public void EndConstruction()
    {
        IsUnderConstruction = false;
        if (timeData.type is completeType.build or completeType.build2)
            timeData.Hide(timeData.type);
    }

    /// <summary>Shows what the institute or the quality research works on.</summary>
    /// <param name="type">The research; 0 or less for none.</param>
    public void setResource(int type, bool isFabric, double remain, double total)
    {
        SetIdle(type <= 0);
        timeData.setResource(type, isFabric ? completeType.qualityResearch : completeType.research, remain, total);
    }

    /// <summary>Brings the ring here and shows the plate; or asks for help instead, if that bubble shows.</summary>
    public void Select()
    {
        if (allyAnim.Visible)
        {
            Request.HelpMe(allyHelp);
            View.ring.HideButtons(withAnim: false);
            return;
        }

        View.ring.ScreenPosition = ScreenPosition;
        View.ring.Position += type switch
        {
            BuildingTypes.airport => (0, -RingDrop - 60),
            BuildingTypes.headquarter or BuildingTypes.palace => (-12, -RingDrop),
            _ => (7, -RingDrop),
        };
        InitPool();
        SetHeader();
        headerData.Show();
    }

    public void Deselect(bool withAnim) => headerData.Hide(withAnim);

    /// <summary>Places the plate, and frees a badge that has run out.</summary>
    void InitPool()
    {
        headerData.Y = RoofHeight + (type == BuildingTypes.airport ? 245 : 130) + (timeData.HasTimeLeft ? 30 : 0);
        if (!timeData.HasTimeLeft && timeData.timer.Finish is null)
            timeData.Hide(timeData.type);
    }

    /// <summary>A building that is going up for the first time has no level to show yet.</summary>
    void SetHeader() =>
        headerData.Set(Lang.Get(Words.Name(Utils.GetRealType(type))), isFabric || Level <= 0 ? "" : $"{Level}");

    void SetIdle(bool idle)
    {
        isIdle = idle;
        RefreshMarks();
    }

    void RefreshMarks() =>
        (zzz.Visible, upgrateable.Visible) = (isIdle && !IsUnderConstruction, IsUpgradable && !IsUnderConstruction);

    void ClearMarks()
    {
        isIdle = IsUpgradable = IsUnderConstruction = false;
        SetAllyNotif(null, allSet: true, allCahnge: false);
        Deselect(withAnim: false);
        timeData.Hide(timeData.type);
    }
}
