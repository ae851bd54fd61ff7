/*
 * Adds terrain shapes to a model for the desert, green and snow decor. Peak, Mesa and Dune work
 * out rows of points and join neighbouring rows with faces or lofts, while Lake and Clearing stack
 * flat Blob outlines from the largest to the smallest. Scatter chooses places and calls back for
 * each one. Irregularity comes from seeds or from the arguments, so equal calls give equal shapes.
 * The shape builders return the model they were given, so that a chain goes on in the caller's
 * frame.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Mountains, mesas, lakes and the scattering of things over a patch of ground.</summary>
static class Landforms
{
    /// <summary>
    /// In degrees. Successive things turned by this angle don't line up into spokes.
    /// </summary>
    const double GoldenAngle = 137.5;

    /// <summary>A view whose x runs to the screen's right and whose y runs up the screen.</summary>
    public static Model Square(this Model m) => m.Turn(Camera.World.Yaw);

    /// <summary>Places things evenly but irregularly over a disc, each with its number and a size near 1.</summary>
    public static Model Scatter(this Model m, int count, double radius, Action<Vec3, double, int> place)
    {
        // The seed depends only on count and radius, so two scatters with the same pair use the
        // same spots.
        var random = new Random(count * 31 + (int)(radius * 10));
        var turn = random.Next(360);
        for (var i = 0; i < count; i++)
        {
            // The square root gives each thing an equal share of the area. With 5 things and a
            // radius of 4, the first lies at 1.13 and the last at 3.75, so none is on the centre
            // or beyond the edge.
            var spot = Vec2.FromAngle(turn + i * GoldenAngle + random.Next(24))
                * (radius * Math.Sqrt((i + 0.4) / count));
            // Things further out tend to be smaller: the size starts near 1.1, falls by up to 0.3
            // with the number and varies by 0.15 either way.
            place((spot.X, spot.Y, 0), 1.1 - 0.3 * i / count + (random.NextDouble() - 0.5) * 0.3, i);
        }
        return m;
    }

    /// <summary>An uneven round shape.</summary>
    public static Outline Blob(double radius, int seed, int corners = 22, double roughness = 0.24)
    {
        // Takes radians. Whole numbers of waves to a turn make the outline close, and the weights
        // add up to 1, so the radius stays within the roughness: 4 at 0.24 gives 3.04 to 4.96.
        double Swell(double turn) =>
            Math.Sin(turn * 3 + seed) * 0.5 + Math.Sin(turn * 5 + seed * 2.3) * 0.3 + Math.Sin(turn * 8 + seed) * 0.2;
        return [.. Enumerable.Range(0, corners).Select(i =>
            Vec2.FromAngle(360.0 * i / corners) * (radius * (1 + roughness * Swell(Math.Tau * i / corners))))];
    }

    /// <summary>A patch of bare ground with a paler rim.</summary>
    public static Model Clearing(this Model m, double radius, Color ground, int seed) => m
        .Decal(default, Blob(radius, seed, roughness: 0.1), ground.Darker(0.08))
        .Decal(default, Blob(radius * 0.92, seed, roughness: 0.12), ground);

    /// <summary>Water that deepens from its shore inwards.</summary>
    public static Model Lake(this Model m, double radius, int seed, Color shore, Color water) => m
        .Decal(default, Blob(radius * 1.14, seed, 36), shore)
        .Decal(default, Blob(radius, seed, 36), water.Lighter(0.45))
        .Decal(default, Blob(radius * 0.95, seed, 36), water.Lighter(0.15))
        .Decal(default, Blob(radius * 0.76, seed, 36), water)
        .Decal(default, Blob(radius * 0.46, seed + 1, 24), water.Darker(0.08))
        .Scatter(6, radius * 0.62, (at, size, _) => m.Patch(at, (size * 0.6, 0.08), water.Lighter(0.55)));

    /// <summary>A ridged peak, coloured face by face from the share of its height that the face lies at.</summary>
    public static Model Peak(this Model m, Vec3 at, double radius, double height, int seed, Func<double, Color> paint)
    {
        // Every third spoke is a ridge, so Spokes must divide by 3 for the pattern to close
        // evenly.
        const int Spokes = 18, Rings = 7;
        var random = new Random(seed);
        // Each call advances the shared sequence, so adding or reordering calls reshapes every
        // peak.
        double Jitter(double most) => (random.NextDouble() * 2 - 1) * most;
        var ridges = Enumerable.Range(0, Spokes).Select(spoke => (spoke % 3 == 0 ? 0.12 : -0.1) + Jitter(0.1))
            .ToArray();
        var summit = new Vec3(Jitter(0.1) * radius, Jitter(0.1) * radius, height);
        Vec3[] Level(int ring) => [.. ridges.Select((ridge, spoke) =>
        {
            var share = (double)ring / Rings;
            // A ridge counts most near the tip and fades to half its value at the foot.
            var reach = radius * share * (1 + ridge * (1.7 - share * 1.2) + Jitter(0.06));
            // The jitter is at most 6 degrees of the 20 between spokes, so neighbours can't change
            // places.
            var spot = Vec2.FromAngle((spoke + Jitter(0.3)) * 360 / Spokes + seed * 17) * reach;
            // The power makes the slope steepest at the top: halfway out, the height is down to
            // 0.42. Sign switches the jitter off for ring 0, so its points all meet in the tip,
            // and the foot stays at exactly 0.
            var rise = Math.Pow(1 - share, 1.25) * (1 + Jitter(0.1) * Math.Sign(ring));
            return at + summit * rise + (spot.X, spot.Y, 0);
        })];
        // The jitter can push the share slightly below 0 or above 1, so paint must accept such
        // values.
        void Facet(Vec3 a, Vec3 b, Vec3 c) =>
            m.Face(paint((a.Z + b.Z + c.Z) / 3 / height + Jitter(0.05)).Darker(random.NextDouble() * 0.05), a, b, c);

        var upper = Level(0);
        for (var ring = 1; ring <= Rings; ring++)
        {
            var lower = Level(ring);
            // The last spoke joins up with the first: i = 17 goes with next = 0.
            for (var (i, next) = (0, 1); i < Spokes; (i, next) = (i + 1, (i + 2) % Spokes))
            {
                Facet(upper[i], lower[i], lower[next]);
                // In the first ring the upper points coincide, so a second triangle would have no
                // area.
                if (ring > 1)
                    Facet(upper[i], lower[next], upper[next]);
            }
            // The ring is kept rather than worked out again, since Level would return different
            // points and open cracks.
            upper = lower;
        }
        return m;
    }

    /// <summary>A flat-topped rock in coloured layers, on a slope of its own rubble.</summary>
    public static Model Mesa(
        this Model m, Vec3 at, double radius, double height, int seed, Color rock, Color? top = null)
    {
        // All levels scale this one outline, so the corners stay in line from the foot to the top.
        var outline = Blob(radius, seed, 15, roughness: 0.32);
        Vec3[] Level(double width, double rise) =>
            [.. outline.Select(point => at + (point.X * width, point.Y * width, rise * height))];
        // Each layer starts at the height where the one below ends, but with a different width,
        // which makes the ledges. The cap juts out, 0.82 over 0.78.
        return m.Loft(Color.Lerp(rock, top ?? Sand, 0.5), Level(1.3, 0), Level(0.94, 0.26))
            .Loft(rock.Darker(0.08), Level(0.92, 0.26), Level(0.88, 0.48))
            .Loft(rock.Lighter(0.22), Level(0.85, 0.48), Level(0.84, 0.58))
            .Loft(rock, Level(0.84, 0.58), Level(0.78, 0.86))
            .Loft(top ?? rock.Lighter(0.25), Level(0.82, 0.86), Level(0.8, 0.95), Level(0.72, 1));
    }

    /// <summary>A crescent heaped up by the wind, gentle on the sunny side and steep on the other.</summary>
    public static Model Dune(this Model m, Vec3 at, double length, double height, Color color)
    {
        const int Slices = 14;
        Vec3[] Section(int slice)
        {
            var along = slice * 2.0 / Slices - 1;
            var swell = Math.Cos(along * Math.PI / 2);
            // The squared term draws both ends back into a crescent, and the sine makes them
            // unequal.
            var crest = at + new Vec3(along / 2, Math.Sin(along * 3) * 0.07 - along * along * 0.16, 0) * length;
            // Front foot, crest and back foot. The front foot lies 0.2 of the length away and the
            // back foot 0.3, which makes the front steeper. At the ends swell is 0 and the three
            // meet in a point.
            return
            [
                crest + (0, -swell * length * 0.2, 0), crest + (0, 0, swell * swell * height),
                crest + (0, swell * length * 0.3, 0),
            ];
        }
        for (var slice = 0; slice < Slices; slice++)
        {
            // Section has no randomness, so neighbouring slices get the same points for the edge
            // they share.
            var (a, b) = (Section(slice), Section(slice + 1));
            m.Face(color.Darker(0.1), a[0], b[0], b[1], a[1]).Face(color.Lighter(0.12), a[1], b[1], b[2], a[2]);
        }
        return m;
    }

    public static Model DeadTree(this Model m, Vec3 at, double size, Paint wood)
    {
        // The place sets the turn, so trees side by side show different sides without a seed.
        var tree = m.At(at).Turn(at.X * 97).Scale(size).Cone(default, 0.11, 1.3, wood, 0.02, sides: 5);
        foreach (var (bough, i) in tree.Around(5).Select((bough, i) => (bough, i)))
        {
            // Higher boughs are shorter: the elbow goes from 0.36 out and 0.62 up to 0.2 out and
            // 1.06 up, which narrows the crown.
            var elbow = new Vec3(0.36 - i * 0.04, 0, 0.62 + i * 0.11);
            bough.Rod((0, 0, 0.35 + i * 0.13), elbow, 0.05, wood, 0.03, sides: 4)
                .Rod(elbow, elbow + (0.08, 0.08, 0.34), 0.03, wood, 0.01, sides: 4);
        }
        return m;
    }

    /// <summary>A fan of blades: reeds, or dry grass.</summary>
    public static Model Reeds(this Model m, Vec3 at, double size, Paint paint)
    {
        // The upright middle blade is added once, before the loop; the six views around it then
        // each get a leaning one.
        foreach (var blade in m.At(at).Scale(size).Cone(default, 0.05, 0.7, paint, sides: 3).Around(6))
            blade.Rod((0.04, 0, 0), (0.24, 0, 0.52), 0.05, paint, 0, sides: 3);
        return m;
    }
}
