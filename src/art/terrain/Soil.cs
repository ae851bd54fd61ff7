/*
 * Groups the ground colours of a climate into shared, read-only sets, from which Of picks one; a
 * climate without a case of its own gets Green rather than an error.
 */
namespace Tarvold.Art;

/// <summary>The colours of a climate's ground.</summary>
sealed record Soil(Color Base, Color Light, Color Dark, Color Worn)
{
    public static readonly Soil Green =
        new(Palette.Grass, Color.Hex(0x8FBB5A), Color.Hex(0x649646), Color.Hex(0xA5B563));

    public static readonly Soil Desert =
        new(Color.Hex(0xDDBF85), Color.Hex(0xEBD39E), Color.Hex(0xCCA86E), Color.Hex(0xCF9F6C));

    public static readonly Soil Snow =
        new(Color.Hex(0xDCE7F1), Color.Hex(0xF1F6FB), Color.Hex(0xC2D4E7), Color.Hex(0xBFD9E6));

    public static Soil Of(Climate climate) => climate switch
    {
        Climate.Snow => Snow,
        Climate.Desert => Desert,
        _ => Green,
    };
}
