using System.Numerics;
using static Tarvold.Client.RunSolid;

namespace Tarvold.Client;

/// <summary>The solids of the runner's road, each built once: x across, y up, z forward, on the object's origin.</summary>
public static class RunScenery
{
    /// <summary>The grass that the road runs through, which the screen is filled with first.</summary>
    public static readonly Color Grass = Color.Hex(0x79B04B);

    const double KerbWidth = 2;

    /// <summary>The length of one red or white block of the kerb.</summary>
    const double KerbBlock = 10;

    const double DashLength = 9, DashGap = 11;

    /// <summary>Pieces of road reach a little into their neighbours, so that no seam shows between them.</summary>
    const double Overlap = 0.5;

    /// <summary>The pictures of a turning row of blades, through a sixth of a turn.</summary>
    public const int BladeTurns = 6;

    static readonly Color Asphalt = Color.Hex(0x5E6670);
    static readonly Color Meadow = Color.Hex(0x6CA243);
    static readonly Color Line = Color.Hex(0xF1F3F0);
    static readonly Color Kerb = Color.Hex(0xD8473A);
    static readonly Color Post = Color.Hex(0xE8EBEF);
    static readonly Color Concrete = Color.Hex(0xA7ACB2);
    static readonly Color Hazard = Color.Hex(0xF2B632);
    static readonly Color Steel = Color.Hex(0xB7C2CE);
    static readonly Color Metal = Color.Hex(0x6F7C8B);
    static readonly Color Pit = Color.Hex(0x3A3F47);
    static readonly Color Sand = Color.Hex(0xD9C08C);
    static readonly Color Dark = Color.Hex(0x2A2D33);

    /// <summary>A gain's pane is blue, a loss's red.</summary>
    public static readonly Color Gain = Color.Hex(0x3E9BF0, 0.45);

    public static readonly Color Loss = Color.Hex(0xE8483B, 0.45);

    /// <summary>A stretch of road from its origin forward, with its kerbs, its lanes and darker grass beside it.</summary>
    public static RunSolid Road(double length, double halfWidth)
    {
        var edge = halfWidth + KerbWidth;
        List<RunFace> faces =
        [
            Patch(-halfWidth, -Overlap, halfWidth, length + Overlap, Asphalt),
        ];
        for (var z = 15.0; z < length; z += 60)
        {
            faces.Add(Patch(-edge - 60, z, -edge - 35, z + 22, Meadow));
            faces.Add(Patch(-edge - 150, z + 35, -edge - 105, z + 50, Meadow));
            faces.Add(Patch(edge + 30, z + 30, edge + 58, z + 48, Meadow));
            faces.Add(Patch(edge + 120, z + 5, edge + 170, z + 25, Meadow));
        }
        for (var z = 0.0; z < length; z += 2 * KerbBlock)
        {
            faces.Add(Patch(-edge, z, -halfWidth, z + KerbBlock, Kerb));
            faces.Add(Patch(-edge, z + KerbBlock, -halfWidth, z + 2 * KerbBlock, Line));
            faces.Add(Patch(halfWidth, z, edge, z + KerbBlock, Line));
            faces.Add(Patch(halfWidth, z + KerbBlock, edge, z + 2 * KerbBlock, Kerb));
        }
        for (var z = DashGap / 2; z < length; z += DashLength + DashGap)
        {
            foreach (var lane in (double[])[-halfWidth / 2, halfWidth / 2])
                faces.Add(Patch(lane - 0.4, z, lane + 0.4, z + DashLength, Line.WithAlpha(0.7)));
        }
        return new(faces);
    }

    /// <summary>A post of a gate, standing on its foot.</summary>
    public static RunSolid GatePost(double height) => new([.. Box(At(0, height / 2, 0), At(1.4, height, 1.4), Post, Hazard)]);

    /// <summary>The pane of one choice of a gate, across a width and up to a height.</summary>
    public static RunSolid Pane(double width, double height, Color color) =>
        new([new([At(-width / 2, 0.3, 0), At(width / 2, 0.3, 0), At(width / 2, height, 0), At(-width / 2, height, 0)], color)]);

    /// <summary>A beam across a width at a height with three blades turned by a share of a sixth of a turn.</summary>
    public static RunSolid Blades(Vector3 size, int turn)
    {
        var (half, height) = (size.X / 2, size.Y / 2);
        List<RunFace> faces =
        [
            .. Box(At(-half - 0.8, height / 2 + 1, 0), At(1.6, height + 2, 1.6), Metal),
            .. Box(At(half + 0.8, height / 2 + 1, 0), At(1.6, height + 2, 1.6), Metal),
            .. Box(At(0, height, 0.6), At(size.X, 1, 1), Hazard),
        ];
        for (var blade = 0; blade < 3; blade++)
        {
            var middle = At(-half + size.X * (blade + 0.5) / 3, height, 0);
            for (var arm = 0; arm < 3; arm++)
            {
                var angle = (arm * 120 + turn * 60.0 / BladeTurns + blade * 17) * Math.PI / 180;
                var (along, across) = (At(Math.Cos(angle), Math.Sin(angle), 0), At(-Math.Sin(angle), Math.Cos(angle), 0));
                var reach = size.X / 6 - 0.3;
                faces.Add(new([middle + across * 0.6f, middle + along * (float)reach + across * 0.2f,
                    middle + along * (float)reach - across * 0.2f, middle - across * 0.6f], Steel));
            }
        }
        return new(faces);
    }

    /// <summary>A slope that rises along the road, centred on its origin.</summary>
    public static RunSolid Ramp(Vector3 size) =>
        new([.. Wedge(At(0, 0, -size.Z / 2), size, Metal, Hazard)]);

    /// <summary>A pit with rows of spikes across it, centred on its origin.</summary>
    public static RunSolid SpikePit(Vector3 size)
    {
        var (half, length) = (size.X / 2, size.Z);
        List<RunFace> faces = [Patch(-half, -length / 2, half, length / 2, Pit, y: 0.05)];
        for (var z = -length / 2 + 4; z < length / 2 - 2; z += 8)
        {
            faces.Add(new([At(-half, 0.1, z - 2), At(half, 0.1, z - 2), At(half, size.Y, z), At(-half, size.Y, z)], Steel));
            faces.Add(new([At(-half, size.Y, z), At(half, size.Y, z), At(half, 0.1, z + 2), At(-half, 0.1, z + 2)], Metal));
        }
        return new(faces);
    }

    /// <summary>The boss's round floor, with a ring of sand round a paler middle.</summary>
    public static RunSolid Arena(double radius) =>
        new([new(Ring(radius, 0.05, 32), Sand.Darker(0.12)), new(Ring(radius * 0.9, 0.1, 32), Sand)]);

    /// <summary>A round switch on the floor, in its present colour.</summary>
    public static RunSolid Switch(double radius, Color color) =>
        new([new(Ring(radius, 0.15, 16), Metal), new(Ring(radius * 0.7, 0.2, 16), color)]);

    /// <summary>The corners of a level circle at a height.</summary>
    static Vector3[] Ring(double radius, double y, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => At(Math.Cos(i * Math.Tau / sides) * radius, y, Math.Sin(i * Math.Tau / sides) * radius))];

    /// <summary>The finish: a chequered band across the road under an arch.</summary>
    public static RunSolid FinishBand(double halfWidth)
    {
        List<RunFace> faces = [];
        const double Square = 3;
        for (var x = -halfWidth; x < halfWidth - 0.01; x += Square)
        {
            for (var row = 0; row < 2; row++)
            {
                var dark = ((int)Math.Round((x + halfWidth) / Square) + row) % 2 == 0;
                faces.Add(Patch(x, row * Square, Math.Min(halfWidth, x + Square), (row + 1) * Square, dark ? Dark : Line, y: 0.08));
            }
        }
        return new(faces);
    }

    /// <summary>A post with a flag on each side of the finish.</summary>
    public static RunSolid FinishPosts(double halfWidth, double height)
    {
        List<RunFace> faces = [];
        foreach (var x in (double[])[-halfWidth - 2, halfWidth + 2])
        {
            faces.AddRange(Box(At(x, height / 2, 0), At(1.2, height, 1.2), Post, Kerb));
            var side = Math.Sign(x);
            faces.Add(new([At(x, height, 0), At(x - side * 7, height - 2, 0), At(x, height - 4.5, 0)], Kerb));
        }
        return new(faces);
    }

    /// <summary>A shelter with its door, which rises by a share from shut to open.</summary>
    public static RunSolid Shelter(Vector3 size, double open)
    {
        var door = size.Y * 0.55;
        return new(
        [
            .. Box(At(0, size.Y / 2, 0), size, Concrete, Concrete.Darker(0.1)),
            .. Box(At(0, size.Y + 1, 0), At(size.X * 0.7, 2, size.Z * 0.7), Concrete.Darker(0.2)),
            new([At(-size.X * 0.2, door * open, -size.Z / 2 - 0.05), At(size.X * 0.2, door * open, -size.Z / 2 - 0.05),
                At(size.X * 0.2, door, -size.Z / 2 - 0.05), At(-size.X * 0.2, door, -size.Z / 2 - 0.05)], Hazard),
            new([At(-size.X * 0.2, 0, -size.Z / 2 - 0.04), At(size.X * 0.2, 0, -size.Z / 2 - 0.04),
                At(size.X * 0.2, door * open, -size.Z / 2 - 0.04), At(-size.X * 0.2, door * open, -size.Z / 2 - 0.04)], Dark),
        ]);
    }
}
