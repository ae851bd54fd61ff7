namespace Tarvold.Client;

/// <summary>The side of the city view that the player looks at.</summary>
public enum CamLook { City, Fabric }

/// <summary>The city's camera: it stays within the land, glides to places and tells which side it looks at.</summary>
public sealed class CityHandler : CameraHandler
{
    /// <summary>World units a second, at a zoom of 1.</summary>
    public const double GlideSpeed = 80;

    /// <summary>The slope of the two lines at which the side changes, which is that of the roads.</summary>
    const double BorderSlope = -0.577;

    const double FabricBorder = -2260;
    const double CityBorder = 930;

    /// <summary>The size of the land that the player can look at.</summary>
    public static readonly Vec2 Land = new(11_500, 6_700);

    /// <summary>The player has not moved the view since the last glide began.</summary>
    bool isSwipe;

    /// <summary>
    /// Where the view was last put, within the land as it then was. A shape that leaves less room clamps the view from
    /// here, so that the shape before brings it back.
    /// </summary>
    Vec2 asked;

    Routine? glide;

    public CityHandler() : base(zoomMin: 0.42, zoomMax: 1.3) => background.Size = Land;

    public event Action<CamLook>? LookChanged;

    public CamLook camLook { get; private set; }

    /// <summary>The side in view at a position of the unzoomed content; between the two, the last.</summary>
    public static CamLook SideAt(Vec2 position, CamLook last) => (position.Y - position.X * BorderSlope) switch
    {
        < FabricBorder => CamLook.Fabric,
        > CityBorder => CamLook.City,
        _ => last,
    };

    /// <summary>Puts a point of the content at the centre at once.</summary>
    public void LookAt(Vec2 point, double zoom)
    {
        glide?.Stop();
        LocScale = zoom;
        MoveTo(-point * zoom);
    }

    public override void PanResult(Vec2 result, double Vo)
    {
        MoveTo(result);
        isSwipe = false;
        HandAnim.HideIn(HandParent.City);
    }

    /// <summary>A wider or taller view may leave less room to pan, so the city is kept in it.</summary>
    protected override void FollowShape() => Place(Clamped(asked));

    public override void ZoomResult()
    {
        base.ZoomResult();
        MoveTo(background.Position);
        isSwipe = false;
    }

    /// <summary>Glides until something is at the centre.</summary>
    public Routine SwipeTo(Node target, double speed = GlideSpeed, int slotNo = Slot.NoPlace) =>
        Swipe(-target.WorldPosition, speed, slotNo);

    /// <summary>Glides by a way in world units, in place of any glide that is under way.</summary>
    /// <param name="slotNo">The place to tap on arrival.</param>
    public Routine Swipe(Vec2 to, double speed, int slotNo = Slot.NoPlace)
    {
        glide?.Stop();
        return glide = MonoInstance.Instance.Run(Glide(to * Screen.WorldUnit, speed * Screen.WorldUnit, slotNo));
    }

    IEnumerator<Wait> Glide(Vec2 way, double speed, int slotNo)
    {
        if (Guide.HoldsCamera)
            yield break;
        StopSmooth();
        isSwipe = true;
        var target = background.Position + way;
        do
        {
            yield return Wait.Frame;

            // The camera may begin to follow the plane or the convoy on the way, and that takes over.
            if (Guide.HoldsCamera)
                yield break;
        }
        while ((isSwipe || Guide.IsOn) && StepTowards(target, speed * locScale * Clock.Delta));

        glide = null;
        if (slotNo != Slot.NoPlace)
            TapAgain(slotNo);
    }

    /// <summary>False once the view is there, or as near as the edge of the land lets it come.</summary>
    bool StepTowards(Vec2 target, double step)
    {
        var reachable = Clamped(target);
        MoveTo(background.Position.MovedTowards(reachable, step));
        return background.Position != reachable;
    }

    static void TapAgain(int slotNo)
    {
        if (Slot.slotToBuild.ContainsKey(slotNo))
            ButtonManager.Instance.SlotEvent(slotNo, isSwipe: true);
        else if (!Guide.IsOn)
            ButtonManager.Instance.FabricEvent(slotNo);
    }

    void MoveTo(Vec2 position) => Place(asked = Clamped(position));

    void Place(Vec2 position)
    {
        background.Position = position;
        GetBackground();
        if (SideAt(background.Position / locScale, camLook) is var side && side != camLook)
        {
            camLook = side;
            LookChanged?.Invoke(side);
        }
    }

    Vec2 Clamped(Vec2 position)
    {
        var room = (Land * locScale - Screen.Size) / 2;
        var (across, up) = (Math.Max(0, room.X), Math.Max(0, room.Y));
        return new(Math.Clamp(position.X, -across, across), Math.Clamp(position.Y, -up, up));
    }
}
