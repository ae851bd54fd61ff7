namespace Tarvold.Client;

/// <summary>One cell of the decor tool's grid. It is lit while nothing covers it.</summary>
public sealed class ToolHex : Node
{
    const double LabelZoom = 2.6;

    readonly CellOutline img = new() { Opacity = 0.45 };
    readonly Label txt = Ui.Outlined();

    public ToolHex()
    {
        txt.Zoom = LabelZoom;
        Add(img, txt);
    }

    public void Set(Point cell, bool isCovered)
    {
        Position = Map.PositionOf(cell);
        txt.Text = $"{cell.X} , {cell.Y}";
        img.Visible = !isCovered;
    }
}
