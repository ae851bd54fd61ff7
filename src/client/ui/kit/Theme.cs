/*
 * Holds the fixed colours, gaps and type styles that the interface is built with. Typeface takes
 * its colours from Theme, which itself needs neither of the other classes. Skin also paints its
 * panels, wells and tracks with these colours, so a change here reaches sprites as well as text.
 */
namespace Tarvold.Client;

/// <summary>The interface's colours.</summary>
public static class Theme
{
    public static readonly Color PanelTop = Color.Hex(0x263A55);
    public static readonly Color PanelBottom = Color.Hex(0x16243A);
    public static readonly Color Edge = Color.Hex(0x5B7CA5);
    public static readonly Color Well = Color.Hex(0x101C2E);
    public static readonly Color Groove = Color.Hex(0x0A1220);

    /// <summary>What lies between a window or popup and the scene behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x0A1220, 0.72);

    /// <summary>
    /// FaceButton gives its label a shadow only when its tone's ink equals this colour, so DarkText
    /// must stay different from it.
    /// </summary>
    public static readonly Color Text = Color.White;
    public static readonly Color BodyText = Color.Hex(0xC9D8EA);
    public static readonly Color CaptionText = Color.Hex(0x8FA9C8);
    public static readonly Color DarkText = Color.Hex(0x3A2605);

    public static readonly Color Gain = Color.Hex(0x9BE86B);
    public static readonly Color Shortage = Color.Hex(0xFF6B5E);
    public static readonly Color Gold = Color.Hex(0xF8CD5A);
    public static readonly Color Orange = Color.Hex(0xFFA043);
    public static readonly Color Sky = Color.Hex(0x7CC0FF);
    public static readonly Color Pink = Color.Hex(0xE86FC4);
    public static readonly Color Grey = Color.Hex(0x7C8796);

    public static readonly Color Common = Color.Hex(0x3E8FE0);
    public static readonly Color Epic = Color.Hex(0x9B59E0);
    public static readonly Color Legendary = Color.Hex(0xF0A928);

    /// <summary>
    /// The lower colour of Tone.Bright repeats this number on its own and does not follow a change
    /// here.
    /// </summary>
    public static readonly Color Own = Color.Hex(0x2F7FD6);
    public static readonly Color Allied = Color.Hex(0x3DB45A);
    public static readonly Color Other = Color.Hex(0xD6453A);
}

/// <summary>The gaps between things.</summary>
public static class Space
{
    /// <summary>
    /// M, L and XL are two, three and six times S, but each is its own number and does not follow a
    /// change of S.
    /// </summary>
    public const double S = 8;
    public const double M = 16;
    public const double L = 24;
    public const double XL = 48;
}

/// <summary>The interface's type styles.</summary>
public static class Typeface
{
    public static readonly TextStyle Title = new(52, FontWeight.Bold) { UpperCase = true };
    public static readonly TextStyle Heading = new(42, FontWeight.Bold);
    /// <summary>
    /// It copies Heading, and static fields are set in the order they are written, so Heading must
    /// stay above it.
    /// </summary>
    public static readonly TextStyle Button =
        Heading with { UpperCase = true, Align = TextAlign.Center, LineSpacing = 1.15 };
    public static readonly TextStyle Strong = new(36, FontWeight.Bold);
    public static readonly TextStyle Body = new(36) { Color = Theme.BodyText };
    public static readonly TextStyle Small = new(30, FontWeight.SemiBold) { Color = Theme.BodyText };
    public static readonly TextStyle Caption = new(30, FontWeight.Bold) { Color = Theme.CaptionText, UpperCase = true };

    /// <summary>For text that stands over the city, the map or a picture.</summary>
    public static readonly TextStyle Outlined = new(30, FontWeight.Bold)
    {
        Outline = new(Theme.Groove, 3),
        Align = TextAlign.Center,
    };
}
