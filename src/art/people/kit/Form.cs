namespace Tarvold.Art;

/// <summary>A rounded solid, such as a head or a chest, on whose front flat shapes can be laid.</summary>
/// <param name="HalfWidth">Half its width at each height.</param>
/// <param name="Depth">Its depth as a share of its width.</param>
sealed record Form(Func<double, double> HalfWidth, double Bottom, double Top, double Depth)
{
    /// <summary>The distance between the layers of what is laid on a form.</summary>
    const double Film = 0.004;

    /// <summary>An egg two units high; a higher <paramref name="jaw"/> than 2 makes its lower half squarer.</summary>
    public static Form Skull(double jaw) => new(z =>
    {
        var power = z > 0 ? 2 : jaw;
        return Math.Pow(Math.Max(0, 1 - Math.Pow(Math.Abs(z), power)), 1 / power);
    }, -1, 1, 0.92);

    /// <summary>Reads a curve off a table of points, easing from each to the next.</summary>
    public static double Along(ReadOnlySpan<Vec2> table, double x)
    {
        var next = 1;
        while (next < table.Length - 1 && table[next].X < x)
            next++;
        var (from, to) = (table[next - 1], table[next]);
        var share = Math.Clamp((x - from.X) / (to.X - from.X), 0, 1);
        return double.Lerp(from.Y, to.Y, share * share * (3 - 2 * share));
    }

    /// <summary>A point of a level section, by its angle in degrees from the front towards +x.</summary>
    public Vec3 Round(double degrees, double halfWidth, double z)
    {
        var spoke = Vec2.FromAngle(degrees - 90) * halfWidth;
        return (spoke.X, spoke.Y * Depth, z);
    }

    /// <summary>A point just off the front; near the top, which is almost level, it is lifted upwards.</summary>
    public Vec3 Front(double x, double z, double lift = 0) => (
        x,
        -Depth * Math.Sqrt(Math.Max(0, Math.Pow(HalfWidth(z) + lift, 2) - x * x)),
        z + lift * Math.Clamp((z - Top + 0.4) * 4, 0, 1));

    public void Build(Model m, Paint paint) => Wrap(m, Bottom, Top, 0, paint);

    /// <summary>A sleeve round the form between two heights.</summary>
    public void Wrap(Model m, double from, double to, double lift, Paint paint) => m.Surface(48, 28, (u, v) =>
    {
        var z = double.Lerp(from, to, (1 - Math.Cos(v * Math.PI)) / 2);
        return Round(u * 360 - 180, HalfWidth(z) + lift, z);
    }, paint);

    /// <summary>Lays on the shape between two heights at each place across, from -1 to 1.</summary>
    public void Lay(Model m, double x, double reach, Func<double, (double Low, double High)> span, int layer,
        Paint paint) =>
        m.Surface(16, 4 + (int)(Math.Abs(span(0).High - span(0).Low) * 20), (u, v) =>
        {
            var across = -Math.Cos(u * Math.PI);
            var (low, high) = span(across);
            return Front(x + across * reach, double.Lerp(Math.Min(low, high), high, v), (layer + 2) * Film);
        }, paint);

    public void Oval(Model m, Vec2 centre, Vec2 radii, int layer, Paint paint) => Lay(m, centre.X, radii.X,
        across => (centre.Y - radii.Y * Bulge(across), centre.Y + radii.Y * Bulge(across)), layer, paint);

    public void Strip(Model m, Vec2 centre, Vec2 size, int layer, Paint paint) =>
        Lay(m, centre.X, size.X / 2, _ => (centre.Y - size.Y / 2, centre.Y + size.Y / 2), layer, paint);

    /// <summary>A line with round ends, which may rise towards +x and arch in the middle.</summary>
    public void Stroke(Model m, Vec2 centre, Vec2 size, double slope, double arch, int layer, Paint paint) =>
        Lay(m, centre.X, size.X / 2, across =>
        {
            var (z, half) = (centre.Y + slope * across - arch * across * across, size.Y / 2 * Math.Sqrt(Bulge(across)));
            return (z - half, z + half);
        }, layer, paint);

    /// <summary>The height of the unit circle at a place across it.</summary>
    public static double Bulge(double across) => Math.Sqrt(Math.Max(0, 1 - across * across));
}
