namespace Tarvold.Client;

/// <summary>The arcade that stands in the city: a tap on it opens the board.</summary>
public static class ArcadeStand
{
    public const string Name = "Arcade";

    /// <summary>Makes the stand's picture, where it stands, into a button.</summary>
    public static MvButton Serve(Image picture)
    {
        var button = new MvButton(() => ButtonManager.Instance.Match3()) { Sink = 0 }.Named(Name).At(picture.Position);
        picture.Parent?.Add(button);
        picture.SetParent(button);
        (picture.Position, picture.Hittable, picture.HitsByAlpha) = (Vec2.Zero, true, true);
        return button;
    }
}
