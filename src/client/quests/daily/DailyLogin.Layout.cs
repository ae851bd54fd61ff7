/*
 * Builds the login panel's nodes once, in the constructor, and leaves them without a record's
 * values. Set fills them from each record and picks whether the collect button or the countdown
 * shows. Control comes back through two hooks wired here: the button calls Collect, and the day
 * counter calls DayChange, which writes the running total and flashes the glow.
 */
namespace Tarvold.Client;

// The window's tree: the day's bar and counter, the diamonds on offer, the collect button and the time left.
public sealed partial class DailyLogin
{
    const double AdviserWidth = 560;
    const double DiamondSide = 96;
    const double FlashSide = 420;
    const double TimeBoxWidth = 150;

    /// <summary>The stored days of their most.</summary>
    public readonly ProgressBar slDay = new(Tone.Amber, 44);

    /// <summary>Flies the collected diamonds.</summary>
    public readonly CollectParticle cp = new() { keepsCount = true };

    public readonly DayCounterGroup dayGroup = new();
    public readonly FaceButton btnCollect;

    /// <summary>What shows in the collect button's place until the next day counts.</summary>
    public readonly Node outOfTime;

    public readonly Image light = new Image(Skin.Glow) { Tint = Theme.Gold }.Sized(FlashSide);
    public readonly Label txtDia = Ui.Heading();
    public readonly Label txtDiaEqueal = Ui.Title();
    public readonly Label txtInfo = Ui.Body();
    public readonly Label txtDay = Ui.Heading();
    public readonly Label txtHour = Ui.Heading();
    public readonly Label txtMin = Ui.Heading();
    public readonly Label txtSec = Ui.Heading();

    readonly Companion adviser = new Companion().Sized(AdviserWidth, AdviserWidth);
    /// <summary>
    /// Kept in a field because CollectAnim starts the diamonds' flight from this picture's place on
    /// screen.
    /// </summary>
    readonly Image imgTotal = Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), DiamondSide);

    public DailyLogin()
    {
        // Set writes 0 to the total and then starts the counter, so the total rises only through
        // this handler; at day 3 with 50 a day it reads 150.
        dayGroup.onDayChanged += DayChange;
        btnCollect = Ui.Button(Words.Collect, Collect, Tone.Go).Named(Words.Collect);
        outOfTime = Ui.CenteredColumn(Space.S,
            Ui.Caption(Words.NextDiamondsIn),
            Ui.CenteredRow(Space.S, Unit(txtDay, Words.DayUnit), Unit(txtHour, Words.HourUnit),
                Unit(txtMin, Words.MinuteUnit), Unit(txtSec, Words.SecondUnit))).Named("Countdown");

        // The button and the countdown overlay each other, so Set must show just one: the
        // countdown while msg.r is above 0, otherwise the button.
        Add(Ui.Split(
            Ui.Overlay(light.Hidden(), adviser, dayGroup.Pinned(Anchor.Top, 0, -Space.L)).Wide(AdviserWidth),
            Ui.Well(Ui.CenteredColumn(Space.L,
                txtInfo,
                slDay.Wide(AdviserWidth),
                Ui.CenteredRow(Space.S,
                    Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), DiamondSide / 2), txtDia,
                    Ui.Caption(Words.PerDay)),
                Ui.CenteredRow(Space.M, imgTotal, txtDiaEqueal.Colored(Theme.Gold)),
                Ui.Overlay(btnCollect, outOfTime.Hidden()))).Growing()).Stretched());
    }

    static Node Unit(Label value, string unitKey) =>
        Ui.Card(Ui.CenteredRow(Space.S, value, Ui.Small(unitKey))).Wide(TimeBoxWidth);
}
