namespace Tarvold.Client;

// The runner's tree: the sky, the scene, the labels that stand in it, and the three panels.
public sealed partial class RunnerScreen
{
    const double PanelWidth = 900;
    const double StartDrop = 150;

    /// <summary>The haze over the far grass, down to this share of the screen.</summary>
    const float HazeDepth = 0.22f;

    static readonly Color Haze = Color.Hex(0xCFE8F7, 0.85);

    readonly Label txtStart = Ui.Text(Typeface.Outlined with { Size = 52 }).Wrapping();
    readonly Label txtSave = Ui.Message();
    readonly Node success;
    readonly Node fail;

    /// <summary>The labels that stand in the scene, drawn over it.</summary>
    readonly Node labels = new Node().Named("RunnerLabels").Stretched();

    /// <summary>The grass as far as the eye sees, hazy towards the top; the road and all else are drawn over it.</summary>
    static Node Ground() => new CustomDraw((in context) =>
    {
        var bounds = context.Bounds;
        context.Canvas.DrawRect(bounds, context.Fill(RunScenery.Grass));
        using var shader = SkiaSharp.SKShader.CreateLinearGradient(
            new(0, 0), new(0, bounds.Height * HazeDepth), [Haze, Haze.WithAlpha(0)], SkiaSharp.SKShaderTileMode.Clamp);
        var paint = context.Fill(Color.White);
        paint.Shader = shader;
        context.Canvas.DrawRect(SkiaSharp.SKRect.Create(bounds.Width, bounds.Height * HazeDepth), paint);
        paint.Shader = null;
    }).Named("Grass").Stretched();

    Node StartPanel() => Ui.CenteredColumn(Space.L,
        txtStart.Wide(PanelWidth),
        Ui.Outlined(Words.RunnerSteer),
        Ui.Button(Words.Start, StartRun)).Named("RunnerStart").Pinned(Anchor.Top, y: -StartDrop);

    Node SuccessPanel() => Ui.Panel(
        Ui.Picture(RunnerArt.Droid, 190),
        Ui.Heading(Words.RunnerWon).Centered(),
        txtSave.Wide(PanelWidth - 2 * Space.XL),
        Ui.Button(Words.Build, Win)).Named("RunnerSuccess").Wide(PanelWidth).Pinned(Anchor.Center);

    Node FailPanel() => Ui.Panel(
        Ui.Icon(Symbol.EmoticonSadOutline, 150, Theme.Shortage),
        Ui.Heading(Words.RunnerLost).Centered(),
        Ui.EvenRow(Ui.Button(Words.Leave, Leave, Tone.Neutral), Ui.Button(Words.TryAgain, TryAgain)))
        .Named("RunnerFail").Wide(PanelWidth).Pinned(Anchor.Center);
}
