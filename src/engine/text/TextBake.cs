using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// A label's text as pixels of the device, so that it joins the run of pictures from the atlas's sheet instead of
/// ending it. Text that changes from frame to frame, or is turned or faded, is drawn as text.
/// </summary>
sealed class TextBake
{
    /// <summary>Text is baked once it has been drawn so often alike.</summary>
    const int SteadyDraws = 2;

    /// <summary>Clear pixels round the letters, in which smoothing ends.</summary>
    const int Rim = 1;

    /// <summary>Scales nearer than this are taken as the same.</summary>
    const double ScaleTolerance = 1e-4;

    Look look;
    int steadyDraws;
    bool isBakeable;
    SpritePixels? pixels;

    /// <summary>Where the pixels' corner lies from the canvas's origin on the device.</summary>
    SKPointI corner;

    /// <summary>Draws the text from the sheet, or returns false and leaves it to be drawn as text.</summary>
    public bool TryDraw(in DrawContext context, in BoxedText text, TextStyle style, Color color)
    {
        var painter = context.Painter;
        var toPixels = context.CanvasToPixels;
        if (!painter.CanGather || toPixels.X.Y != 0 || toPixels.Y.X != 0 || toPixels.X.X <= 0
            || toPixels.X.X != toPixels.Y.Y)
            return false;

        var now = new Look(text, style, color, context.Shade, toPixels.X.X);
        if (!now.IsLike(look))
        {
            (look, steadyDraws, isBakeable) = (now, 0, true);
            Release();
        }
        steadyDraws = Math.Min(steadyDraws + 1, SteadyDraws);
        if (steadyDraws < SteadyDraws || !isBakeable)
            return false;
        var atlas = painter.Atlas!;
        if (pixels is null && atlas.Text(look) is var (held, heldCorner))
            (pixels, corner) = (held, heldCorner);
        if (pixels is null && (!painter.MayBake() || !(isBakeable = Bake(text, style, color, context.Shade, look.Scale))))
            return false;

        if (atlas.Find(pixels!, Color.White, Color.White) is not var (sheet, place))
        {
            // The sheet has started afresh since the pixels were let go of.
            if (pixels!.Image.Handle == 0)
                Release();
            return false;
        }
        // The sheet keeps a copy.
        if (pixels!.Image.Handle != 0)
        {
            pixels.Image.Dispose();
            atlas.Hold(look, pixels, corner);
        }
        var size = pixels.Size;
        var origin = new SKPointI((int)Math.Round(toPixels.Origin.X), (int)Math.Round(toPixels.Origin.Y));
        painter.Gather(
            sheet, SKRect.Create(place, size), SKRect.Create(origin + corner, size), Affine.Identity, Color.White);
        return true;
    }

    bool Bake(in BoxedText text, TextStyle style, Color color, Shade shade, double scale)
    {
        var ink = TextPainter.Ink(text, style);
        if (ink.IsEmpty)
            return false;
        var area = SKRectI.Inflate(SKRectI.Round(new SKRect(
            (float)Math.Floor(ink.Left * scale), (float)Math.Floor(ink.Top * scale),
            (float)Math.Ceiling(ink.Right * scale), (float)Math.Ceiling(ink.Bottom * scale))), Rim, Rim);
        if (Math.Max(area.Width, area.Height) > SpriteAtlas.LongestSide)
            return false;

        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        if (surface is null)
            return false;
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Scale((float)scale);
        using var paint = new SKPaint { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        TextPainter.DrawWhole(new(surface.Canvas, paint, shade), text, style, color);
        (pixels, corner) = (new SpritePixels(surface.Snapshot()), area.Location);
        return true;
    }

    void Release()
    {
        pixels?.Image.Dispose();
        pixels = null;
    }

    /// <summary>Whatever the pixels follow from.</summary>
    internal readonly record struct Look(BoxedText Text, TextStyle? Style, Color Color, Shade Shade, double Scale)
    {
        public bool IsLike(in Look other) => Text == other.Text && Style == other.Style && Color == other.Color
            && Shade == other.Shade && Math.Abs(Scale - other.Scale) <= ScaleTolerance * Scale;
    }
}
