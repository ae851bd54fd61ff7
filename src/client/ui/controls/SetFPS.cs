/*
 * Each time the label is enabled, a routine starts that waits before every write, so new text
 * first appears after 0.75 seconds.
 */
namespace Tarvold.Client;

/// <summary>Shows the frame rate.</summary>
public sealed class SetFPS : Label
{
    const double RefreshSeconds = 0.75;

    public SetFPS() : base("", Typeface.Outlined) => this.Pinned(Anchor.Top, y: -Space.S).Hidden();

    protected override void OnEnable() => Run(Refresh());

    IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            Text = $"{MonoInstance.FPS}";
        }
    }
}
