using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The pictures of a crate: whole, in halves, and its lid in the two stages of opening.</summary>
public enum CratePart { Whole, Bottom, Top, Ajar, Open }

/// <summary>The three supply crates. The halves and lids share one size and pivot, so they stack.</summary>
public static class CrateArt
{
    public const int FirstId = 540;

    const int Rarities = 3;
    const double Height = 1.05;
    const double Depth = 1.5;

    static readonly Shot Stacked = Shot.Icon(0) with
    {
        Fit = (360, 410),
        Camera = new(28, 24),
        Crop = new Rect((-1.8, -0.8), (1.8, 3.3)),
    };

    static readonly Paint Hoop = new Paint(Cream).Shiny();

    static readonly SpriteSet<(int Id, CratePart Part), ModelSprite> Made = new(Make);

    /// <summary>The share of the frame by which a lifted lid is drawn lower.</summary>
    const double LiftShare = 0.28;

    static readonly SpriteSet<int, ModelSprite> Lifted = new(id =>
    {
        var crop = Stacked.Crop!.Value;
        var drop = crop.Size.Y * LiftShare;
        return new($"crate-{id}-lifted", m => Lid(m, id - FirstId, 95),
            Stacked with { Crop = new Rect(crop.Min + new Vec2(0, drop), crop.Max + new Vec2(0, drop)) });
    });

    public static ModelSprite? Of(int id, CratePart part = CratePart.Whole) =>
        id is >= FirstId and < FirstId + Rarities ? Made[(id, part)] : null;

    /// <summary>
    /// The open lid, drawn lower in its frame by the share that its holder lifts it: a holder that stands the lid on its
    /// lower corner, instead of a little below it, shows it where it belongs on the crate.
    /// </summary>
    public static ModelSprite? LidLifted(int id) => id is >= FirstId and < FirstId + Rarities ? Lifted[id] : null;

    /// <summary>The closed crate, about two units long.</summary>
    internal static void Closed(Model m, int rarity)
    {
        Body(m, rarity);
        Lid(m, rarity, 0);
    }

    static ModelSprite Make((int Id, CratePart Part) key)
    {
        var (name, rarity) = ($"crate-{key.Id}-{key.Part}", key.Id - FirstId);
        return key.Part switch
        {
            CratePart.Whole => new(name, m => Closed(m, rarity), Stacked with { Fit = (280, 240), Crop = null }),
            CratePart.Bottom => new(name, m => Body(m, rarity), Stacked),
            CratePart.Top => new(name, m => Lid(m, rarity, 0), Stacked),
            _ => new(name, m => Lid(m, rarity, key.Part == CratePart.Ajar ? 35 : 95), Stacked),
        };
    }

    static Paint Trim(int rarity) => new Paint(rarity switch { 0 => Steel, 1 => Silver, _ => Cream }).Shiny();

    static void Body(Model m, int rarity)
    {
        var color = SpecialItems.RarityColors[rarity];
        m.Box(default, (2.2, Depth, Height), color, color.Darker(0.5)).Patch((0, 0, Height), (1.9, 1.2), Lamplight)
            .Box(default, (2.28, Depth + 0.08, 0.14), Gunmetal);
        foreach (var side in m.MirroredX)
        {
            side.Box((1.13, 0, 0.55), (0.1, 0.6, 0.12), Gunmetal)
                .Panel((0.76, -Depth / 2, 0.3), (0.2, 0.55), color.Darker(0.3));
            foreach (var corner in side.MirroredY)
                corner.Box((1.04, Depth / 2 - 0.06, 0), (0.24, 0.24, Height), Trim(rarity));
        }
        switch (rarity)
        {
            case 0:
                // Planks, with the seams between them.
                foreach (var z in new[] { 0.36, 0.72 })
                    m.Panel((0, -Depth / 2 - 0.005, z - 0.02), (1.84, 0.04), color.Darker(0.35));
                break;
            case 1:
                // Two steel straps round the body, carried on over the lid.
                foreach (var side in m.MirroredX)
                    side.Box((0.5, 0, 0), (0.16, Depth + 0.06, Height + 0.02), Trim(rarity));
                break;
            default:
                // A band round the foot and a rim of studs.
                m.Box((0, 0, 0.14), (2.24, Depth + 0.04, 0.08), Hoop);
                foreach (var stud in m.Row((-0.86, -Depth / 2 - 0.02, 0.9), (0.86, -Depth / 2 - 0.02, 0.9), 5))
                    stud.Sphere(default, 0.05, Hoop, sides: 6);
                break;
        }
        var plate = m.At(0, -Depth / 2 - 0.02, 0.55).Box((0, 0, -0.3), (1.15, 0.04, 0.6), color.Darker(0.45));
        foreach (var star in plate.Row((-0.17 * rarity, -0.03, 0), (0.17 * rarity, -0.03, 0), rarity + 1))
            star.Star(0.27 - rarity * 0.04, White);
    }

    static void Lid(Model m, int rarity, double degreesOpen)
    {
        var color = SpecialItems.RarityColors[rarity];
        var lid = m.At(0, Depth / 2, Height).Roll(-degreesOpen).At(0, -Depth / 2);
        if (rarity == 2)
        {
            // The richest crate has a rounded lid under hoops.
            lid.Box(default, (2.36, Depth + 0.16, 0.12), color.Lighter(0.08)).Patch(default, (1.9, 1.2), color.Darker(0.4))
                .At(0, 0, 0.12).Turn(90).Vault(default, (Depth + 0.16, 2.36, 0.5), color.Lighter(0.08), color.Darker(0.1));
            foreach (var side in lid.MirroredX)
                side.At(0.72, 0, 0.11).Turn(90).Vault(default, (Depth + 0.26, 0.24, 0.56), Hoop);
            lid.Box((0, -0.84, -0.1), (0.38, 0.1, 0.4), Hoop).Cone((0, 0, 0.62), 0.32, 0.16, Red, 0.18, sides: 6);
            return;
        }
        lid.Bevelled(default, (2.36, Depth + 0.16, 0.42), 0.16, color.Lighter(0.08))
            .Patch(default, (1.9, 1.2), color.Darker(0.4)).Box((0, -0.84, -0.1), (0.34, 0.1, 0.34), Trim(rarity));
        foreach (var side in lid.MirroredX)
        {
            if (rarity == 0)
                side.Box((0.72, 0, 0.42), (0.05, Depth + 0.1, 0.01), color.Darker(0.3));
            else
                side.Bevelled((0.5, 0, 0.01), (0.22, Depth + 0.24, 0.46), 0.08, Trim(rarity));
        }
        if (rarity > 0)
            lid.Cone((0, 0, 0.42), 0.3, 0.16, Sky, 0.18, sides: 6);
    }

    [ArtFamily("crates", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        (from id in Enumerable.Range(FirstId, Rarities)
         from part in Enum.GetValues<CratePart>()
         select new ArtEntry($"NoItems/{id}/{ContentName(id, part)}", () => Of(id, part)))
        .Concat(Enumerable.Range(FirstId, Rarities).Select(id => new ArtEntry($"crates/{id}/lifted", () => LidLifted(id))));

    static string ContentName(int id, CratePart part) => part switch
    {
        CratePart.Bottom => "bottom",
        CratePart.Top => "top",
        CratePart.Ajar => "2",
        CratePart.Open => "3",
        _ => $"{id}",
    };
}
