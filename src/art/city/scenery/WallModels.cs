/*
 * Builds the pieces of the city wall and a bridge side from simple solids. Each method adds to the
 * model it is given, with z measured up from the ground and heights stacked by hand, so a change
 * to one part can mean moving those above it. At, Pitch and the mirrored or turned copies give a
 * frame in which the calls after them are placed.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The city's wall with its towers and gates, all lying along x, and the parapet of the bridge.</summary>
static class WallModels
{
    static readonly Color Masonry = Color.Hex(0xD5D1C4);

    public static void Wall(Model m)
    {
        const double Length = SceneryArt.WallLength;
        m.Taper(default, (Length, 0.8, 0.35), (Length, 0.55), Stone).Box(default, (Length, 0.5, 1.1), Masonry)
            .Box((0, 0, 0.78), (Length, 0.53, 0.12), Owner).Box((0, 0, 1.1), (Length, 0.66, 0.1), Kerb)
            .Taper(default, (0.7, 1.05, 1.45), (0.6, 0.7), Masonry.Darker(0.06))
            .Box((0, 0, 1.45), (0.74, 0.84, 0.1), White)
            .Cylinder((0, 0, 1.55), 0.07, 0.16, Gunmetal).Sphere((0, 0, 1.83), 0.16, Lamplight, sides: 8);
    }

    public static void Bastion(Model m) => m
        .Cone(default, 1.3, 0.5, Stone, 1.1, sides: 8).Cylinder(default, 1.05, 2, Masonry, sides: 8)
        .Cylinder((0, 0, 1.45), 1.08, 0.16, Owner, sides: 8).Cone((0, 0, 1.8), 1.05, 0.3, Kerb, 1.3, sides: 8)
        .Cylinder((0, 0, 2.1), 1.3, 0.2, Kerb, Slate, sides: 8).Cylinder((0, 0, 2.3), 0.75, 0.5, Glass, sides: 8)
        .Cone((0, 0, 2.8), 1.05, 0.55, Owner, sides: 8).Flag((0, 0, 3.2), 1.1, Owner);

    public static void GateTower(Model m, bool carriesArch)
    {
        m.Taper(default, (1.7, 1.9, 0.4), (1.4, 1.6), Stone).Box(default, (1.35, 1.55, 2.2), Masonry)
            .Box((0, 0, 2.2), (1.6, 1.8, 0.16), White).Box((0, 0, 2.36), (1.15, 1.35, 0.5), Glass)
            .Taper((0, 0, 2.86), (1.7, 1.9, 0.5), (0.2, 0.3), Owner).Flag((0, 0, 3.3), 1, Owner);
        // The footprint repeats that of the masonry box, so that the decoration sits on its faces;
        // change both together.
        foreach (var (face, _) in m.Walls(default, (1.35, 1.55, 0)))
        {
            face.Panel((0, 0, 0.7), (0.6, 1.2), Owner).Sign((0, 0, 1.4), Outline.Star(0.22), Gold)
                .Sphere((0, -0.1, 2.05), 0.1, Lamplight);
        }
        if (!carriesArch)
            return;
        const double Reach = SceneryArt.GateReach;
        // The arch runs from this tower's wall at x = -0.675 to that of a twin standing 2 * Reach
        // away, hence the span less one tower width of 1.35.
        var arch = m.At(-Reach, 0, 1.8).Box(default, (Reach * 2 - 1.35, 0.7, 0.45), Masonry)
            .Box((0, 0, 0.45), (Reach * 2 - 1.35, 0.85, 0.1), Owner);
        foreach (var face in arch.Around(2))
            face.Roundel((0, -0.45, 0.4), 0.48, MaterialIconKind.Star, Navy, Gold);
    }

    public static void Booms(Model m, double openness)
    {
        foreach (var side in m.MirroredX)
        {
            // An openness of 0 leaves the boom level and 1 tilts it by 80 degrees. Level, its five
            // bands end 1.4 from the hinge, at x = -0.05, so the mirrored pair leaves a gap of
            // 0.1.
            var boom = side.Box((-1.45, 0, 0), (0.26, 0.26, 0.55), Yellow).At(-1.45, 0, 0.45).Pitch(openness * 80);
            for (var band = 0; band < 5; band++)
                boom.Box((0.14 + band * 0.28, 0, 0), (0.28, 0.1, 0.11), band % 2 == 0 ? Red : White);
        }
    }

    /// <summary>One side of the bridge, lying along y, with the piers below it.</summary>
    public static void Parapet(Model m)
    {
        const double Half = 6;
        // For a share from 0 to 1 the curve starts and ends at z = 0.3 and peaks at 0.3 + 8 * 0.25
        // = 2.3 in the middle.
        Vec3 Bow(double share) => (0, Half * (share * 2 - 1), 0.3 + 8 * share * (1 - share));
        m.Box(default, (0.34, Half * 2, 0.3), Masonry);
        for (var piece = 0; piece < 10; piece++)
        {
            // Neighbouring pieces share an end point, so the arch has no gaps. The divisor must
            // stay a double, as integer division would give 0 for the first nine pieces.
            var (from, to) = (Bow(piece / 10.0), Bow((piece + 1) / 10.0));
            m.Beam(from, to, 0.2, Red).Rod(to, to with { Z = 0.2 }, 0.035, White, sides: 5);
        }
        foreach (var end in m.MirroredY)
            end.Box((0, Half, 0), (0.7, 0.8, 0.8), Masonry).Sphere((0, Half, 0.95), 0.16, Lamplight);
    }
}
