namespace Tarvold.Art;

/// <summary>
/// The 35 pieces that dress the ground: desert 1-13, green 14-24, snow 25-35. Each pivots on the middle of its
/// footprint. The large ones are made to be drawn at one and a half times their size.
/// </summary>
public static class DecorArt
{
    static readonly Action<Model>[] Recipes =
    [
        DesertDecor.Mesas, DesertDecor.Badlands, DesertDecor.Palms, DesertDecor.Cacti, DesertDecor.Boulders,
        DesertDecor.Dunes, DesertDecor.Spires, DesertDecor.Arch, DesertDecor.Bones, DesertDecor.Ruins,
        DesertDecor.Scrub, DesertDecor.Butte, DesertDecor.Oasis,

        GreenDecor.Poplars, GreenDecor.Boulders, GreenDecor.Meadow, GreenDecor.FirWood, GreenDecor.MixedWood,
        GreenDecor.Mountain, GreenDecor.OakWood, GreenDecor.Range, GreenDecor.ForestLake, GreenDecor.Pond,
        GreenDecor.AutumnWood,

        SnowDecor.Firs, SnowDecor.Cabin, SnowDecor.IceSpikes, SnowDecor.Boulders, SnowDecor.Summit,
        SnowDecor.TwinPeaks, SnowDecor.FrozenPond, SnowDecor.Drifts, SnowDecor.Forest, SnowDecor.Glacier,
        SnowDecor.BareWood,
    ];

    /// <summary>The last part of each of the six atlases.</summary>
    static readonly int[] AtlasEnds = [8, 13, 20, 24, 29, 35];

    static readonly SpriteSet<int, ModelSprite> Made = new(part =>
        new($"decor/{part}", m => Recipes[part - 1](m.Square()), Shot.World with { FootShade = 0.5 }));

    public static IEnumerable<int> Parts => Enumerable.Range(1, Recipes.Length);

    public static ModelSprite? Of(int part) => part >= 1 && part <= Recipes.Length ? Made[part] : null;

    public static Climate ClimateOf(int part) => part switch
    {
        <= 13 => Climate.Desert,
        <= 24 => Climate.Green,
        _ => Climate.Snow,
    };

    [ArtFamily("decor", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> Entries() => Parts.Select(part => new ArtEntry(
        $"texture/mapEnv/Env{AtlasEnds.Count(end => end < part) + 1}/{part}", () => Of(part)));
}
