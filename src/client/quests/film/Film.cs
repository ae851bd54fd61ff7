namespace Tarvold.Client;

/// <summary>
/// The story of the world, told in five scenes with subtitles over the whole screen. Skipping it, or watching it to the
/// end, tells the account server.
/// </summary>
public sealed class Film : Window
{
    /// <summary>A screen wider than this shape is filled by scaling the film up.</summary>
    const double WidestRatio = 2;

    const double StartDelay = 0.5;
    const double SceneSeconds = 7;
    const double FadeSeconds = 1.2;

    /// <summary>How long a scene shows before its line of subtitles comes.</summary>
    const double SubtitleDelay = 0.8;

    /// <summary>How much a scene grows while it shows, so that the camera seems to move in.</summary>
    const double Drift = 0.06;

    const double SubtitleLift = 96;

    public readonly ClipPlayer anim = new();

    /// <summary>The film's picture: as high as the screen and twice as wide.</summary>
    public readonly Node scaleTR;

    public readonly Node buttons;
    public readonly FaceButton skip;
    public readonly FilmSubtitle subtitle = new();

    readonly Image[] scenes;
    readonly Clip story;
    Routine? starting;

    public Film()
    {
        CoverScreen();
        barType = BarTypes.None;
        scenes = [.. Enumerable.Range(0, FilmArt.Scenes).Select(scene =>
            new Image(FilmArt.Scene(scene)) { Fit = ImageFit.Cover }.Stretched().Hidden())];
        scaleTR = new Node(scenes).Pinned(Anchor.Center).Named(nameof(scaleTR));
        skip = Ui.Button(Words.Skip, Skip, Tone.Neutral).Named(CloseName);
        buttons = Ui.Row(skip).Pinned(Anchor.TopRight, -Space.XL, -Space.XL).Named(nameof(buttons));
        Add(new Box(Color.Black).Stretched(), scaleTR, subtitle.Pinned(Anchor.Bottom, 0, SubtitleLift), buttons);
        Attach(anim);
        story = Story();
        Stage.Current.Resized += FitFrame;
        FitFrame();
    }

    /// <summary>How long the whole film plays.</summary>
    public static double Seconds => FilmArt.Scenes * SceneSeconds + FadeSeconds;

    /// <summary>Where in the film a scene, counted from 0, is at its fullest.</summary>
    public static double MiddleOf(int scene) => scene * SceneSeconds + SceneSeconds / 2;

    /// <summary>Scales a picture of the film's shape up, so that a screen wider than it is still filled.</summary>
    public static void ScaleMe(Node rect) => rect.Scale = Vec2.One * ScaleFor(Screen.Width, Screen.Height);

    /// <summary>The scale of the film on a screen of a size.</summary>
    public static double ScaleFor(double width, double height) =>
        width / height > WidestRatio ? width / (WidestRatio * height) : 1;

    /// <summary>Fits the film to the screen and plays it after a moment, from the start.</summary>
    public void Open()
    {
        ScaleMe(scaleTR);
        buttons.Visible = skip.Visible = true;
        subtitle.Visible = false;
        anim.Stop();
        story.Sample(0);
        starting?.Stop();
        starting = MonoInstance.Instance.After(StartDelay, StartAnim);
    }

    public void StartAnim()
    {
        if (IsShown)
            anim.Play(story);
    }

    /// <summary>Tells the account server that the film is over, and leaves it.</summary>
    public void Skip()
    {
        RequestChat.MovieSkip();
        Close();
        buttons.Visible = skip.Visible = false;
    }

    void FitFrame()
    {
        scaleTR.Size = new(WidestRatio * Screen.Height, Screen.Height);
        if (IsShown)
            ScaleMe(scaleTR);
    }

    Clip Story()
    {
        var clip = new Clip(Seconds).Track(share => ShowScenes(share * Seconds));
        for (var scene = 0; scene < FilmArt.Scenes; scene++)
        {
            var code = Words.FilmSubtitle(scene + 1);
            clip.At(scene * SceneSeconds + SubtitleDelay, () => subtitle.SetCode(code));
        }
        return clip.At(FilmArt.Scenes * SceneSeconds, () => subtitle.SetCode(Words.FilmEnd)).AtEnd(Skip);
    }

    /// <summary>Each scene fades in over the one before it and slowly grows; the last fades out to black.</summary>
    void ShowScenes(double time)
    {
        foreach (var (number, scene) in scenes.Index())
        {
            var since = time - number * SceneSeconds;
            var isLast = number == scenes.Length - 1;
            var fadesOut = isLast ? 1 - Math.Clamp((since - SceneSeconds) / FadeSeconds, 0, 1) : 1;
            scene.Opacity = Math.Clamp(since / FadeSeconds, 0, 1) * fadesOut;
            scene.Visible = since >= 0 && since <= SceneSeconds + FadeSeconds && scene.Opacity > 0;
            scene.Zoom = 1 + Drift * Math.Clamp(since / (SceneSeconds + FadeSeconds), 0, 1);
        }
    }
}
