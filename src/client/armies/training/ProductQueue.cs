/*
 * Switches one queue line between three exclusive faces, with a gold rim for VIP lines that are
 * open. Clear resets the line to empty or locked, and Fill then turns it into a running batch.
 * Production clears all its lines before filling them from the player's queue. When a countdown
 * ends, the line asks the active Production window to rebuild the whole queue.
 */
namespace Tarvold.Client;

/// <summary>One line of a training queue: empty, locked until a VIP level, or counting a batch down.</summary>
public sealed class ProductQueue : Image
{
    const double ThumbSide = 104;

    public readonly Image imgSoldier = Ui.Picture(null, ThumbSide);
    public readonly Timer timer;

    readonly Label txtAmount = Ui.Strong().Colored(Theme.Gain);
    readonly Label txtVIP = Ui.Small().Wrapping(2).Growing();
    readonly Image vip = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched();
    readonly Node empty;
    readonly Node fill;
    readonly Node vipLock;
    int vipLev;
    /// <summary>
    /// Counted from 1 and set by Fill; SpeedUp passes it on to tell which batch is meant.
    /// </summary>
    int slot;

    public ProductQueue() : base(Skin.Well)
    {
        var bar = new ProgressBar(height: 40);
        var speedUp = Ui.IconButton(Symbol.FastForward, SpeedUp, Tone.Amber, side: 60).Named(nameof(SpeedUp));
        Layout = new OverlayLayout { Padding = new(Space.S, Space.S, Space.M, Space.S) };
        Add(empty = Ui.CenteredRow(Space.S,
                Ui.Icon(Symbol.TimerSandEmpty, 48, Theme.Edge), Ui.Caption(Words.EmptyLine).Colored(Theme.Edge)),
            fill = Ui.Row(Space.S,
                imgSoldier, Ui.Column(Space.S, Ui.Row(Space.S, txtAmount.Growing(), speedUp), bar).Growing()),
            vipLock = Ui.Tappable(
                Ui.Row(Ui.Disc(Symbol.Lock, Tone.Diamond, 76), txtVIP).Padded(new(Space.S, 0, 0, 0)), OpenVIP),
            vip);
        timer = fill.Attach(new Timer { txtTime = bar.Label, slider = bar });
        Clear(isVIP: false, vipLev: -1);
    }

    public bool IsFilled => fill.Visible;

    /// <summary>
    /// Call before Fill, which does not touch the rim and so keeps the one chosen here.
    /// </summary>
    public void Clear(bool isVIP, int vipLev)
    {
        this.vipLev = vipLev;
        timer.StopTimer();
        // A line for level 4 is locked at level 3 and open at 4. With -1, or while uf is null, the
        // comparison is false and the line stays open.
        vipLock.Visible = isVIP && User.me.uf?.v < vipLev;
        (empty.Visible, fill.Visible, vip.Visible) = (!vipLock.Visible, false, isVIP && !vipLock.Visible);
        txtVIP.Text = vipLock.Visible ? Lang.GetWithParam(Words.VipUnlocksAt, $"{vipLev}") : "";
    }

    /// <param name="slotNo">The number of this line, from 1.</param>
    public void Fill(int amount, long time, long totalTime, SoldierTypes type, int slotNo)
    {
        (slot, empty.Visible, vipLock.Visible) = (slotNo, false, false);
        (imgSoldier.Sprite, txtAmount.Text) = (SpriteManager.Thumb(type), $"+{Utils.NumberToString(amount)}");
        // Redraws for the building on show when the time runs out, which may differ from the one
        // the batch was started in.
        timer.StartTimer(time, totalTime, () =>
        {
            if (Window.IsActive<Production>(out var window))
                window.SoldiersBar(Production.lastType);
        });
    }

    public void SpeedUp()
    {
        Production.lastSoldierSlot = slot;
        Request.SpeedUpsFor(Production.lastType);
    }

    public void OpenVIP() => Request.DIAVip(vipLev);
}
