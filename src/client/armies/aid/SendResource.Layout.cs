/*
 * Builds the node tree of the convoy window, whose figures the other half of the class fills in.
 * The constructor makes the pickers first, then the tabs, then the content that holds both. The
 * two load panels stand in one column, and ChangeTab shows one of them at a time.
 */
namespace Tarvold.Client;

// The transport and its receiver on the left; on the right the limit, and below it the load.
public sealed partial class SendResource
{
    const double PictureWidth = 560;
    const double WindowHeight = 900;

    readonly PlayerTag receiver = new();
    readonly Label txtLimitHead = Ui.Caption();
    readonly Label txtTabHead = Ui.Caption();
    readonly Label txtLBuild = Ui.Body();
    readonly Label txtLSend = Ui.Body();
    readonly Label txtLGive = Ui.Body();
    readonly Label txtBuildVal = Ui.Strong().Colored(Theme.Gain);
    readonly Label txtSendVal = Ui.Strong().Colored(Theme.Gain);
    readonly Label txtGiveVal = Ui.Strong().Colored(Theme.Shortage);
    readonly ProgressBar total = new(Tone.Bright, height: 56);

    /// <summary>By resource.</summary>
    readonly AmountPicker[] slRes;

    readonly TabGroups tabs;
    readonly Node resWin;
    readonly Node moneyWin;
    readonly Label txtTime;
    readonly FaceButton btnSend;

    public SendResource()
    {
        // The order must match the numbers of Resource, because Load and SliderChange find a
        // picker by (int)res, and ChangeTab uses its position to look up the city's stock.
        Resource[] goods = [Resource.iron, Resource.gold, Resource.oil, Resource.money];
        slRes = [.. goods.Select(res => new AmountPicker(_ => SliderChange(res)).Named($"{res}"))];
        receiver.txtBelow.Visible = false;
        minHeight = WindowHeight;
        // The tabs' order matters: ChangeTab takes index 1, MoneyTab, for money and any other
        // index for resources.
        SetTabs(tabs = new(ChangeTab,
            new Tab(Words.Resources, SpriteManager.ResourceIcon(Resource.iron)),
            new Tab(Words.Money, SpriteManager.ResourceIcon(Resource.money)))
        { isCloseText = false });
        SetContent(Words.SendResources, Ui.Split(
            new Showcase(UnitArt.Picture((int)SoldierTypes.trade)).Wide(PictureWidth).Holding(receiver),
            Ui.Column(
                txtLimitHead,
                Ui.Well(
                    Ui.Row(txtLBuild.Growing(), txtBuildVal),
                    Ui.Row(txtLSend.Growing(), txtSendVal),
                    Ui.Row(txtLGive.Growing(), txtGiveVal)),
                txtTabHead,
                resWin = Ui.Well(Load(Resource.iron), Load(Resource.gold), Load(Resource.oil)).Growing(),
                moneyWin = Ui.Well(Load(Resource.money)).Growing(),
                Ui.Row(Space.L,
                    Ui.Column(Space.S, Ui.Caption(Words.Total), total).Growing(),
                    btnSend = Ui.TimedButton(Words.Send, out txtTime, Send).Wide(400))).Growing()));
    }

    /// <summary>
    /// Reads slRes, so the pickers have to exist before the content is built.
    /// </summary>
    Node Load(Resource res) => Ui.Row(Ui.Picture(SpriteManager.ResourceIcon(res), 80), slRes[(int)res].Growing());
}
