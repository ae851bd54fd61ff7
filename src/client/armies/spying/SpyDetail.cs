/*
 * Shows one page of the intelligence centre and switches between ordering an agent and watching
 * one train. Open draws everything from an _AgentPage and keeps it in temp; SetRemainTime and
 * UpdateWindow alter one field of that page and draw it again. Whether the page carries costs
 * decides which half is visible. The countdown comes from the player's own queue instead, through
 * InTraining.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The window of the intelligence centre: its agents, their record, and the training of the next.</summary>
public sealed class SpyDetail : Window
{
    const double WindowHeight = 940;
    const double PictureWidth = 600;
    const double ChartSide = 250;
    const double ButtonHeight = 130;

    readonly Label txtSpyLev = Ui.Heading();
    readonly AmountGauge slCapacity = new(Words.Name(BonusType.DroneCapacity));
    readonly AmountGauge slExperiance = new(Words.SpyExperience, Tone.Diamond);
    readonly PieChart chart1 = new(ChartSide);
    readonly PieChart chart2 = new(ChartSide);
    readonly NeedItem[] txtRes = NeedItem.Many(3, iconSide: 76);
    readonly TimeLeftBar timeLeft = new(Symbol.TimerSand, Theme.Gold);
    readonly Label txtDia;
    readonly Label txtTrainingDia;
    readonly Label txtTime;
    readonly Node costs;
    readonly Node noProduct;
    readonly Node product;
    _AgentPage temp = new();

    public SpyDetail()
    {
        var showcase = new Showcase(UnitArt.Picture((int)SoldierTypes.agent)).Holding(
            Ui.Plate(txtSpyLev).Raised().Pinned(Anchor.Top, y: -Space.L),
            Ui.IconButton(Symbol.InformationVariant, InfoBtn).Named(nameof(InfoBtn))
                .Pinned(Anchor.TopLeft, Space.M, -Space.M));
        costs = Ui.Column(Space.S, Ui.Caption(Words.Cost), Ui.EvenRow(txtRes));
        noProduct = Ui.EvenRow(
            Ui.DiamondButton(Words.FinishNow, out txtDia, () => startProduction(instant: true)),
            Ui.TimedButton(Words.Produce, out txtTime, () => startProduction(instant: false))).Tall(ButtonHeight);
        product = Ui.Column(
            Ui.Well(Ui.Row(Space.L, Ui.Picture(SpriteManager.Thumb(SoldierTypes.agent), 116), timeLeft.Growing())),
            Ui.EvenRow(
                Ui.DiamondButton(Words.FinishNow, out txtTrainingDia, () => SpeedUp(instant: true)),
                Ui.Button(Words.SpeedUp, () => SpeedUp(instant: false))).Tall(ButtonHeight));

        timeLeft.timer.DiaControl = true;
        minHeight = WindowHeight;
        SetContent(Words.Name(BuildingTypes.intelligence), Ui.Split(
            Ui.Column(showcase.Growing(), Ui.Well(slCapacity, slExperiance)).Wide(PictureWidth),
            Ui.Column(
                Ui.Paragraph(Words.Description(BuildingTypes.intelligence)),
                Ui.EvenRow(Ui.Well(chart1), Ui.Well(chart2)).Growing(),
                costs,
                noProduct,
                product).Growing()));
    }

    /// <summary>
    /// Looked up anew at each use, so it follows the player's current state. The queue has to hold
    /// at least one entry, even when nothing trains.
    /// </summary>
    static SQueue InTraining => User.me.GetSQTime(BuildingTypes.intelligence)[0];

    public void Open(_AgentPage msg)
    {
        temp = msg;
        slCapacity.Set(msg.c, msg.m);
        slExperiance.Set(msg.x, msg.n);
        txtSpyLev.Text = Lang.GetWithParam(Words.LevelNumber, $"{msg.l}/{msg.v}");
        chart1.Draw(msg.s);
        chart2.Draw(msg.a);

        // A page with costs means that nothing is in training. With 3 of 5 agents, costs and order
        // buttons show; with 5 of 5, the costs alone; with no costs, only the countdown and its
        // buttons.
        var isIdle = msg.p.Length > 0;
        (costs.Visible, noProduct.Visible, product.Visible) = (isIdle, isIdle && msg.c != msg.m, !isIdle);
        txtTime.Text = Utils.CalculateFromSeconds(msg.t, withStr: false);
        txtDia.Text = Utils.NumberToString(msg.i);
        NeedItem.UpdateNeedColor(msg.p, txtRes);
        // Started in the idle state too, where the bar is hidden along with product.
        timeLeft.timer.StartTimer(InTraining.tick, InTraining.maxTick);
    }

    /// <summary>An agent has gone into training.</summary>
    public void SetRemainTime()
    {
        // Open reads an empty cost list as a running training, so this alone turns the window over
        // to the countdown without asking the server for a page.
        temp.p = [];
        Open(temp);
    }

    /// <summary>The agents at home have changed. After a training, the next cost has to be asked for.</summary>
    public void UpdateWindow()
    {
        temp.c = User.me.AtHome(SoldierTypes.agent);
        // Has to run before the test below, which reads the visibility set here. The emptied cost
        // list keeps product visible after the training has ended, and a count of 0 then shows
        // that a page with new costs is needed.
        Open(temp);
        if (product.Visible && InTraining.count == 0)
            Request.AgentPage();
    }

    /// <summary>Shows the price of finishing the training, if it is for the time that was last asked about.</summary>
    public void UpdateDia(int time, int dia)
    {
        // Drops late answers: if 90 was asked about and then 60, the price for 90 no longer
        // matches lastSendTime and is ignored.
        if (time == timeLeft.timer.lastSendTime)
            txtTrainingDia.Text = Utils.NumberToString(dia);
    }

    public static void InfoBtn() => Request.Info(infoType.agent);

    /// <summary>
    /// Orders a single agent each time; the two buttons differ only in the instant flag.
    /// </summary>
    public static void startProduction(bool instant) =>
        Request.Soldier((int)SoldierTypes.agent, 1, dia: false, instant);

    public static void SpeedUp(bool instant)
    {
        if (instant)
            Request.CompleteQuee(completeType.agent, slotNo: 0);
        else
            Request.SpeedUpsFor(BuildingTypes.intelligence);
    }
}
