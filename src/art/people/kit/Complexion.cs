/*
 * Names fixed colours for skin, hair and eyes, which CounsellorArt imports statically to describe
 * its cast. They are starting points: Faces mixes lips, ears and cheeks from the skin colour and
 * darkens the hair colour for the brows.
 */
namespace Tarvold.Art;

/// <summary>The colours of skin, hair and eyes.</summary>
static class Complexion
{
    /// <summary>
    /// A name that Palette also had would be ambiguous when used where both classes are imported
    /// statically.
    /// </summary>
    public static readonly Color Pale = Color.Hex(0xF2C3A6);
    public static readonly Color Fair = Color.Hex(0xEEB48C);
    public static readonly Color Golden = Color.Hex(0xE9AF7E);
    public static readonly Color Tan = Color.Hex(0xCC9263);
    public static readonly Color Bronze = Color.Hex(0xAD7146);
    public static readonly Color Deep = Color.Hex(0x84532F);

    public static readonly Color Raven = Color.Hex(0x2E2932);
    public static readonly Color Brown = Color.Hex(0x5E3B25);
    public static readonly Color Auburn = Color.Hex(0x96402A);
    public static readonly Color Ginger = Color.Hex(0xD16B28);
    public static readonly Color Blond = Color.Hex(0xE2B859);
    public static readonly Color Grey = Color.Hex(0x93979E);
    public static readonly Color Snowy = Color.Hex(0xDADDE2);

    public static readonly Color BlueEyes = Color.Hex(0x3787CF);
    public static readonly Color GreenEyes = Color.Hex(0x3F9B5C);
}
