namespace Tarvold.Client;

/// <summary>The clouds that roll off a plot when a building rises or falls, and the stars over a new one.</summary>
sealed class Dust : Node
{
    const int Clouds = 14;
    const int Stars = 9;

    static readonly Vec2 reach = new(310, 175);

    readonly Image[] clouds = [.. Enumerable.Range(0, Clouds).Select(_ => Cloud())];
    readonly Image[] stars =
        [.. Enumerable.Range(0, Stars).Select(_ => Ui.Icon(Symbol.StarFourPoints, 64, Theme.Gold))];

    public Dust()
    {
        (Visible, IgnoresPointer) = (false, true);
        Add([.. clouds, .. stars]);
    }

    /// <param name="share">How far the dust has settled, from 0 to 1.</param>
    public void Show(double share, bool withStars)
    {
        Visible = share is > 0 and < 1;
        var spread = Ease.Out(share);
        foreach (var (index, cloud) in clouds.Index())
        {
            cloud.Position = Vec2.FromAngle(360.0 * index / Clouds) * reach * (0.55 + 0.45 * spread) + (0, 40 * share);
            (cloud.Zoom, cloud.Opacity) = (0.6 + (0.7 + 0.2 * (index % 3)) * spread, 1 - share * share);
        }
        foreach (var (index, star) in stars.Index())
        {
            star.Position = Vec2.FromAngle(20 + 140.0 * index / (Stars - 1)) * (260 + 90 * (index % 2)) * spread;
            (star.Visible, star.Zoom, star.Rotation) = (withStars, Math.Sin(share * Math.PI), 140 * share);
        }
    }

    static Image Cloud() => new Image(EffectArt.Cloud) { Tint = Color.Hex(0xFFEBC8) }.Sized(130, 84);
}
