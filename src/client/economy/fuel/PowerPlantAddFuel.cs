/*
 * Lets the player add fuel to one power plant and shows how long its present fuel lasts. Open
 * fills the labels and the picker from the plant's record and starts the countdown routine, which
 * redraws the time twice a second until it runs out. AddFuel sends the place and the picked
 * amount, so it relies on Open having set both.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>A power plant's fuel: how long it still burns, within a day, and how much more to put in.</summary>
public sealed class PowerPlantAddFuel : Popup
{
    const int Day = 86_400;
    const int BurningAbove = 4_000;
    const double Tick = 0.5;

    public readonly Label lblInfo = Ui.Small(Words.FuelRunningOut).Colored(Theme.Orange).Centered();
    public readonly FlipbookImage fuelAnim = new(EffectArt.Fire);
    public readonly AmountPicker picker = new(tone: Tone.Amber);
    public readonly ProgressBar slTimer = new(Tone.Amber, 36);
    public readonly Image imgFabric = new() { Fit = ImageFit.Contain };
    public readonly Image imgProduct = Ui.Picture(null, 110);
    public readonly Label txtProduct = Ui.Strong();
    public readonly Label txtWare = Ui.Strong();
    public readonly Label txtDay = Ui.Strong();
    public readonly Label txtHour = Ui.Strong();
    public readonly Label txtMin = Ui.Strong();
    public readonly Label txtSec = Ui.Strong();

    Routine? countdown;

    public PowerPlantAddFuel() : base(1315, 825)
    {
        position = (0, -110);
        var clock = Ui.Row(Space.S, Ui.Icon(Symbol.TimerSand, 44, Theme.Gold), Ui.Body(Words.BurnsFor).Growing(),
            txtDay, Ui.Caption(Words.DayUnit), txtHour, Ui.Caption(Words.HourUnit), txtMin, Ui.Caption(Words.MinuteUnit),
            txtSec, Ui.Caption(Words.SecondUnit));
        var plant = Ui.Overlay(imgFabric.Stretched(), fuelAnim.Sized(150, 260).Pinned(Anchor.Bottom, x: 60, y: 110))
            .Sized(420, 420);
        var fuel = Ui.Column(Space.M,
            Ui.Well(Ui.Row(imgProduct, Ui.Column(Space.S, txtProduct,
                Ui.Row(Space.S, Ui.Caption(Words.InTheWarehouse), txtWare)))),
            Ui.Well(Ui.Column(Space.S, clock, slTimer)),
            lblInfo).Growing();
        SetContent(
            Headline(Words.AddFuel),
            Ui.Row(Space.L, plant, fuel).Growing(),
            picker.Wide(1150),
            Ui.EvenRow(Ui.Button(Words.AddFuel, AddFuel, Tone.Amber).Named("AddFuel")));
    }

    public int slotNo { get; private set; }

    public _IndustryPowerPlantDetails? prm { get; private set; }

    public override void Open(popupData data)
    {
        var details = prm = data.Param<_IndustryPowerPlantDetails>();
        slotNo = details.s;
        // The pick is capped by the smaller of h, also shown as the warehouse stock, and m: with
        // 30 and 12 it ends at 12. When either is 0 the lower bound drops to 0 too, so the range
        // does not become 1 to 0.
        var most = Math.Min(details.h, details.m);
        picker.Set(details.c, most, least: Math.Min(1, most));
        imgFabric.Sprite = Slot.fabricToBuild.TryGetValue(details.s, out var slot) ? SpriteManager.Building(slot.type) : null;
        txtProduct.Text = ProductPicture.Name(details.f);
        ProductPicture.Show(imgProduct, null, details.f);
        txtWare.Text = Utils.NumberToString(details.h);
        // A countdown may still run from an earlier opening; two at once would write different
        // times to the same labels.
        countdown?.Stop();
        countdown = Run(remainTime(details.t));
    }

    public void AddFuel()
    {
        Dismiss();
        Request.IndustryPowerPlantAddFuel(slotNo, (int)picker.Value);
    }

    /// <summary>Counts down by the real clock until the plant has burnt its last.</summary>
    public IEnumerator<Wait> remainTime(int remain)
    {
        // The end is fixed once, so late ticks add no drift.
        var end = Clock.Seconds + remain;
        while (true)
        {
            var left = (int)(end - Clock.Seconds);
            var time = TimeSpan.FromSeconds(Math.Max(0, left));
            // Full at a day or more; 21,600 seconds give 0.25. Without the cast, integer division
            // would give 0 for anything under a day.
            slTimer.Value = Math.Clamp((double)left / Day, 0, 1);
            fuelAnim.Visible = left > BurningAbove;
            Utils.WriteTime(time, txtDay, txtHour, txtMin, txtSec);
            lblInfo.Visible = time.Hours == 0;
            // Checked after the drawing, so a remain of zero still shows zeros and an empty bar
            // once.
            if (left <= 0)
                yield break;
            yield return Wait.Seconds(Tick);
        }
    }
}
