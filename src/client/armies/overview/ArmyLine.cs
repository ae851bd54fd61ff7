/*
 * Shows one army as a tappable row with orders and a detail that unfolds. Set fills the line and
 * may be called again with another army, since ArmyList reuses its lines; the buttons and the
 * clock look up the current gid when they run. The remaining time is not in the record but is read
 * each second from SoldierGroup.allArmy.
 */
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>One army in a list: who it is, what it does, its orders, and its units when unfolded.</summary>
public sealed class ArmyLine : Image
{
    const double PictureSide = 124;
    const double CountWidth = 230;
    const double OrdersWidth = 230;
    const double ArrowSide = 64;

    readonly Avatar avObj = new(PictureSide);
    readonly ArmyBadge badge = new(PictureSide);
    readonly Label txtName = Ui.Strong().Verbatim();
    readonly Label txtCoord = Ui.Small();
    readonly Label txtStatus = Ui.Body();
    readonly Label txtTime = Ui.Strong().Colored(Theme.Gold);
    readonly Label txtCount = Ui.Strong();
    readonly Image arrow = Ui.Icon(Symbol.ChevronRight, ArrowSide, Theme.Sky);
    readonly ArmyLineDetail detail = new ArmyLineDetail().Hidden();
    readonly Node soldCount;
    readonly FaceButton btnGoBack;
    readonly FaceButton btnStop;
    readonly FaceButton btnHide;
    ArmyData? tempMsg;

    /// <param name="onTap">Without it, a tap folds or unfolds the line.</param>
    public ArmyLine(Action<ArmyLine>? onTap = null) : base(Skin.Card)
    {
        // The default suits a line on its own; ArmyList passes its Toggle instead, to keep a
        // single line unfolded.
        onTap ??= _ => IsUnfolded = !IsUnfolded;
        // The gid is read at the tap, so a reused line recalls the army it shows at that moment.
        btnGoBack = Ui.SmallButton(Words.Recall, () => Request.PullBack(gid), Tone.Amber);
        btnStop = Ui.SmallButton(Words.Halt, Stop, Tone.Danger);
        btnHide = Ui.SmallButton(Words.Hide, () => ComingArmies.Hide(gid), Tone.Neutral);
        soldCount = Ui.Row(Space.S, Ui.Icon(Symbol.HeartPulse, 44, Theme.Gain), txtCount).Wide(CountWidth);
        Layout = new ColumnLayout(Space.M) { Padding = new(Space.L, Space.M) };
        Add(Ui.Tappable(Summary(), () => onTap(this)).With(button => button.Sink = 0), detail);
    }

    /// <summary>
    /// None until the first Set.
    /// </summary>
    public long gid => tempMsg?.m.g ?? SoldierGroup.None;

    public long totalAir { get; private set; }

    public long totalGround { get; private set; }

    /// <summary>An army whose units are not known stays folded.</summary>
    public bool IsUnfolded
    {
        get => detail.Visible;
        set
        {
            // The pattern also fails while no army is set, so such a line stays folded too.
            if (value && tempMsg is { s.Length: > 0 })
                detail.Show(tempMsg);
            else
                detail.Visible = false;
            arrow.Rotation = detail.Visible ? -90 : 0;
        }
    }

    public void Set(ArmyData item, ArmyTab tab)
    {
        var army = item.m;
        // Must come before IsUnfolded is assigned, as its setter reads this field.
        tempMsg = item;
        (totalAir, totalGround) = ArmyFacts.Load(item);
        // Assigning runs the setter even if the value stays true, so an unfolded detail is filled
        // with the new army's units. Without units the line folds.
        IsUnfolded &= item.s.Length > 0;

        avObj.Visible = item.a != ArmyData.NoAvatar;
        avObj.Show(item.a, army.u);
        badge.Show(army);
        badge.Sign.Visible = tab == ArmyTab.Own;
        var owner = army.u == 0 ? Lang.Get(Words.Droids) : army.n;
        // The commander follows in brackets, as in "Owner [Commander]"; without one the name
        // stands alone.
        txtName.Text = ArmyFacts.Commander(army) is { Length: > 0 } commander ? $"{owner} [{commander}]" : owner;
        (txtCoord.Text, txtStatus.Text) = (ArmyFacts.Whereabouts(army), ArmyFacts.Doing(army.o));
        txtCount.Text = item.s.Length > 0 ? Utils.NumberToString(army.h) : "";
        // Made transparent rather than hidden, so it keeps its place in the row.
        soldCount.Opacity = item.s.Length > 0 ? 1 : 0;
        arrow.Visible = UnitLine.Present(item.s).Any();
        ShowOrders(army);
        ShowTime();
    }

    protected override void OnEnable() => Run(CountDown());

    Node Summary() => Ui.Row(Space.L, avObj, badge,
        Ui.Column(Space.S, txtName, Ui.Row(Space.S, Ui.Icon(Symbol.MapMarker, 36, Theme.Gold), txtCoord)).Growing(),
        Ui.Column(0, txtStatus, txtTime).Wide(380),
        soldCount,
        Ui.Overlay(btnGoBack, btnStop, btnHide).Wide(OrdersWidth),
        new Node(arrow).Sized(ArrowSide));

    void ShowOrders(NullPro.ArmyMap army)
    {
        // Troops in state koruyor take the player's orders even when they belong to someone else.
        // Without a profile, no army matches as the player's own.
        var takesOrders = army.u == User.me.uf?.u || army.o == GroupStatus.koruyor;
        // One of three overlaid buttons shows: Recall for an army that takes orders, Halt once it
        // is in gericekiliyor, and Hide for an army that takes none.
        btnGoBack.Visible = takesOrders && army.o != GroupStatus.gericekiliyor;
        btnStop.Visible = takesOrders && !btnGoBack.Visible;
        (btnHide.Visible, btnHide.IsGray) = (!takesOrders, !ComingArmies.comings.ContainsKey(army.g));
    }

    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // Waiting first is enough, since Set has already shown the time.
            yield return Wait.Seconds(1);
            ShowTime();
        }
    }

    void ShowTime()
    {
        // An army that is not in allArmy counts as zero seconds, which hides the time.
        var seconds = SoldierGroup.allArmy.GetValueOrDefault(gid)?.remainTime ?? 0;
        txtTime.Visible = seconds > 0;
        txtTime.Text = seconds > 0 ? Utils.CalculateFromSeconds(seconds, withStr: true) : "";
    }

    void Stop()
    {
        // The army may have left the map since the button was drawn, and then nothing is sent.
        if (SoldierGroup.allArmy.ContainsKey(gid))
            Request.StopMap(gid);
    }
}
