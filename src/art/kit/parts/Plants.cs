/*
 * Builds plants and rocks by adding simple shapes to a Model through chainable extension methods.
 * The trees, the bush and the rock start with Planted, which moves to the spot, turns and then
 * scales, so their shapes are written in local units with the ground at z 0. They return the model
 * they were given, not that moved frame. The turn depends on x and y alone, so a recipe run again
 * gives the same faces, as ModelSprite needs.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Trees, shrubs and rocks. A tree of size 1 is about 1.5 units tall.</summary>
public static class Plants
{
    /// <summary>The tree that a climate is known by.</summary>
    public static Model Tree(this Model m, Vec3 at, double size = 1, Climate climate = Climate.Green) => climate switch
    {
        Climate.Snow => m.Fir(at, size, snowy: true),
        Climate.Desert => m.Palm(at, size),
        _ => m.Broadleaf(at, size),
    };

    public static Model Broadleaf(this Model m, Vec3 at, double size = 1, Paint? foliage = null)
    {
        var leaf = foliage ?? Leaf;
        // The lowest ball reaches down to 0.4, which hides the trunk's top at 0.6; the highest
        // ends at 1.2 + 0.3 = 1.5.
        Planted(m, at, size).Cone(default, 0.1, 0.6, Bark, 0.06, sides: 6)
            .Sphere((0, 0, 0.85), 0.45, leaf, sides: 8)
            .Sphere((0.26, 0.1, 0.72), 0.3, leaf.Darker(0.08), sides: 7)
            .Sphere((-0.2, -0.2, 0.74), 0.29, leaf.Lighter(0.05), sides: 7)
            .Sphere((-0.04, 0.06, 1.2), 0.3, leaf.Lighter(0.1), sides: 7);
        return m;
    }

    public static Model Fir(this Model m, Vec3 at, double size = 1, bool snowy = false)
    {
        var tree = Planted(m, at, size).Cylinder(default, 0.08, 0.35, Bark, sides: 6);
        for (var tier = 0; tier < 3; tier++)
        {
            // The feet stand at 0.28, 0.66 and 1.04 under cones 0.7 high, so each tier hides the
            // tip of the one below.
            var (foot, radius) = (0.28 + tier * 0.38, 0.52 - tier * 0.13);
            tree.Cone((0, 0, foot), radius, 0.7, Pine.Lighter(tier * 0.04), sides: 7);
            // 0.2 above its foot a pointed cone has shrunk to about 0.71 of its radius, so snow at
            // 0.76 lies just outside the green.
            if (snowy)
                tree.Cone((0, 0, foot + 0.2), radius * 0.76, 0.52, Snow, sides: 7);
        }
        return m;
    }

    public static Model Palm(this Model m, Vec3 at, double size = 1)
    {
        Vec3 bend = (0.04, 0, 0.65), top = (0.18, 0, 1.3);
        var tree = Planted(m, at, size).Rod(default, bend, 0.09, Wood.Darker(0.15), 0.07, sides: 6)
            .Rod(bend, top, 0.07, Wood.Darker(0.1), 0.055, sides: 6).Sphere(top, 0.1, Bark, sides: 6);
        // The faces below cover only the side of a frond where y is positive; the mirrored frame
        // supplies the other half.
        foreach (var frond in tree.At(top).Around(7).SelectMany(spoke => spoke.MirroredY))
        {
            frond.Face(Leaf, default, (0.36, 0, 0.2), (0.36, 0.14, 0.11))
                .Face(Leaf.Darker(0.06), (0.36, 0, 0.2), (0.74, 0, -0.12), (0.36, 0.14, 0.11));
        }
        return m;
    }

    public static Model Cypress(this Model m, Vec3 at, double size = 1)
    {
        Planted(m, at, size).Cylinder(default, 0.05, 0.2, Bark, sides: 5)
            .Lathe(default, [(0, 0.14), (0.2, 0.25), (0.24, 0.6), (0.14, 1.1), (0, 1.45)], Pine.Lighter(0.05),
                sides: 7);
        return m;
    }

    public static Model Bush(this Model m, Vec3 at, double size = 1, Paint? foliage = null)
    {
        var leaf = foliage ?? Leaf;
        Planted(m, at, size).Dome(default, 0.28, leaf, 0.36, sides: 7)
            .Dome((0.24, 0.06, 0), 0.2, leaf.Darker(0.1), 0.25, 6);
        return m;
    }

    /// <summary>
    /// Not turned by its place, so its sides stay along the axes of the model.
    /// </summary>
    public static Model Hedge(this Model m, Vec3 at, Vec2 size) =>
        m.Bevelled(at, (size.X, size.Y, 0.28), 0.07, Leaf.Darker(0.12));

    /// <summary>A kerbed bed with rows of blossoms.</summary>
    public static Model FlowerBed(this Model m, Vec3 at, Vec2 size, Paint blossom)
    {
        m.Box(at, (size.X, size.Y, 0.08), Kerb).Patch(at + (0, 0, 0.08), size - (0.1, 0.1), Leaf.Darker(0.2));
        // One blossom for each full 0.2, so 1.1 by 0.5 gives 5 columns and 2 rows; at least one
        // keeps the divisions below valid.
        var (columns, rows) = (Math.Max(1, (int)(size.X / 0.2)), Math.Max(1, (int)(size.Y / 0.2)));
        for (var i = 0; i < columns * rows; i++)
        {
            // Cell centres as shares from the middle: five columns give -0.4, -0.2, 0, 0.2 and 0.4
            // of the inner width.
            var spot = (size - (0.1, 0.1)) * ((i % columns + 0.5) / columns - 0.5, (i / columns + 0.5) / rows - 0.5);
            m.Sphere(at + (spot.X, spot.Y, 0.13), 0.07, i % 3 == 0 ? blossom.Lighter(0.6) : blossom, sides: 5);
        }
        return m;
    }

    public static Model Rock(this Model m, Vec3 at, double size = 1, Paint? paint = null)
    {
        // The stretch comes after the turn, so the long axis turns with the rock.
        Planted(m, at, size).Scale(1.2, 0.9, 1)
            .Lathe(default, [(0.4, 0), (0.44, 0.16), (0.26, 0.42), (0, 0.5)], paint ?? Stone, sides: 5);
        return m;
    }

    /// <summary>Turned by an angle that follows from the place, so that no two neighbours look alike.</summary>
    static Model Planted(Model m, Vec3 at, double size) => m.At(at).Turn(at.X * 131 + at.Y * 277).Scale(size);
}
