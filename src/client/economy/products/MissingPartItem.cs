/*
 * Draws a card with the picture, name and missing count of one product; Set replaces all three, so
 * IndustryFuelNeed and the pool in MissingParts can use a card again.
 */
namespace Tarvold.Client;

/// <summary>A product that is short, and how many.</summary>
public sealed class MissingPartItem : Image
{
    public readonly Image icon = new() { Fit = ImageFit.Contain };
    public readonly Label txtName = Ui.Small().Centered();
    public readonly Label txtCount = Ui.Strong().Colored(Theme.Shortage).Centered();
    public readonly Node loading = Ui.Spinner(56);

    public MissingPartItem(double width = 220) : base(Skin.Card)
    {
        Width = width;
        Layout = new ColumnLayout(Space.S) { Padding = Space.S, Align = Align.Center };
        // The padding on both sides is taken off, so that the name stays inside the card.
        txtName.MaxSize = new(width - 2 * Space.S, 80);
        Add(Ui.Overlay(icon, loading).Sized(120), txtName, txtCount);
    }

    public void Set(int objId, long count)
    {
        txtName.Text = ProductPicture.Name(objId);
        txtCount.Text = $"{count}";
        ProductPicture.Show(icon, loading, objId);
    }
}
