using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>The thin bars along a scroll view's edges that tell which part of the content is in view.</summary>
sealed class ScrollIndicator(ScrollView view) : Node
{
    const float Thickness = 8;
    const float Inset = 4;
    const double Shortest = 48;
    const double FadeInSeconds = 0.1;
    const double FadeOutSeconds = 0.4;

    /// <summary>The bar stays whole for a while before it fades, by counting down from above 1.</summary>
    const double Lingering = 2.5;

    double presence;

    public void Fade(bool isWanted)
    {
        presence += Clock.Delta / (isWanted ? FadeInSeconds : -FadeOutSeconds);
        presence = Math.Clamp(presence, 0, Lingering);
        Opacity = Math.Min(1, presence);
    }

    /// <summary>Shows itself at first, so that the player sees that there is more.</summary>
    protected override void OnEnable() => presence = Lingering;

    protected internal override void Draw(in DrawContext context)
    {
        var (bounds, overflow) = (context.Bounds, view.Overflow);
        if (overflow.Y >= 1 && Bar(bounds.Height, overflow.Y, 1 - view.VerticalPosition) is var (top, height))
            DrawBar(context, SKRect.Create(bounds.Right - Inset - Thickness, top, Thickness, height));
        if (overflow.X >= 1 && Bar(bounds.Width, overflow.X, view.HorizontalPosition) is var (left, width))
            DrawBar(context, SKRect.Create(left, bounds.Bottom - Inset - Thickness, width, Thickness));
    }

    static (float Start, float Length) Bar(double side, double overflow, double share)
    {
        var lane = side - 2 * Inset;
        var length = Math.Min(lane, Math.Max(Shortest, lane * side / (side + overflow)));
        return ((float)(Inset + (lane - length) * Math.Clamp(share, 0, 1)), (float)length);
    }

    void DrawBar(in DrawContext context, SKRect bar) =>
        context.Canvas.DrawRoundRect(bar, Thickness / 2, Thickness / 2, context.Fill(view.IndicatorColor));
}
