using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>An entry of the army strip. A tap selects its army or sets up a new one; a drag sends it.</summary>
public sealed class MapSoldierP : Button, IDragHandler
{
    /// <summary>The armies that are selected in the strip, in the order of their selection.</summary>
    public static readonly List<long> lastSelected = [];

    public readonly bool isPlusBtn;
    public readonly ArmyBadge badge = new();

    const double DoubleTapSeconds = 0.2;

    /// <summary>An army that is selected on the map selects its entry in turn, which must not count as a tap.</summary>
    const double LockSeconds = 0.1;

    static long lastGid = SoldierGroup.None;
    static double doubleTapEnd;
    static double lockEnd;

    readonly Image selected = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched(-7).Hidden();
    bool isDown;

    /// <summary>The press that hid the picker is still a choice for it, should it end as a tap.</summary>
    bool hidPicker;

    public MapSoldierP(bool isPlusBtn)
    {
        this.isPlusBtn = isPlusBtn;
        this.Sized(SoldierForIcons.UsualSide)
            .Entering(0.25, (entry, share) => entry.Zoom = 0.5 + share / 2, Ease.OutBack);
        if (isPlusBtn)
            this.Named("plusObj").Tipped(Words.NewArmy).Add(PlusFace());
        else
            Add(selected, badge);
    }

    public long gid { get; private set; } = SoldierGroup.None;

    static SoldierPanel Panel => SoldierPanel.Instance;

    static IReadOnlyList<PointerEvent> Touches => Stage.Current.Input.Touches;

    SoldierGroup? Group => SoldierGroup.allArmy.GetValueOrDefault(gid);

    /// <summary>Takes the frame off every entry, and empties <see cref="lastSelected"/>.</summary>
    public static void DeselectAll()
    {
        foreach (var entry in SoldierPanel.allGroups.Values)
            entry.selected.Visible = false;
        lastSelected.Clear();
    }

    public static Node PlusFace() => new Image(Tone.Go.Button).Sized(SoldierForIcons.UsualSide)
        .Holding(Ui.Icon(Symbol.PlusThick, SoldierForIcons.UsualSide * 0.56).At(0, Skin.Lip / 2));

    public void Set(NullPro.ArmyMap army)
    {
        (gid, selected.Visible, isDown) = (army.g, false, false);
        badge.Show(army);
    }

    public void Refresh(NullPro.ArmyMap army)
    {
        badge.SetStatus(army.o);
        SetHealth(army.h, army.c);
    }

    public void SetHealth(long health, long full) => badge.SetHealth(health, full);

    /// <summary>Selects the army, or on a double tap all of them.</summary>
    /// <param name="onMap">The army was tapped on the map, where a double tap takes only the armies in view.</param>
    public void Select(bool onMap)
    {
        var now = Clock.Seconds;
        if (gid == lastGid && now < lockEnd)
            return;
        var isDoubleTap = gid == lastGid && now < doubleTapEnd && !isPlusBtn;
        (lastGid, doubleTapEnd) = (gid, now + DoubleTapSeconds);
        if (isDoubleTap)
        {
            lockEnd = 0;
            foreach (var entry in SoldierPanel.allGroups.Values.Where(entry => !onMap || entry.IsVisibleOnMap()))
                entry.SelectSoldier(isDoubleTap: true, onMap);
            return;
        }

        SelectSoldier(isDoubleTap: false, onMap);
        if (!isDown)
            CentreMap();
    }

    public void On_Click()
    {
        BringUpHomeMap();
        isDown = Panel.soldierDrag.Visible = false;
        Select(onMap: false);
        hidPicker = false;
        if (isPlusBtn)
            SoldierSelect.Begin(GroupStatus.walk, SoldierGroup.LastSelect);
    }

    /// <summary>The entry has been pressed, or its army on the map.</summary>
    public void On_Down()
    {
        if (!Map.IsOpen)
            return;
        Panel.relocObj.Visible = false;
        isDown = Touches.Count == 1;
    }

    /// <summary>The pressed pointer has left the entry or its army, which starts the drag.</summary>
    public void On_Exit(PointerEvent pointer)
    {
        if (!Map.IsOpen || !isDown || Touches.Count != 1 || SoldierPanel.IsDragging)
            return;
        hidPicker = false;
        if (isPlusBtn || lastSelected.Count < 2)
            Select(onMap: false);
        isDown = false;
        Panel.soldierDrag.Begin(this, pointer);
    }

    public override void OnDown(PointerEvent pointer)
    {
        base.OnDown(pointer);
        hidPicker = Panel.relocObj.Visible;
        On_Down();
    }

    public override void OnClick(PointerEvent pointer)
    {
        SoundManager.Play(SoundNames.Click);
        On_Click();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (ScreenBounds.Contains(pointer.Position))
            return;
        OnUp(pointer);
        On_Exit(pointer);
    }

    /// <summary>A press that wanders without leaving the entry is still a tap.</summary>
    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (IsShown && ScreenBounds.Contains(pointer.Position))
            OnClick(pointer);
    }

    static void BringUpHomeMap()
    {
        if (Map.IsOpen && Map.IsAbroad)
            Map.Instance.Open(City.me.coord, Map.Instance.mapHandler.LocScale, force: true);
        else if (!Map.IsOpen)
            ButtonManager.Instance.Map();
    }

    bool IsVisibleOnMap() => Group?.IsInScreen() == true;

    void SelectSoldier(bool isDoubleTap, bool onMap)
    {
        var isPicking = hidPicker || Panel.relocObj.Visible;
        var isSelectedOnMap = onMap && SoldierGroup.lastSelect.Contains(gid);
        if (isDoubleTap ? selected.Visible : lastSelected.SequenceEqual([gid]) && !isPicking)
            return;
        if (!isDoubleTap)
            DeselectAll();
        if (isPlusBtn)
        {
            Hexa.selected_coord = City.me.coord;
            SoldierGroup.DeselectLastArmy();
            return;
        }

        Mark();
        if (isPicking)
        {
            RelocateP.SelectSoldier(gid);
        }
        else if (!isSelectedOnMap && Group is { } group)
        {
            lockEnd = Clock.Seconds + LockSeconds;
            group.ShowDetails(isDoubleTap, onMap: false);
        }
    }

    void Mark()
    {
        selected.Visible = true;
        lastSelected.Remove(gid);
        lastSelected.Add(gid);
    }

    /// <summary>An army that has joined a rally is wherever the rally is.</summary>
    void CentreMap()
    {
        if (User.me.armyDatas.GetValueOrDefault(gid)?.m is not { } army)
            return;
        var rally = army.o == GroupStatus.rallyegidiyor ? null : SoldierGroup.allArmy.GetValueOrDefault(army.y);
        (rally ?? Group)?.SwipeMe();
    }
}
