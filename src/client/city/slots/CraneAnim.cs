namespace Tarvold.Client;

/// <summary>A building site, whose crane swings a little, rests, and swings again one way or the other.</summary>
public sealed class CraneAnim : Node
{
    /// <summary>The time for a swing there and back at full speed.</summary>
    const double SwingSeconds = 5;

    readonly Image jib = Ui.Standing();
    double phase;

    public CraneAnim() => Add(Plot.Solid(PlotArt.Site), jib);

    protected override void OnEnable() => Run(Work());

    IEnumerator<Wait> Work()
    {
        phase = Chance.Range(0.0, 1);
        yield return Wait.For(Swing(seconds: Chance.Range(1, 3), speed: 1));
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(2, 4));
            yield return Wait.For(Swing(seconds: 1, speed: Chance.Pick([-1, 1]) + Chance.Range(-0.2, 0.2)));
        }
    }

    IEnumerator<Wait> Swing(double seconds, double speed)
    {
        var (from, to) = (phase, phase + seconds * speed / SwingSeconds);
        return Tween.Over(
            seconds, share => jib.Sprite = PlotArt.CraneJib(phase = double.Lerp(from, to, share)), Ease.InOut);
    }
}
