using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// One advertising medium. Without a campaign it shows its price, and a product to choose and advertise; with one, the
/// product and its countdown, and a swipe to the left uncovers the button that stops it.
/// </summary>
public sealed class AdsTypeP : Node
{
    const double LineHeight = 250;
    const double PictureSide = 190;
    const double ProductSide = 130;
    const double StopWidth = 300;

    /// <summary>The product chosen for each medium while the window is on show.</summary>
    public static readonly Dictionary<AdvertisingType, AdsChoice> selectedProduct = [];

    /// <summary>The medium whose product is being chosen.</summary>
    public static AdvertisingType selectedAds;

    public readonly Timer timer;
    public readonly Image adsIco = Ui.Picture(null, PictureSide);
    public readonly Image productIco = Ui.Picture(null, ProductSide);
    public readonly Node addProduct;
    public readonly Node fillProduct;
    public readonly Node price;
    public readonly Node time;
    public readonly Label txtStock = Ui.Strong();
    public readonly Label txtBrandVal = Ui.Strong();
    public readonly Label txtTime = Ui.Strong();
    public readonly Label txtPrice;
    public readonly Label txtAdsName = Ui.Heading();
    public readonly HorizontalSlide slide = new(-StopWidth / (Window.UsualWidth - 2 * Space.L));
    public readonly MvButton btnStop;
    public readonly FaceButton btnGive;

    public AdvertisingType adsType;

    public AdsTypeP()
    {
        var left = Ui.Row(Space.L, Ui.Spotlit(adsIco), Ui.Column(Space.S, txtAdsName, Ui.Row(Ui.Icon(Symbol.TimerSand, 40,
            Theme.Sky), txtTime)).Wide(420));
        addProduct = Ui.Tappable(Ui.Card(Ui.Row(Ui.Disc(Symbol.PlusThick, Tone.Go, 80), Ui.Body(Words.ChooseProduct)))
            .Tall(ProductSide), ChangeProduct).Named(Words.ChooseProduct);
        fillProduct = Ui.Card(Ui.Row(Space.L, productIco, Ui.Column(Space.S,
            Ui.Row(Ui.Small(Words.Stock).Growing(), txtStock),
            Ui.Row(Ui.Small(Words.BrandValue).Growing(), txtBrandVal)).Wide(360))).Named("Product");
        var bar = new ProgressBar(Tone.Go, 40);
        var countdown = Ui.Outlined();
        bar.Add(countdown.Stretched());
        time = Ui.Column(Space.S, Ui.Caption(Words.TimeLeft), bar.Wide(380));
        timer = Attach(new Timer { txtTime = countdown, slider = bar, withStr = true });
        btnGive = Ui.Button(Words.Advertise, GiveAds).Named(Words.Advertise);
        txtPrice = btnGive.AddDetail(Ui.Picture(SpriteManager.ResourceIcon(Resource.money), FaceButton.DetailSide));
        price = Ui.CenteredColumn(Space.S, btnGive);
        btnStop = Ui.Button(Words.StopCampaign, StopAds, Tone.Danger).Named(Words.StopCampaign);

        var face = Ui.Card(Ui.Row(Space.XL, left, Ui.Overlay(addProduct, fillProduct).Wide(560), Ui.Spacer(),
            Ui.Overlay(price, time).Wide(400))).Stretched().Having(slide);
        Add(btnStop.Pinned(Anchor.Right, Anchor.Right, -Space.L).Wide(StopWidth - Space.XL), face);
        this.Tall(LineHeight);

        // A tap on a running campaign uncovers its stop button, as a swipe does, once the tap's own closing is over;
        // on any other line it changes the product.
        slide.ClickEvent += () =>
        {
            if (time.Visible)
                this.After(0, slide.SlideOpen);
            else
                ChangeProduct();
        };
    }

    /// <summary>The medium that this line stands for, and what runs on it.</summary>
    public void Set(AdvertisingType adsType, int remain, int totalTime, int price, int product, long brandVal, long stock)
    {
        this.adsType = adsType;
        SetByTime(remain > 0);
        timer.StartTimer(remain, totalTime, () => SetByTime(false));
        txtStock.Text = Utils.NumberToShort(stock);
        txtPrice.Text = Utils.NumberToString(price);
        txtBrandVal.Text = Utils.NumberToShort(brandVal);
        txtTime.Text = Utils.CalculateFromSeconds(totalTime, withStr: true);
        txtAdsName.Text = Lang.Get(Words.AdvertisingChannel((int)adsType));
        ShowMedium();
        if (product == -1)
            (productIco.Sprite, productIco.Visible) = (null, false);
        else
            ProductPicture.Show(productIco, null, product);
    }

    public void SetByTime(bool hasTime)
    {
        fillProduct.Visible = time.Visible = hasTime;
        addProduct.Visible = price.Visible = !hasTime;
        btnStop.Visible = hasTime;
        if (!hasTime)
            slide.SlideClose();
    }

    /// <summary>Starts the campaign for the product chosen, or asks for one first.</summary>
    public void GiveAds()
    {
        if (addProduct.Visible)
            ChangeProduct();
        else if (selectedProduct.TryGetValue(adsType, out var choice))
            Request.IndustrytoAdvertise(adsType, choice.ProductId, fillMine: false);
    }

    public void ChangeProduct()
    {
        selectedAds = adsType;
        Request.IndustrySelectAdvertiseProduct([]);
    }

    public void StopAds() => Request.IndustryStopAdvertise(adsType);

    /// <summary>Shows the product chosen for this medium, if one was.</summary>
    public void ShowChoice()
    {
        if (!selectedProduct.TryGetValue(adsType, out var choice))
            return;
        (addProduct.Visible, fillProduct.Visible) = (false, true);
        txtStock.Text = Utils.NumberToString(choice.Stock);
        txtBrandVal.Text = Utils.NumberToShort(choice.Brand);
        ProductPicture.Show(productIco, null, choice.ProductId);
    }

    public static void ForgetChoices() => selectedProduct.Clear();

    /// <summary>The television is built in; the other media may have a picture of the catalogue's.</summary>
    void ShowMedium()
    {
        if (adsType == AdvertisingType.TV)
            adsIco.Sprite = AdsArt.Tv;
        else
            SpriteManager.Load(adsIco, AdsArt.Key((int)adsType));
    }
}
