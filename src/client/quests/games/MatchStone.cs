namespace Tarvold.Client;

/// <summary>A stone of the arcade's board: its picture, and its slide into its cell.</summary>
public sealed class MatchStone : Node
{
    /// <summary>A slide takes a third of a second.</summary>
    const double SlideSpeed = 3;

    const double IconShare = 0.86;

    /// <summary>The slides under way, on every board.</summary>
    public static int moveCount { get; private set; }

    public readonly Image icon = new() { Fit = ImageFit.Contain };

    Routine? sliding;

    /// <summary>The stone is as large as its cell, and its picture a little smaller.</summary>
    public MatchStone() => Add(icon.Stretched(new Vec2((1 - IconShare) / 2, (1 - IconShare) / 2),
        new Vec2((1 + IconShare) / 2, (1 + IconShare) / 2)));

    /// <summary>How far the slide has come, from 0 to 1.</summary>
    public double a { get; private set; }

    /// <summary>Where the slide began.</summary>
    public Vec2 from { get; private set; }

    /// <summary>Slides from where the stone stands to a position under its parent. A slide under way gives way.</summary>
    public void MoveTo(Vec2 to)
    {
        if (sliding is { IsRunning: true })
        {
            sliding.Stop();
            moveCount--;
        }
        moveCount++;
        (a, from) = (0, Position);
        sliding = MonoInstance.Instance.Run(Slide(to));
    }

    IEnumerator<Wait> Slide(Vec2 to)
    {
        while (a <= 1)
        {
            Position = Vec2.Lerp(from, to, Math.Clamp(a, 0, 1));
            a += SlideSpeed * Clock.Delta;
            yield return Wait.Frame;
        }
        Position = to;
        if (--moveCount == 0)
            Log.Warning("all moves End");
    }
}
