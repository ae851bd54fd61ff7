/*
 * Builds three advertising pictures as small models and hands them out by the medium's number.
 * Each sprite pairs a recipe, which assembles boxes, patches, rods and spheres, with one icon shot
 * shared by the three. A number outside the three gives null, and Entries lists the same sprites
 * under their keys.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The pictures of the advertising media: a newspaper, a television and a computer on the internet.</summary>
public static class AdsArt
{
    public const int Newspaper = 0;
    public const int Television = 1;
    public const int Internet = 2;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the sprites that take
    /// it.
    /// </summary>
    static readonly Shot Picture = Shot.Icon(220);
    static readonly Color Newsprint = Color.Hex(0xEDE7D6);
    static readonly Color Ink = Color.Hex(0x4A4F57);
    static readonly Color Screen = Color.Hex(0x3C8FD8);

    public static Sprite Paper { get; } = new ModelSprite("ads/newspaper", Folded, Picture);

    public static Sprite Tv { get; } = new ModelSprite("ads/tv", Set, Picture);

    public static Sprite Web { get; } = new ModelSprite("ads/internet", Computer, Picture);

    /// <summary>The picture of a medium, by its number; the television is built in, the others come by key.</summary>
    public static Sprite? Of(int medium) => medium switch
    {
        Newspaper => Paper,
        Television => Tv,
        Internet => Web,
        _ => null,
    };

    /// <summary>The keys under which the newspaper and the internet are looked up.</summary>
    public static string Key(int medium) => $"FabricAds/{medium}";

    [ArtFamily("ads", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        [new(Key(Newspaper), () => Paper), new("ads/tv", () => Tv), new(Key(Internet), () => Web)];

    static void Folded(Model m)
    {
        // The sheets stack to 0.12 + 0.08 = 0.2, so print at 0.205 lies just clear of the top face
        // instead of sharing its plane.
        var paper = m.Turn(-20);
        paper.Box(default, (2.2, 1.6, 0.12), Newsprint).Box((0.05, 0.04, 0.12), (2.1, 1.5, 0.08), Newsprint.Lighter(0.05));
        paper.Patch((0, 0.55, 0.205), (1.9, 0.28), Ink);
        foreach (var row in paper.Row((-0.5, 0.2, 0.205), (-0.5, -0.6, 0.205), 5))
            row.Patch(default, (0.8, 0.06), Ink.Lighter(0.3));
        paper.Patch((0.5, -0.2, 0.205), (0.8, 0.7), Screen.Lighter(0.2));
    }

    static void Set(Model m)
    {
        // The cabinet is 1.5 deep, which puts its front at y = -0.75; the two screen panels step
        // out to -0.755 and -0.76 so that neither is hidden in the surface behind it.
        m.Box(default, (2.2, 1.5, 1.6), Wood, Wood.Lighter(0.1))
            .Panel((-0.2, -0.755, 0.25), (1.5, 1.1), Screen)
            .Panel((-0.2, -0.76, 0.45), (1.1, 0.7), Screen.Lighter(0.25));
        foreach (var knob in m.Row((0.82, -0.76, 1.2), (0.82, -0.76, 0.5), 3))
            knob.Sphere(default, 0.1, Gunmetal);
        foreach (var side in m.MirroredX)
            side.Rod((0.1, 0, 1.6), (0.7, 0.2, 2.6), 0.03, Silver).Sphere((0.7, 0.2, 2.6), 0.07, Silver);
    }

    static void Computer(Model m)
    {
        // The stand reaches 0.7 while the casing starts at 0.55, so the two overlap and leave no
        // gap.
        m.Box(default, (0.9, 0.6, 0.1), Gunmetal).Box((0, 0.05, 0.1), (0.2, 0.15, 0.6), Gunmetal)
            .Box((0, 0.1, 0.55), (2.4, 0.14, 1.5), Black)
            .Panel((0, -0.075, 0.66), (2.2, 1.3), Screen)
            .Sphere((0, -0.4, 1.3), 0.5, Teal.Lighter(0.2));
    }
}
