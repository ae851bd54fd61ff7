/*
 * Builds the VIP and invitation pictures from boxes, vaults and other solids. Both chest sprites
 * run ChestModel and share the Chest shot, and lidOpen decides between a shut lid with a lock and
 * a raised lid over gold. Lid and Lock build around their own origin, so the caller places them
 * through the frame it passes. Chest is read while the sprites are initialised, so it has to stay
 * above them.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The pictures of the VIP levels and of inviting friends: the daily chest, the level's emblem, a letter.</summary>
public static class VipArt
{
    /// <summary>
    /// Body, lid and corner trim follow these sizes, but the bands at 0.7 and the coins from -0.8
    /// to 0.8 have fixed places that a change of length does not move.
    /// </summary>
    const double ChestLength = 2.4;
    const double ChestDepth = 1.6;
    const double ChestHeight = 1.1;
    const double LidRise = 0.55;

    static readonly Paint Velvet = new(Purple);
    static readonly Paint Trim = new Paint(Gold).Shiny();

    static readonly Shot Chest = Shot.Icon(0) with
    {
        Fit = (360, 410),
        Camera = new(28, 24),
        Crop = new Rect((-2, -0.9), (2, 3.6)),
    };

    /// <summary>The daily chest, closed: purple with gold bands and a crown on its lock.</summary>
    public static ModelSprite ChestClosed { get; } = new("vip/chest", m => ChestModel(m, lidOpen: false), Chest);

    /// <summary>The daily chest with its lid thrown back and its gold showing, once it has been opened.</summary>
    public static ModelSprite ChestOpen { get; } = new("vip/chest-open", m => ChestModel(m, lidOpen: true), Chest);

    /// <summary>A gold star on a purple shield under a crown: a VIP level reached.</summary>
    public static ModelSprite LevelUp { get; } = new("vip/level-up", Emblem);

    /// <summary>A letter with a gift tied to it: an invitation to a friend.</summary>
    public static ModelSprite Invitation { get; } = new("vip/invitation", Letter);

    [ArtFamily("vip")]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("vip/chest", () => ChestClosed),
        new("vip/chest-open", () => ChestOpen),
        new("vip/level-up", () => LevelUp),
        new("vip/invitation", () => Invitation),
    ];

    static void ChestModel(Model m, bool lidOpen)
    {
        m.Box(default, (ChestLength, ChestDepth, ChestHeight), Velvet, Velvet.Darker(0.5))
            .Box((0, 0, 0), (ChestLength + 0.08, ChestDepth + 0.08, 0.14), Trim);
        foreach (var side in m.MirroredX)
        {
            side.Box((0.7, 0, 0), (0.18, ChestDepth + 0.06, ChestHeight + 0.02), Trim);
            // The second mirror turns one placement into four corners. A corner is centred 0.08
            // inside the walls and is 0.22 wide, so it stands out from them by 0.03.
            foreach (var corner in side.MirroredY)
                corner.Box((ChestLength / 2 - 0.08, ChestDepth / 2 - 0.08, 0), (0.22, 0.22, ChestHeight), Trim);
        }
        if (lidOpen)
        {
            foreach (var coin in m.Row((-0.8, -0.2, ChestHeight), (0.8, 0.2, ChestHeight), 6))
                coin.Cylinder(default, 0.2, 0.08, Trim);
            m.Sphere((0, 0, ChestHeight + 0.12), 0.28, new Paint(Yellow).Glowing());
            // Read from the inside out: the lid is shifted by half the depth so that its back edge
            // lies on the origin, rolled by 105 degrees there, and set on the chest's back rim at
            // y 0.8. Without the inner shift it would turn about its middle and leave the rim.
            Lid(m.At(0, ChestDepth / 2, ChestHeight).Roll(-105).At(0, -ChestDepth / 2, 0));
        }
        else
        {
            Lid(m.At(0, 0, ChestHeight));
            // The lock plate reaches from z 0.8 to 1.3, across the seam at 1.1, so it suits the
            // shut lid alone.
            Lock(m.At(0, -ChestDepth / 2 - 0.05, ChestHeight - 0.05));
        }
    }

    static void Lid(Model m)
    {
        m.Vault(default, (ChestLength, ChestDepth, LidRise), Velvet, Velvet.Darker(0.2))
            .Box(default, (ChestLength + 0.06, ChestDepth + 0.06, 0.1), Trim);
        foreach (var side in m.MirroredX)
            side.Vault((0.7, 0, 0), (0.18, ChestDepth + 0.06, LidRise + 0.03), Trim);
    }

    static void Lock(Model m)
    {
        m.Box((0, 0, -0.25), (0.42, 0.1, 0.5), Trim);
        m.At(0, -0.06, 0.02).Roll(90).Sign(default, Outline.Star(0.16), new Paint(Red).Shiny());
    }

    static void Emblem(Model m)
    {
        m.Roll(90).Extrude((0, 0, -0.15), Outline.Through([(-1.3, 1.2), (1.3, 1.2), (1.3, -0.2), (0, -1.6), (-1.3, -0.2)]),
                0.3, Velvet, Velvet.Lighter(0.2))
            .Extrude((0, 0, 0.15), Outline.Star(0.8), 0.2, Trim);
        // Placed from m and not from the rolled frame above, so z is height again; 1.35 clears the
        // shield's top edge at 1.2.
        var crown = m.At(0, 0, 1.35);
        crown.Cylinder(default, 0.75, 0.25, Trim);
        foreach (var spike in crown.Around(5))
            spike.Cone((0.6, 0, 0.25), 0.16, 0.5, Trim).Sphere((0.6, 0, 0.8), 0.1, new Paint(Red).Shiny());
    }

    static void Letter(Model m)
    {
        m.Box(default, (2.4, 1.6, 0.12), Cream, White)
            .Decal((0, 0, 0.12), Outline.Through([(-1.2, 0.8), (0, -0.1), (1.2, 0.8)]), Cream.Darker(0.15))
            .At(0, -0.15, 0.12).Cylinder(default, 0.28, 0.06, Red.Darker(0.2), Red);
        var gift = m.At(0.9, -0.9, 0.12);
        // The ribbons are 0.06 longer and 0.02 higher than the box, so that they show on its sides
        // and top.
        gift.Box(default, (0.9, 0.9, 0.8), Purple).Box(default, (0.96, 0.2, 0.82), Trim)
            .Box(default, (0.2, 0.96, 0.82), Trim);
        foreach (var loop in gift.MirroredX)
            loop.At(0.18, 0, 0.9).Pitch(30).Torus(default, 0.16, 0.06, Trim);
    }
}
