/*
 * Draws one crate kind as a card and sends the requests that open its crates. Set fills in picture
 * and texts, then startTime runs the Countdown routine, which stores the count held and switches
 * the card between waiting (plane and neutral button) and ready (crate and main button). Before an
 * opening request goes out, SetWindowButtons tells the DropZone window which card its end buttons
 * are to repeat. When the wait runs out, the window's isOpening decides whether the list is
 * requested at once or only isSend is set.
 */
namespace Tarvold.Client;

/// <summary>A crate kind of the drop zone: how many the player has, and when the plane brings the next free one.</summary>
public sealed class DropItem : Image
{
    public const double CardWidth = 560;

    const double CrateSide = 300;
    const int ManyCrates = 9;

    /// <summary>The plane that flies east, as it comes in during the countdown.</summary>
    const int PlaneHeading = 2;

    readonly DropZone win;
    readonly Image hndBoxIco = new Image { Fit = ImageFit.Contain }.Stretched();
    readonly Image hndPlane = Ui.Picture(SupplyDropArt.Plane(PlaneHeading).At(0), CrateSide * 0.8);
    readonly Node loading = Ui.Spinner().Pinned(Anchor.Center);
    readonly ProgressBar slRemain = new(Tone.Amber, height: 40);
    readonly Label txtTitle = Ui.Heading().Centered();
    readonly Label txtRemain = Ui.Small().Centered();
    readonly Label txtGift = Ui.Small().Centered().Colored(Theme.Gain);
    readonly Label txtBuyAll;
    readonly ItemObj item = new(110);
    readonly FaceButton btnHas;
    readonly FaceButton btnBuy;
    readonly FaceButton btnBuyAll;
    readonly MvButton btnInfo;
    Routine? countdown;

    public DropItem(DropZone win) : base(Skin.Panel)
    {
        this.win = win;
        Width = CardWidth;
        Layout = new ColumnLayout(Space.M) { Align = Align.Center, Padding = Space.L };
        btnHas = Ui.Button(Words.Open, OpenDrop).Named(nameof(btnHas)).Wide(360).GuidePoint(GuideMark.Unpack);
        btnBuy = Ui.Button(Words.Open, BuyDrop, Tone.Neutral).Named(nameof(btnBuy)).Wide(360);
        btnBuyAll = Ui.Button(Words.OpenAll, BuyDropAll, Tone.Amber).Named(nameof(btnBuyAll)).Wide(360);
        txtBuyAll = btnBuyAll.AddDetail(Ui.Strong());
        btnInfo = Ui.IconButton(Symbol.InformationVariant, Info).Named(nameof(btnInfo)).Tipped(Words.PossibleContents)
            .Pinned(Anchor.TopRight, -Space.S, -Space.S);
        btnInfo.IgnoresLayout = true;
        hndBox = Ui.Spotlit(hndBoxIco.Holding()).Sized(CrateSide);
        Add(txtTitle,
            Ui.Overlay(hndBox, hndPlane, loading, item.Pinned(Anchor.BottomRight)).Sized(CrateSide),
            Ui.Column(Space.S, slRemain, txtRemain, txtGift).Wide(CardWidth - 2 * Space.L),
            Ui.Column(Space.S, btnHas, btnBuy, btnBuyAll),
            btnInfo);
    }

    /// <summary>The crate on the card, from where it flies when opened.</summary>
    public Node hndBox { get; }

    public int id { get; private set; }

    /// <summary>The crates of this kind that the player has.</summary>
    public long allCount { get; private set; }

    public NullPro.ob record { get; private set; } = new();

    /// <summary>
    /// Leaves allCount and the open buttons alone: they change when the countdown routine runs, so
    /// startTime has to follow for them to fit the new record.
    /// </summary>
    public void Set(NullPro.ob ob, string giftText)
    {
        (id, record) = (ob.o, ob);
        txtTitle.Text = Lang.Get(Words.Name(id));
        (txtRemain.Text, txtGift.Text) = ("", giftText);
        slRemain.Value = 1;
        btnInfo.Visible = true;
        item.Set(ob);
        hndBoxIco.Sprite = CrateArt.Of(id);
        loading.Visible = hndBoxIco.Sprite is null;
        txtTitle.Color = Color.Lerp(Color.White, Utils.ColorByRarity(ob.r), 0.45);
    }

    /// <summary>Which of the free-crate texts the card shows.</summary>
    public void ShowTexts(bool gift, bool remain) => (txtGift.Visible, txtRemain.Visible) = (gift, remain);

    public void SetInfoShown(bool isShown) => btnInfo.Visible = isShown;

    /// <summary>
    /// The end is a moment on the scale of Clock.Seconds, maxTime the length of the whole wait. The
    /// old routine is stopped first, as two at once would both write the bar and the texts.
    /// </summary>
    public void startTime(double end, double maxTime, long count)
    {
        countdown?.Stop();
        countdown = Run(Countdown(end, maxTime, count));
    }

    public void StopTime() => countdown?.Stop();

    public void OpenDrop()
    {
        Guide.Tell(GuideNews.CrateOpens);
        SetWindowButtons();
        Request.ObjProcess(1, id, useIt: true, buyIt: false);
    }

    /// <summary>
    /// Sends the same request as OpenDrop, with buyIt false, but without the news to the guide; the
    /// card offers it while the free crate is still on its way.
    /// </summary>
    public void BuyDrop()
    {
        SetWindowButtons();
        Request.ObjProcess(1, id, useIt: true, buyIt: false);
    }

    public void BuyDropAll() => BuyDrops(allCount);

    /// <summary>Opens so many crates of the kind at once; nothing is sent for none.</summary>
    public void BuyDrops(long count)
    {
        if (count <= 0)
            return;
        SetWindowButtons();
        // The amount goes out as an int, so a larger count is capped: 3,000,000,000 is sent as
        // 2,147,483,647 and does not wrap in the cast.
        Request.ObjProcess((int)Math.Min(count, int.MaxValue), id, useIt: true, buyIt: false);
    }

    public void Info() => Request.DropContent(id);

    public void SetWindowButtons()
    {
        win.selected = this;
        win.SetEndAnimButton(record, allCount - 1);
    }

    IEnumerator<Wait> Countdown(double end, double maxTime, long count)
    {
        allCount = count;
        txtBuyAll.Text = $"x{count}";
        var remain = end - Clock.Seconds;
        // A whole wait under one second, or an end already past, skips the waiting look and goes
        // straight to Ready.
        if (maxTime >= 1 && remain > 0)
        {
            btnBuy.Visible = true;
            btnBuyAll.Visible = count > ManyCrates;
            (btnHas.Visible, hndBox.Visible, hndPlane.Visible) = (false, false, true);
            while (remain > 0)
            {
                // The bar shows the time passed: with 900 of 3600 seconds left it gets 2700 of
                // 3600, three quarters full. The text rounds up, so 0.4 seconds left still counts
                // as one.
                slRemain.Set(maxTime - remain, maxTime);
                txtRemain.Text =
                    $"{Lang.Get(Words.NextFreeCrate)}: {Utils.CalculateFromSeconds((long)Math.Ceiling(remain), true)}";
                yield return Wait.Seconds(1);
                // Read from the clock again instead of taking one off, so that late wake-ups do
                // not add up.
                remain = end - Clock.Seconds;
            }
            if (win.isOpening)
                win.isSend = true;
            else
                Request.Dropzone();
        }
        Ready();
    }

    void Ready()
    {
        btnHas.Visible = true;
        Guide.Showing(this);
        btnBuy.Visible = btnBuyAll.Visible = false;
        txtRemain.Text = Lang.Get(Words.CrateReady);
        slRemain.Value = 1;
        (hndBox.Visible, hndPlane.Visible) = (true, false);
    }
}
