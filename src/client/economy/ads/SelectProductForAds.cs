/*
 * Fills a popup with one pooled row per product that can be advertised, each bound to the medium
 * held in AdsTypeP.selectedAds when the record arrives. A tap is handled by the row itself, which
 * stores the choice by value and closes the popup. The filter lists buildings, but picking one
 * sends a new request rather than hiding rows here.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The products that can be advertised, narrowed by the building that makes them.</summary>
public sealed class SelectProductForAds : Popup
{
    public readonly Node productParent = Ui.Column(Space.S);
    public readonly MvFilter filter = new();
    public readonly Node warning = Ui.Empty(Words.NothingToAdvertise).Growing();

    readonly ObjectPooling<ProductForAdsP> pool = new(() => new ProductForAdsP());
    readonly Node list;

    public SelectProductForAds() : base(1757, 980) => SetContent(
        Ui.Row(filter, Headline(Words.ChooseProduct).Growing()),
        list = Ui.Scroll(productParent).Growing(),
        warning);

    public IReadOnlyList<ProductForAdsP> Lines => [.. pool.GetArray()];

    public override void Open(popupData data)
    {
        var msg = data.Param<_IndustrySelectAdvertiseProduct>();
        pool.RemoveAll();
        for (var i = 0; i < Room.For(msg.o.Length, Room.MostRows, "The products to advertise"); i++)
        {
            // The arrays run in parallel by index, with o setting the count. Where v or s is
            // shorter, the brand value or the stock falls back to 0 and the product is still
            // listed.
            pool.GetFromPool(productParent).Set(msg.o[i], AdsTypeP.selectedAds,
                i < msg.v.Length ? msg.v[i] : 0, i < msg.s.Length ? msg.s[i] : 0);
        }
        warning.Visible = msg.o.Length == 0;
        list.Visible = !warning.Visible;
        FillFilter(msg.b);
    }

    /// <summary>One building can be chosen; the answer opens the popup again with its products.</summary>
    void FillFilter(int[] buildings)
    {
        var root = new TreeNode<FilterData> { Value = new FilterData() };
        foreach (var building in buildings)
        {
            root.AddChild(new FilterData
            {
                header = Words.Name(building),
                param = building,
                hasSearchBar = true,
                onClick = _ =>
                {
                    Request.IndustrySelectAdvertiseProduct([(BuildingTypes)building]);
                    return true;
                },
            });
        }
        // A fresh tree replaces the old one on every opening, so buildings from an earlier record
        // do not linger.
        filter.tree = root;
        filter.Close();
    }
}
