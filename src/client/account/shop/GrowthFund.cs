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

    /// <summary>Whether the premium part is owned, which the lines' claims ask.</summary>
    public static bool havePremium;

    public readonly Image top = new Image(Skin.Card) { Tint = Theme.Gold.WithAlpha(0.55) }.Wide(HeaderWidth);
    public readonly Image bottom = new Image(Skin.Card).Wide(HeaderWidth);
    public readonly Image topIco = Ui.Picture(SpriteManager.Item(PremiumItem), IconSide);
    public readonly Label topText = Ui.Paragraph(Words.GrowthFundOffer).Centered();
    public readonly FaceButton btnSK;
    public readonly Label txtSK;

    readonly InfiniteScroll<GrowthP> ladder;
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
        ladder = new(() => new GrowthP(), _ => GrowthP.LineWidth, Fill, isStrip: true)
        {
            TopPadding = 0,
            BottomPadding = 0,
            ItemSpacing = 0,
        };
        var shelf = Ui.Shelf();
        shelf.Add(Ui.Column(Space.M, top, bottom), ladder.View.Growing());
        SetContent(Words.GrowthFund, shelf);
    }

    public _GrowthFund? Shown => lastMsg;

    /// <summary>The lines that show a level now, from the left.</summary>
    public IReadOnlyList<GrowthP> Lines => [.. ladder.Lines.OrderBy(line => line.Item).Select(line => line.Line)];

    public ScrollView Ladder => ladder.View;

    public void Open(_GrowthFund msg)
    {
        lastMsg = msg;

        havePremium = msg.r <= 0;
        btnSK.Visible = !havePremium;
        top.Height = havePremium ? 550 : 582;
        bottom.Height = havePremium ? 426 : 394;
        topIco.At(0, havePremium ? 24 : -3.8);
        topText.Text = Lang.Get(havePremium ? Words.Purchased : Words.GrowthFundOffer, true);
        topText.At(0, havePremium ? -390 : -105);
        txtSK.Text = Utils.NumberToString(msg.r);

        ladder.ApplyDataTo(msg.d.Length, Direction.Bottom);

        ItemsData = [new((int)Resource.velk, UIManager.Instance.resources[Resource.velk])];
        if (IsShown)
            SetBarType(barType);
    }

    void Fill(int k, GrowthP line)
    {
        line.Set(lastMsg!, k, top.Height, bottom.Height);
        line.right.Visible = k < ladder.Count - 1;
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
