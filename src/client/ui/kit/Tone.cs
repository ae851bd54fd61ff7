namespace Tarvold.Client;

/// <summary>What the colour of a button, a bar or a badge says, and the skins in that colour.</summary>
public sealed class Tone(string name, Color top, Color bottom, Color ink)
{
    /// <summary>The main action, and gains.</summary>
    public static Tone Go { get; } = new("go", Color.Hex(0x86DB58), Color.Hex(0x3F9C2A), Theme.Text);

    /// <summary>Costs diamonds.</summary>
    public static Tone Diamond { get; } = new("diamond", Color.Hex(0xF8CD5A), Color.Hex(0xE0921A), Theme.DarkText);

    public static Tone Neutral { get; } = new("neutral", Color.Hex(0x4F86C4), Color.Hex(0x2A5588), Theme.Text);

    public static Tone Danger { get; } = new("danger", Color.Hex(0xF0695A), Color.Hex(0xBE2F24), Theme.Text);

    /// <summary>Draws the eye without costing anything.</summary>
    public static Tone Amber { get; } = new("amber", Color.Hex(0xF3B545), Color.Hex(0xC97A16), Theme.Text);

    /// <summary>A present amount on a bar.</summary>
    public static Tone Bright { get; } = new("bright", Color.Hex(0x62AEF5), Color.Hex(0x2F7FD6), Theme.Text);

    /// <summary>The heads-up display's round buttons, and choices that are not taken.</summary>
    public static Tone Navy { get; } = new("navy", Color.Hex(0x3F689E), Color.Hex(0x20385C), Theme.Text);

    /// <summary>The colour of text and glyphs on it.</summary>
    public Color Ink { get; } = ink;

    public Sprite Button { get; } = Skin.Button(name, top, bottom);

    public Sprite Disc { get; } = Skin.Disc(name, top, bottom);

    /// <summary>A bar's filling, or the ground of a short label.</summary>
    public Sprite Pill { get; } = Skin.Pill(name, top, bottom);
}
