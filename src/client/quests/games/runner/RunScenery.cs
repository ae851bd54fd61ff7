using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>The solids of the runner's road, each built once: x across, y up, z forward, on the object's origin.</summary>
public static class RunScenery
{
    /// <summary>How far the grass reaches beside the road.</summary>
    public const double Verge = 150;

    public const double KerbWidth = 2;

    /// <summary>The length of one red or white block of the kerb.</summary>
    const double KerbBlock = 10;

    const double DashLength = 9;
    const double DashGap = 11;

    /// <summary>The height of a gate's panes.</summary>
    public const double GateHeight = 13;

    public const double ArenaRadius = 44;

    static readonly Color Asphalt = Color.Hex(0x5E6670);
    static readonly Color Grass = Color.Hex(0x79B04B);
    static readonly Color Meadow = Color.Hex(0x6CA243);
    static readonly Color Line = Color.Hex(0xF1F3F0);
    static readonly Color Kerb = Color.Hex(0xD8473A);
    static readonly Color Post = Color.Hex(0xE8EBEF);
    static readonly Color Stone = Color.Hex(0x9097A1);
    static readonly Color Hazard = Color.Hex(0xF2B632);
    static readonly Color Wood = Color.Hex(0xB9864C);
    static readonly Color Metal = Color.Hex(0x7A8796);

    /// <summary>A gain's pane is blue, a loss's red.</summary>
    public static readonly Color Gain = Color.Hex(0x3E9BF0, 0.5);

    public static readonly Color Loss = Color.Hex(0xE8483B, 0.5);

    /// <summary>A stretch of road of a length, from its origin forward, with its kerbs, its middle line and grass.</summary>
    public static RunSolid Road(double length, double halfWidth)
    {
        var edge = halfWidth + KerbWidth;
        List<RunFace> faces =
        [
            RunSolid.Patch(-edge - Verge, 0, -edge, length, Grass),
            RunSolid.Patch(edge, 0, edge + Verge, length, Grass),
            RunSolid.Patch(-halfWidth, 0, halfWidth, length, Asphalt),
        ];
        for (var z = 0.0; z < length; z += 2 * KerbBlock)
        {
            faces.Add(RunSolid.Patch(-edge, z, -halfWidth, z + KerbBlock, Kerb));
            faces.Add(RunSolid.Patch(-edge, z + KerbBlock, -halfWidth, z + 2 * KerbBlock, Line));
            faces.Add(RunSolid.Patch(halfWidth, z, edge, z + KerbBlock, Line));
            faces.Add(RunSolid.Patch(halfWidth, z + KerbBlock, edge, z + 2 * KerbBlock, Kerb));
        }
        for (var z = DashGap / 2; z < length; z += DashLength + DashGap)
        {
            foreach (var lane in (double[])[-halfWidth / 2, halfWidth / 2])
                faces.Add(RunSolid.Patch(lane - 0.4, z, lane + 0.4, z + DashLength, Line.WithAlpha(0.7)));
        }
        for (var z = 15.0; z < length; z += 60)
        {
            faces.Add(RunSolid.Patch(-edge - 60, z, -edge - 35, z + 22, Meadow));
            faces.Add(RunSolid.Patch(edge + 30, z + 30, edge + 58, z + 48, Meadow));
        }
        return new(faces);
    }

    /// <summary>The posts and lintel of a gate across the road; its panes are drawn by their choices.</summary>
    public static RunSolid GateFrame(double halfWidth, int choices)
    {
        List<RunFace> faces = [];
        for (var post = 0; post <= choices; post++)
        {
            var x = -halfWidth + 2 * halfWidth * post / Math.Max(1, choices);
            faces.AddRange(RunSolid.Box((x, GateHeight / 2, 0), (1.6, GateHeight, 1.6), Post));
        }
        return new(faces);
    }

    /// <summary>The pane of one choice of a gate, centred on its origin across a width.</summary>
    public static RunSolid Pane(double width, Color color) =>
        new([new([(-width / 2, 0.2, 0), (width / 2, 0.2, 0), (width / 2, GateHeight - 0.6, 0), (-width / 2, GateHeight - 0.6, 0)], color)]);

    /// <summary>The obstacles by kind: a wall with a gap, a row of pillars, a swinging bar, crates.</summary>
    public static RunSolid Obstacle(int kind, double halfWidth) => obstacles[((kind % Kinds) + Kinds) % Kinds](halfWidth);

    public const int Kinds = 4;

    static readonly Func<double, RunSolid>[] obstacles =
    [
        halfWidth => new([.. RunSolid.Box((-halfWidth / 2 - 3, 3, 0), (halfWidth - 6, 6, 3), Stone, Hazard),
            .. RunSolid.Box((halfWidth / 2 + 3, 3, 0), (halfWidth - 6, 6, 3), Stone, Hazard)]),
        halfWidth => new([.. Enumerable.Range(0, 5).SelectMany(i =>
            RunSolid.Box((-halfWidth + 4 + i * (2 * halfWidth - 8) / 4, 4.5, 0), (3, 9, 3), Metal, Hazard))]),
        halfWidth => new([.. RunSolid.Box((0, 2.2, 0), (2 * halfWidth * 0.6, 1.6, 1.6), Hazard),
            .. RunSolid.Box((-halfWidth * 0.6, 1.5, 0), (1.4, 3, 1.4), Metal),
            .. RunSolid.Box((halfWidth * 0.6, 1.5, 0), (1.4, 3, 1.4), Metal)]),
        halfWidth => new([.. RunSolid.Box((-halfWidth * 0.55, 2.5, 0), (5, 5, 5), Wood),
            .. RunSolid.Box((halfWidth * 0.1, 2.5, 3), (5, 5, 5), Wood),
            .. RunSolid.Box((halfWidth * 0.7, 2.5, -2), (5, 5, 5), Wood)]),
    ];

    /// <summary>A ramp that rises along the road.</summary>
    public static RunSolid Ramp(double width, double length, double height) =>
        new([.. RunSolid.Wedge((0, 0, -length / 2), (width, height, length), Metal, Hazard)]);

    /// <summary>The boss's round floor, a few steps up from the road, with a ring of posts.</summary>
    public static RunSolid Arena()
    {
        List<RunFace> faces = [];
        const int Sides = 28;
        var rim = Enumerable.Range(0, Sides).Select(i => i * Math.Tau / Sides).ToArray();
        faces.Add(new([.. rim.Select(a => new Vec3(Math.Cos(a) * ArenaRadius, 0.05, Math.Sin(a) * ArenaRadius))],
            Color.Hex(0xC9B48A)));
        faces.Add(new([.. rim.Select(a => new Vec3(Math.Cos(a) * ArenaRadius * 0.8, 0.1, Math.Sin(a) * ArenaRadius * 0.8))],
            Color.Hex(0xB39A6C)));
        return new(faces);
    }

    /// <summary>The finish: a chequered band across the road.</summary>
    public static RunSolid Finish(double halfWidth)
    {
        List<RunFace> faces = [];
        const double Square = 3;
        for (var x = -halfWidth; x < halfWidth - 0.01; x += Square)
        {
            for (var row = 0; row < 2; row++)
            {
                var dark = ((int)((x + halfWidth) / Square) + row) % 2 == 0;
                faces.Add(RunSolid.Patch(x, row * Square, Math.Min(halfWidth, x + Square), (row + 1) * Square,
                    dark ? Color.Hex(0x2A2D33) : Line, y: 0.08));
            }
        }
        return new(faces);
    }
}
