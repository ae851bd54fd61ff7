using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Fire, smoke and shots, sized in map units. Each pivots on the point where it happens.</summary>
public static class EffectArt
{
    /// <summary>At a muzzle; it needs no turning.</summary>
    public static Flipbook MuzzleFlash { get; } = Frames("flash", 3, 0.14, new((-34, -34), (34, 34)), Combustion.Flash);

    /// <summary>The small blast of a rocket or a bomb.</summary>
    public static Flipbook BlowUp { get; } = Frames("blow-up", 12, 0.6, new((-120, -70), (120, 146)), (canvas, t) =>
    {
        canvas.Scale(0.75f);
        Combustion.Blast(canvas, t, puffs: 13, rise: 40);
    });

    /// <summary>The large blast of a missile or a plane.</summary>
    public static Flipbook Explosion { get; } =
        Frames("explosion", 20, 1.1, new((-320, -190), (320, 520)), (canvas, t) =>
    {
        canvas.Scale(2);
        Combustion.Blast(canvas, t, puffs: 34, rise: 100);
    }, maxScale: 0.53);

    /// <summary>A rising column, as over a wreck.</summary>
    public static Flipbook Smoke { get; } = Frames("smoke", 24, 2, new((-60, -12), (124, 270)),
        (canvas, t) => Combustion.Smoke(canvas, t, darkness: 0.5), maxScale: 0.53) with
    { Loops = true };

    /// <summary>Flames under their own smoke, for a burning town.</summary>
    public static Flipbook Fire { get; } = Frames("fire", 24, 1.5, new((-86, -42), (124, 330)), (canvas, t) =>
    {
        canvas.Translate(0, 60);
        Combustion.Smoke(canvas, t, darkness: 1);
        canvas.Translate(0, -60);
        Combustion.Flames(canvas, t);
    }, maxScale: 0.75) with
    { Loops = true };

    /// <summary>Covers a town, and is brightest from a quarter to two thirds of its time.</summary>
    public static Flipbook Teleport { get; } = Frames("teleport", 24, 1.4,
        new((-TeleportBeam.Radius, -210), (TeleportBeam.Radius, TeleportBeam.Height)),
        TeleportBeam.Paint, maxScale: 0.375);

    /// <summary>Stretched from the muzzle, where it pivots, to the rocket.</summary>
    public static Sprite RocketTrail { get; } =
        Picture("trail", new((0, -18), (Projectiles.TrailLength, 18)), Projectiles.Trail);

    /// <summary>A white heap of vapour, to be tinted for dust.</summary>
    public static Sprite Cloud { get; } = Picture("cloud", new((-330, -200), (330, 220)), PaintCloud);

    static Sprite Bullet { get; } = Picture("bullet", new((-50, -9), (8, 9)), canvas => Projectiles.Tracer(canvas, 1));

    static Sprite Shell { get; } =
        Picture("shell", new((-80, -14), (12, 14)), canvas => Projectiles.Tracer(canvas, 1.6));

    static Sprite Fireball { get; } = Picture("fireball", new((-74, -26), (26, 26)), Projectiles.Fireball);

    static Sprite Rocket { get; } = Picture("rocket", new((-60, -12), (14, 12)), Projectiles.Rocket);

    /// <summary>A shot flying east, which pivots on its head.</summary>
    public static Sprite Projectile(Ammunition ammunition) => ammunition switch
    {
        Ammunition.Shell => Shell,
        Ammunition.Flame => Fireball,
        Ammunition.Rocket => Rocket,
        _ => Bullet,
    };

    [ArtFamily("effects", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> All() => ((Flipbook[])[MuzzleFlash, BlowUp, Explosion, Smoke, Fire, Teleport])
        .SelectMany(effect => effect.Frames).Concat([Bullet, Shell, Fireball, Rocket, RocketTrail, Cloud])
        .Select(sprite => new ArtEntry(sprite.Name, () => sprite));

    static void PaintCloud(SKCanvas canvas)
    {
        (double X, double Y, double Radius)[] puffs =
        [
            (-30, 90, 120), (95, 70, 105), (-150, 35, 100), (200, 0, 90), (-230, -35, 85), (20, -10, 135),
            (-115, -70, 105), (135, -75, 100), (245, -60, 70), (10, -105, 88),
        ];
        foreach (var (x, y, radius) in puffs)
            canvas.Puff((x, y), radius, Color.White, Color.Hex(0xDCE7F3), opacity: 1);
    }

    /// <summary>Frames that each show the middle of their stretch of the time, which runs from 0 to 1.</summary>
    static Flipbook Frames(
        string name, int count, double seconds, Rect box, Action<SKCanvas, double> paint, double maxScale = 1)
    {
        var reel = new Reel();
        var frames = Enumerable.Range(0, count).Select(frame =>
            Picture($"{name}/{frame}", box, canvas => paint(canvas, (frame + 0.5) / count), maxScale, reel));
        return new([.. frames], seconds, Loops: false);
    }

    static PaintedSprite Picture(
        string name, Rect box, Action<SKCanvas> paint, double maxScale = 1, Reel? reel = null) =>
        new($"effects/{name}", box.Size, canvas =>
        {
            canvas.Translate((float)-box.Min.X, (float)box.Max.Y);
            canvas.Scale(1, -1);
            paint(canvas);
        })
        {
            Pivot = (-box.Min.X / box.Width, -box.Min.Y / box.Height),
            Reel = reel,
            MaxScale = maxScale,
        };
}
