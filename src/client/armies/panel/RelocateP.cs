/*
 * Shows what it would cost to redirect an army, in a small panel above its strip entry, with a
 * line to the target on the map. The static target fields must be set before SelectSoldier, which
 * sends them as a mere inquiry. Set then receives the message to display, and SendSoldier repeats
 * the request as a real order. Update keeps panel and line in place, and several map events
 * dismiss both.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>Offers to turn an army that is out to a new target, when no march slot is free for another.</summary>
public sealed class RelocateP : Node, IUpdate
{
    public static Coord coord = new();
    public static GroupStatus status;
    public static long targetGid = SoldierGroup.None;

    /// <summary>
    /// A duration of -1 in the message means that the army cannot go; it greys the button, and the
    /// time reads 0.
    /// </summary>
    const int CannotGo = -1;
    const double PanelWidth = 360;
    const double Lift = 30;

    /// <summary>What the line leaves free at both ends, on the map.</summary>
    const double LineGap = 200;

    readonly Label txtCount = Ui.Strong();
    readonly Label txtStamina = Ui.Strong();
    readonly Label txtTime = Ui.Strong();
    readonly FaceButton button;
    readonly AimLine line = new AimLine().Hidden();
    _RelocateMap tempMsg = new();

    public RelocateP()
    {
        this.Pinned(Anchor.Top, Anchor.Bottom, y: Lift).Wide(PanelWidth).Hidden()
            .Entering(0.18, (picker, share) => (picker.Opacity, picker.Zoom) = (share, 0.8 + share / 5), Ease.Out);
        Layout = new OverlayLayout();
        Add(Ui.Icon(Symbol.MenuDown, 110, Theme.Edge).Pinned(Anchor.Bottom, Anchor.Center, y: -Space.S), Ui.Panel(
            Fact(Symbol.AccountGroup, Theme.Sky, Words.Troops, txtCount),
            Fact(Symbol.LightningBolt, Theme.Gain, Words.ActionPoints, txtStamina),
            Fact(Symbol.TimerSand, Theme.Gold, Words.Time, txtTime),
            button = Ui.SmallButton(Words.Send, SendSoldier)).Raised());
        MvButton.AnyAccepted += Dismiss;
        MapButtons.Interrupted += Dismiss;
        Map.Suspended += Dismiss;
        Map.ToolsHidden += Dismiss;
    }

    public static void Set(_RelocateMap msg) => SoldierPanel.Instance.relocObj.Show(msg);

    /// <summary>Asks what it would take to send an army to the target; -1 lets the server choose one.</summary>
    public static void SelectSoldier(long gid) => Request.RelocateMap(
        gid == SoldierGroup.None ? [] : [gid], (float)coord.x, (float)coord.y,
        targetGid, status, isInfo: true, protect: false);

    /// <summary>Stays over the army's entry, and keeps the line on the army.</summary>
    public void Update()
    {
        // Once the army has lost its strip entry there is nothing to stand over, so the picker
        // closes.
        if (!SoldierPanel.allGroups.TryGetValue(tempMsg.g, out var entry))
        {
            Dismiss();
            return;
        }
        ScreenPosition = ScreenPosition with { X = entry.ScreenBounds.Center.X };
        if (!SoldierGroup.allArmy.TryGetValue(tempMsg.g, out var group))
            return;
        var (from, to) = (group.posCentre, Map.PositionOf(new Point(tempMsg.t)));
        // The line is cut by 200 at both ends, so 500 apart leaves 100 to draw. At 400 or less the
        // ends would meet or cross, and it is hidden.
        line.Visible = Vec2.Distance(from, to) > 2 * LineGap;
        line.Span(from.MovedTowards(to, LineGap), to.MovedTowards(from, LineGap));
    }

    /// <summary>
    /// The line hangs under the map's routes and not under this node, so it has to be hidden
    /// separately.
    /// </summary>
    protected override void OnDisable() => Visible = line.Visible = false;

    static Node Fact(Symbol symbol, Color color, string key, Label value) =>
        Ui.Row(Ui.Icon(symbol, 48, color), Ui.Spacer(), value).Tipped(key);

    void Show(_RelocateMap msg)
    {
        tempMsg = msg;
        // An army without a record counts as having no units, and summing as long keeps large
        // armies from overflowing.
        var units = User.me.armyDatas.GetValueOrDefault(msg.g)?.s ?? [];
        txtCount.Text = Utils.NumberToString(units.Sum(count => (long)count));
        txtStamina.Text = Utils.NumberToString(msg.p);
        txtTime.Text = msg.d > 0 ? Utils.CalculateFromSeconds(msg.d, withStr: true) : "0";
        button.IsGray = msg.d == CannotGo;
        line.SetParent(Map.Instance.routes);
        Visible = true;
        // Places the panel and the line at once instead of leaving them at the previous army until
        // the next step.
        Update();
    }

    void Dismiss() => Visible = false;

    void SendSoldier()
    {
        // The target comes from the displayed message, whereas targetGid and status are read from
        // the static fields at the moment of sending.
        var target = new Point(tempMsg.t);
        Request.RelocateMap([tempMsg.g], target.X, target.Y, targetGid, status, isInfo: false, protect: false);
    }
}
