using Protocols;

namespace Tarvold.Client;

/// <summary>What the first diamond purchase adds: more diamonds and three gifts.</summary>
public sealed class FirstDia : Popup
{
    public const int Gifts = 3;

    public readonly ItemObj[] items = [.. Enumerable.Range(0, Gifts).Select(_ => new ItemObj())];
    public readonly Label txtDia = Ui.Title().Colored(Theme.Gold);

    public FirstDia() : base(1760, 970)
    {
        SetContent(
            Ui.CenteredColumn(Space.M,
                Ui.Message(Words.FirstPurchaseGift),
                Ui.CenteredRow(Space.M, Ui.Picture(SpriteManager.DiamondPack(6), 200), txtDia),
                Ui.Caption(Words.PermanentSecondQueue),
                Ui.CenteredRow(Space.L, items),
                Ui.Message(Words.FirstPurchaseHow)).Growing(),
            Ui.Button(Words.ViewPackages, ShowPackage, Tone.Diamond).Named("btnPackages"));
    }

    public override void Open(popupData data)
    {
        var msg = data.Param<_DIAFirstBuy>();
        txtDia.Text = Lang.GetWithParam(Words.AdditionalDiamonds, Utils.NumberToString(msg.d));

        // A record with fewer gifts leaves the rest of the tiles out rather than showing stale ones.
        for (var k = 0; k < Gifts; k++)
        {
            items[k].Visible = k < msg.o.Length;
            if (items[k].Visible)
                items[k].Set(msg.o[k]);
        }
    }

    /// <summary>The shop's answer opens it over the hub and closes this popup.</summary>
    public static void ShowPackage() => Request.DIAStore();
}
