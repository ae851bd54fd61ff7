namespace Tarvold.Client;

/// <summary>A product in a list, with the stock or the amount that it is about; a tap opens its details.</summary>
public sealed class FabricItemP : Node
{
    const double IconSide = 112;
    const int LastResource = 2;
    const BuildingTypes FirstMine = BuildingTypes.ironmine;

    public readonly Image icon = new() { Fit = ImageFit.Contain };
    public readonly Label txtName = Ui.Small().Centered();
    public readonly Label txtCount = Ui.Strong().Centered();
    public readonly Node loading = Ui.Spinner(56);

    readonly MvButton button;

    public FabricItemP(double width = 200)
    {
        Layout = new OverlayLayout();
        var card = new Image(Skin.Card) { Layout = new ColumnLayout(Space.S) { Padding = Space.S, Align = Align.Center } };
        txtName.MaxSize = new(width - 2 * Space.S, 80);
        card.Add(Ui.Overlay(icon, loading).Sized(IconSide), txtName, txtCount);
        Add(button = Ui.Tappable(card.Wide(width), Select));
    }

    public int slotNo { get; private set; }

    public int objId { get; private set; }

    public void Set(int objId, int slotNo, string count)
    {
        (this.objId, this.slotNo) = (objId, slotNo);
        button.Name = $"product{objId}";
        txtName.Text = ProductPicture.Name(objId);
        txtCount.Text = count;
        txtCount.Visible = count.Length > 0;
        ProductPicture.Show(icon, loading, objId);
    }

    /// <summary>Iron, gold and oil come from the city's mines and well, which the view goes to.</summary>
    public void Select()
    {
        if (objId <= LastResource)
            Utils.GoToBuild(FirstMine + objId);
        else
            Request.IndustryProductDetails(objId, slotNo);
    }
}
