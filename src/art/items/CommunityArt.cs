/*
 * Paints a rounded, coloured tile with a white symbol for each community page. The marks are
 * created once from the Pages table, in its order, and Page and Entries both read them by that
 * index, so a new row brings its mark and its entry with it.
 */
using Material.Icons;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The marks of the game's five community pages: people, short posts, photos, a chat room and videos.</summary>
public static class CommunityArt
{
    const float Side = 128;
    const float Radius = 30;

    /// <summary>By the page's number: the symbol and the two colours of its ground.</summary>
    static readonly (MaterialIconKind Symbol, uint Top, uint Bottom)[] Pages =
    [
        (MaterialIconKind.AccountGroup, 0x3FC1B4, 0x1E7D74),
        (MaterialIconKind.MessageText, 0xF8CD5A, 0xD0841A),
        (MaterialIconKind.Camera, 0xB27CEB, 0x6E3CB0),
        (MaterialIconKind.Forum, 0x86DB58, 0x3F9C2A),
        (MaterialIconKind.Play, 0xF0826F, 0xBE3F2E),
    ];

    /// <summary>
    /// Reads Pages while the class initialises, so it must stay below that table.
    /// </summary>
    static readonly Sprite[] marks =
        [.. Pages.Select((page, index) => new PaintedSprite($"community/page-{index}", new(Side, Side), c => Paint(c, page)))];

    public static int PageCount => Pages.Length;

    /// <summary>
    /// The index must lie from 0 to PageCount - 1; any other throws.
    /// </summary>
    public static Sprite Page(int index) => marks[index];

    [ArtFamily("community", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        [.. Enumerable.Range(0, PageCount).Select(index => new ArtEntry($"community/page-{index}", () => Page(index)))];

    static void Paint(SKCanvas canvas, (MaterialIconKind Symbol, uint Top, uint Bottom) page)
    {
        // The tile runs from 2 to 120 and the shade from 8 to 126, equally tall, so a strip 6 deep
        // shows under the tile. The shade has to be drawn first.
        var tile = new SKRect(4, 2, Side - 4, Side - 8);
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 70) };
        canvas.DrawRoundRect(new SKRect(4, 8, Side - 4, Side - 2), Radius, Radius, shade);

        using var ground = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, tile.Top), new(0, tile.Bottom),
                [Color.Hex(page.Top), Color.Hex(page.Bottom)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(tile, Radius, Radius, ground);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
            Color = Color.White.WithAlpha(0.45),
        };
        // A stroke 3 wide straddles its path, so the inset of 1.5 brings its outer edge onto the
        // tile's; the radius shrinks equally to keep the corners parallel.
        canvas.DrawRoundRect(SKRect.Inflate(tile, -1.5f, -1.5f), Radius - 1.5f, Radius - 1.5f, rim);

        using var symbol = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(page.Symbol));
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Save();
        // In this method the name means this constant, not the Glyph class.
        const float Glyph = 76;
        // Moving before scaling keeps the offset in canvas units: the tile's middle (64, 61) less
        // 38 puts the symbol's corner at (26, 23).
        canvas.Translate(tile.MidX - Glyph / 2, tile.MidY - Glyph / 2);
        canvas.Scale(Glyph / 24);
        canvas.DrawPath(symbol, ink);
        canvas.Restore();
    }
}
