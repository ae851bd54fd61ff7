/*
 * Builds the window's nodes once, in the constructor, and keeps those that the rest of the class
 * fills, shows or hides. Order, padlock and queuePanel take turns in the same column: ShowActions
 * makes exactly one of them visible. The foot holds both the five-line queue and the single line
 * with the missile gauge, and SoldiersBar picks between them by building. Buttons and slider call
 * back into startSoldier, SliderChange and SoldierInfo.
 */
namespace Tarvold.Client;

// The chosen unit on the left; on the right the kinds on offer and the order; along the foot the queue.
public sealed partial class Production
{
    /// <summary>
    /// Open cuts the server's list to this number, so an index into datas also fits soldiers and
    /// kinds.Children.
    /// </summary>
    const int MostKinds = 6;
    /// <summary>
    /// Also the measure of a full queue: ShowActions compares the number of batches with the length
    /// of productQueue.
    /// </summary>
    const int QueueLines = 5;
    const double WindowHeight = 1010;
    const double PictureWidth = 600;
    const double KindSide = 171;
    const double QueueHeight = 140;
    const double DescriptionHeight = 100;
    const double ButtonHeight = 130;

    readonly Showcase showcase = new();
    readonly Label txtName = Ui.Heading();
    readonly Label txtDescription = Ui.Paragraph().Tall(DescriptionHeight);
    readonly ProductSoldier[] soldiers = [.. Enumerable.Range(0, MostKinds).Select(_ => new ProductSoldier())];
    readonly ProductQueue[] productQueue = [.. Enumerable.Range(0, QueueLines).Select(_ => new ProductQueue())];
    /// <summary>
    /// Stands in for productQueue in buildings with one line. It is kept outside that array, so a
    /// single batch there never counts as a full queue.
    /// </summary>
    readonly ProductQueue queueOne = new();
    readonly ProductRapid[] rapids = [new(), new()];
    readonly ProductRapid firstBatch = new(140);
    readonly TimeLeftBar firstTime = new(Symbol.TimerSand, Theme.Gold);
    readonly AmountGauge slMissile = new(Words.Name(BonusType.MissileCapacity));
    readonly NeedItem[] txtRes = NeedItem.Many(3, iconSide: 76);
    readonly RequirementP requirement = new RequirementP().Hidden();
    readonly Image flyer = Ui.Picture(null, 120).Named(nameof(flyer)).Hidden();
    readonly Image shade = new Image(Skin.Well) { Tint = Theme.Dim }.Stretched(Space.S).Hidden();
    readonly AmountPicker slider;
    readonly Label txtArmour;
    readonly Label txtHealth;
    readonly Label txtFirepower;
    readonly Label txtDia;
    readonly Label txtTime;
    readonly FaceButton btnInstant;
    readonly FaceButton btnTrain;
    readonly FaceButton btnSpeedUp;
    readonly Node kinds;
    readonly Node counters;
    readonly Node missiles;
    readonly Node order;
    readonly Node padlock;
    readonly Node queuePanel;
    readonly Node buttons;

    public Production()
    {
        // Child i must stay the button of soldiers[i], because UpdateWindow hides unused kinds by
        // their index among the children.
        kinds = Ui.Row([.. soldiers.Select(KindButton)]);
        // The same pairing holds here: ShowCounters uses one index for the counter and for its
        // tappable child.
        counters = Ui.Row([.. rapids.Select(counter => Ui.Tappable(counter, counter.ShowTip))]);
        showcase.Wide(PictureWidth).Add(
            Ui.Plate(txtName).Raised().Pinned(Anchor.Top, y: -Space.L),
            counters.Pinned(Anchor.Bottom, y: Space.L));

        var details = Ui.Column(
            kinds,
            txtDescription,
            Ui.EvenRow(
                Figure(Symbol.Shield, Theme.Sky, Words.Armour, out txtArmour),
                Figure(Symbol.Heart, Theme.Shortage, Words.Name(BonusType.Health), out txtHealth),
                Figure(Symbol.Fire, Theme.Orange, Words.Firepower, out txtFirepower)),
            order = Ui.Column(Space.S,
                slider = new(_ => SliderChange()),
                Ui.Caption(Words.Cost),
                Ui.EvenRow(txtRes).Growing()).Growing(),
            padlock = Ui.Well(Ui.CenteredColumn(Space.M,
                Ui.Emblem(Symbol.Lock, Tone.Navy, 120), Ui.Caption(Words.Locked))).Growing(),
            queuePanel = Ui.Well(Ui.Row(Space.L, firstBatch, firstTime.Growing())).Growing(),
            requirement,
            buttons = Ui.EvenRow(
                btnInstant = Ui.DiamondButton(Words.FinishNow, out txtDia, () => startSoldier(instant: true)),
                btnTrain = Ui.TimedButton(Words.Train, out txtTime, () => startSoldier(instant: false)).GuidePoint(GuideMark.Train),
                btnSpeedUp = Ui.Button(Words.SpeedUp, () => Lines[0].SpeedUp())).Tall(ButtonHeight));

        minHeight = WindowHeight;
        // The title starts empty because Open sets it from the building each time.
        SetContent("", Ui.Column(
            Ui.Split(showcase, details.Growing()).Growing(),
            Ui.Column(Space.S,
                Ui.Caption(Words.Queue),
                Ui.EvenRow([.. productQueue, queueOne, missiles = Ui.Well(slMissile)]).Tall(QueueHeight))));
        // Children of the window itself, not of a column, so that the picture can fly from the
        // kinds down to the queue across the panels between.
        Add(shade, flyer);
    }

    static Node Figure(Symbol symbol, Color color, string key, out Label value) =>
        Ui.Well(Ui.Row(Ui.Icon(symbol, 60, color), Ui.Column(0, Ui.Caption(key), value = Ui.Strong()).Growing()))
            .Padded(new(Space.L, Space.S));

    /// <summary>
    /// Each button keeps its own index, which SoldierInfo uses for both the line and the data
    /// behind it.
    /// </summary>
    MvButton KindButton(ProductSoldier line, int index) =>
        Ui.Tappable(line, () => SoldierInfo(index)).Sized(KindSide).With(button => button.setTime = false);
}
