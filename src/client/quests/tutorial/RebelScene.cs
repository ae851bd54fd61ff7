using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// The droids' message, which plays over the whole screen through the steps from
/// <see cref="TutorialSteps.CutSceneStart"/> to <see cref="TutorialSteps.CutSceneEnd"/>: the static clears on the ruins
/// at night, the ground shakes, the droids rise over the rubble and their mind speaks, last up close. Each step owns a
/// part of it, and the end of a part reports that step.
/// </summary>
public sealed class RebelScene : Node
{
    public const string StateName = "rebelAnim";

    public const double FramesPerSecond = 60;

    /// <summary>The frame at which each step's part begins, from the first step of the scene on.</summary>
    public static readonly IReadOnlyList<int> EntryFrames = [0, 72, 165, 411, 600, 817];

    /// <summary>The steps at which the mind speaks in its frame, and the one of its last threat in the large frame.</summary>
    public const int FirstWords = TutorialSteps.CutSceneStart + 2, LastWords = FirstWords + 1, Threat = LastWords + 1;

    /// <summary>The robot's text types this many characters a frame.</summary>
    public const int RobotTypeSpeed = 3;

    const double FadeInSeconds = 1;
    const double StaticSeconds = 0.8;
    const double ZoomGrowth = 0.06;
    const double ShakeReach = 14;
    const double MindLift = 230;

    /// <summary>The mind's eye flares red over the scene at the last step, and its glow stays as the scene darkens.</summary>
    const double FlashPeak = 0.7, FlashRest = 0.3, EndDarkness = 0.45;

    /// <summary>Each walker: where it stands across the scene, its size, and when it rises, in frames.</summary>
    static readonly (double Across, double Size, int From, int To)[] walkers =
    [
        (0.3, 0.8, 190, 290), (0.68, 0.85, 250, 350), (0.42, 0.7, 320, 410), (0.18, 0.65, 430, 520),
        (0.8, 0.7, 470, 560), (0.55, 1.15, 500, 600),
    ];

    public readonly Animator rebelAnim = new();

    /// <summary>The frame of the mind's words at the steps between, and the large one of its last threat.</summary>
    public readonly Node robotTalk, robotT14;

    public readonly Label txtRobot, txtRobot14;

    /// <summary>The scene's picture: as high as the screen and twice as wide, scaled up like the film on wider ones.</summary>
    public readonly Node scaleTR;

    readonly Image[] droids;
    readonly Image snow, mind;
    readonly Box dusk, blackout, flash;

    /// <summary>The frame from which the scene was last played, whose own report it must not send again.</summary>
    int startFrame;

    /// <summary>Reports the step whose part has played to its end.</summary>
    public event Action<int>? PartEnded;

    public RebelScene()
    {
        droids = [.. walkers.Select(walker => new Image(CutSceneArt.Walker)
            .Pinned(new Vec2(walker.Across, 0), Anchor.Bottom))];
        mind = new Image(CutSceneArt.Mind).Pinned(Anchor.Center, 0, MindLift).Named(nameof(mind));
        dusk = new Box(Color.Black).Stretched();
        scaleTR = new Node(
            new Image(CutSceneArt.Wasteland).Stretched(),
            new Node(droids).Stretched(),
            new Image(CutSceneArt.Rubble).Stretched(),
            dusk,
            mind).Pinned(Anchor.Center).Named(nameof(scaleTR));
        snow = new Image(CutSceneArt.Static(0)) { Fit = ImageFit.Cover }.Stretched();
        flash = new Box(Color.Hex(0xFF4B3E)).Stretched();
        blackout = new Box(Color.Black).Stretched();
        robotTalk = RobotFrame(CutSceneArt.RobotFrame, CutSceneArt.RobotFrameSize, Typeface.Heading, out txtRobot)
            .Pinned(Anchor.Top, 0, -Space.XL).Named(nameof(robotTalk)).Hidden();
        robotT14 = RobotFrame(CutSceneArt.RobotFrameLarge, CutSceneArt.RobotFrameLargeSize,
                Typeface.Title with { Size = 72, UpperCase = false }, out txtRobot14)
            .Pinned(Anchor.Bottom, 0, Space.XL).Named(nameof(robotT14)).Hidden();
        Add(new Box(Color.Black).Stretched(), scaleTR, snow, flash, blackout, robotTalk, robotT14);
        this.Stretched();
        Attach(rebelAnim.Add(StateName, Story()));
        FitFrame();
    }

    /// <summary>The first frame of a step's part.</summary>
    public static int EntryFrame(int step) =>
        EntryFrames[Math.Clamp(step - TutorialSteps.CutSceneStart, 0, EntryFrames.Count - 1)];

    public static double Seconds => Tutorial.totalFrame / FramesPerSecond;

    public bool IsPlaying => rebelAnim is { IsPlaying: true, State: StateName };

    /// <summary>Plays from the first frame of a step's part, whose report there belongs to the part before.</summary>
    public void PlayFrom(int step)
    {
        startFrame = EntryFrame(step);
        rebelAnim.Play(StateName, (double)startFrame / Tutorial.totalFrame);
    }

    /// <summary>
    /// Puts the mind's words for a step into its frame and gives the label that types them, or hides both frames at a
    /// step without words.
    /// </summary>
    public Label? SetRobotTalk(int step)
    {
        var label = step switch
        {
            Threat => txtRobot14,
            FirstWords or LastWords => txtRobot,
            _ => null,
        };
        robotTalk.Visible = label == txtRobot;
        robotT14.Visible &= label == txtRobot14;
        if (label is null)
            return null;
        txtRobot.Text = Lang.Get(Words.TutorialLine(step));
        txtRobot14.Text = label == txtRobot14 ? txtRobot.Text : "";
        txtRobot.VisibleCharacters = txtRobot14.VisibleCharacters = 0;
        return label;
    }

    /// <summary>Types a label three characters a frame while it may, and then shows both texts whole.</summary>
    public IEnumerator<Wait> TypeRobot(Label label, Func<bool> goesOn)
    {
        var length = label.PlainText.Length;
        for (var shown = 0; shown <= length && goesOn(); shown += RobotTypeSpeed)
        {
            label.VisibleCharacters = shown;
            yield return Wait.Frame;
        }
        txtRobot.VisibleCharacters = txtRobot14.VisibleCharacters = int.MaxValue;
    }

    static Node RobotFrame(Sprite frame, Vec2 size, TextStyle style, out Label text)
    {
        text = new Label("", style with { Color = Color.Hex(0xFFD8D0) }) { Wrap = true, Align = TextAlign.Natural }
            .Stretched(new Insets(size.Y + Space.M, Space.L, Space.XL, Space.L));
        text.VerticalAlign = VerticalAlign.Middle;
        return new Image(frame).Sized(size.X, size.Y).Holding(text);
    }

    Clip Story()
    {
        var clip = new Clip(Seconds).Track(share => Show(share * Tutorial.totalFrame));
        for (var part = 1; part <= EntryFrames.Count; part++)
        {
            var (step, end) = (TutorialSteps.CutSceneStart + part - 1,
                part < EntryFrames.Count ? EntryFrames[part] : Tutorial.totalFrame);
            clip.At(end / FramesPerSecond, () => EndPart(step, end));
        }
        return clip;
    }

    /// <summary>Playing from a part's first frame raises the report at that frame, which belongs to the part before.</summary>
    void EndPart(int step, int frame)
    {
        if (frame > startFrame)
            PartEnded?.Invoke(step);
    }

    /// <summary>Sets every picture of the scene for a frame.</summary>
    void Show(double frame)
    {
        var seconds = frame / FramesPerSecond;
        blackout.Opacity = 1 - Smooth(0, FadeInSeconds * FramesPerSecond, frame)
            + EndDarkness * Smooth(EntryFrames[5] + 8, Tutorial.totalFrame, frame);
        snow.Opacity = 1 - Smooth(0, StaticSeconds * FramesPerSecond, frame);
        snow.Visible = snow.Opacity > 0;
        snow.Sprite = CutSceneArt.Static((int)(frame / 3));
        var flare = Smooth(EntryFrames[5] - 4, EntryFrames[5] + 6, frame);
        flash.Opacity = FlashPeak * flare - (FlashPeak - FlashRest) * Smooth(EntryFrames[5] + 6, Tutorial.totalFrame, frame);
        flash.Visible = flash.Opacity > 0;
        var reach = scaleTR.Size.Y / Screen.ReferenceHeight;
        scaleTR.Zoom = Film.ScaleFor(Screen.Width, Screen.Height) * (1 + ZoomGrowth * Math.Min(seconds / Seconds, 1));
        var shake = Pulse(EntryFrames[1], EntryFrames[1] + 20, EntryFrames[2], frame)
            + 0.6 * walkers.Sum(walker => Pulse(walker.From, walker.From + 10, walker.To, frame));
        scaleTR.Offset = new Vec2(Math.Sin(frame * 1.9), Math.Cos(frame * 2.3)) * ShakeReach * Math.Min(shake, 1);
        foreach (var (droid, walker) in droids.Zip(walkers))
        {
            var risen = Smooth(walker.From, walker.To, frame);
            droid.Visible = risen > 0;
            droid.Zoom = walker.Size * reach;
            droid.Y = double.Lerp(-CutSceneArt.Walker.Size.Y * walker.Size, Screen.ReferenceHeight - CutSceneArt.RubbleLine,
                risen) * reach;
        }
        var close = Smooth(EntryFrames[4], EntryFrames[4] + 48, frame);
        dusk.Opacity = 0.65 * close;
        mind.Visible = close > 0;
        mind.Opacity = close;
        mind.Zoom = (0.6 + 0.4 * close + 0.08 * Smooth(EntryFrames[4], EntryFrames[5], frame)) * reach;
    }

    /// <summary>0 before a span, 1 after it, and an eased rise between.</summary>
    static double Smooth(double from, double to, double at) => Ease.InOut(Math.Clamp((at - from) / (to - from), 0, 1));

    /// <summary>Rises over one span, then falls back to 0 by a later frame.</summary>
    static double Pulse(double from, double peak, double to, double at) =>
        at < peak ? Smooth(from, peak, at) : 1 - Smooth(peak, to, at);

    protected override void OnResized() => FitFrame();

    void FitFrame()
    {
        scaleTR.Size = new(2 * Screen.Height, Screen.Height);
        Show(rebelAnim.Time * FramesPerSecond);
    }
}
