/*
 * Shows whether the city has a shield, and the items that raise one. Open sets the view from the
 * message and starts two countdowns: the timer for the shield, and the remainTime routine for the
 * period in which no shield can be raised. When the shield's timer ends, ShowShield changes the
 * view without a new message. The second countdown lays a cover over the items and takes it away
 * by itself.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>Whether the city stands under a shield and for how long, and the items that raise one.</summary>
public sealed class Protect : Window
{
    const double PictureWidth = 640;
    const double WindowHeight = 800;
    const double BlockTick = 0.5;

    readonly Image town = Ui.Standing().Pinned(new(0.5, 0.42), Anchor.Center);
    readonly SpeedUpList list = new();
    readonly Label txtMin = Ui.Title();
    readonly Label txtSec = Ui.Title();
    /// <summary>
    /// The parts that exist only with a shield. ShowShield switches them together and unProtect the
    /// opposite way, while the town stays visible.
    /// </summary>
    readonly Node[] protect;
    readonly Node unProtect = Status(Words.Unprotected, Symbol.ShieldOff, Theme.Shortage);
    readonly Node block;
    readonly Timer timer;
    Routine? blocking;

    public Protect()
    {
        var bar = new ProgressBar(Tone.Go, height: 52).Wide(PictureWidth - 2 * Space.XL)
            .Pinned(Anchor.Bottom, y: Space.XL);
        timer = bar.Attach(new Timer { txtTime = bar.Label, slider = bar, sliderReverse = true });
        // Shares the town's anchor and zoom, so that the dome stays centred over it; its opacity
        // swings between 1 and 0.75.
        var dome = Ui.Standing(MapArt.Shield).Pinned(town.AnchorMin, Anchor.Center)
            .Looping(3, (image, share) => image.Opacity = 1 - 0.25 * share, Ease.ThereAndBack);
        (town.Zoom, dome.Zoom, town.Owner) = (0.9, 0.9, Theme.Own);
        protect = [dome, Status(Words.Protected, Symbol.ShieldCheck, Theme.Gain), bar];

        minHeight = WindowHeight;
        SetContent(Words.PeaceShield, Ui.Split(
            new Showcase().Wide(PictureWidth).Holding([town, unProtect, .. protect]),
            Ui.Column(
                Ui.Paragraph(Words.ShieldInfo).Wide(UsualWidth - PictureWidth - 3 * Space.XL).Aligned(Align.Start),
                list.Holding(block = Cover())).Growing()));
    }

    public void Open(_Protect msg)
    {
        ShowShield(msg.r > 0);
        // Covers the case that the shield runs out while the window is open.
        timer.StartTimer(msg.r, msg.t, Finish: () => ShowShield(false));
        // A city without a headquarters slot is drawn as level 1.
        town.Sprite = TownArt.Of(SpriteManager.TownStage(Slot.Of(BuildingTypes.headquarter)?.Level ?? 1));
        list.Refill(msg.o, [], (line, ob, _) => line.Set(ob, have: ob.c != 0, isProtect: true));

        // The menu shows b of k when both are nonzero, and otherwise the shield's r of t. So b 120
        // and k 600 give 120 of 600, even while r is above 0.
        if (IsActive<Menu>(out var menu))
        {
            var (left, total) = msg is { b: not 0, k: not 0 } ? (msg.b, msg.k) : (msg.r, msg.t);
            menu.protect.Set(Menu.ShieldPicture, left, total);
        }

        // Two of these routines at once would set the cover and its digits against each other.
        blocking?.Stop();
        blocking = Run(remainTime(msg.b));
    }

    static Image Status(string key, Symbol symbol, Color color) =>
        Ui.Plate(Ui.Icon(symbol, 56, color), Ui.Heading(key).Colored(color)).Raised().Pinned(Anchor.Top, y: -Space.L);

    /// <summary>
    /// Nearly opaque and stretched over the list; the PointerBlocker keeps clicks from the items
    /// beneath.
    /// </summary>
    Image Cover() => new Image(Skin.Well) { Tint = Color.White.WithAlpha(0.97) }.Stretched()
        .Having(new PointerBlocker()).Holding(Ui.CenteredColumn(Space.L,
            Ui.Emblem(Symbol.TimerLock, Tone.Amber),
            Ui.Message(Words.NoShieldAfterAttack),
            Ui.Plate(txtMin, Ui.Title().With(colon => colon.Text = ":"), txtSec)).Stretched(Space.L));

    void ShowShield(bool isUp)
    {
        foreach (var part in protect)
            part.Visible = isUp;
        unProtect.Visible = !isUp;
    }

    /// <summary>Covers the items for as long as no shield can be raised.</summary>
    IEnumerator<Wait> remainTime(int remain)
    {
        // A fixed end time keeps the count right even if the waits between ticks run long.
        var end = Clock.Seconds + remain;
        // The assignment is intended: the same test that ends the loop also hides the cover. With
        // remain at 0 that happens on the first pass.
        while (block.Visible = Clock.Seconds < end)
        {
            // Minutes are not folded into hours: 125 seconds read 02 and 05, and 3725 seconds read
            // 62 and 05.
            var left = TimeSpan.FromSeconds(Utils.Round(end - Clock.Seconds));
            (txtMin.Text, txtSec.Text) = ($"{(int)left.TotalMinutes:00}", $"{left.Seconds:00}");
            yield return Wait.Seconds(BlockTick);
        }
    }
}
