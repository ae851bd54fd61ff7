using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// Rectangles of flat colour, each smoothed at its edges as Skia smooths a filled rectangle, drawn on a graphics card
/// together in one call and in the order in which they came. Where OpenGL runs on the processor, each rectangle drawn
/// alone costs the calling thread far more than its pixels do.
/// </summary>
public sealed unsafe class FlatRun
{
    /// <summary>Four corners inside, where the rectangle is whole, and four outside, where it has faded out.</summary>
    const int CornersPerPiece = 8;

    /// <summary>Two triangles inside and two along each edge.</summary>
    const int TrianglesPerPiece = 10;

    /// <summary>Corners are counted in 16 bits.</summary>
    const int MostPieces = ushort.MaxValue / CornersPerPiece;

    static readonly ushort[] pieceTriangles =
    [
        0, 1, 2, 0, 2, 3,
        4, 5, 1, 4, 1, 0,
        5, 6, 2, 5, 2, 1,
        6, 7, 3, 6, 3, 2,
        7, 4, 0, 7, 0, 3,
    ];

    readonly SKPaint paint = new() { Color = SKColors.White };
    readonly SKPaint alone = new() { IsAntialias = true };
    SKPoint[] corners = new SKPoint[CornersPerPiece * 64];
    uint[] colors = new uint[CornersPerPiece * 64];
    ushort[] triangles = [];
    int count;

    /// <summary>
    /// Takes in a rectangle of a canvas, filled with a colour as it is to appear. Without a graphics card, where a
    /// draw costs little beside its pixels, it is drawn at once and exactly as Skia smooths it.
    /// </summary>
    public void Add(SKCanvas canvas, SKRect rect, Color color)
    {
        if (canvas.Context is null)
        {
            alone.Color = (SKColor)color;
            canvas.DrawRect(rect, alone);
            return;
        }
        if (count == MostPieces)
            Draw(canvas);
        Add(canvas.TotalMatrix, rect, color);
    }

    /// <summary>Takes in a rectangle of a canvas whose matrix maps it to device pixels, while the run has room.</summary>
    internal void Add(in SKMatrix canvasToPixels, SKRect rect, Color color)
    {
        if (CornersPerPiece * (count + 1) > corners.Length)
        {
            Array.Resize(ref corners, corners.Length * 2);
            Array.Resize(ref colors, corners.Length);
        }
        var origin = canvasToPixels.MapPoint(rect.Left, rect.Top);
        var across = canvasToPixels.MapPoint(rect.Right, rect.Top) - origin;
        var down = canvasToPixels.MapPoint(rect.Left, rect.Bottom) - origin;
        var area = Math.Abs(across.X * down.Y - across.Y * down.X);
        if (area <= 0)
            return;

        // In shares of each side, the half pixel by which the edges fade in and out. A rectangle narrower than a pixel
        // is nowhere whole: where it is most covered it covers its width of the pixel.
        var (width, height) = (area / down.Length, area / across.Length);
        var (outX, outY) = (0.5f / width, 0.5f / height);
        var (inX, inY) = (Math.Min(outX, 1 - outX), Math.Min(outY, 1 - outY));
        var (inX2, inY2) = (Math.Max(outX, 1 - outX), Math.Max(outY, 1 - outY));
        var whole = (SKColor)color;
        var cover = Math.Min(1, width) * Math.Min(1, height);
        var inner = (uint)whole.WithAlpha((byte)Math.Round(whole.Alpha * cover));
        var outer = (uint)whole.WithAlpha(0);

        var at = CornersPerPiece * count++;
        SKPoint At(float x, float y) => origin + new SKPoint(across.X * x + down.X * y, across.Y * x + down.Y * y);
        (corners[at], corners[at + 1]) = (At(inX, inY), At(inX2, inY));
        (corners[at + 2], corners[at + 3]) = (At(inX2, inY2), At(inX, inY2));
        (corners[at + 4], corners[at + 5]) = (At(-outX, -outY), At(1 + outX, -outY));
        (corners[at + 6], corners[at + 7]) = (At(1 + outX, 1 + outY), At(-outX, 1 + outY));
        colors[at] = colors[at + 1] = colors[at + 2] = colors[at + 3] = inner;
        colors[at + 4] = colors[at + 5] = colors[at + 6] = colors[at + 7] = outer;
    }

    /// <summary>Draws what came in on a canvas whose clip is that under which it came, and starts afresh.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (count == 0)
            return;
        if (triangles.Length < TrianglesPerPiece * 3 * count)
            triangles = Triangles(corners.Length / CornersPerPiece);

        nint vertices;
        fixed (SKPoint* corner = corners)
        fixed (uint* color = colors)
        fixed (ushort* triangle = triangles)
        {
            vertices = SpriteRun.MakeVertices(
                SKVertexMode.Triangles, CornersPerPiece * count, corner, null, color, TrianglesPerPiece * 3 * count,
                triangle);
        }
        canvas.Save();
        canvas.ResetMatrix();
        // With no shader, the corners' colours are drawn as they are.
        SpriteRun.DrawVertices(canvas.Handle, vertices, SKBlendMode.Dst, paint.Handle);
        canvas.Restore();
        SpriteRun.ReleaseVertices(vertices);
        count = 0;
    }

    static ushort[] Triangles(int pieces)
    {
        var triangles = new ushort[pieceTriangles.Length * pieces];
        for (var piece = 0; piece < pieces; piece++)
        {
            for (var i = 0; i < pieceTriangles.Length; i++)
                triangles[pieceTriangles.Length * piece + i] = (ushort)(CornersPerPiece * piece + pieceTriangles[i]);
        }
        return triangles;
    }
}
