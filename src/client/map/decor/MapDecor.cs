using System.Globalization;

namespace Tarvold.Client;

/// <summary>The woods, hills and lakes in view, as the current map's layout places them.</summary>
public sealed class MapDecor(Node layer)
{
    /// <summary>The picture of each piece in view, by its anchor cell.</summary>
    public readonly Dictionary<ulong, Image> coordToEnv = [];

    public readonly ObjectPooling<Image> envPool = new(() => Ui.Standing());

    CellWindow? shown;

    /// <summary>The cell that holds the piece which covers a cell; the cell itself if it points nowhere.</summary>
    public static Point AnchorOf(Point cell) =>
        City.coordToPart.GetValueOrDefault(cell.Packed)?.Split('/') is [var across, var down]
        && int.TryParse(across, CultureInfo.InvariantCulture, out var dx)
        && int.TryParse(down, CultureInfo.InvariantCulture, out var dy)
            ? new(cell.map, cell.X + dx, cell.Y + dy)
            : cell;

    /// <summary>Makes a picture show a piece on its anchor cell.</summary>
    public static void Dress(Image image, string part, Point anchor)
    {
        var info = EnvInfo.partInfo[part];
        (image.Sprite, image.Zoom) = (EnvInfo.SpriteOf(part), info.scale);
        image.Position = Map.PositionOf(anchor) + info.offset;
    }

    /// <summary>Shows the pieces that touch these cells and no others; none for null.</summary>
    public void Show(CellWindow? window)
    {
        if (window == shown)
            return;
        shown = window;
        HashSet<ulong> anchors = [.. window?.Cells().Select(cell => AnchorOf(cell).Packed) ?? []];
        foreach (var gone in coordToEnv.Keys.Where(anchor => !anchors.Contains(anchor)).ToList())
            Return(gone);
        foreach (var anchor in anchors)
        {
            if (City.coordToPart.TryGetValue(anchor, out var part) && EnvInfo.partInfo.ContainsKey(part)
                && !coordToEnv.ContainsKey(anchor))
                Dress(coordToEnv[anchor] = envPool.GetFromPool(layer), part, new Point(anchor));
        }
    }

    /// <summary>Takes away the piece that covers a cell, until the view moves on.</summary>
    public void Remove(ulong coord) => Return(AnchorOf(new Point(coord)).Packed);

    public void Reset()
    {
        Show(null);
        envPool.RemoveAll(destroyControl: true);
    }

    void Return(ulong anchor)
    {
        if (coordToEnv.Remove(anchor, out var image))
            envPool.RemoveFromPool(image);
    }
}
