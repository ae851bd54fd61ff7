using SkiaSharp;

namespace Tarvold.Client;

/// <summary>The tip on a panel's edge that points at the panel's subject; downwards when unturned.</summary>
public sealed class CalloutArrow : Image
{
    const float Span = 60;
    const float Reach = 32;

    /// <summary>How far it lies over the panel, to cover the panel's own edge.</summary>
    const float Overlap = 4;

    static readonly Sprite tip = new VectorSprite("skin/callout", new(Span, Reach + Overlap), canvas =>
    {
        var corners = FormattableString.Invariant($"M1 2L{Span / 2} {Reach}L{Span - 1} 2");
        using var outline = SKPath.ParseSvgPathData(corners);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x1E2F48) };
        canvas.DrawRect(2, 0, Span - 4, 3, paint);
        canvas.DrawPath(outline, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (Theme.Edge, true, 3, SKStrokeJoin.Round);
        canvas.DrawPath(outline, paint);
    });

    public CalloutArrow() : base(tip) => this.Pinned(Anchor.Bottom, new Vec2(0.5, Reach / (Reach + Overlap)));
}
