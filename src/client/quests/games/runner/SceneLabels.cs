namespace Tarvold.Client;

/// <summary>
/// Labels that stand at points of a scene, placed anew each step. Those not asked for in a step are hidden and wait
/// for the next one, so that a label is made only when more are needed at once than ever before.
/// </summary>
public sealed class SceneLabels(Node layer)
{
    /// <summary>Smaller than this a label is not worth reading.</summary>
    const double Smallest = 0.35;

    readonly List<Label> made = [];
    int used;

    public void Begin() => used = 0;

    /// <param name="at">In the layer's own space.</param>
    /// <param name="scale">1 for the style's own size.</param>
    public Label Show(string text, Vec2 at, double scale, TextStyle style)
    {
        if (used == made.Count)
            made.Add(layer.Add(new Label("", style) { IgnoresLayout = true }.Named("SceneLabel")));
        var label = made[used++];
        label.Style = style;
        label.Text = text;
        label.Position = at;
        label.Scale = Vec2.One * Math.Max(Smallest, scale);
        label.Visible = true;
        return label;
    }

    /// <summary>Hides what this step did not ask for.</summary>
    public void End()
    {
        for (var i = used; i < made.Count; i++)
            made[i].Visible = false;
    }

    /// <summary>The texts that show, for a test or a journey to read.</summary>
    public IEnumerable<string> Texts => made.Take(used).Select(label => label.Text);
}
