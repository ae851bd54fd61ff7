using Protocols;

namespace Tarvold.Client;

/// <summary>The parts that a run lacks: it can go ahead buying them, or the market can show them.</summary>
public sealed class MissingParts : Popup
{
    readonly ObjectPooling<MissingPartItem> pool = new(() => new MissingPartItem());
    readonly Image imgIcon = new() { Fit = ImageFit.Contain };
    readonly Label txtName = Ui.Message();
    readonly Node list = Ui.CenteredRow(Space.M);

    public MissingParts() : base(1190, 780)
    {
        position = (0, -60);
        SetContent(
            Headline(Words.Missing),
            Ui.Row(Space.L, imgIcon.Sized(140), txtName.Growing()),
            Ui.Scroll(list, ScrollAxes.Horizontal).Growing(),
            Ui.EvenRow(Ui.Button(Words.Produce, Produce, Tone.Diamond), Ui.Button(Words.Buy, Buy)));
    }

    public _IndustryMissing? prm { get; private set; }

    public override void Open(popupData data)
    {
        var missing = prm = data.Param<_IndustryMissing>();
        pool.RemoveAll();
        txtName.Text = Lang.GetWithParam(Words.PartsMissingFor, ProductPicture.Name(missing.o));
        ProductPicture.Show(imgIcon, null, missing.o);
        foreach (var (part, count) in Room.Take(missing.t.Zip(missing.c), Room.MostRows, "The missing parts"))
            pool.GetFromPool(list).Set(part, count);
    }

    /// <summary>Goes ahead; the server buys what is short.</summary>
    public void Produce()
    {
        Dismiss();
        if (prm is { } missing)
            Request.IndustrySetProducts(missing.o, Slot.lastFabric, missing: true, refill: false);
    }

    /// <summary>Opens the market on the offers of the missing parts.</summary>
    public void Buy()
    {
        Dismiss();
        if (prm is { } missing)
            Request.IndustryFilterProductsForSale(BuildingTypes.Undefined, ProductType.Undefined, Seller.All, isSell: false, missing.t);
    }
}
