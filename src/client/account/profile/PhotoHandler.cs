namespace Tarvold.Client;

/// <summary>Moves and zooms the photo under the frame, and keeps the frame covered by it.</summary>
public sealed class PhotoHandler : CameraHandler
{
    /// <summary>The side of the square frame.</summary>
    public const double FrameSide = 500;

    const double Closest = 3;

    /// <summary>Lets the picture leave the frame. Nothing sets it.</summary>
    public bool isBigPhoto;

    public (double Min, double Max) BoundsX = (4.75, -4.75);
    public (double Min, double Max) BoundsZ = (3, -3);

    double lastRotation;

    public PhotoHandler() : base(1, Closest, hasTerrain: false)
    {
        Name = "pHandler";
        background.Add(Photo.Pinned(Anchor.Center));
    }

    /// <summary>The picture, one unit to a pixel. It is turned; the content around it is moved and scaled.</summary>
    public Image Photo { get; } = new Image().Named("imgPhoto");

    /// <summary>Takes a new picture at the zoom at which its shorter side just covers the frame.</summary>
    public void Show(Sprite picture)
    {
        Photo.Sprite = picture;
        Photo.Size = picture.Size;
        ZoomMin = Math.Max(FrameSide / picture.Size.X, FrameSide / picture.Size.Y) + 0.01;
        ZoomMax = Math.Max(Closest, ZoomMin);
        LocScale = ZoomMin;
    }

    /// <summary>How far the picture's middle may move from the frame's along each axis.</summary>
    /// <remarks>An axis on which the picture is shorter than the frame keeps it in the middle.</remarks>
    public static ((double Min, double Max) X, (double Min, double Max) Y) Bounds(Vec2 size, double zoom,
        double rotation)
    {
        var isTurned = Math.Abs(Math.Round(rotation / 90)) % 2 == 1;
        var (width, height) = isTurned ? (size.Y, size.X) : (size.X, size.Y);
        return (Axis((width * zoom - FrameSide) / 2), Axis((height * zoom - FrameSide) / 2));

        static (double, double) Axis(double half) => half >= 0 ? (-half, half) : (0, 0);
    }

    public void Init()
    {
        lastRotation = Photo.Rotation;
        (BoundsX, BoundsZ) = Bounds(Photo.Size, locScale, Photo.Rotation);
    }

    public void ControlPosition()
    {
        if (isBigPhoto)
            return;
        var at = background.Position;
        background.Position = new(Math.Clamp(at.X, BoundsX.Min, BoundsX.Max), Math.Clamp(at.Y, BoundsZ.Min, BoundsZ.Max));
    }

    public override void PanResult(Vec2 result, double Vo)
    {
        if (Photo.Rotation != lastRotation)
            Init();
        base.PanResult(result, Vo);
        ControlPosition();
    }

    public override void ZoomResult()
    {
        base.ZoomResult();
        Init();
        ControlPosition();
    }

    public void Turn(double degrees)
    {
        Photo.Rotation = (Photo.Rotation + degrees) % 360;
        ZoomResult();
    }

    public void Straighten()
    {
        Photo.Rotation = 0;
        ZoomResult();
    }
}
