namespace Tarvold.Client;

/// <summary>A product that can be advertised: its stock and brand value, and a tap that chooses it.</summary>
public sealed class ProductForAdsP : Node
{
    const double PictureSide = 120;

    public readonly Image imgProduct = Ui.Picture(null, PictureSide);
    public readonly Label txtName = Ui.Strong();
    public readonly Label txtStock = Ui.Strong();
    public readonly Label txtBrand = Ui.Strong();

    public int productId;
    public AdvertisingType adsType;
    long stock;
    long brand;

    public ProductForAdsP()
    {
        Layout = new OverlayLayout();
        Add(Ui.Tappable(Ui.Card(Ui.Row(Space.L, imgProduct, txtName.Growing(),
            Ui.Column(Space.S, Ui.Small(Words.Stock), txtStock).Wide(260),
            Ui.Column(Space.S, Ui.Small(Words.BrandValue), txtBrand).Wide(260))), Select).Named("ProductForAds"));
    }

    public void Set(int id, AdvertisingType adsType, long brandValue, long stockCount)
    {
        (productId, this.adsType, brand, stock) = (id, adsType, brandValue, stockCount);
        txtName.Text = ProductPicture.Name(id);
        ProductPicture.Show(imgProduct, null, id);
        txtBrand.Text = Utils.NumberToShort(brandValue);
        txtStock.Text = Utils.NumberToString(stockCount);
    }

    /// <summary>Chooses the product for its medium by value, so that the list may be refilled meanwhile.</summary>
    public void Select()
    {
        AdsTypeP.selectedProduct[adsType] = new AdsChoice(productId, stock, brand);
        if (Window.IsActive<FabricAds>(out var ads))
            ads.OnBack();
        PopupPrefab.Close();
    }
}
