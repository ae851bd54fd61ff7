/*
 * Draws the chart from state held elsewhere: the icons in Minimap, the map's type and size, and
 * its current view. Draw works from bottom to top, so the climates lie under the held blocks, the
 * grid over both, then the icons, and last the view's frame. Cells become chart units through
 * MinimapScale, which fits the map's side into Side.
 */
using SkiaSharp;

namespace Tarvold.Client;

/// <summary>Draws the minimap: the climates, the blocks and who holds them, the icons, and the part in view.</summary>
public sealed class MinimapChart : Node
{
    public const double Side = 328;

    /// <summary>Icons have their own size on a map of so many cells a side.</summary>
    const double UsualMapSide = 1200;

    /// <summary>The view's frame is never smaller than this, so that it can be found.</summary>
    const float LeastView = 16;

    const float IconEdge = 2.5f;

    /// <summary>The climates are only hinted at, or one alliance would have another colour in each.</summary>
    const double ClimateShare = 0.2;

    static readonly Color Paper = Color.Hex(0xB4BEC4);
    /// <summary>
    /// Bases are left out because they go under the grid. The rest follow the enum's order, so an
    /// army covers a city on the same cell.
    /// </summary>
    static readonly MinimapKind[] iconLayers = [.. Enum.GetValues<MinimapKind>().Except([MinimapKind.Base])];

    readonly Map map;

    public MinimapChart(Map map)
    {
        this.map = map;
        Mask = new Mask(Space.S);
        this.Sized(Side);
    }

    /// <summary>The chart's units for one cell.</summary>
    public static double MinimapScale => Side / Map.HoleMapSize;

    static float BlockSide => (float)(Map.OneMapSize * MinimapScale);

    /// <summary>The cells of a view, cut at the edges of a map.</summary>
    public static Rect AreaOf(CellWindow view, int mapSide) =>
        Rect.Around(new(view.Centre.X, view.Centre.Y), 2 * new Vec2(view.Columns, view.Rows))
            .Intersect(new(Vec2.Zero, Vec2.One * mapSide));

    protected override void Draw(in DrawContext context)
    {
        DrawGround(context);
        foreach (var land in Minimap.Icons.Where(icon => icon.Kind == MinimapKind.Base))
            DrawLand(context, land);
        DrawGrid(context);
        foreach (var kind in iconLayers)
        {
            // SetSoldier stores an army without looking at its map, so the map is checked here.
            foreach (var icon in Minimap.Icons.Where(icon => icon.Kind == kind && icon.Cell.map == City.me.map))
                DrawIcon(context, icon);
        }
        DrawView(context);
    }

    void DrawGround(in DrawContext context)
    {
        for (var row = 0; row < Map.HoleMapSize; row += Map.OneMapSize)
        {
            var climate = CameraHandler.ClimateOf(Hex.Theme(row, map.mapHandler.MapType));
            // Each band reaches from its first row down to the foot of the chart, and the next one
            // paints over what is too much, so no gap opens between them.
            var band = context.Bounds with { Top = (float)(row * MinimapScale) };
            context.Canvas.DrawRect(band, context.Fill(Color.Lerp(Paper, GroundArt.ColorOf(climate), ClimateShare)));
        }
    }

    static void DrawLand(in DrawContext context, MinimapData land) =>
        context.Canvas.DrawRect(Square(land.Cell, BlockSide), context.Fill(land.Color));

    static void DrawGrid(in DrawContext context)
    {
        var paint = context.Stroke(Theme.Groove.WithAlpha(0.3), 1.5);
        // The outer edges get no line: four blocks a side give three lines each way.
        for (var line = 1; line < Map.HoleMapSize / Map.OneMapSize; line++)
        {
            context.Canvas.DrawLine(line * BlockSide, 0, line * BlockSide, (float)Side, paint);
            context.Canvas.DrawLine(0, line * BlockSide, (float)Side, line * BlockSide, paint);
        }
    }

    static void DrawIcon(in DrawContext context, MinimapData icon)
    {
        var (sprite, side, edge) = icon.Kind switch
        {
            MinimapKind.Wonder => (Glyph.Of(Symbol.Triangle), 11, Theme.Groove),
            MinimapKind.Gate => (Glyph.Of(Symbol.Rhombus), 10, Theme.Groove),
            MinimapKind.Bookmark => (Glyph.Of(Symbol.Star), 16, Theme.Groove),
            MinimapKind.AlliedCity => (Skin.Dot, 6, Theme.Groove),
            MinimapKind.OwnCity => (Skin.Dot, 11, Color.White),
            _ => (Glyph.Of(Symbol.Navigation), 12, Color.White),
        };
        // Icons grow on small maps and shrink on large ones, within limits: 1200 cells a side give
        // a factor of 1, 600 give 1.8 instead of 2, and 2400 give 0.9 instead of 0.5.
        var place = Square(icon.Cell, side * (float)Math.Clamp(UsualMapSide / Map.HoleMapSize, 0.9, 1.8));
        // The same sprite, larger by IconEdge on each side, goes beneath the icon and shows as its
        // rim.
        context.DrawSprite(sprite, SKRect.Inflate(place, IconEdge, IconEdge), edge);
        context.DrawSprite(sprite, place, icon.Color);
    }

    void DrawView(in DrawContext context)
    {
        var area = AreaOf(map.InView, Map.HoleMapSize);
        var (middle, size) = (area.Center * MinimapScale, area.Size * MinimapScale);
        // Grown from a point by half the size each way, so a view raised to the minimum keeps its
        // middle: 6 units wide becomes 16, with 8 on either side.
        var frame = SKRect.Inflate(
            SKRect.Create((float)middle.X, (float)middle.Y, 0, 0),
            Math.Max(LeastView, (float)size.X) / 2, Math.Max(LeastView, (float)size.Y) / 2);
        // The wider dark line goes first, and 1.5 units of it stay visible on each side of the
        // white one.
        context.Canvas.DrawRect(frame, context.Stroke(Theme.Groove.WithAlpha(0.6), 6));
        context.Canvas.DrawRect(frame, context.Stroke(Color.White, 3));
    }

    static SKRect Square(Point cell, float side) =>
        SKRect.Create((float)(cell.X * MinimapScale) - side / 2, (float)(cell.Y * MinimapScale) - side / 2, side, side);
}
