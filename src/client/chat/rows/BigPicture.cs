namespace Tarvold.Client;

/// <summary>A chat picture at full size over the whole screen; a tap anywhere puts it away.</summary>
public sealed class BigPicture : Node
{
    /// <summary>The picture, fitted into the screen without being enlarged.</summary>
    public readonly Image bigImage = new() { Name = "BigImage", Fit = ImageFit.Contain };

    /// <summary>Turns while the picture is on its way.</summary>
    public readonly Node bigImgLoad = Ui.Spinner(120);

    public BigPicture()
    {
        Name = "BigPicture";
        this.Stretched();
        Visible = false;
        Add(new MvButton(Hide).Named("btnClose").Stretched().Holding(new Box(Theme.Dim).Stretched()),
            bigImage.Pinned(Anchor.Center).Hidden(), bigImgLoad.Pinned(Anchor.Center));
    }

    /// <summary>Shows the holder with the spinner until <see cref="Show"/> brings the picture.</summary>
    public void Wait()
    {
        bigImgLoad.Visible = true;
        bigImage.Visible = false;
        Visible = true;
    }

    public void Show(Sprite picture, double coefficient)
    {
        var screen = Stage.Current.Root.Size;
        var (width, height) = Utils.AspectRatio((int)screen.X, (int)screen.Y,
            Math.Max(1, (int)picture.Size.X), Math.Max(1, (int)picture.Size.Y));
        bigImage.Sprite = picture;
        bigImage.Size = new Vec2(width, height) * coefficient;
        bigImage.Visible = true;
        bigImgLoad.Visible = false;
    }

    void Hide() => Visible = false;
}
