namespace Tarvold.Client;

/// <summary>The chat's icons, drawn on the coloured back of a conversation.</summary>
public static class ChatArt
{
    public static Sprite World { get; } = Glyph.Of(Symbol.Earth);
    public static Sprite Group { get; } = Glyph.Of(Symbol.AccountGroup);
    public static Sprite Requests { get; } = Glyph.Of(Symbol.AccountPlus);
    public static Sprite Pin { get; } = Glyph.Of(Symbol.Pin);
    public static Sprite Unpin { get; } = Glyph.Of(Symbol.PinOff);
    public static Sprite Muted { get; } = Glyph.Of(Symbol.BellOff);
    public static Sprite Photo { get; } = Glyph.Of(Symbol.Image);
    public static Sprite Translate { get; } = Glyph.Of(Symbol.Translate);
    public static Sprite Coordinate { get; } = Glyph.Of(Symbol.MapMarker);
    public static Sprite Battle { get; } = Glyph.Of(Symbol.SwordCross);
    public static Sprite Spy { get; } = Glyph.Of(Symbol.Quadcopter);

    /// <summary>The back of the world chat's and the friend requests' icons.</summary>
    public static readonly Color Blue = Color.Hex(0x4F86C4);

    /// <summary>The back of a group's icon.</summary>
    public static readonly Color Green = Color.Hex(0x3DB45A);
}
