using SkiaSharp;

namespace Tarvold.Client;

/// <summary>Where the player fits a picture into the square of their profile photo, and sends it.</summary>
public sealed class PhotoEditor : Window
{
    /// <summary>The side of a profile photo, in pixels.</summary>
    public const int PhotoSide = 191;

    /// <summary>The frame stands this far left of the middle of the screen, to leave room for the buttons.</summary>
    const double FrameShift = 100;

    const double ButtonSide = 124;

    /// <summary>The last photo made. The upload that its ticket allows may come after the window is gone.</summary>
    public static BitmapSprite? textureCam;

    public readonly PhotoHandler pHandler = new();
    readonly Node layer;
    readonly Node container;

    public PhotoEditor()
    {
        CoverScreen();
        HeaderCode = Words.YourPhoto;
        barType = BarTypes.None;
        pHandler.Stretched(new Insets(0, 0, 2 * FrameShift, 0));
        layer = FrameLook();
        container = Ui.Column(Space.L,
            Ui.Row(Space.L,
                Ui.RoundButton(Symbol.RotateLeft, () => RotateImg(90), Tone.Neutral, ButtonSide).Named("btnRotateLeft"),
                Ui.RoundButton(Symbol.RotateRight, () => RotateImg(-90), Tone.Neutral, ButtonSide)
                    .Named("btnRotateRight")),
            Ui.Button(Words.Reset, ResetImg, Tone.Neutral).Named("btnReset"),
            Ui.Button(Words.Accept, Accept, Tone.Go).Named("btnAccept"),
            Ui.Button(Words.Cancel, Close, Tone.Danger).Named(CloseName))
            .Pinned(Anchor.Right, -Space.XL, 0).Wide(420);
        Add(new Box(Theme.Groove).Stretched(), pHandler, layer, container);
    }

    public Image imgPhoto => pHandler.Photo;

    /// <summary>Takes the picture where the last one was left, turned as it was.</summary>
    public void Open(Sprite picture)
    {
        layer.Visible = container.Visible = true;
        pHandler.Show(picture);
        Stage.Current.Input.IsMultiTouch = true;
    }

    public override void Close()
    {
        base.Close();
        LetGoOfPhoto();
    }

    public void RotateImg(int angle) => pHandler.Turn(angle);

    public void ResetImg() => pHandler.Straighten();

    public void Accept()
    {
        if (imgPhoto.Sprite is not BitmapSprite { Image: var picture })
            return;
        textureCam = new BitmapSprite("profile-photo",
            Crop(picture, pHandler.background.Position, pHandler.locScale, imgPhoto.Rotation));
        if (User.me.uf is { } user)
            RequestChat.ImageUpload([user.u], msgType.profile_photo);
        Built<Nickname>()?.UpdateAvImage();
        Back();
        LetGoOfPhoto();
    }

    /// <summary>A guided game takes one finger at a time, but a photo is pinched; however the editor is left.</summary>
    static void LetGoOfPhoto()
    {
        if (Guide.IsOn)
            Stage.Current.Input.IsMultiTouch = false;
    }

    /// <summary>What the frame shows of a picture placed as on the screen, as a photo, in one draw.</summary>
    /// <param name="position">The picture's middle from the frame's, y up.</param>
    /// <param name="rotation">Degrees, anticlockwise.</param>
    public static SKImage Crop(SKImage picture, Vec2 position, double zoom, double rotation)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PhotoSide, PhotoSide));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(PhotoSide / 2f, PhotoSide / 2f);
        canvas.Scale((float)(PhotoSide / PhotoHandler.FrameSide));
        canvas.Scale(1, -1);
        canvas.Translate((float)position.X, (float)position.Y);
        canvas.RotateDegrees((float)rotation);
        canvas.Scale((float)zoom, (float)-zoom);
        canvas.DrawImage(picture, -picture.Width / 2f, -picture.Height / 2f,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();
    }

    /// <summary>Dims all but the square, which is as tall as the frame and stands left of the middle.</summary>
    static Node FrameLook()
    {
        const double far = 5000;
        var half = PhotoHandler.FrameSide / 2;
        return new Node().Stretched().With(look => look.IgnoresPointer = true).Holding(
            Dim(far, far, -FrameShift - half - far / 2, 0),
            Dim(far, far, -FrameShift + half + far / 2, 0),
            Dim(2 * half, far, -FrameShift, half + far / 2),
            Dim(2 * half, far, -FrameShift, -half - far / 2),
            new Image(Skin.Rim) { Tint = Theme.Gold }.Sized(2 * half + 10).Pinned(Anchor.Center, -FrameShift, 0));

        static Box Dim(double width, double height, double x, double y) =>
            new Box(Theme.Dim).Sized(width, height).Pinned(Anchor.Center, x, y);
    }
}
