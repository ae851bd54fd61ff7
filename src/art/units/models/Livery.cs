using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The colours of one side's units.</summary>
/// <param name="Armour">Heavy vehicles and field uniforms.</param>
/// <param name="Light">Light vehicles and artillery.</param>
/// <param name="Alloy">Aircraft and the walker.</param>
/// <param name="Badge">What tells whose unit it is.</param>
sealed record Livery(Color Armour, Color Light, Color Alloy, Paint Badge, Paint Window, Paint Lamp)
{
    public static Livery Regular { get; } =
        new(Color.Hex(0x687C3A), Color.Hex(0xC2AE78), Color.Hex(0xB4C0CF), Owner, new Paint(Water).Shiny(), Lamplight);

    public static Livery Rebel { get; } =
        Regular with { Armour = Color.Hex(0x8E4F35), Light = Color.Hex(0xB5793F), Alloy = Color.Hex(0x8C7B6C) };

    public static Livery Burnt { get; } =
        new(Color.Hex(0x3B3835), Color.Hex(0x4A443E), Color.Hex(0x47484B), 0x6B3A22, Black, Flame);
}
