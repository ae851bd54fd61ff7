using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The fund that pays out as the headquarters grows: a ladder of levels, each claimed once in the free part and once in
/// the premium part, which is bought with credit.
/// </summary>
public sealed class GrowthFund : Window
{
    /// <summary>The item that stands for the premium part.</summary>
    public const int PremiumItem = 57;

    const double HeaderWidth = 440;
    const double IconSide = 100;

    /// <summary>The most levels that the ladder shows; the headquarters has far fewer.</summary>
    public const int MostLevels = 50;

    /// <summary>Whether the premium part is owned, which the lines' claims ask.</summary>
    public static bool havePremium;

    public readonly Image top = new Image(Skin.Card) { Tint = Theme.Gold.WithAlpha(0.55) }.Wide(HeaderWidth);
    public readonly Image bottom = new Image(Skin.Card).Wide(HeaderWidth);
    public readonly Image topIco = Ui.Picture(SpriteManager.Item(PremiumItem), IconSide);
    public readonly Label topText = Ui.Paragraph(Words.GrowthFundOffer).Centered();
    public readonly FaceButton btnSK;
    public readonly Label txtSK;

    readonly ObjectPooling<GrowthP> pool = new(() => new GrowthP());
    readonly Node parent = Ui.Row(0);
    _GrowthFund? lastMsg;

    public GrowthFund()
    {
        minHeight = Tallest;
        barType = BarTypes.Items;
        btnSK = Ui.Button(Words.Buy, BuyPremium, Tone.Diamond);
        btnSK.isSK = true;
        txtSK = btnSK.AddDetail(Ui.Picture(SpriteManager.ResourceIcon(Resource.velk), FaceButton.DetailSide));
        top.Add(topIco.Pinned(Anchor.Top), topText.Stretched(Anchor.TopLeft, Anchor.TopRight, new(Space.L, 0)),
            btnSK.Pinned(Anchor.Bottom).At(0, Space.L));
        topText.Pivot = Anchor.Top;
        bottom.Add(Ui.Heading(Words.FreeFund).Centered().Stretched(Anchor.Left, Anchor.Right, new(Space.M, 0)));
        var ladder = Ui.Shelf();
        ladder.Add(Ui.Column(Space.M, top, bottom), Ui.Scroll(parent, ScrollAxes.Horizontal).Growing());
        SetContent(Words.GrowthFund, ladder);
    }

    public _GrowthFund? Shown => lastMsg;

    public IReadOnlyList<GrowthP> Lines => [.. parent.Children.OfType<GrowthP>().Where(line => line.Visible)];

    public void Open(_GrowthFund msg)
    {
        lastMsg = msg;
        pool.RemoveAll();

        havePremium = msg.r <= 0;
        btnSK.Visible = !havePremium;
        top.Height = havePremium ? 550 : 582;
        bottom.Height = havePremium ? 426 : 394;
        topIco.At(0, havePremium ? 24 : -3.8);
        topText.Text = Lang.Get(havePremium ? Words.Purchased : Words.GrowthFundOffer, true);
        topText.At(0, havePremium ? -390 : -105);
        txtSK.Text = Utils.NumberToString(msg.r);

        for (var k = 0; k < Room.For(msg.d.Length, MostLevels, "The growth fund's levels"); k++)
            pool.GetFromPool(parent).Set(msg, k, top.Height, bottom.Height);
        if (Lines is [.., var last])
            last.right.Visible = false;

        ItemsData = [new((int)Resource.velk, UIManager.Instance.resources[Resource.velk])];
        if (IsShown)
            SetBarType(barType);
    }

    public void BuyPremium() => Request.ObjProcess(1, PremiumItem, useIt: true, buyIt: true);

    /// <summary>The premium part has been bought: the fund shows it owned before a new record comes.</summary>
    public void UpdateWin()
    {
        if (lastMsg is null)
            return;
        lastMsg.r = 0;
        Open(lastMsg);
    }

    /// <summary>The bought premium part flies from its icon into the rewards box.</summary>
    public void CollectAnim() =>
        ItemCollector.Instance.SetAnim(new NullPro.ob { o = PremiumItem }, topIco.ScreenPosition, isLeft: false);

    public override void Close()
    {
        if (!IsShown || PrevWin != WinNames.DiaMenu)
        {
            base.Close();
            return;
        }

        // The hub reads the credit before going back, or the bar would take the hub's old amount as current.
        Built<DiaMenu>()?.SetVelk(-1);
        Back();
    }
}
