/*
 * Collects captioned cells through chained Add and NewRow calls, and draws nothing until Write.
 * Write wraps each group into rows that fit the width, sums their heights to size the picture,
 * then draws row by row from the top and saves the PNG. Layout and drawing share the same
 * measurements, so a change to a gap or height must reach both. Boxes are in sprite units with Y
 * upwards, and turn into pixels through Scale.
 */
using SkiaSharp;
using Tarvold.Art;

namespace Tarvold.Gallery;

/// <summary>Lays sprites out in labelled rows, side by side at one scale, on one picture.</summary>
sealed class ContactSheet(string title, SheetGround ground = SheetGround.Grass)
{
    const float Gap = 14;
    const float TitleHeight = 52;
    const float CaptionHeight = 24;

    readonly List<List<Cell>> groups = [[]];

    public int Width { get; init; } = 1800;

    /// <summary>Pixels to a screen unit.</summary>
    public double Scale { get; init; } = 0.75;

    public ContactSheet Add(string caption, Sprite? sprite, Color? owner = null) => Add(caption, [sprite], owner);

    /// <summary>Sprites drawn over one another, pivot on pivot.</summary>
    public ContactSheet Add(string caption, IEnumerable<Sprite?> layers, Color? owner = null)
    {
        // Null layers are dropped here, so a cell may have none: it still takes up the width of
        // its caption.
        groups[^1].Add(new(caption, [.. layers.OfType<Sprite>()], owner ?? Palette.Own));
        return this;
    }

    public ContactSheet NewRow()
    {
        groups.Add([]);
        return this;
    }

    public void Write(PageTarget target)
    {
        var sprites = groups.SelectMany(cells => cells).SelectMany(cell => cell.Layers);
        // Asks for the pixels on several threads before the drawing, which needs the same ones at
        // the same scale but goes one sprite at a time.
        Parallel.ForEach(sprites, sprite => sprite.Pixels(Scale, wait: true));
        using var font = new SKFont(Fonts.Face(FontWeight.SemiBold), 15);
        var rows = groups.SelectMany(cells => Wrap(cells, font)).ToList();
        // Must add up exactly what the loop below adds to foot. One row 100 pixels tall gives 52 +
        // 100 + 24 + 14 = 190.
        var height = TitleHeight + rows.Sum(row => HeightOf(row) + CaptionHeight + Gap);
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)height));
        surface.Canvas.Clear(ground == SheetGround.Panel ? Color.Hex(0x1E2F48) : Palette.Grass);
        using var titleFont = new SKFont(Fonts.Face(FontWeight.SemiBold), 26);
        Letter(surface.Canvas, title, Width / 2f, 34, titleFont);
        var foot = TitleHeight;
        foreach (var row in rows)
        {
            foot += HeightOf(row);
            DrawRow(surface.Canvas, row, foot, font);
            foot += CaptionHeight + Gap;
        }
        using var picture = surface.Snapshot();
        target.Save(picture);
    }

    IEnumerable<List<Cell>> Wrap(List<Cell> cells, SKFont font)
    {
        List<Cell> row = [];
        foreach (var cell in cells)
        {
            // Counts a gap after each cell and one before the first. At width 1800, cells 200 wide
            // take 8 × 214 + 14 = 1726, and a ninth would make 1940, so it starts a new row. A
            // cell wider than the sheet still gets a row, since an empty row is never broken off.
            if (row.Count > 0 && row.Append(cell).Sum(each => WidthOf(each, font) + Gap) + Gap > Width)
            {
                yield return row;
                row = [];
            }
            row.Add(cell);
        }
        if (row.Count > 0)
            yield return row;
    }

    void DrawRow(SKCanvas canvas, List<Cell> row, float foot, SKFont font)
    {
        var left = Gap;
        foreach (var cell in row)
        {
            var middle = left + WidthOf(cell, font) / 2;
            // Puts the bottom of the box on the foot of the row and its centre in the middle of
            // the cell. With Min.Y at -20 and a scale of 0.75, the pivot lies 15 pixels above the
            // foot.
            var pivot = new Vec2(middle - cell.Box.Center.X * Scale, foot + cell.Box.Min.Y * Scale);
            foreach (var sprite in cell.Layers)
                Draw(canvas, sprite, pivot, cell.Owner);
            Letter(canvas, cell.Caption, middle, foot + 18, font);
            left += WidthOf(cell, font) + Gap;
        }
    }

    void Draw(SKCanvas canvas, Sprite sprite, Vec2 pivot, Color owner)
    {
        if (sprite.Pixels(Scale, wait: true) is not { } pixels)
            return;
        var size = sprite.Size * Scale;
        // The pivot is measured from the bottom of the sprite but the canvas grows downwards,
        // hence 1 - Y for the distance to the top edge.
        var corner = pivot - size * (sprite.Pivot.X, 1 - sprite.Pivot.Y);
        var place = SKRect.Create(MathF.Round((float)corner.X),
            MathF.Round((float)corner.Y), (float)size.X, (float)size.Y);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(pixels.Image, place, sampling);
        if (pixels.OwnerLayer is null)
            return;
        // Modulate multiplies the layer by the owner's colour, so white parts take that colour in
        // full and black ones stay black.
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(owner, SKBlendMode.Modulate) };
        canvas.DrawImage(pixels.OwnerLayer, place, sampling, tint);
    }

    float WidthOf(Cell cell, SKFont font) => Math.Max((float)(cell.Box.Width * Scale), font.MeasureText(cell.Caption));

    float HeightOf(List<Cell> row) => (float)(row.Max(cell => cell.Box.Height) * Scale);

    static void Letter(SKCanvas canvas, string text, float x, float y, SKFont font)
    {
        using var edge = new SKPaint
        {
            Color = Color.Hex(0x101C2E),
            IsStroke = true,
            StrokeWidth = 3,
            IsAntialias = true
        };
        using var fill = new SKPaint { Color = Color.White, IsAntialias = true };
        // The outline goes first, so that the fill covers its inner half and the letters keep
        // their full weight.
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, edge);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, fill);
    }

    /// <summary>One place on the sheet.</summary>
    sealed record Cell(string Caption, Sprite[] Layers, Color Owner)
    {
        /// <summary>What the layers cover, from their common pivot.</summary>
        public Rect Box { get; } = Layers.Aggregate(default(Rect), (box, sprite) =>
        {
            // A sprite of 100 by 200 with its pivot at (0.5, 0.1) spans (-50, -20) to (50, 180).
            // The box starts from zero, so it always includes the pivot, even when a shifted
            // sprite lies wholly to one side.
            var (min, max) = (-sprite.Size * sprite.Pivot, sprite.Size * (Vec2.One - sprite.Pivot));
            return new(
                (Math.Min(box.Min.X, min.X), Math.Min(box.Min.Y, min.Y)),
                (Math.Max(box.Max.X, max.X), Math.Max(box.Max.Y, max.Y)));
        });
    }
}
