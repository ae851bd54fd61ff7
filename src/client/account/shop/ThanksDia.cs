using Protocols;

namespace Tarvold.Client;

/// <summary>Thanks the player for a purchase, and flies its diamonds and credit to their counters.</summary>
public sealed class ThanksDia : Window
{
    const double PictureSide = 300;

    /// <summary>The most gifts that the row beside the extra diamonds holds; any more are left out.</summary>
    public const int MostGifts = 5;

    public readonly Image imgIco = Ui.Picture(null, PictureSide);
    public readonly CollectParticle cp = new();
    public readonly CollectParticle cpVelk = new();
    public readonly Label txtDia = Ui.Title().Colored(Theme.Gold);
    public readonly Label txtVelk = Ui.Title();
    public readonly int res = (int)Resource.velk;

    /// <summary>What came with the package: more diamonds and gifts, as a first purchase brings.</summary>
    public readonly Node bonus;
    public readonly Label txtBonus = Ui.Title().Colored(Theme.Gold);
    readonly Node bonusDia;
    readonly Node giftRow = Ui.CenteredRow(Space.M);
    readonly ObjectPooling<ItemObj> giftPool = new(() => new ItemObj());

    public ThanksDia()
    {
        barType = BarTypes.Items;
        bonusDia = Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 72), txtBonus);
        bonus = Ui.CenteredColumn(Space.S, Ui.Caption(Words.FirstPurchaseBonus),
            Ui.CenteredRow(Space.XL, bonusDia, giftRow)).Hidden();
        SetContent(Words.Thanks, Ui.CenteredColumn(Space.L,
            Ui.Heading(Words.PurchaseComplete).Centered(),
            Ui.Spotlit(imgIco),
            Ui.Caption(Words.DepositedAmount),
            Ui.CenteredRow(Space.XL,
                Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 72), txtDia),
                Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.velk), 64), txtVelk)),
            bonus,
            Ui.Button(Words.Ok, Close).Named("btnOk")), 1100);
    }

    /// <summary>Shows "picture;diamonds;credit;new diamond total;new credit total".</summary>
    /// <remarks>The totals take off inside this call, or they are put on the bar without a flight.</remarks>
    public void Open(string payment) => Open(payment, 0, []);

    /// <param name="payment">"picture;diamonds;credit;new diamond total;new credit total".</param>
    /// <param name="extra">The diamonds credited beyond the package's own.</param>
    /// <param name="gifts">The items that came with the package.</param>
    public void Open(string payment, long extra, IReadOnlyList<NullPro.ob> gifts)
    {
        txtBonus.Text = $"+{Utils.NumberToString(extra)}";
        bonusDia.Visible = extra > 0;
        giftPool.Refill(giftRow, gifts.Take(MostGifts), (tile, gift) => tile.Set(gift));
        bonus.Visible = extra > 0 || gifts.Count > 0;

        var parts = payment.Split(';');
        string Part(int index) => parts.ElementAtOrDefault(index) ?? "";

        txtDia.Text = Utils.NumberToString(Part(1));
        txtVelk.Text = Utils.NumberToString(Part(2));
        imgIco.Sprite = SpriteManager.DiamondPack(int.TryParse(Part(0), out var picture) ? picture : 0);
        ItemsData = [new(res, City.me.cf?.w.ElementAtOrDefault(res) ?? 0)];

        var from = imgIco.ScreenPosition;
        if (long.TryParse(Part(3), out var dia))
            cp.Collect((int)Resource.dia, 15, dia, from);
        if (long.TryParse(Part(4), out var velk))
            cpVelk.Collect((int)Resource.velk, 15, velk, from);
    }
}
