namespace Tarvold.Client;

/// <summary>The plane that crosses the land in thirty seconds and drops a crate on the drop zone.</summary>
public sealed class AirDrop : TimelineController
{
    /// <summary>The second of the flight at which the crate leaves the plane.</summary>
    public const double DropsAt = 19;

    const double LandsAt = 21;
    const double FlightSeconds = 30;
    const double Altitude = 480;
    const double CrateSide = 120;
    const double PlaneZoom = 1.3;

    /// <summary>Screen units a second: down the highway, towards the lower left.</summary>
    static readonly Vec2 velocity = GroundPlan.ToScreen((0, -6));

    static readonly Color[] crateColors = [Color.Hex(0x3478FF), Color.Hex(0x7A46D2), Color.Hex(0xFFAA2C)];

    public readonly Image planeTR;
    public readonly Image imgDrop = Ui.Picture(null, CrateSide);

    readonly Image shadow;
    readonly Image imgBaloon = Ui.Standing(SupplyDropArt.Balloon);
    readonly Image imgFire = Ui.Standing(SupplyDropArt.BurnerFlame);
    readonly Node rig;
    readonly Node load;
    readonly Clip flight;

    Routine? cor;

    public AirDrop()
    {
        var plane = SupplyDropArt.Plane(Vehicle.DirectionOf(velocity));
        planeTR = new FlipbookImage(plane) { Hittable = true, HitsByAlpha = true }.Having(new ClickListener(_ =>
            TutorialSwipe()));
        shadow = Ui.Standing(plane.At(0)).With(image => image.Tint = Color.Black.WithAlpha(0.2));
        planeTR.Zoom = PlaneZoom;
        rig = new Node(imgBaloon, imgFire).At(0, CrateSide / 4);
        Add(shadow, load = new Node(imgDrop, rig), planeTR);
        (flight, Opacity, Visible) = (Flight(), 0, false);
        GameManager.Instance.city.sky.Add(this);
    }

    /// <summary>The crate that is on board or was brought last, or -1.</summary>
    public int currentDropNo { get; private set; } = -1;

    static Slot? DropZone => Slot.Of(BuildingTypes.dropzone);

    /// <summary>The crate, other than one, that is due soonest; null if none is still to come.</summary>
    public static (int Crate, int Seconds)? NextDrop(IEnumerable<(int Crate, double Left)> timers, int except) => timers
        .Select(timer => (timer.Crate, Seconds: (int)timer.Left))
        .Where(timer => timer.Crate != except && timer.Seconds > 0)
        .OrderBy(timer => timer.Seconds).Cast<(int, int)?>().FirstOrDefault();

    /// <summary>Brings a crate to the drop zone, starting so many seconds into the flight.</summary>
    public void Fly(int chestNo, double from)
    {
        currentDropNo = chestNo;
        imgDrop.Sprite = CrateArt.Of(chestNo);
        imgBaloon.Owner = imgFire.Tint = imgDrop.Sprite is null ? Color.White : crateColors[chestNo - CrateArt.FirstId];
        var target = BuildingArt.Of((int)BuildingTypes.dropzone)?.Marks[BuildingArt.DropMark] ?? Vec2.Zero;
        Position = CityView.TownOrigin + Slot.slotPositions[BuildingTypes.dropzone.toInt()] + target;
        Visible = true;
        playable.Play(flight, from);

        // Behind the map or a window the flight waits, and catches up when the city shows again.
        if (!IsShown)
            Disable();
        if (DropZone is { Visible: true, IsUnderConstruction: false })
            Show();
        else
            Hide();
    }

    public void Show() => FadeTo(1);

    public void Hide() => FadeTo(0);

    /// <summary>Ends the flight where it is.</summary>
    public void Land()
    {
        playable.Stop();
        Visible = false;
    }

    public void EndOfAnim()
    {
        Land();
        var timers = User.me.dropTimes.Select(timer => (timer.Key, timer.Value.endTime - Clock.Seconds));
        if (NextDrop(timers, currentDropNo) is var (crate, seconds))
            Coming.ShowDropAnim(seconds, crate);
        if (DropZone is { IsUnderConstruction: true })
            Hide();
    }

    /// <summary>Tells the guide that the crate falls, which the camera may follow.</summary>
    public void TutorialSwipe() => Guide.Tell(GuideNews.CrateFalls);

    public override void Disable()
    {
        if (playable.IsPlaying)
            base.Disable();
    }

    Clip Flight() => new Clip(FlightSeconds)
        .Track(share => PlacePlane(velocity * (share * FlightSeconds - DropsAt)))
        .Keys(opacity => planeTR.Opacity = shadow.Opacity = opacity, (0, 0), (1, 1), (FlightSeconds - 2, 1),
            (FlightSeconds, 0))
        .Keys(opacity => load.Opacity = opacity, (DropsAt, 0), (DropsAt + 0.15, 1), (FlightSeconds - 3, 1),
            (FlightSeconds - 2, 0))
        .Track(DropsAt, LandsAt, Lower)
        .Keys(size => rig.Zoom = size, (DropsAt, 0.1), (DropsAt + 0.5, 1), (LandsAt + 0.5, 1), (LandsAt + 2, 0))
        .At(DropsAt, TutorialSwipe)
        .AtEnd(EndOfAnim);

    void PlacePlane(Vec2 overGround) => (shadow.Position, planeTR.Position) = (overGround, overGround + (0, Altitude));

    /// <summary>The crate slows and stops swinging as it nears the ground.</summary>
    void Lower(double share)
    {
        load.Position = (0, CrateSide / 4 + Altitude * Math.Pow(1 - share, 1.5));
        load.Rotation = 14 * Math.Sin(share * Math.Tau * 1.5) * (1 - share);
    }

    void FadeTo(double target)
    {
        var from = Opacity;
        cor?.Stop();
        cor = MonoInstance.Instance.Animate(1, share => Opacity = double.Lerp(from, target, share));
    }
}
