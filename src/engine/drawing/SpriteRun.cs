using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// Pieces of the atlas's sheet, placed in device pixels and drawn together in one call. Skia spends several times
/// longer on a picture drawn alone than its pixels cost, so the run is drawn only when something else is about to be.
/// </summary>
sealed unsafe class SpriteRun
{
    const int FirstCapacity = 256;

    /// <summary>Corners are counted in 16 bits.</summary>
    const int MostPieces = ushort.MaxValue / 4;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { Color = SKColors.White };
    SKPoint[] corners = new SKPoint[4 * FirstCapacity];
    SKPoint[] texels = new SKPoint[4 * FirstCapacity];
    uint[] colors = new uint[4 * FirstCapacity];
    ushort[] triangles = [];
    SKImage? sheet, shaded;
    SKColorFilter? filter;

    /// <summary>Made through Skia's own calls: a managed shader for every frame would be garbage for every frame.</summary>
    nint shader;
    int count;
    bool isTinted;

    /// <summary>Whether pieces of this sheet, under this filter, may join the run before it is drawn.</summary>
    public bool Takes(SKImage sheet, SKColorFilter? filter) =>
        count == 0 || sheet == this.sheet && filter == this.filter && count < MostPieces;

    /// <summary>
    /// Takes in a piece of the sheet, to be drawn over a rectangle of the canvas that is mapped, multiplied by a colour.
    /// </summary>
    public void Add(
        SKImage sheet, SKColorFilter? filter, SKRect source, SKRect target, in Affine canvasToPixels, Color tint)
    {
        if (4 * count == corners.Length)
            Grow();
        (this.sheet, this.filter) = (sheet, filter);
        var color = (uint)(SKColor)tint;
        isTinted |= color != uint.MaxValue;
        var at = 4 * count++;
        corners[at] = Map(canvasToPixels, target.Left, target.Top);
        corners[at + 1] = Map(canvasToPixels, target.Right, target.Top);
        corners[at + 2] = Map(canvasToPixels, target.Right, target.Bottom);
        corners[at + 3] = Map(canvasToPixels, target.Left, target.Bottom);
        (texels[at], texels[at + 1]) = (new(source.Left, source.Top), new(source.Right, source.Top));
        (texels[at + 2], texels[at + 3]) = (new(source.Right, source.Bottom), new(source.Left, source.Bottom));
        colors[at] = colors[at + 1] = colors[at + 2] = colors[at + 3] = color;
    }

    /// <summary>
    /// Takes in a four-cornered piece of the sheet, its corners given on a canvas that is mapped and each with the
    /// texel that it shows; a triangle repeats its last corner.
    /// </summary>
    public void Add(
        SKImage sheet, ReadOnlySpan<SKPoint> target, ReadOnlySpan<SKPoint> source, in Affine canvasToPixels, Color tint)
    {
        if (4 * count == corners.Length)
            Grow();
        (this.sheet, filter) = (sheet, null);
        var color = (uint)(SKColor)tint;
        isTinted |= color != uint.MaxValue;
        var at = 4 * count++;
        for (var i = 0; i < 4; i++)
        {
            corners[at + i] = Map(canvasToPixels, target[i].X, target[i].Y);
            texels[at + i] = source[i];
            colors[at + i] = color;
        }
    }

    /// <summary>Draws the run on a canvas whose clip is that under which its pieces came.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (count == 0 || sheet is null)
            return;
        if (shaded != sheet)
        {
            LetGo();
            var sampling = smooth;
            shader = MakeShader(sheet.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
            SetShader(paint.Handle, shader);
            shaded = sheet;
        }
        paint.ColorFilter = filter;
        if (triangles.Length < 6 * count)
            triangles = Triangles(corners.Length / 4);

        nint vertices;
        fixed (SKPoint* corner = corners)
        fixed (SKPoint* texel = texels)
        fixed (uint* color = colors)
        fixed (ushort* triangle = triangles)
        {
            vertices = MakeVertices(
                SKVertexMode.Triangles, 4 * count, corner, texel, isTinted ? color : null, 6 * count, triangle);
        }
        canvas.Save();
        canvas.ResetMatrix();
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        canvas.Restore();
        ReleaseVertices(vertices);
        (count, isTinted) = (0, false);
    }

    /// <summary>
    /// Drops the hold on the sheet. The atlas draws newcomers on it between frames, and a sheet still held elsewhere
    /// would first be copied whole.
    /// </summary>
    public void LetGo()
    {
        if (shader == 0)
            return;
        SetShader(paint.Handle, 0);
        ReleaseShader(shader);
        (shader, shaded) = (0, null);
    }

    static SKPoint Map(in Affine transform, float x, float y)
    {
        var point = transform.Apply(new Vec2(x, y));
        return new((float)point.X, (float)point.Y);
    }

    static ushort[] Triangles(int pieces)
    {
        var triangles = new ushort[6 * pieces];
        for (var piece = 0; piece < pieces; piece++)
        {
            var (first, at) = (4 * piece, 6 * piece);
            ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
            for (var i = 0; i < corners.Length; i++)
                triangles[at + i] = (ushort)(first + corners[i]);
        }
        return triangles;
    }

    void Grow()
    {
        Array.Resize(ref corners, corners.Length * 2);
        Array.Resize(ref texels, corners.Length);
        Array.Resize(ref colors, corners.Length);
    }

    // SkiaSharp takes only arrays of the exact length, which would be new at every run.
    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    internal static extern nint MakeVertices(
        SKVertexMode mode, int count, SKPoint* positions, SKPoint* texels, uint* colors, int indexCount,
        ushort* indices);

    [DllImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    internal static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    internal static extern void ReleaseVertices(nint vertices);

    [DllImport("libSkiaSharp", EntryPoint = "sk_image_make_shader")]
    static extern nint MakeShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* matrix);

    [DllImport("libSkiaSharp", EntryPoint = "sk_paint_set_shader")]
    static extern void SetShader(nint paint, nint shader);

    [DllImport("libSkiaSharp", EntryPoint = "sk_shader_unref")]
    static extern void ReleaseShader(nint shader);
}
