using SkiaSharp;

namespace Tarvold.Art;

/// <summary>How a model is pictured. Start from one of the three ready shots and vary it with <c>with</c>.</summary>
public sealed record Shot
{
    /// <summary>Screen units to a model unit in the city.</summary>
    public const double CityScale = 52;

    /// <summary>Stands on the ground with its shadow, and pivots on the model's origin.</summary>
    public static Shot World { get; } = new();

    public Camera Camera { get; init; } = Camera.World;

    /// <summary>Screen units to a model unit, unless the model is fitted.</summary>
    public double Scale { get; init; } = CityScale;

    /// <summary>Degrees by which the model is turned about the vertical, under the same sun.</summary>
    public double Turn { get; init; }

    public bool GroundShadow { get; init; } = true;

    /// <summary>The height, in model units, up to which walls darken towards their foot; 0 for none.</summary>
    public double FootShade { get; init; } = 1.1;

    /// <summary>Bakes the owner's paint in this colour, with no layer of its own.</summary>
    public Color? Owner { get; init; }

    /// <summary>The sprite's size, if the model is to be scaled and centred to fit it.</summary>
    public Vec2? Fit { get; init; }

    /// <summary>The share of a fitted sprite that stays free at each edge.</summary>
    public double Margin { get; init; } = 0.04;

    /// <summary>The part of the camera's view that is kept, in model units from the origin; by default all.</summary>
    public Rect? Crop { get; init; }

    /// <summary>Paints behind the model, in screen units from the sprite's upper left corner.</summary>
    public Action<SKCanvas>? Backdrop { get; init; }

    /// <summary>Paints over the model, in screen units from the sprite's upper left corner.</summary>
    public Action<SKCanvas>? Overlay { get; init; }

    /// <summary>Fitted into a square, with no ground shadow.</summary>
    public static Shot Icon(double side) =>
        new() { Fit = (side, side), GroundShadow = false, FootShade = 0, Owner = Palette.Own };

    /// <summary>Seen from the front and fitted into a size.</summary>
    public static Shot Portrait(Vec2 size) => Icon(0) with { Fit = size, Camera = Camera.Portrait };

    /// <summary>With the model's +x pointing along a screen direction, in degrees anticlockwise from east.</summary>
    public Shot Heading(double degrees) => this with { Turn = Camera.TurnTowards(degrees) };
}
