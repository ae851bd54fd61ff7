/*
 * Holds a fixed message and two ways out, each of which sends its request and then dismisses the
 * popup.
 */
namespace Tarvold.Client;

/// <summary>Tells that the warehouse has no room, and offers another warehouse or the market.</summary>
public sealed class WarehouseFull : Popup
{
    public WarehouseFull() : base(1190, 704) => SetContent(
        Headline(Words.WarehouseIsFull),
        Ui.CenteredColumn(Space.L,
            Ui.Picture(SpriteManager.Building(BuildingTypes.b_warehouse), 280),
            Ui.Message(Words.WarehouseExplained)).Growing(),
        Ui.EvenRow(Ui.Button(Words.Sell, Sell, Tone.Neutral), Ui.Button(Words.Build, Build)));

    /// <summary>
    /// Nothing is read from the data, as the constructor has already set all that is shown.
    /// </summary>
    public override void Open(popupData data)
    {
    }

    public void Build()
    {
        Request.IndustryBuildQuick(BuildingTypes.b_warehouse);
        Dismiss();
    }

    public void Sell()
    {
        // The undefined building and kind, all sellers and the empty list are the values of a
        // cleared filter.
        Request.IndustryFilterProductsForSale(BuildingTypes.Undefined, ProductType.Undefined, Seller.All, isSell: true, []);
        Dismiss();
    }
}
