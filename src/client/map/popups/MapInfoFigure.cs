namespace Tarvold.Client;

/// <summary>The only fact that there is about a cell, written large enough to fill its place.</summary>
public sealed class MapInfoFigure : Image
{
    const double IconSide = 96;

    readonly Image icon = Ui.Picture(null, IconSide).Aligned(Align.Center);
    readonly Label txtLabel = Ui.Caption().Centered();
    readonly Label txtValue = Ui.Heading().Centered();

    public MapInfoFigure() : base(Skin.Well)
    {
        Layout = new ColumnLayout(0) { Padding = Space.M, Justify = Align.Center };
        Add(icon, txtValue, txtLabel);
    }

    /// <param name="tint">Colours a white icon, and the value with it.</param>
    public void Show(string key, string val, Sprite? sp, Color? tint = null)
    {
        (Visible, icon.Sprite, txtLabel.Text, txtValue.Text) = (true, sp, Lang.Get(key), val);
        icon.Tint = txtValue.Color = tint ?? Theme.Text;
    }
}
