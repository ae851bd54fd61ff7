/*
 * Lists the stock of an _ItemList answer as a grid of rows under the warehouse gauge. Open hands
 * the earlier rows back to the pool, fills a row for each entry it takes, and shows the empty
 * notice when the list holds none. The answer's s flag decides whether the rows can be tapped; a
 * tap is handled by the row itself, which opens the sale popup.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The warehouse's goods, from which a product is picked for sale when the list was opened for selling.</summary>
public sealed class SellProduct : Popup
{
    /// <summary>The warehouse's room that is kept for the power plants' fuel.</summary>
    public const int FuelSpace = 65;

    const double GaugeWidth = 520;
    const double GaugeHeight = 36;

    public static readonly Color clrblue = Theme.Sky;
    public static readonly Color clrYellow = Theme.Gold;

    public readonly Node productParent = Ui.Grid(5);
    public readonly WarehouseMeter warehouse = new(GaugeWidth, GaugeHeight);

    readonly ObjectPooling<SellProductP> pool = new(() => new SellProductP());
    readonly Node nothing = Ui.Empty().Growing().Hidden();

    public SellProduct() : base(1760, 980)
    {
        SetContent(
            Headline(Words.Storage),
            Ui.Row(Space.M, warehouse, Ui.Spacer(),
                Ui.IconButton(Symbol.InformationVariant, InfoBtn, Tone.Neutral, 64).Named("btnInfo")),
            Ui.Scroll(productParent).Growing(),
            nothing);
    }

    public IReadOnlyList<SellProductP> Lines => [.. pool.GetArray()];

    public override void Open(popupData data)
    {
        var list = data.Param<_ItemList>();
        pool.RemoveAll();
        foreach (var entry in Room.Take(list.o, Room.MostRows, "The products to sell"))
        {
            var line = pool.GetFromPool(productParent);
            line.Set(entry, list.s == Boolean.True);
            // The constant is compared with the product's number here, so the row of product 65 is
            // gold. Both colours are assigned, since a pooled row may still wear that of its last
            // use.
            line.txtName.Color = entry.o == FuelSpace ? clrYellow : clrblue;
        }
        nothing.Visible = list.o.Length == 0;
        warehouse.Refresh();
    }

    public static void InfoBtn() => Request.Info(infoType.warehouse);
}
