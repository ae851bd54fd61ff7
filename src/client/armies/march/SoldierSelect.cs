/*
 * Runs the march window around preview requests: Open resets the choice and asks for one, and
 * UpdateByVoyage takes the capacity, leader and figures from the answer and fits the chosen
 * amounts to them. Picking a commander, applying a preset or moving the slider asks again through
 * Preview. The leader in selectedComm comes from the answer, not from the click. Send makes the
 * same request as a preview but with another type, then closes the window. Of the two side panels,
 * one opens only once the other is gone.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>Puts a march together from the troops at home, under one commander, and sends it off.</summary>
public sealed partial class SoldierSelect : Window
{
    const int NoGroup = -1;
    const int NoCommander = -1;
    const double TabPreviewDelay = 0.05;
    const double SliderPreviewGap = 1;

    long targetGid = NoGroup;
    GroupStatus status;
    Location lastLoc = Location.undefined;
    /// <summary>
    /// Stays at int.MaxValue until an answer brings a capacity; Open leaves the last one in place.
    /// </summary>
    int troopCap = int.MaxValue;
    int selectedComm = NoCommander;

    /// <summary>Before this moment, moving the slider asks for no preview.</summary>
    double lastTime;

    /// <summary>The last preview was a preset's, whose amounts a new capacity may trim but not replace.</summary>
    bool keepsAmounts;

    /// <summary>The side panel that opens as soon as the other has closed.</summary>
    SidePanel? nextPanel;

    /// <summary>Opens the window for a mission against an army, or else to the selected hex.</summary>
    public static void Begin(GroupStatus status, long targetGid = NoGroup) =>
        Open<SoldierSelect>(window => window.Open(targetGid, status));

    public void Open(long targetGid, GroupStatus status)
    {
        (this.targetGid, this.status, lastLoc) = (targetGid, status, Location.undefined);
        if (!Map.HasFreeMarchSlot)
        {
            RedirectAnArmy();
            return;
        }

        // With nothing chosen, each tab counts as not yet seen and is filled up when it first
        // shows.
        chosen.Clear();
        HidePanels();
        ShowTheSlots();
        SetLeftComm(null);
        roster.DrpChange(-1);
        ShowFigures(new _Voyage());
        // ShowFigures has just written a number for the blank answer, so the text is cleared after
        // it.
        txtCapacity.Text = "";
        tabs.Select((int)Location.ground);
        // Returns at once if selecting the tab has already led here, since lastLoc then matches.
        SelectLocation((int)Location.ground);
        ShowWhetherAnyoneIsHome();
        // SelectLocation has set a delayed preview. Within the slider's gap that one is left to
        // run; otherwise it is stopped and replaced by one sent now.
        if (Clock.Seconds <= lastTime)
            return;
        tabPreview?.Stop();
        Preview(selectedComm);
    }

    public void UpdateByVoyage(_Voyage msg)
    {
        // Compared before troopCap is overwritten. If the capacity goes from 1000 to 800, the tab
        // on show is filled again from all the units at home; after a preset, the amounts are only
        // cut to fit the 800.
        var refills = msg.s.c != troopCap && !keepsAmounts;
        troopCap = msg.s.c;
        ShowFigures(msg);

        var leader = msg.s.t > 0 ? msg.s : null;
        if (leader is not null)
            CalcTroopCap(maxValue: refills);
        SetLeftComm(leader);
        roster.Show(Offered(msg));
    }

    public Coord GetCoord()
    {
        // A walk, or a march whose target army is not known, goes to the selected hex instead.
        if (status != GroupStatus.walk && SoldierGroup.allArmy.TryGetValue(targetGid, out var army))
        {
            var place = Utils.GetLocFromPos(army.posCentre);
            return new Coord { x = place.X, y = place.Y, m = army.armyMap.r.FirstOrDefault()?.m ?? City.me.map };
        }

        var cell = new Point(Hexa.selected_coord);
        return new Coord { x = cell.X, y = cell.Y, m = cell.map };
    }

    /// <summary>Closes the side panel that is open, or else the window.</summary>
    public override void Close()
    {
        nextPanel = null;
        if (slCommander.IsOpen || slSlot.IsOpen)
        {
            ClosePanels();
            return;
        }

        base.Close();
    }

    /// <summary>
    /// The leader comes first and marked, with the class from the answer; the classes of the others
    /// are looked up among the city's commanders.
    /// </summary>
    static CommInfo[] Offered(_Voyage msg) => msg.d is []
        ? []
        : [Owned(msg.s, msg.s.n) with { isSelected = true }, .. msg.d.Select(other => Owned(other, ClassOf(other.t)))];

    static CommInfo Owned(commanderData commander, CommanderClass kind) =>
        new() { rarity = commander.r, _class = kind, isHave = true, type = commander.t, level = commander.l };

    static CommanderClass ClassOf(int commander) => City.me.st.allComm.GetValueOrDefault(commander)?.n ?? default;

    /// <summary>With every march slot in use, the player picks one of the armies that are out.</summary>
    void RedirectAnArmy()
    {
        (RelocateP.coord, RelocateP.status, RelocateP.targetGid) = (GetCoord(), status, targetGid);
        RelocateP.SelectSoldier(-1);
        HidePanels();
        Close();
    }

    /// <summary>With every soldier away there is nothing to send, and the window says so.</summary>
    void ShowWhetherAnyoneIsHome()
    {
        var isAnyoneHome = HasTroopsAtHome;
        (noTroops.Visible, btnSend.Interactable) = (!isAnyoneHome, isAnyoneHome);
    }

    void ShowFigures(_Voyage msg)
    {
        txtTime.Text = Utils.CalculateFromSeconds(Math.Max(0L, msg.t), withStr: true);
        txtCapacity.Text = Utils.NumberToString(msg.c);
        txtStamina.Text = $"{msg.p}";
        txtStamina.Parent?.Visible = msg.p != 0;
        bonusLine.Visible = C.ConvertBoolean(msg.o);
    }

    void SetLeftComm(commanderDataV? leader)
    {
        selectedComm = leader?.t ?? NoCommander;
        stand.Show(leader);
        btnPlus.Visible = leader is null;
    }

    void PickCommander(CommanderP tile, int commander)
    {
        roster.lastSelected?.IsSelected = false;
        slCommander.SlideClose();
        Preview(commander);
    }

    void Preview(int commander, bool isPreset = false)
    {
        // Set on every preview, so an ordinary one after a preset lets a new capacity refill the
        // tab again.
        keepsAmounts = isPreset;
        Battle(Request.VoyagePreview, commander);
    }

    void Send()
    {
        Battle(Request.VoyageMarch, selectedComm);
        // Close would stop at an open panel, so the panels are hidden first.
        HidePanels();
        Close();
    }

    void Battle(int type, int commander)
    {
        // Indexed by the distance from infantry, which is at 0. chosen also holds tabs that are
        // not on show, so their units go too.
        var soldiers = new int[Utils.SoldierTypeLen];
        foreach (var (kind, amount) in chosen)
            soldiers[kind - SoldierTypes.infantry] = amount;
        Request.Voyage(GetCoord(), status, type, targetGid, commander, resources: null, soldiers, protect: false);
    }

    void OpenCommMenu() => TogglePanel(slCommander, slSlot);

    void SaveSlotMenu() => TogglePanel(slSlot, slCommander);

    void TogglePanel(SidePanel panel, SidePanel other)
    {
        nextPanel = null;
        if (panel.IsOpen)
        {
            panel.SlideClose();
        }
        else if (other.Visible)
        {
            nextPanel = panel;
            other.SlideClose();
        }
        else
        {
            panel.SlideOpen();
        }
    }

    void OnPanelClosed()
    {
        if (showRemoveBtn)
            ShowHideRemoveButtons();
        nextPanel?.SlideOpen();
        nextPanel = null;
    }

    void ClosePanels()
    {
        slCommander.SlideClose();
        slSlot.SlideClose();
        roster.filter.Close();
    }

    void HidePanels()
    {
        // Cleared first, or OnPanelClosed would open the waiting panel.
        nextPanel = null;
        slCommander.Hide();
        slSlot.Hide();
        OnPanelClosed();
    }
}
