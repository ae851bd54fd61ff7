/*
 * Builds the still pictures of the land, both sides and the wall once, in the constructor, and
 * afterwards only swaps their sprites. CoverLand, Furnish and RaiseWall place pictures through
 * Stand, which records each in a shared list with its height and look. Dress then walks that list,
 * so it has to come after them. Update calls Dress again only when the map offset or theme differs
 * from the pair that Dress last stored.
 */
namespace Tarvold.Client;

/// <summary>Lays out all that stands still in the city view, and dresses it for its climate.</summary>
public sealed class Scenery : Node, IUpdate
{
    readonly CityView view;
    readonly List<(Image Image, double Height, Func<Climate, Sprite?> Look)> dressed = [];

    /// <summary>The woods that stand where the district will be.</summary>
    readonly Node wilds = new();

    (Vec2 Offset, MapGround Theme) dressedFor;

    /// <summary>
    /// CityView calls this from its own constructor, so only its fields with initialisers can be
    /// used here; highway, traffic and the plots are still null.
    /// </summary>
    public Scenery(CityView view)
    {
        this.view = view;
        Position = CityView.TownOrigin;
        var land = new Node();
        Add(new River(), land, wilds);
        CoverLand(land);
        Furnish(view.town, TownPlan.Site);
        Furnish(view.district, DistrictPlan.Site);
        RaiseWall();
        Dress();
    }

    public void Update()
    {
        wilds.Visible = !view.district.Visible;
        if (dressedFor != (view.handler.offsetBG, view.handler.MapType))
            Dress();
    }

    void CoverLand(Node land)
    {
        var (min, max) = DistrictPlan.Site.Grounds;
        // The district's plan counts from its own middle, so it is shifted to count from the
        // city's, as the pieces do.
        Rect district = new(min + GroundPlan.District, max + GroundPlan.District);
        var pieces = Countryside.Cover([TownPlan.Wall.Inflated(1), .. TownPlan.Site.Taken, .. Highway.Taken]);
        // Screen height grows with Y - X, so ascending X - Y adds the farthest pieces first and
        // nearer ones cover them.
        foreach (var (spot, look, zoom) in pieces.OrderBy(piece => piece.Spot.X - piece.Spot.Y))
            Stand(Planting.IsClear(spot, radius: 4, [district]) ? land : wilds, spot, look).Zoom = zoom;
    }

    void Furnish(CitySide side, SitePlan plan)
    {
        side.ground.Add(Paving.Of(plan));
        foreach (var (kind, spot) in plan.Ornaments.Concat(Planting.StreetFurniture(plan)).Concat(Planting.Trees(plan)))
        {
            var picture = Stand(side.standing, spot, Countryside.Look(kind));
            if (kind == Ornament.Arcade)
                ArcadeStand.Serve(picture);
        }
    }

    void RaiseWall()
    {
        Vec2[] corners = [.. ((Vec2[])[(0, 0), (1, 0), (0, 1), (1, 1)]).Select(TownPlan.Wall.At)];
        foreach (var corner in corners)
            Stand(view.town.standing, corner, Countryside.Look(Ornament.Bastion));
        foreach (var (from, to) in ((int, int)[])[(0, 1), (2, 3), (0, 2), (1, 3)])
            RaiseSide(new Street(corners[from], corners[to]));
        view.town.slotNotifs.Add(view.wallLambs);
    }

    /// <summary>One side of the wall, from tower to tower, with a gap for any gate in it.</summary>
    void RaiseSide(Street side)
    {
        const double TowerRadius = 0.7;
        var gates = TownPlan.Gates.Where(side.Area().Contains).Select(gate => Vec2.Distance(side.From, gate));
        // Consecutive pairs bound the stretches of wall: one gate at 20 on a side of 50 gives 0 to
        // 20 - GateReach and 20 + GateReach to 50. Gates are not sorted here, so several on one
        // side must come in order from its start.
        double[] ends = [0, .. gates.SelectMany(at =>
            (double[])[at - SceneryArt.GateReach, at + SceneryArt.GateReach]), side.Length];
        var look = Countryside.Look(side.Direction.X > 0.5 ? Ornament.WallAlongX : Ornament.WallAlongY);
        foreach (var stretch in ends.Chunk(2))
        {
            var inset = TowerRadius + SceneryArt.WallLength / 2;
            var (first, last) = (stretch[0] + inset, stretch[1] - inset);
            // Rounding up keeps neighbours overlapping by at least 0.05: a span of 2.5 steps gets
            // 3 gaps, hence 4 pieces.
            var gaps = Math.Max(1, (int)Math.Ceiling((last - first) / (SceneryArt.WallLength - 0.05)));
            for (var piece = 0; piece <= gaps; piece++)
                Stand(view.town.standing, side.At(double.Lerp(first, last, (double)piece / gaps)), look);
        }
    }

    Image Stand(Node layer, Vec2 spot, Func<Climate, Sprite?> look)
    {
        var image = layer.Add(Ui.Standing().At(GroundPlan.ToScreen(spot)));
        var origin = layer == view.district.standing ? CityView.DistrictOrigin : CityView.TownOrigin;
        dressed.Add((image, origin.Y + GroundPlan.ToScreen(spot).Y, look));
        return image;
    }

    /// <summary>The land spans several rows of the map, so a border of the climates may run through it.</summary>
    void Dress()
    {
        var (offset, theme) = dressedFor = (view.handler.offsetBG, view.handler.MapType);
        foreach (var (image, height, look) in dressed)
        {
            // A sum of -2.4 map heights gives row 2, and one of 0.6 gives row -1.
            var row = (int)Math.Round(-(offset.Y + height) / Map.height);
            image.Sprite = look(CameraHandler.ClimateOf(Hex.Theme(row, theme)));
        }
    }
}
