using System.Numerics;

namespace Tarvold.Client;

/// <summary>
/// The runner game on the screen: the rules' scene through a perspective camera, the labels that stand in it, and the
/// panels that start, win or lose a run. It lies over the windows and the tutorial's block, below the popups, and
/// takes every press while it shows.
/// </summary>
public sealed partial class RunnerScreen : Node, IPressHandler, IDragHandler
{
    /// <summary>The camera looks down by this much and sees this much from top to bottom, in degrees.</summary>
    public const double Pitch = 28, FieldOfView = 46;

    readonly StickManager manager;
    readonly RunFrame frame = new();
    readonly SceneLabels sceneLabels;
    readonly Node startPanel;

    /// <summary>When each body took its present pose, in the scene's seconds.</summary>
    readonly Dictionary<StickPlayer, double> posedAt = [];

    /// <param name="manager">Its node becomes this screen's first child, which steps the game while the screen shows.</param>
    public RunnerScreen(StickManager manager)
    {
        this.manager = manager;
        Name = "Runner";
        this.Stretched();
        Add(manager, Ground(), new CustomDraw(DrawScene).Named("RunnerScene").Stretched(), labels);
        Add(startPanel = StartPanel(), success = SuccessPanel().Hidden(), fail = FailPanel().Hidden());
        sceneLabels = new(labels);
        Visible = false;
        manager.SceneShown += Show;
        manager.PanelsChanged += ShowPanels;
        manager.PoseChanged += runner => posedAt[runner] = manager.scene.Time;
        manager.scene.AfterMovement(_ => PlaceLabels());
    }

    /// <summary>The camera as it stands this frame, shake and all, over a screen of the node's height.</summary>
    public RunCamera Camera => new(manager.movement.CameraPosition, Pitch, FieldOfView, Height);

    /// <summary>The texts that stand in the scene: counts, health and the gates' values.</summary>
    public IEnumerable<string> SceneTexts => sceneLabels.Texts;

    public void OnDown(PointerEvent pointer) => manager.movement.PointerDown(Steering(pointer.Position));

    public void OnDrag(PointerEvent pointer) => manager.movement.PointerMove(Steering(pointer.Position));

    /// <summary>Where a point of the scene shows on the screen; null when it lies behind the camera.</summary>
    public Vec2? OnScreen(Vector3 point) =>
        Camera.Project(point) is var (at, _) ? ToScreen(LocalBounds.Center + at) : null;

    /// <summary>
    /// The line from the camera through the pointer's place across, taken at the height where the crowd shows: a drag
    /// anywhere on the play area, high or low, moves the crowd as far as it would over the crowd itself.
    /// </summary>
    RunRay Steering(Vec2 pointer)
    {
        var camera = Camera;
        var at = ToLocal(pointer) - LocalBounds.Center;
        var crowd = camera.Project(manager.movement.Position with { Y = 0 });
        return camera.Ray(new Vec2(at.X, crowd?.At.Y ?? at.Y));
    }

    void DrawScene(in DrawContext context)
    {
        frame.Camera = Camera;
        frame.Clear();
        Gather(frame);
        frame.Draw(context);
    }

    /// <summary>What lies under the screen is left undrawn while it shows, as under the map.</summary>
    void Show(bool shown)
    {
        Visible = shown;
        if (GameManager.IsLoaded)
            GameManager.Instance.city.Visible = !shown && !Map.IsOpen;
    }

    void ShowPanels()
    {
        startPanel.Visible = manager.startBtn.Visible;
        txtStart.Text = manager.startBtn.Text;
        txtStart.Visible = txtStart.Text != "";
        success.Visible = manager.success.Visible;
        txtSave.Text = manager.success.Text;
        txtSave.Visible = txtSave.Text != "";
        fail.Visible = manager.fail.Visible;
    }

    void StartRun() => manager.StartGame();

    void Win() => manager.Success();

    void TryAgain() => manager.SetNewGame();

    void Leave() => manager.Leave();
}
