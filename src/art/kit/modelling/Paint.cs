namespace Tarvold.Art;

/// <summary>What a face is made of. A colour, or a number written as 0xRRGGBB, converts to a plain paint.</summary>
public readonly record struct Paint(Color Color)
{
    /// <summary>The owner's colour, which is filled in when the sprite is drawn. It may be made darker.</summary>
    public static Paint Owner => new(Color.White) { IsOwner = true };

    public bool IsOwner { get; init; }

    /// <summary>Shines by itself: takes no light and no shadow, and casts none.</summary>
    public bool IsGlowing { get; init; }

    /// <summary>The strength of the highlight, from 0 (matt) to 1 (polished).</summary>
    public float Gloss { get; init; }

    public Paint Glowing() => this with { IsGlowing = true };

    public Paint Shiny(double gloss = 0.6) => this with { Gloss = (float)gloss };

    public Paint Lighter(double share) => this with { Color = Color.Lighter(share) };

    public Paint Darker(double share) => this with { Color = Color.Darker(share) };

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));
}
