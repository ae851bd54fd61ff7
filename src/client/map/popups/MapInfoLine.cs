namespace Tarvold.Client;

/// <summary>One fact about a cell: perhaps an icon, a label and a value.</summary>
public sealed class MapInfoLine : Image
{
    public readonly Label txtValue = Ui.Text(Typeface.Strong with { Size = 32 }).RightAligned().Verbatim();

    readonly Image icon = Ui.Picture(null, 52);
    readonly Label txtLabel = Ui.Small().Verbatim();

    public MapInfoLine() : base(Skin.Well)
    {
        Layout = new RowLayout(Space.S) { Padding = new(Space.M, Space.S / 2) };
        MinSize = new(0, 64);
        Grow = 1;
        Add(icon, txtLabel, txtValue.Growing());
    }

    /// <param name="tint">Colours a white icon, and the value with it.</param>
    public MapInfoLine Set(string label, string val, Sprite? sp = null, Color? tint = null)
    {
        (txtLabel.Text, txtValue.Text) = (label, val);
        (icon.Sprite, icon.Visible) = (sp, sp is not null);
        icon.Tint = txtValue.Color = tint ?? Theme.Text;
        return this;
    }
}
