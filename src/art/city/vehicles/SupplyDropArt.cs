using System.Numerics;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The plane that crosses the city and the balloon under which its crate comes down.</summary>
public static class SupplyDropArt
{
    const int PropellerFrames = 3;
    const double PlaneScale = 1.75;
    const int Gores = 12;
    const double BurnerHeight = 0.75;

    static readonly Shot Airborne = Shot.World with { GroundShadow = false, FootShade = 0 };

    static readonly Vec2[] Envelope =
    [
        (0.3, 1.25), (0.62, 1.62), (1.02, 2.15), (1.24, 2.65), (1.28, 3.05),
        (1.16, 3.48), (0.88, 3.84), (0.48, 4.06), (0, 4.14),
    ];

    static readonly Lazy<Turntable> Planes = new(() => Turntable.OnGround("supply/plane", Airborne with { Owner = Red },
    [
        .. Enumerable.Range(0, PropellerFrames).Select(frame => (Action<Model>)(m =>
            Aircraft.Transport(m.Scale(PlaneScale), Livery.Regular, (double)frame / PropellerFrames))),
    ]));

    /// <summary>Pivots on the crate's hook. Every other gore is the owner layer, for the crate's colour.</summary>
    public static ModelSprite Balloon { get; } = new("supply/balloon", BuildBalloon, Airborne);

    /// <summary>The burner's flame, white so that it can be tinted. It lies over the balloon, pivot on pivot.</summary>
    public static Sprite BurnerFlame { get; } = MakeFlame();

    /// <summary>
    /// The plane in one of a vehicle's directions, pivoting on its middle. It has no shadow, since it flies far
    /// above the ground: the same picture tinted black serves as one.
    /// </summary>
    public static Flipbook Plane(int direction) => new(
        [.. Enumerable.Range(0, PropellerFrames).Select(frame => Planes.Value[direction, frame])], 0.1, Loops: true);

    [ArtFamily("supply-drop", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> All() =>
    [
        new("supply/plane", () => Plane(15).At(0)),
        new("supply/balloon", () => Balloon),
        new("supply/flame", () => BurnerFlame),
    ];

    static void BuildBalloon(Model m)
    {
        foreach (var (index, gore) in m.Around(Gores).Index())
        {
            var edge = Vec2.FromAngle(360.0 / Gores);
            foreach (var (low, high) in Envelope.Zip(Envelope.Skip(1)))
            {
                gore.Face(index % 2 == 0 ? Owner : White, (low.X, 0, low.Y), (low.X * edge.X, low.X * edge.Y, low.Y),
                    (high.X * edge.X, high.X * edge.Y, high.Y), (high.X, 0, high.Y));
            }
        }
        m.Torus((0, 0, 1.25), 0.3, 0.04, Gunmetal).Cone((0, 0, BurnerHeight - 0.3), 0.1, 0.2, Steel, 0.16)
            .Torus((0, 0, 0.45), 0.2, 0.03, Gunmetal).Dome((0, 0, 4.08), 0.3, Gold, 0.1);
        foreach (var rope in m.Around(4))
            rope.Rod((0.3, 0, 1.25), (0.2, 0, 0.45), 0.014, Bark, sides: 4)
                .Rod((0.2, 0, 0.45), default, 0.014, Bark, sides: 4);
    }

    static PaintedSprite MakeFlame()
    {
        Vec2 size = (48, 56);
        var foot = Camera.World.Project(Vector3.UnitZ).Y * (BurnerHeight - 0.1) * Shot.CityScale;
        return new("supply/flame", size, canvas =>
        {
            canvas.Translate((float)size.X / 2, (float)size.Y - 14);
            canvas.Scale(1, -1);
            canvas.Glow((0, 12), (24, 26), Color.White.WithAlpha(0.6));
            canvas.Tongue(default, (15, 30), 1, Color.White, Color.White);
        })
        {
            Pivot = (0.5, (14 - foot) / size.Y),
        };
    }
}
