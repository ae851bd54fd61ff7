using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>What a node inherits from its ancestors and applies to every colour that it draws.</summary>
public readonly record struct Shade(double Opacity, bool Grey, double Brightness)
{
    const int MostFilters = 1024;

    static readonly Color luminance = new(0.3f, 0.59f, 0.11f);
    static readonly Dictionary<(uint Tint, bool Grey, int Brightness), SKColorFilter> filters = [];

    public static Shade None => new(1, false, 0);

    public Shade Below(Node node) => new(Opacity * node.Opacity, Grey || node.Grey, Brightness + node.Brightness);

    /// <summary>A flat colour as it appears under this shade.</summary>
    public Color Apply(Color color)
    {
        if (Grey && color.R * luminance.R + color.G * luminance.G + color.B * luminance.B is var level)
            color = new(level, level, level, color.A);
        var gain = (float)(1 + Brightness);
        return color * new Color(gain, gain, gain, (float)Opacity);
    }

    /// <summary>The filter that tints and shades a picture, opacity aside; null when it would change nothing.</summary>
    public SKColorFilter? Filter(Color tint)
    {
        if (tint is { R: 1, G: 1, B: 1 } && !Grey && Brightness == 0)
            return null;
        var key = (Tint: (uint)(SKColor)tint.WithAlpha(1), Grey, Brightness: (int)Math.Round(Brightness * 100));
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            filters.Clear();

        var shade = this with { Opacity = 1 };
        // A plain multiplication costs far less than a matrix, but can neither mix channels nor brighten.
        if (!Grey && key.Brightness <= 0)
            return filters[key] = SKColorFilter.CreateBlendMode(shade.Apply(tint.WithAlpha(1)), SKBlendMode.Modulate);
        var (r, g, b) =
            (shade.Apply(new(tint.R, 0, 0)), shade.Apply(new(0, tint.G, 0)), shade.Apply(new(0, 0, tint.B)));
        return filters[key] = SKColorFilter.CreateColorMatrix(
            [r.R, g.R, b.R, 0, 0, r.G, g.G, b.G, 0, 0, r.B, g.B, b.B, 0, 0, 0, 0, 0, 1, 0]);
    }
}
