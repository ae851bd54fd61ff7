using SkiaSharp;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>What a figure of the runner game is doing.</summary>
public enum RunnerPose { Standing, Running, Attacking, Dying }

/// <summary>
/// The runner game's figures, seen from behind and above like its camera sees them, and its flat marks. A figure is
/// pivots on its feet.
/// </summary>
public static class RunnerArt
{
    /// <summary>Pictures in one stride of the running cycle.</summary>
    public const int StrideFrames = 8;

    /// <summary>The seconds of one stride.</summary>
    public const double StrideSeconds = 0.5;

    /// <summary>Screen units to a model unit in the figures' pictures.</summary>
    public const double Scale = 44;

    /// <summary>From the feet to the top of the head, in a runner's picture.</summary>
    public const double FigureSpriteHeight = 2.37 * Scale;

    /// <summary>The boss is twice a runner's height.</summary>
    public const double BossSpriteHeight = 2 * FigureSpriteHeight;

    /// <summary>From the ground to the top of the droid's aerial.</summary>
    public const double DroidHeight = 2.9 * Scale;

    /// <summary>The camera's tilt, which the figures are pictured from.</summary>
    public const double CameraTilt = 24;

    public const int SplatKinds = 3;

    static readonly Shot FromBehind = Shot.World with
    {
        Camera = new(180, CameraTilt),
        Scale = Scale,
        FootShade = 0,
        GroundShadow = false,
    };

    static readonly Shot FromFront = FromBehind with { Camera = new(0, CameraTilt) };

    static readonly SpriteSet<(RunnerPose Pose, int Frame), Sprite> runners =
        new(key => Figure("runner", key, FromBehind, m => StickFigure(m, Own, key.Pose, Share(key.Frame))));

    static readonly SpriteSet<(RunnerPose Pose, int Frame), Sprite> archers =
        new(key => Figure("archer", key, FromFront, m => Archer(m, key.Pose, Share(key.Frame))));

    static readonly SpriteSet<(RunnerPose Pose, int Frame), Sprite> bosses =
        new(key => Figure("boss", key, FromFront, m => Boss(m, key.Pose, Share(key.Frame))));

    static readonly SpriteSet<int, Sprite> splats = new(kind => new PaintedSprite(
        $"runner/splat/{kind}", (200, 200), canvas => PaintSplat(canvas, kind))
    {
        Pivot = (0.5, 0.5),
    });

    /// <summary>The droid that sees the crowd off at the start.</summary>
    public static Sprite Droid { get; } = new ModelSprite("runner/droid", m => Tools.Droid(m.At(0, 0, 1.3).Scale(1.2)),
        FromFront with { GroundShadow = true });

    /// <summary>An arrow flying towards the camera, which pivots on its head, at the bottom.</summary>
    public static Sprite Arrow { get; } = new PaintedSprite("runner/arrow", (40, 120), PaintArrow) { Pivot = (0.5, 0) };

    /// <summary>A white ring lying round a group, to be tinted in its side's colour.</summary>
    public static Sprite Ring { get; } = new PaintedSprite("runner/ring", (200, 200), PaintRing) { Pivot = (0.5, 0.5) };

    /// <summary>A player's runner, in the frame of its pose that shows so long after the pose began.</summary>
    public static Sprite Runner(RunnerPose pose, double seconds) => runners[(pose, FrameAt(pose, seconds))];

    public static Sprite Archer(RunnerPose pose, double seconds) => archers[(pose, FrameAt(pose, seconds))];

    public static Sprite Boss(RunnerPose pose, double seconds) => bosses[(pose, FrameAt(pose, seconds))];

    /// <summary>A white stain, to be tinted in its side's colour and laid on the road.</summary>
    public static Sprite Splat(int kind) => splats[((kind % SplatKinds) + SplatKinds) % SplatKinds];

    /// <summary>A running figure loops its stride; the others play once and rest on their last picture.</summary>
    public static int FrameAt(RunnerPose pose, double seconds)
    {
        var strides = Math.Max(0, seconds) / StrideSeconds;
        return pose switch
        {
            RunnerPose.Running => (int)((strides - Math.Floor(strides)) * StrideFrames) % StrideFrames,
            RunnerPose.Standing => 0,
            _ => Math.Min(StrideFrames - 1, (int)(strides * StrideFrames)),
        };
    }

    [ArtFamily("runner", Sheet = SheetGround.Grass)]
    internal static IEnumerable<ArtEntry> All()
    {
        var poses = Enum.GetValues<RunnerPose>();
        IEnumerable<ArtEntry> Each(string name, SpriteSet<(RunnerPose, int), Sprite> set) =>
            from pose in poses
            from frame in Enumerable.Range(0, pose == RunnerPose.Standing ? 1 : StrideFrames)
            select new ArtEntry(Key(name, pose, frame), () => set[(pose, frame)]);
        return Each("runner", runners).Concat(Each("archer", archers)).Concat(Each("boss", bosses))
            .Concat(Enumerable.Range(0, SplatKinds).Select(kind => new ArtEntry($"runner/splat/{kind}", () => Splat(kind))))
            .Append(new("runner/droid", () => Droid)).Append(new("runner/arrow", () => Arrow))
            .Append(new("runner/ring", () => Ring));
    }

    static double Share(int frame) => (frame + 0.5) / StrideFrames;

    static string Key(string name, RunnerPose pose, int frame) =>
        $"runner/{name}/{pose.ToString().ToLowerInvariant()}/{frame}";

    static ModelSprite Figure(string name, (RunnerPose Pose, int Frame) key, Shot shot, Action<Model> recipe) =>
        new(Key(name, key.Pose, key.Frame), recipe, shot);

    /// <summary>
    /// A figure of round limbs, two and a third model units tall. Its front faces -y; <paramref name="t"/> runs through the
    /// pose from 0 to 1.
    /// </summary>
    static void StickFigure(Model m, Color body, RunnerPose pose, double t, Action<Model, Joints>? hold = null)
    {
        var joints = Joints.Of(pose, t);
        var figure = joints.Fall == 0 ? m : m.At(0, 0, 0.05).Roll(-joints.Fall);
        var skin = new Paint(body).Shiny(0.35);
        var dark = new Paint(body.Darker(0.25));
        figure.Smooth.Sphere(joints.Head, 0.3, skin).Capsule(joints.Hip, joints.Neck, 0.17, skin, 0.2);
        foreach (var (side, paint) in new[] { (1, skin), (-1, dark) })
        {
            figure.Smooth.Capsule(joints.Hip + (side * 0.12, 0, 0), joints.Knee(side), 0.1, paint)
                .Capsule(joints.Knee(side), joints.Foot(side), 0.09, paint)
                .Capsule(joints.Shoulder(side), joints.Elbow(side), 0.085, paint)
                .Capsule(joints.Elbow(side), joints.Hand(side), 0.075, paint);
        }
        hold?.Invoke(figure, joints);
    }

    static void Archer(Model m, RunnerPose pose, double t) => StickFigure(m, Hostile, pose, t, (figure, joints) =>
    {
        var grip = joints.Hand(-1);
        figure.Rod(grip + (0, 0, -0.55), grip + (0, -0.12, 0), 0.03, Wood)
            .Rod(grip + (0, -0.12, 0), grip + (0, 0, 0.55), 0.03, Wood)
            .Rod(grip + (0, 0.02, -0.55), grip + (0, 0.02, 0.55), 0.01, White);
    });

    static void Boss(Model m, RunnerPose pose, double t)
    {
        var giant = m.Scale(2);
        StickFigure(giant, Gunmetal, pose, t, (figure, joints) =>
        {
            figure.Smooth.Sphere(joints.Head + (-0.11, -0.25, 0.04), 0.06, new Paint(Red).Glowing())
                .Sphere(joints.Head + (0.11, -0.25, 0.04), 0.06, new Paint(Red).Glowing())
                .Cone(joints.Head + (-0.16, 0, 0.2), 0.07, 0.28, Bone)
                .Cone(joints.Head + (0.16, 0, 0.2), 0.07, 0.28, Bone)
                .Capsule(joints.Hand(1), joints.Hand(1) + (0.1, -0.2, 0.85), 0.07, Bark, 0.16);
        });
    }

    static readonly Color Bone = Color.Hex(0xE9E1C8);

    static void PaintSplat(SKCanvas canvas, int kind)
    {
        var chance = new Random(kind * 7919 + 11);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawOval(100, 100, 46, 40, paint);
        for (var drop = 0; drop < 9; drop++)
        {
            var angle = chance.Next(0, Math.Tau);
            var reach = chance.Next(40, 88);
            var radius = chance.Next(6, 16);
            var (x, y) = (100 + Math.Cos(angle) * reach, 100 + Math.Sin(angle) * reach);
            canvas.DrawCircle((float)x, (float)y, (float)radius, paint);
            paint.StrokeWidth = (float)radius * 1.1f;
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawLine(100, 100, (float)x, (float)y, paint);
            paint.Style = SKPaintStyle.Fill;
        }
    }

    static void PaintRing(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 10 };
        canvas.DrawCircle(100, 100, 92, paint);
        paint.Color = SKColors.White.WithAlpha(70);
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(100, 100, 88, paint);
    }

    /// <summary>Head down, as it comes at the camera.</summary>
    static void PaintArrow(SKCanvas canvas)
    {
        canvas.Translate(0, 120);
        canvas.Scale(1, -1);
        using var paint = new SKPaint { IsAntialias = true, Color = (SKColor)Wood, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(20, 20, 20, 104, paint);
        paint.Color = (SKColor)White;
        paint.Style = SKPaintStyle.Fill;
        FillPolygon(canvas, paint, (20, 86), (8, 116), (20, 106), (32, 116));
        paint.Color = (SKColor)Steel;
        FillPolygon(canvas, paint, (20, 2), (10, 26), (30, 26));
    }

    static void FillPolygon(SKCanvas canvas, SKPaint paint, params ReadOnlySpan<Vec2> corners)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo((float)corners[0].X, (float)corners[0].Y);
        foreach (var corner in corners[1..])
            outline.LineTo((float)corner.X, (float)corner.Y);
        outline.Close();
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Where a figure's joints are in a pose; +1 is its left side, which the camera behind it sees on the left.</summary>
    readonly record struct Joints(double Swing, double Lift, double Reach, double Crouch, double Fall)
    {
        public Vec3 Hip => (0, 0, 1.05 - Crouch);

        public Vec3 Neck => (0, -Lift * 0.3, 1.75 - Crouch);

        public Vec3 Head => Neck + (0, -Lift * 0.15, 0.32);

        public static Joints Of(RunnerPose pose, double t) => pose switch
        {
            RunnerPose.Running => new(Math.Sin(t * Math.Tau), 0.5, 0, 0.08 * Math.Abs(Math.Cos(t * Math.Tau)), 0),
            RunnerPose.Attacking => new(0.35 * Math.Sin(t * Math.Tau * 2), 0.7, Ease(t * 2), 0.1, 0),
            RunnerPose.Dying => new(0.2, 0, 0, 0.45 * Ease(t), 80 * Ease(t)),
            _ => default,
        };

        public Vec3 Knee(int side) => Hip + (side * 0.14, -0.32 * Swing * side, -0.5 + 0.06 * Math.Abs(Swing));

        public Vec3 Foot(int side)
        {
            var back = Swing * side < 0 ? 0.35 * Math.Abs(Swing) : 0;
            return Knee(side) + (0, -0.12 * Swing * side + back, -0.5 + back * 0.5);
        }

        public Vec3 Shoulder(int side) => Neck + (side * 0.26, 0, -0.1);

        public Vec3 Elbow(int side) => Shoulder(side) + (side * 0.08, 0.28 * Swing * side - 0.3 * Reach, -0.3 + 0.3 * Reach);

        public Vec3 Hand(int side) => Elbow(side) + (0, -0.22 - 0.2 * Reach, -0.05 + 0.35 * Reach);

        static double Ease(double t) => Math.Clamp(t, 0, 1) * (2 - Math.Clamp(t, 0, 1));
    }
}
