namespace Tarvold.Client;

/// <summary>Thanks the player for a purchase, and flies its diamonds and credit to their counters.</summary>
public sealed class ThanksDia : Window
{
    const double PictureSide = 300;

    public readonly Image imgIco = Ui.Picture(null, PictureSide);
    public readonly CollectParticle cp = new();
    public readonly CollectParticle cpVelk = new();
    public readonly Label txtDia = Ui.Title().Colored(Theme.Gold);
    public readonly Label txtVelk = Ui.Title();
    public readonly int res = (int)Resource.velk;

    public ThanksDia()
    {
        barType = BarTypes.Items;
        SetContent(Words.Thanks, Ui.CenteredColumn(Space.L,
            Ui.Heading(Words.PurchaseComplete).Centered(),
            Ui.Spotlit(imgIco),
            Ui.Caption(Words.DepositedAmount),
            Ui.CenteredRow(Space.XL,
                Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 72), txtDia),
                Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.velk), 64), txtVelk)),
            Ui.Button(Words.Ok, Close).Named("btnOk")), 1100);
    }

    /// <summary>Shows "picture;diamonds;credit;new diamond total;new credit total".</summary>
    /// <remarks>The totals take off inside this call, or they are put on the bar without a flight.</remarks>
    public void Open(string payment)
    {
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
