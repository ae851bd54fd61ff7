namespace Tarvold.Client;

/// <summary>The picture of a screen's subject, standing on a hill under the sky.</summary>
public sealed class Showcase : Node
{
    /// <summary>
    /// Most windows show the landscape at about this share of its own size. Until the size that one needs is baked,
    /// it shows the nearest that is there.
    /// </summary>
    const double UsualShare = 0.9;

    public Showcase(Sprite? subject = null)
    {
        Mask = new Mask(Skin.WellRadius);
        Add(new Image(ShowcaseArt.Landscape) { Fit = ImageFit.Cover }.Stretched(),
            Subject = new Image(subject) { Fit = ImageFit.Contain }.Stretched(new(0.03, 0.08), new(0.97, 0.86)));
    }

    public Image Subject { get; }

    /// <summary>Has the landscape baked ahead, so that it is there when the first window that shows it opens.</summary>
    /// <param name="pictureScale">The window's pixels a unit.</param>
    public static void Warm(double pictureScale) => Bakery.Warm([ShowcaseArt.Landscape], pictureScale * UsualShare);
}
