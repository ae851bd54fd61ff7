using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// The runner game on the screen: the rules' scene through a perspective camera, and the panels that start, win or
/// lose a run. It lies over the windows, the popups and the tutorial's block, and takes every press while it shows.
/// </summary>
public sealed partial class RunnerScreen : Node, IPressHandler, IDragHandler, IUpdate
{
    /// <summary>The camera looks down by this much and sees this much from top to bottom, in degrees.</summary>
    const double Pitch = 30, FieldOfView = 52;

    readonly RunFrame frame = new();

    /// <summary>The screen, put over the game at its first use.</summary>
    public static RunnerScreen Instance => field ??= Place(new());

    public RunnerScreen()
    {
        Name = "Runner";
        this.Stretched();
        Add(Sky(), new CustomDraw(DrawScene).Named("RunnerScene").Stretched(), labels);
        Add(StartPanel(), success = SuccessPanel().Hidden(), fail = FailPanel().Hidden());
        startBtn = Find("startBtn")!;
        Visible = false;
    }

    /// <summary>Just under the overlay, where rewards fly and notices show, and over all else.</summary>
    static RunnerScreen Place(RunnerScreen screen)
    {
        var game = GameManager.Instance;
        game.Add(screen);
        screen.PlaceBelow(game.overlay);
        return screen;
    }

    /// <summary>The camera as it stands this frame, over a screen of the node's height.</summary>
    public RunCamera Camera => new(CameraPosition(), Pitch, FieldOfView, Height);

    public void OnDown(PointerEvent pointer) => Unbuilt.Note();

    public void OnDrag(PointerEvent pointer) => Unbuilt.Note();

    public void Update()
    {
        frame.Camera = Camera;
        startBtn.Visible = !success.Visible && !fail.Visible;
    }

    void DrawScene(in DrawContext context)
    {
        frame.Camera = Camera;
        frame.Clear();
        Gather(frame);
        frame.Draw(context);
    }

    Vec3 CameraPosition() => new(0, 22, -26);

    void Gather(RunFrame into) => into.Ground(RunScenery.Road(240, 24), (0, 0, 0));

    void StartRun() => Unbuilt.Note();

    void Win() => Unbuilt.Note();

    void TryAgain() => Unbuilt.Note();

    void Leave() => Unbuilt.Note();
}
