using Protocols;

namespace Tarvold.Client;

// The factories, one factory's products and one product, above the strip of the research that runs.
public sealed partial class FabricResearch
{
    /// <summary>The strip goes idle this long after its countdown has run out, while the server's word arrives.</summary>
    const double IdleDelay = 0.75;

    const double IconSide = 120;
    const int None = -1;

    public readonly Node factoryPage;
    public readonly Node productPage;
    public readonly Node detailPage;
    public readonly ResearchOffer offer;
    public readonly Image imgTopFabric1 = Ui.Picture(null, IconSide);
    public readonly Label txtBuild1 = Ui.Heading();
    public readonly Label txtFab1 = Ui.Caption();
    public readonly Label txtProduct1 = Ui.Heading().Growing();

    /// <summary>Shown while nothing runs.</summary>
    public readonly Node btmLine = Ui.Message(Words.NoResearchRunning);

    public readonly Node productMiddle;
    public readonly Timer timer;
    public readonly Image btmIcon = Ui.Picture(null, IconSide);
    public readonly Label txtBtmName = Ui.Strong();
    public readonly Label txtDiaBottom;

    readonly ObjectPooling<FactoryP> poolFac = new(() => new FactoryP());
    readonly ObjectPooling<ResearchP> poolRes = new(() => new ResearchP());
    readonly Node fabricParent = Ui.Grid(4);
    readonly Node productParent = Ui.Grid(3);
    readonly ScrollView factoryList;
    readonly ScrollView productList;

    public FabricResearch()
    {
        minHeight = Tallest;
        offer = new ResearchOffer(startResearch, Info);
        factoryList = Ui.Scroll(fabricParent);
        productList = Ui.Scroll(productParent);

        factoryPage = Ui.Column(Space.M, Ui.Body(Words.ChooseFactory), factoryList).Growing();
        productPage = Ui.Column(Space.M,
            Ui.Row(Space.M, Back(GoFabricPage), imgTopFabric1, Ui.Column(Space.S / 2, txtBuild1, txtFab1)),
            productList).Growing();
        detailPage = Ui.Column(Space.M, Ui.Row(Space.M, Back(GoProductPage), txtProduct1), offer.Growing())
            .Growing();

        var bar = new ProgressBar(Tone.Bright, height: 44);
        timer = new Timer { txtTime = bar.Label, slider = bar, DiaControl = true, withStr = true };
        var btnFinish = Ui.DiamondButton(Words.FinishNow, out txtDiaBottom, CompleteQueue);
        productMiddle = Ui.Row(Space.L, btmIcon,
            Ui.Column(Space.S, Ui.Caption(Words.ResearchingNow), txtBtmName, bar).Growing(), btnFinish);
        productMiddle.Attach(timer);

        SetContent(Words.QualityResearch, Ui.Column(Space.M,
            Ui.Overlay(factoryPage, productPage, detailPage).Growing(),
            Ui.Well(btmLine, productMiddle).Named("QualityStrip")));
        productMiddle.Visible = false;
    }

    /// <summary>The factory of the product page, which outlives the window.</summary>
    public static BuildingTypes lastBuild { get; set; }

    /// <summary>The product of the detail page; -1 before one opens.</summary>
    public int currentProduct { get; private set; } = None;

    /// <summary>The same fields under the record of the institute, so that one level table serves both.</summary>
    public static ResearchData AsResearch(QualityData q) => new()
    {
        t = (BonusType)q.t,
        s = q.s,
        p = q.p,
        i = q.i,
        q = q.q,
        l = q.l,
        e = q.e,
        m = q.m,
        c = q.c,
        n = q.n,
        x = q.x,
        g = q.g,
    };

    /// <summary>The factory page: every factory whose products can be researched.</summary>
    public void Open(_IndustryFilterFromindustryTabEnum msg)
    {
        SetPage(f: true, p: false, d: false);
        poolFac.Refill(fabricParent, Room.Take(msg.b, Room.MostRows, "The factories"), (line, type) => line.Set(type));
        factoryList.ScrollToStart();
        UpdateWin(false);
    }

    /// <summary>The product page: one factory's products and their quality.</summary>
    public void Open(_IndustryResearchOpen msg)
    {
        SetPage(f: false, p: true, d: false);
        var researches = Room.Take(msg.t, Room.MostRows, "The industry's researches");
        poolRes.Refill(productParent, researches.Index(), (line, entry) =>
        {
            var k = entry.Index;
            line.typeForFab = entry.Item;
            line.Set(entry.Item, msg.c.ElementAtOrDefault(k), msg.m.ElementAtOrDefault(k),
                msg.b.ElementAtOrDefault(k) == Boolean.True);
        });
        productList.ScrollToStart();
        SetTopFabric(msg.r);
        UpdateWin(false);
    }

    /// <summary>The detail page: one product's next level of quality.</summary>
    public void Open(_IndustryResearchDetail msg)
    {
        var d = msg.d;
        SetPage(f: false, p: false, d: true);
        currentProduct = d.t;
        txtProduct1.Text = Lang.Get(Words.Name(d.t));
        offer.Describe(d.t);
        offer.Set(AsResearch(d), Words.Name(d.t), SpriteManager.Item(d.t), hidesFreeCosts: true);
        btmLine.Visible = false;
    }

    public void SetPage(bool f, bool p, bool d) =>
        (factoryPage.Visible, productPage.Visible, detailPage.Visible) = (f, p, d);

    public void SetTopFabric(BuildingTypes bType)
    {
        imgTopFabric1.Sprite = SpriteManager.Building(bType);
        imgTopFabric1.Visible = imgTopFabric1.Sprite is not null;
        txtBuild1.Text = Lang.Get(Words.Name(bType));
        txtFab1.Text = Lang.Get(Words.Name(BuildingTypes.b_research));
    }

    /// <summary>Shows the research that runs, or the idle line.</summary>
    /// <param name="timerEnd">The strip's countdown has run out.</param>
    public void UpdateWin(bool timerEnd)
    {
        // With no word from the server yet, or a word that names nothing, nothing runs.
        if (timerEnd || message is not { status: { r: > 0 } status })
        {
            timer.StopTimer();
            (btmLine.Visible, productMiddle.Visible) = (true, false);
            return;
        }

        (btmLine.Visible, productMiddle.Visible) = (false, true);
        SpriteManager.ShowItem(btmIcon, status.r);
        txtBtmName.Text = Lang.Get(Words.Name(status.r));
        txtDiaBottom.Text = "";
        timer.StartTimer(message.endTime - Clock.Seconds, status.t, () => UpdateWin(true), finishWait: IdleDelay);
    }

    /// <summary>Shows the price of finishing at once, if it is the price of the time last asked about.</summary>
    public void UpdateDia(int time, int dia)
    {
        if (time == timer.lastSendTime)
            txtDiaBottom.Text = Utils.NumberToString(dia);
    }

    public void Info() => Request.IndustryResearchInfo(currentProduct);

    /// <summary>Starts the research; the window closes unless it is finished at once.</summary>
    public void startResearch(bool instant)
    {
        Request.IndustryResearchProduct(currentProduct, dia: false, instant);
        if (!instant)
            Close();
    }

    public static void CompleteQueue() => Request.CompleteQuee(completeType.qualityResearch, Slot.lastSlot);

    public static void GoFabricPage() => Request.IndustryFilterFromindustryTabEnum();

    public static void GoProductPage() => Request.IndustryResearchOpen(lastBuild);

    static MvButton Back(Action onClick) => Ui.IconButton(Symbol.ArrowLeftBold, onClick).Named("btnPageBack");
}
