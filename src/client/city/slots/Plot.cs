namespace Tarvold.Client;

/// <summary>A place with nothing on it yet.</summary>
public sealed class Plot : MvButton
{
    /// <summary>A rectangle that lies wholly inside a plot; beyond it the pictures decide what is hit.</summary>
    public static readonly Vec2 Middle = new(260, 150);

    readonly Image picture = Solid(PlotArt.Empty);

    public Plot(Action onTap) : base(onTap)
    {
        (Size, Sink) = (Middle, 0);
        Add(picture);
    }

    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            picture.Sprite = value ? PlotArt.Locked : PlotArt.Empty;
        }
    }

    /// <summary>A standing picture that takes the taps on its solid parts.</summary>
    internal static Image Solid(Sprite? sprite = null) =>
        Ui.Standing(sprite).With(image => image.Hittable = image.HitsByAlpha = true);
}
