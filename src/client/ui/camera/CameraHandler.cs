namespace Tarvold.Client;

/// <summary>
/// The base of every view that the player pans and zooms. It fills its parent and moves <see cref="background"/>;
/// what that holds, and how far it may go, is the derived view's business.
/// </summary>
public abstract partial class CameraHandler : Node
{
    /// <summary>The speed that <see cref="PanResult"/> is given while a finger or the mouse drags.</summary>
    public const double Dragging = -1;

    /// <summary>The content. Its position is counted from the centre of the view.</summary>
    public readonly Node background = new Node().Named("Content");

    /// <summary>The bounds of the player's zoom; <see cref="LocScale"/> may go beyond them.</summary>
    public double ZoomMin, ZoomMax;

    /// <summary>The point of the world map that the content's origin stands for.</summary>
    public Vec2 offsetBG;

    readonly GroundView? terrain;

    protected CameraHandler(double zoomMin, double zoomMax, bool hasTerrain = true)
    {
        (ZoomMin, ZoomMax) = (zoomMin, zoomMax);
        this.Stretched();
        if (hasTerrain)
            terrain = Add(new GroundView { ClimateOfRow = row => ClimateOf(Hex.Theme(row, MapType)) }.Stretched());
        Add(background);
    }

    public MapGround MapType { get; private set; }

    public double locScale { get; private set; } = 1;

    /// <summary>The zoom factor. Setting it zooms, whatever the bounds and the guide say.</summary>
    public double LocScale
    {
        get => locScale;
        set
        {
            locScale = value;
            ZoomResult();
        }
    }

    /// <summary>The point of the content that is at the centre of the view.</summary>
    public Vec2 Focus => locScale == 0 ? Vec2.Zero : -background.Position / locScale;

    /// <summary>The art that a terrain theme is drawn with.</summary>
    public static Climate ClimateOf(MapGround theme) =>
        theme switch { MapGround.Snow => Climate.Snow, MapGround.Desert => Climate.Desert, _ => Climate.Green };

    /// <summary>Places the content.</summary>
    /// <param name="Vo"><see cref="Dragging"/>, or the speed at which the view coasts.</param>
    public virtual void PanResult(Vec2 result, double Vo) => background.Position = result;

    /// <summary>Scales the content by <see cref="locScale"/> about the centre of the view.</summary>
    public virtual void ZoomResult()
    {
        if (background.Zoom != 0)
            background.Position *= locScale / background.Zoom;
        background.Zoom = locScale;
    }

    public void ChangeTheme(MapGround th)
    {
        if (terrain is null)
            return;
        MapType = th;
        GetBackground();
    }

    /// <summary>A view that has changed its shape shows more or less of its content, which it places again.</summary>
    protected virtual void FollowShape() => GetBackground();

    protected sealed override void OnResized()
    {
        if (IsShown)
            FollowShape();
    }

    /// <summary>Brings the terrain in step with the content's position and zoom.</summary>
    public void GetBackground()
    {
        terrain?.Focus = offsetBG + Focus;
        terrain?.WorldScale = locScale;
    }

    /// <summary>Runs once when a flick has run out.</summary>
    protected virtual void SmoothEnd() { }

    protected override void OnEnable() => GetBackground();

    protected override void OnDisable() => EndGesture();
}
