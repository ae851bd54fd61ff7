/*
 * Holds the shared colours as static fields, which the art classes bring in with a static using
 * and pass by bare name. Plain entries are a Color, from which callers derive shades with Lighter
 * and Darker; entries with a finish, such as a glow, are a Paint. StatisticArt and Symbols import
 * the icon kinds in the same way, so a colour named like an icon must be qualified there, as
 * Palette.Gold is.
 */
namespace Tarvold.Art;

/// <summary>The colours that all the art shares, so that it looks like one world.</summary>
public static class Palette
{
    /// <summary>
    /// Baker puts faces with an owner paint into a layer of their own when the shot names no owner.
    /// </summary>
    public static readonly Paint Owner = Paint.Owner;

    /// <summary>
    /// Has the same value as Blue but is a separate field, so changing one leaves the other as it
    /// was.
    /// </summary>
    public static readonly Color Own = Color.Hex(0x2F7FD6);
    public static readonly Color Allied = Color.Hex(0x3DB45A);
    public static readonly Color Hostile = Color.Hex(0xD6453A);

    /// <summary>
    /// Slightly grey, unlike the Color.White that WheelArt paints its face with.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF4F5F2);
    public static readonly Color Plaster = Color.Hex(0xE2E3DE);
    public static readonly Color Cream = Color.Hex(0xEFE3C6);
    public static readonly Color Concrete = Color.Hex(0xB4B7B2);
    public static readonly Color Kerb = Color.Hex(0xDCDCD5);
    public static readonly Color Stone = Color.Hex(0x92918D);
    public static readonly Color Slate = Color.Hex(0x6B747F);
    public static readonly Color Asphalt = Color.Hex(0x565B63);
    public static readonly Color Steel = Color.Hex(0x97A5B6);
    public static readonly Color Silver = Color.Hex(0xC9D1DC);
    public static readonly Color Gunmetal = Color.Hex(0x3F4650);
    public static readonly Color Black = Color.Hex(0x23262C);
    public static readonly Color Glass = Color.Hex(0x2F6C9E);
    public static readonly Color Sky = Color.Hex(0x86D0F2);
    public static readonly Color Water = Color.Hex(0x45A9DC);

    public static readonly Color Red = Color.Hex(0xDB4136);
    public static readonly Color Orange = Color.Hex(0xEB7F26);
    public static readonly Color Yellow = Color.Hex(0xF6B92B);
    /// <summary>
    /// Within seven steps of Yellow in each channel, so the two hardly differ side by side.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xF2BE32);
    public static readonly Color Green = Color.Hex(0x32B065);
    public static readonly Color Teal = Color.Hex(0x2BA7A0);
    public static readonly Color Blue = Color.Hex(0x2F7FD6);
    public static readonly Color Navy = Color.Hex(0x24457A);
    public static readonly Color Purple = Color.Hex(0x8757C9);

    public static readonly Color Olive = Color.Hex(0x66793A);
    public static readonly Color Khaki = Color.Hex(0xB9AB82);
    public static readonly Color Brick = Color.Hex(0xBB5B41);
    public static readonly Color Wood = Color.Hex(0xB9864C);
    public static readonly Color Bark = Color.Hex(0x6E4B2F);
    public static readonly Color Earth = Color.Hex(0xB9996B);
    public static readonly Color Sand = Color.Hex(0xDEC892);
    public static readonly Color Grass = Color.Hex(0x7BA94F);
    public static readonly Color Lawn = Color.Hex(0x84BD55);
    public static readonly Color Leaf = Color.Hex(0x58A43E);
    public static readonly Color Pine = Color.Hex(0x2F7D47);
    public static readonly Color Snow = Color.Hex(0xEEF4FA);

    /// <summary>
    /// These three are paints and do not fit where a Color is asked for, such as the enamel of a
    /// badge.
    /// </summary>
    public static readonly Paint Lamplight = new Paint(Color.Hex(0xFFE9A3)).Glowing();
    public static readonly Paint Flame = new Paint(Color.Hex(0xFF9A2B)).Glowing();
    public static readonly Paint Neon = new Paint(Color.Hex(0x6FE6FF)).Glowing();
}
