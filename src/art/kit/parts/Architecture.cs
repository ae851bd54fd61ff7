using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The pieces of buildings. What hangs on a wall faces the front; turn the view for other walls.</summary>
public static class Architecture
{
    /// <summary>The side of a city plot, in model units.</summary>
    public const double PlotSide = 7.4;

    const double Storey = 0.75;
    const double Bay = 0.62;

    /// <summary>A kerbed square of ground whose surface is at height 0.</summary>
    public static Model Plot(this Model m, Paint ground, double side = PlotSide) => m
        .Box((0, 0, -0.12), (side, side, 0.12), Kerb)
        .Patch(default, (side - 0.36, side - 0.36), ground);

    /// <summary>A flat-roofed block with a parapet and rows of windows on every side.</summary>
    public static Model Block(this Model m, Vec3 at, Vec3 size, Paint wall, Paint? trim = null, Paint? roof = null)
    {
        m.Box(at, size, wall).Parapet(at + (0, 0, size.Z), (size.X, size.Y), trim ?? White, roof ?? Slate);
        var storeys = Math.Max(1, (int)(size.Z / Storey + 0.2));
        foreach (var (face, width) in m.Walls(at, size))
            face.Windows(default, (width - 0.2, size.Z), Math.Max(1, (int)(width / Bay)), storeys);
        return m;
    }

    /// <summary>A block of glass, banded at every storey.</summary>
    public static Model GlassBlock(this Model m, Vec3 at, Vec3 size, Paint frame, Paint? glass = null,
        Paint? roof = null)
    {
        var pane = glass ?? Glass.Lighter(0.12);
        var storeys = Math.Max(1, (int)Math.Round(size.Z / 0.6));
        m.Box(at, size, pane);
        foreach (var (face, width) in m.Walls(at, size))
        {
            var bays = Math.Max(2, (int)(width / 0.4));
            var cell = new Vec2(width / bays, size.Z / storeys);
            for (var i = 0; i < bays * storeys; i++)
            {
                var (bay, storey) = (i % bays, i / bays);
                var sheen = (bay + storey) % 4 == 1 ? 0.3 : 0.2 * storey / storeys;
                var foot = new Vec3((bay + 0.5) * cell.X - width / 2, 0, storey * cell.Y);
                face.Panel(foot, cell - (0.04, 0), pane with { Color = Color.Lerp(pane.Color, Sky, sheen + 0.15) });
            }
        }
        for (var storey = 0; storey < storeys; storey++)
            m.Box(at + (0, 0, size.Z * storey / storeys), (size.X + 0.06, size.Y + 0.06, 0.09), frame);
        return m.Parapet(at + (0, 0, size.Z), (size.X, size.Y), frame, roof ?? Slate);
    }

    /// <summary>A flat roof with a raised edge; its deck is 0.04 above the point given.</summary>
    public static Model Parapet(this Model m, Vec3 at, Vec2 size, Paint trim, Paint deck)
    {
        m.Box(at, (size.X, size.Y, 0.04), deck);
        foreach (var (face, width) in m.Walls(at, (size.X, size.Y, 0)))
            face.Box((0, 0.02, -0.04), (width + 0.1, 0.14, 0.18), trim);
        return m;
    }

    /// <summary>A view at the foot of each wall of a box, facing outwards: front, right, back, left.</summary>
    public static (Model Face, double Width)[] Walls(this Model m, Vec3 at, Vec3 size) =>
    [
        .. m.At(at).Around(4).Select((side, i) =>
            i % 2 == 0 ? (side.At(0, -size.Y / 2), size.X) : (side.At(0, -size.X / 2), size.Y)),
    ];

    /// <summary>A grid of windows with sills, filling an area of wall.</summary>
    public static Model Windows(this Model m, Vec3 at, Vec2 area, int columns, int rows, Paint? glass = null)
    {
        var cell = new Vec2(area.X / columns, area.Y / rows);
        var pane = new Vec2(cell.X * 0.58, Math.Min(cell.Y * 0.48, 0.5));
        for (var i = 0; i < columns * rows; i++)
        {
            var sill = at + ((i % columns + 0.5) * cell.X - area.X / 2, 0, (i / columns + 0.3) * cell.Y);
            m.Panel(sill, pane, glass ?? Glass)
                .Panel(sill, pane * (1, 0.4), (glass ?? Glass).Lighter(i * 7 % 5 * 0.07 + 0.08))
                .Box(sill - (0, 0, 0.04), (pane.X + 0.06, 0.07, 0.04), White);
        }
        return m;
    }

    /// <summary>Glazed doors under a canopy, with a step.</summary>
    public static Model Entrance(this Model m, Vec3 at, double width, Paint canopy, double height = 0.75)
    {
        m.At(at).Box((0, -0.02, 0), (width, 0.08, height), White)
            .Panel((0, -0.06, 0), (width - 0.16, height - 0.08), Navy.Darker(0.3))
            .Panel((0, -0.06, 0), (0.04, height), White)
            .Box((0, -0.25, 0), (width + 0.2, 0.5, 0.06), Kerb)
            .Box((0, -0.25, height), (width + 0.3, 0.55, 0.12), canopy);
        return m;
    }

    /// <summary>A roller door, half raised, under a lintel.</summary>
    public static Model Shutter(this Model m, Vec3 at, Vec2 size, Paint lintel)
    {
        m.Panel(at, size, Black).Box(at + (0, 0, size.Y), (size.X + 0.16, 0.16, 0.12), lintel);
        for (var slat = 0; slat < 4; slat++)
            m.Panel(at + (0, 0, size.Y * (0.6 + slat * 0.1)), size * (1, 0.08), Steel);
        return m;
    }

    /// <summary>Steps that rise towards +y; the point given is under the middle of the top one's far edge.</summary>
    public static Model Steps(this Model m, Vec3 at, Vec3 size, int count, Paint paint)
    {
        for (var i = 0; i < count; i++)
        {
            var depth = size.Y * (count - i) / count;
            m.Box(at + (0, -depth / 2, size.Z * i / count), (size.X, depth, size.Z / count), paint);
        }
        return m;
    }

    public static Model Colonnade(this Model m, Vec3 from, Vec3 to, int count, double height, Paint paint)
    {
        foreach (var column in m.Row(from, to, count))
        {
            column.Box(default, (0.26, 0.26, 0.08), paint).Box((0, 0, height - 0.08), (0.26, 0.26, 0.08), paint)
                .Smooth.Cone(default, 0.1, height, paint, 0.08, sides: 8);
        }
        return m;
    }

    /// <summary>A round sign with a glyph on it, centred on the point given.</summary>
    public static Model Roundel(this Model m, Vec3 at, double radius, MaterialIconKind glyph, Paint field,
        Paint ink) => m
        .Profile(at, Outline.Circle(radius), 0.1, ink)
        .Sign(at - (0, 0.05, 0), Outline.Circle(radius * 0.88), field)
        .Sign(at - (0, 0.05, 0), Outline.Glyph(glyph, radius * 1.4), ink);

    public static Model Chimney(this Model m, Vec3 at, double radius, double height, Paint? paint = null)
    {
        m.At(at).Cone(default, radius * 1.25, height, paint ?? Plaster, radius)
            .Cylinder((0, 0, height * 0.78), radius * 1.1, height * 0.09, Red)
            .Cylinder((0, 0, height - 0.1), radius * 1.15, 0.12, Gunmetal)
            .Disc((0, 0, height + 0.02), radius * 0.8, Black);
        return m;
    }

    /// <summary>A braced tower of four legs that may narrow towards its top.</summary>
    public static Model Lattice(this Model m, Vec3 at, double width, double topWidth, double height, Paint paint)
    {
        var tiers = Math.Max(1, (int)Math.Round(height * 1.7 / (width + topWidth)));
        Vec3 Corner(int side, int tier)
        {
            var half = double.Lerp(width, topWidth, (double)tier / tiers) / 2;
            return (side * half, -half, height * tier / tiers);
        }
        foreach (var face in m.At(at).Around(4))
        {
            face.Beam(Corner(1, 0), Corner(1, tiers), 0.08, paint);
            for (var tier = 0; tier < tiers; tier++)
            {
                var side = tier % 2 * 2 - 1;
                face.Beam(Corner(side, tier), Corner(-side, tier + 1), 0.045, paint)
                    .Beam(Corner(-1, tier + 1), Corner(1, tier + 1), 0.05, paint);
            }
        }
        return m;
    }

    /// <summary>A level strip of slanted warning stripes along x.</summary>
    public static Model Hazard(this Model m, Vec3 at, Vec2 size)
    {
        var (half, count) = (size.Y / 2, Math.Max(2, (int)(size.X / size.Y / 2)));
        m.Patch(at, size, Yellow);
        foreach (var stripe in m.At(at).Row((size.Y - size.X / 2, 0, 0), (size.X / 2 - size.Y, 0, 0), count))
            stripe.Face(Black, (-size.Y, -half, 0), (0, -half, 0), (size.Y, half, 0), (0, half, 0));
        return m;
    }

    public static Model Helipad(this Model m, Vec3 at, double radius, Paint? mark = null)
    {
        var ink = mark ?? Yellow;
        m.At(at).Scale(radius).Disc(default, 1, Gunmetal, 24).Ring(default, 0.92, 0.1, ink, 24)
            .Patch((-0.27, 0, 0), (0.14, 0.9), White).Patch((0.27, 0, 0), (0.14, 0.9), White)
            .Patch(default, (0.5, 0.14), White);
        return m;
    }
}
