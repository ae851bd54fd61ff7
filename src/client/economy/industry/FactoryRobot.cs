namespace Tarvold.Client;

/// <summary>The robot of a factory: it works through its poses while a run goes on, and sleeps under rising z's.</summary>
public sealed class FactoryRobot : Node
{
    const double PoseSeconds = 0.22;
    const double SnoreSeconds = 2.4;
    const double SnoreRise = 150;

    /// <summary>The arm at work.</summary>
    public readonly Image robotArm = new() { Fit = ImageFit.Contain };

    /// <summary>The arm asleep, with its z's.</summary>
    public readonly Node robotZZZ;

    readonly Image sleeper = new() { Fit = ImageFit.Contain };
    readonly Label[] zzz = [.. Enumerable.Range(0, 3).Select(_ => Ui.Text(Typeface.Title with { Size = 56 }, "").Colored(Theme.Sky))];
    Routine? motion;

    public FactoryRobot()
    {
        robotZZZ = Ui.Overlay(sleeper).Stretched();
        foreach (var z in zzz)
        {
            z.Text = "z";
            robotZZZ.Add(z.Pinned(Anchor.Center, x: -60));
        }
        Add(robotArm.Stretched(), robotZZZ);
    }

    public RobotKind kind { get; private set; }

    public bool isWorking { get; private set; }

    /// <summary>Factories have the plain arm; the farms their truck, the lumber mill its grab, any other a drill.</summary>
    public static RobotKind KindOf(BuildingTypes type) => type switch
    {
        _ when I.C.factory.Contains(type) => RobotKind.Normal,
        BuildingTypes.p_plantation or BuildingTypes.p_ranch => RobotKind.Truck,
        BuildingTypes.p_lumbermill => RobotKind.Lumber,
        _ => RobotKind.Mine,
    };

    public void Show(BuildingTypes type, bool idle)
    {
        (kind, isWorking) = (KindOf(type), !idle);
        robotArm.Visible = isWorking;
        robotZZZ.Visible = !isWorking;
        robotArm.Sprite = RobotArt.Working(kind, 0);
        sleeper.Sprite = RobotArt.Sleeping(kind);
        motion?.Stop();
        if (IsShown)
            motion = Run(isWorking ? Work() : Snore());
    }

    public void Hide()
    {
        motion?.Stop();
        robotArm.Visible = robotZZZ.Visible = false;
    }

    protected override void OnEnable()
    {
        if (robotArm.Visible || robotZZZ.Visible)
            motion = Run(isWorking ? Work() : Snore());
    }

    IEnumerator<Wait> Work()
    {
        for (var frame = 0; ; frame++)
        {
            robotArm.Sprite = RobotArt.Working(kind, frame);
            yield return Wait.Seconds(PoseSeconds);
        }
    }

    /// <summary>Each z rises and fades in turn.</summary>
    IEnumerator<Wait> Snore()
    {
        var start = Clock.Seconds;
        while (true)
        {
            foreach (var (index, z) in zzz.Index())
            {
                var share = ((Clock.Seconds - start) / SnoreSeconds + index / 3.0) % 1;
                z.X = 40 + share * 90;
                z.Y = share * SnoreRise;
                z.Scale = Vec2.One * (0.6 + share * 0.6);
                z.Opacity = share < 0.2 ? share * 5 : 1 - (share - 0.2) / 0.8;
            }
            yield return Wait.Frame;
        }
    }
}
