/*
 * Shows as much of the road as the level of the headquarters has earned, and switches the district
 * on at the opening level. The constructor stands the fixed pieces once, so the view's town and
 * district must exist before it runs, and then calls Show. SetLev later calls Show again and
 * passes the change on to the resource bar and the traffic, which depend on the visibility of the
 * district that Show has just set.
 */
namespace Tarvold.Client;

/// <summary>The road that grows with the headquarters, and at last opens the factory district.</summary>
public sealed class Highway : Node
{
    public const int OpeningLevel = 15;

    const double Roadway = 2.8;

    /// <summary>The width with both shoulders.</summary>
    const double Bed = 3.6;

    const double LampPitch = 8;

    /// <summary>How far the road reaches at level 0, and how far short of the district it stops at level 14.</summary>
    const double Stub = 6;

    /// <summary>
    /// Both ends are drawn in by half a bed, so the course starts outside the wall and stops short
    /// of the district's entry street.
    /// </summary>
    static readonly Street course = Street.AlongY(
        TownPlan.Highway, TownPlan.Wall.Max.Y + Bed / 2, GroundPlan.District.Y + DistrictPlan.Entry - Bed / 2);

    static readonly Vec2 billboardSpot = course.At(7, aside: 5.5);

    readonly CityView view;
    readonly Paving road = new();
    readonly Node construction;
    readonly List<(Node Lamp, double Distance)> lamps = [];

    public Highway(CityView view)
    {
        (this.view, Position) = (view, CityView.TownOrigin);
        Add(road);
        construction = Advert(Ornament.Roadworks, default);
        billboard = Advert(Ornament.Billboard, billboardSpot);
        foreach (var aside in (double[])[-Bed / 2, Bed / 2])
            Stand(Picture(Ornament.Parapet), (TownPlan.Highway + aside, River.Crossing));
        for (var distance = LampPitch / 2; distance < course.Length; distance += LampPitch)
        {
            // Lamps within 8 units of the river crossing are left out. The distance is kept with
            // each lamp, so that Show can compare it with the paved length.
            if (Math.Abs(course.At(distance).Y - River.Crossing) > LampPitch)
                lamps.Add((Stand(Picture(Ornament.Lamp), course.At(distance, -Bed / 2)), distance));
        }
        // Called directly, because SetLev would return at once for the level already held.
        Show(level);
    }

    public static Highway Instance => GameManager.Instance.city.highway;

    /// <summary>The ground that the road and the billboard need.</summary>
    public static IEnumerable<Rect> Taken =>
        [course.Area(Bed + 1), Rect.Around(billboardSpot, SitePlan.FootprintOf(Ornament.Billboard))];

    /// <summary>The board by the gate that advertises the district until it opens.</summary>
    public Node billboard { get; }

    /// <summary>The level of the headquarters that is shown.</summary>
    public int level { get; private set; } = 1;

    /// <summary>The length that is paved at a level.</summary>
    public static double BuiltAt(int lev) =>
        lev >= OpeningLevel ? course.Length : double.Lerp(Stub, course.Length - Stub, lev / (OpeningLevel - 1.0));

    public void SetLev(int lev)
    {
        if (lev == level)
            return;
        // Show must come first: the next line and the traffic's choice of clip both read the
        // visibility of the district that it sets.
        Show(level = lev);
        ResourceBar.Instance.HasMoney = view.district.Visible;
        // Before Init the cars have no looks yet, and Init starts the traffic itself with the clip
        // that fits the district.
        if (Traffic.isInit)
            view.traffic.SetPlayable();
    }

    static Image Picture(Ornament kind) => Ui.Standing(SceneryArt.Of(kind, Climate.Green));

    void Show(int lev)
    {
        // The paved length runs evenly from 6 at level 0 to 6 short of the course at level 14, so
        // level 7 paves exactly half; from level 15 it is all of it.
        var (built, isOpen) = (BuiltAt(lev), lev >= OpeningLevel);
        view.district.Visible = isOpen;
        construction.Visible = billboard.Visible = !isOpen;
        construction.Position = GroundPlan.ToScreen(course.At(built + Roadway / 2));
        foreach (var (lamp, distance) in lamps)
            lamp.Visible = distance < built;
        // Only the end of the copy moves, so distances along the paved part and along the whole
        // course agree.
        Pave(course with { To = course.At(built) });
    }

    /// <summary>
    /// Clears the paving and lays it again from the bottom up: earth with its ruts for the whole
    /// course, then concrete, asphalt and markings for the paved part. The order matters, since
    /// these areas overlap.
    /// </summary>
    void Pave(Street paved)
    {
        var earth = Palette.Earth;
        road.Clear();
        road.Lay([course.Area(Bed)], earth);
        road.Lay(Lines(course, aside: 0.65, width: 0.4), earth.Darker(0.12));
        road.Lay([Rect.Around((TownPlan.Highway, River.Crossing), (Bed, River.Reach * 2.2))], Palette.Concrete);
        road.Lay([paved.Area(Bed)], Palette.Concrete);
        // The asphalt is longer than the paved part by one bed and centred on it, so it reaches
        // 1.8 beyond either end.
        road.Lay([paved.Mark(paved.Length / 2, 0, paved.Length + Bed, Roadway)], Paving.Asphalt);
        road.Lay(Lines(paved, aside: 1.2, width: 0.08), Paving.Marking);
        road.Lay(Paving.Dashes(paved, []), Palette.Yellow);
    }

    static Rect[] Lines(Street street, double aside, double width) =>
        [street.Mark(street.Length / 2, -aside, street.Length, width),
            street.Mark(street.Length / 2, aside, street.Length, width)];

    /// <summary>
    /// The roadworks and the billboard share this button, so a tap on either calls the same
    /// ButtonManager method.
    /// </summary>
    Node Advert(Ornament kind, Vec2 spot)
    {
        var button = new MvButton(() => ButtonManager.Instance.BillBoard()) { Sink = 0, Size = (120, 60) };
        return Stand(button.Named($"{kind}").Holding(Plot.Solid(SceneryArt.Of(kind, Climate.Green))), spot);
    }

    Node Stand(Node node, Vec2 spot) => view.town.standing.Add(node.At(GroundPlan.ToScreen(spot)));
}
