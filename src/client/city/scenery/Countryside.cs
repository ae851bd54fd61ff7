namespace Tarvold.Client;

/// <summary>Decides what covers the land round the city and the district.</summary>
public static class Countryside
{
    const double LandmarkRadius = 9.5;
    const double FeatureRadius = 4.6;

    /// <summary>A spot of the land and the picture that each climate puts there.</summary>
    public readonly record struct Piece(Vec2 Spot, Func<Climate, Sprite?> Look, double Zoom = 1);

    /// <summary>The land on the screen, counted from the middle of the city, with a margin.</summary>
    static readonly Rect land = Rect.Around(-CityView.TownOrigin, CityHandler.Land).Inflated(160);

    static readonly Rect ground = new((-140, -86), (186, 240));

    /// <summary>The themes' mountains and lakes, and where they lie.</summary>
    static readonly (int Element, Vec2 Spot)[] landmarks =
    [
        (0, (-62, 28)), (1, (-30, 56)), (0, (-92, 58)), (0, (-58, 104)), (1, (-8, 112)), (0, (-30, 140)),
        (0, (-12, 170)), (1, (60, 28)), (0, (84, 6)), (0, (104, 44)), (1, (132, 50)), (0, (84, 108)),
        (1, (116, 112)), (0, (150, 92)), (0, (24, 212)), (1, (-18, -46)),
    ];

    static readonly (Ornament Kind, Vec2 Spot)[] steadings =
    [
        (Ornament.Farm, (11, 56)), (Ornament.Field, (11, 63.5)), (Ornament.Field, (2.5, 56)), (Ornament.Field,
            (2.5, 63.5)),
        (Ornament.Cottage, (29.5, 58)), (Ornament.Villa, (29.5, 63)), (Ornament.Field, (38, 60)),
        (Ornament.Farm, (33, 101)), (Ornament.Field, (41.5, 101)), (Ornament.Field, (33, 108.5)),
        (Ornament.Turbine, (14, 97)), (Ornament.Turbine, (14, 105)), (Ornament.Turbine, (14, 113)),
        (Ornament.Farm, (76, 58)), (Ornament.Field, (84.5, 58)), (Ornament.Field, (76, 50.5)),
        (Ornament.Turbine, (62, 46)), (Ornament.Turbine, (54, 50)),
    ];

    /// <param name="built">The ground that must stay free.</param>
    public static List<Piece> Cover(IEnumerable<Rect> built)
    {
        var (taken, random) = (built.ToList(), new Random(7));
        List<Piece> pieces =
        [
            .. landmarks.Select(mark => new Piece(mark.Spot, Element(mark.Element), Zoom: 1.3)),
            .. steadings.Select(steading => new Piece(steading.Spot, Look(steading.Kind))),
        ];
        taken.AddRange(landmarks.Select(mark => Rect.Around(mark.Spot, Vec2.One * LandmarkRadius * 1.6)));
        taken.AddRange(steadings.Select(steading => Rect.Around(steading.Spot, SitePlan.FootprintOf(steading.Kind))));

        foreach (var spot in Planting.Scattered(ground, pitch: 7, random).Where(IsInSight))
        {
            if (Wild(spot, random) is var (look, radius) && Fits(spot, radius, taken))
                pieces.Add(new(spot, look));
            else if (Fits(spot, radius: 1, taken))
                pieces.Add(new(spot, Look(random.Next(3) == 0 ? Ornament.Shrubs : Ornament.Tree)));
        }
        return pieces;
    }

    public static Func<Climate, Sprite?> Look(Ornament kind) => climate => SceneryArt.Of(kind, climate);

    static Func<Climate, Sprite?> Element(int index) => climate => EnvInfo.Themed(index, climate);

    /// <summary>Woods come in broad belts, with meadows between them.</summary>
    static (Func<Climate, Sprite?> Look, double Radius)? Wild(Vec2 spot, Random random)
    {
        var density = Math.Sin(spot.X / 13 + Math.Sin(spot.Y / 19) * 2) + Math.Sin(spot.Y / 11 + spot.X / 31);
        return (density, random.Next(12)) switch
        {
            ( > 0.9, _) => (Look(Ornament.Thicket), 3.6),
            ( > 0.05, _) => (Look(Ornament.Wood), 3.9),
            ( > -0.4, < 8) => (Look(Ornament.Copse), 2.7),
            ( < -1, 0) => (Element(random.GetItems([6, 7, 10, 11], 1)[0]), FeatureRadius),
            (_, < 3) => (Look(Ornament.Copse), 2.7),
            _ => null,
        };
    }

    static bool IsInSight(Vec2 spot) => land.Contains(GroundPlan.ToScreen(spot));

    /// <summary>The land is drawn below all else, so the ground that a crown hides must be free as well.</summary>
    static bool Fits(Vec2 spot, double radius, List<Rect> taken) =>
        Math.Abs(spot.Y - River.CourseAt(spot.X)) > River.Reach + radius
        && Planting.IsClear(spot, radius, taken) && Planting.IsClear(spot + Planting.BehindCrown, radius, taken);
}
