namespace Tarvold.Art;

/// <summary>An eye on the +x side of a head; the other is its mirror image.</summary>
sealed record Eye(Vec2 Centre, Vec2 Radii, Color Iris)
{
    public static readonly Paint Ink = new Paint(Color.Hex(0x2A1C1E)).Glowing();

    static readonly Paint Bright = new Paint(Color.Hex(0xFDFBF8)).Glowing();

    /// <summary>The height of the upper lid, where 1 is wide open.</summary>
    public double Lid { get; init; } = 1;

    /// <summary>How much lower the lid is beside the nose.</summary>
    public double Frown { get; init; }

    /// <summary>The iris's share of the eye's width.</summary>
    public double IrisSize { get; init; } = 0.7;

    public double Liner { get; init; } = 0.03;

    public void Build(Model m, Form head, bool shut)
    {
        foreach (var (side, sign) in m.MirroredX.Zip([1, -1]))
        {
            if (shut)
                head.Stroke(side, Centre - (0, Radii.Y * 0.4), (Radii.X * 2.1, 0.055), 0, -Radii.Y * 0.3, 4, Ink);
            else
                Open(side, head, sign);
        }
    }

    void Open(Model m, Form head, int sign)
    {
        var (gaze, iris) = (Centre - (Radii.X * (0.08 + sign * 0.1), 0), new Vec2(1, 1.14) * Radii.X * IrisSize);
        UnderLid(m, head, Centre, Radii, 2, Bright);
        UnderLid(m, head, gaze, iris, 3, new Paint(Iris).Glowing());
        UnderLid(m, head, gaze + (0, 0.008), iris * 0.6, 4, Ink);
        UnderLid(m, head, gaze + iris * (-0.38 * sign, 0.32), Vec2.One * iris.X * 0.3, 5, Bright);
        head.Lay(m, Centre.X, Radii.X * 1.08, across =>
        {
            var edge = LidAt(Centre.X + across * Radii.X);
            return (edge - 0.012, edge + Liner * (1 + across * 0.6));
        }, 6, Ink);
    }

    void UnderLid(Model m, Form head, Vec2 centre, Vec2 radii, int layer, Paint paint) =>
        head.Lay(m, centre.X, radii.X, across =>
        {
            var half = radii.Y * Form.Bulge(across);
            return (centre.Y - half, Math.Min(centre.Y + half, LidAt(centre.X + across * radii.X)));
        }, layer, paint);

    double LidAt(double x)
    {
        var across = (x - Centre.X) / Radii.X;
        return Centre.Y + Radii.Y * Math.Min(Form.Bulge(across), Lid + Frown * across);
    }
}
