namespace Tarvold.Art;

/// <summary>
/// The pictures of the droids' message in the tutorial: the monitor that catches their signal, the static that takes it
/// over, and the scene in which they rise over the ruins, with the frame in which their mind speaks.
/// </summary>
public static class CutSceneArt
{
    /// <summary>The scene's backdrop and its foreground, twice as wide as they are high, like the film.</summary>
    public static readonly Vec2 SceneSize = new(2 * Screen.ReferenceHeight, Screen.ReferenceHeight);

    public static readonly Vec2 RobotFrameSize = new(1320, 250), RobotFrameLargeSize = new(1760, 420);

    public static readonly Vec2 MonitorSize = new(1000, 740);

    /// <summary>The droids wear the colour of a foe.</summary>
    static readonly Color Foe = Color.Hex(0xD6453A);

    /// <summary>Where the rubble of the foreground begins, from the top of the scene.</summary>
    public const double RubbleLine = CutScenePainting.RubbleLine;

    /// <summary>The ruins at night under a burning sky.</summary>
    public static Sprite Wasteland { get; } =
        new PaintedSprite("tutorial/wasteland", SceneSize, CutScenePainting.Wasteland) { MaxScale = 1.2 };

    /// <summary>The heap of rubble before the ruins, from behind which the droids rise.</summary>
    public static Sprite Rubble { get; } =
        new PaintedSprite("tutorial/rubble", SceneSize, CutScenePainting.Rubble) { MaxScale = 1.2 };

    /// <summary>A walker of the droids, facing the viewer.</summary>
    public static Sprite Walker { get; } = new ModelSprite("tutorial/walker",
        m => UnitDesign.All[UnitArt.DroidType].Assemble(m.Turn(-90), Livery.Rebel),
        Shot.Icon(560) with { Camera = new(0, 14), Turn = -25, Owner = Foe });

    /// <summary>The head of the droids' mind, close.</summary>
    public static Sprite Mind { get; } = new ModelSprite("tutorial/mind", Tools.Droid, Shot.Icon(720));

    /// <summary>The frame of the mind's words, and its large form for the last threat.</summary>
    public static Sprite RobotFrame { get; } =
        new PaintedSprite("tutorial/robot-frame", RobotFrameSize, canvas => CutScenePainting.RobotFrame(canvas, RobotFrameSize));

    public static Sprite RobotFrameLarge { get; } = new PaintedSprite("tutorial/robot-frame-large", RobotFrameLargeSize,
        canvas => CutScenePainting.RobotFrame(canvas, RobotFrameLargeSize));

    /// <summary>The monitor of the headquarters, with a foreign signal breaking into its trace.</summary>
    public static Sprite Monitor { get; } = new PaintedSprite("tutorial/monitor", MonitorSize, CutScenePainting.Monitor);

    /// <summary>Where the monitor's glass lies in its picture, from its upper left corner.</summary>
    public static readonly Rect MonitorGlass = CutScenePainting.Glass;

    /// <summary>Snow on a screen that has lost its picture; the two frames alternate.</summary>
    public static Sprite Static(int frame) => statics[Math.Abs(frame) % statics.Length];

    static readonly Sprite[] statics =
    [
        .. Enumerable.Range(0, 2).Select(frame =>
            new PaintedSprite($"tutorial/static/{frame}", (640, 360), canvas => CutScenePainting.Static(canvas, frame))),
    ];

    [ArtFamily("tutorial-scene", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new(Wasteland.Name, () => Wasteland), new(Rubble.Name, () => Rubble), new(Walker.Name, () => Walker),
        new(Mind.Name, () => Mind), new(RobotFrame.Name, () => RobotFrame),
        new(RobotFrameLarge.Name, () => RobotFrameLarge), new(Monitor.Name, () => Monitor),
        .. statics.Select(sprite => new ArtEntry(sprite.Name, () => sprite)),
    ];
}
