/*
 * Shows the state of the city's walls and lets the player request a repair. Open draws the town
 * once and then starts up to two routines: CountDown runs only while a wait is left, and
 * FollowDurability keeps the bar current. They share timeLine.Visible, which the countdown clears
 * at its end and the other reads to decide whether the repair button may appear.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>How the city's walls stand, and their repair.</summary>
public sealed class CityStatus : Popup
{
    const int Durability = (int)Resource.durability;
    /// <summary>
    /// Shorter than a second, so that the shown time changes soon after each full second passes.
    /// </summary>
    const double WaitTick = 0.3;
    const double BarTick = 0.5;

    /// <summary>Lets the server's own wait run out before it is asked again.</summary>
    const double AskAgainDelay = 0.5;

    readonly SlotModel town = new SlotModel { HasTrees = false }.Pinned(new(0.5, 0.34), Anchor.Center);
    readonly Image imgStatus = Ui.Picture(null, 56);
    readonly Label txtStatus = Ui.Heading();
    readonly ProgressBar slider = new(height: 52);
    readonly Label txtTime = Ui.Heading();
    readonly Node buttonLine;
    readonly Node timeLine;

    public CityStatus() : base(1300, 978)
    {
        var btnInfo = Ui.IconButton(Symbol.InformationVariant, () => Request.Info(infoType.baseDurability));
        SetContent(
            Headline(Words.Durability),
            new Showcase().Growing().Holding(
                town, Ui.Plate(imgStatus, txtStatus).Raised().Pinned(Anchor.TopLeft, Space.L, -Space.L)),
            Ui.Row(Ui.Picture(SpriteManager.ResourceIcon(Resource.durability), 80), slider.Growing(),
                btnInfo.Named(nameof(btnInfo))),
            buttonLine = Ui.Button(Words.Repair, () => Request.DefenderRepair()).Wide(520).Aligned(Align.Center),
            timeLine = Ui.Well(Ui.CenteredRow(Space.M,
                Ui.Icon(Symbol.TimerSand, 52, Theme.Gold), Ui.Body(Words.NextRepairIn), txtTime)).Tall(104));
    }

    public override void Open(popupData data)
    {
        var wait = data.Param<_CityRepairPage>().r;
        // Without this, a second Open would leave the earlier countdown running beside the new
        // one, both writing the same label.
        StopRoutines();
        ShowTown(Utils.GetTownStatus());
        // Set before FollowDurability starts, as that routine reads it for the button.
        timeLine.Visible = wait > 0;
        if (wait > 0)
            Run(CountDown(Clock.Seconds + wait));
        Run(FollowDurability());
    }

    void ShowTown(TownStatus status)
    {
        var (key, icon, color, tone) = StatusLook.Of(status);
        (txtStatus.Text, txtStatus.Color) = (Lang.Get(key), color);
        (imgStatus.Sprite, imgStatus.Tint, slider.Tone) = (icon, color, tone);
        // A city without a headquarters slot is drawn at level 1.
        town.Show(BuildingTypes.headquarter, Slot.Of(BuildingTypes.headquarter)?.Level ?? 1);
        town.IsBurning = status == TownStatus.Fired;
    }

    /// <summary>
    /// Takes a moment on the clock, not a duration, so late ticks add no drift. Rounding up shows
    /// 2.1 seconds as 3. The body runs once more after time is up, then the line is hidden and the
    /// page requested again.
    /// </summary>
    IEnumerator<Wait> CountDown(double end)
    {
        double left;
        do
        {
            left = end - Clock.Seconds;
            txtTime.Text = Utils.CalculateFromShortSeconds((long)Math.Ceiling(left));
            yield return Wait.Seconds(WaitTick);
        }
        while (left > 0);

        timeLine.Visible = false;
        yield return Wait.Seconds(AskAgainDelay);
        Request.CityRepairPage();
    }

    IEnumerator<Wait> FollowDurability()
    {
        // Ends once the city's data is gone; the last values then stay on the bar.
        while (City.me.cf is { } city)
        {
            var (amount, capacity) = ((long)City.producted[Durability], city.c.ElementAtOrDefault(Durability));
            slider.Set(amount, capacity);
            slider.Label.Text = $"{Utils.NumberToString(amount)} / {Utils.NumberToString(capacity)}";
            // The button needs both no wait and a difference: 400 of 500 shows it, 500 of 500
            // hides it. After a countdown it can appear up to one BarTick late.
            buttonLine.Visible = !timeLine.Visible && amount != capacity;
            yield return Wait.Seconds(BarTick);
        }
    }
}
