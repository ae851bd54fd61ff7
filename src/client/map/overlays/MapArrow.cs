namespace Tarvold.Client;

/// <summary>Points from the edge of the view to the player's city, tells how far it is, and leads back to it.</summary>
public sealed class MapArrow : MvButton
{
    const double Side = 148;
    const double TipSide = 84;
    const double FadeSeconds = 0.2;

    /// <summary>Half the rectangle that the arrow travels on, which lies inside the controls at the edges.</summary>
    static readonly Vec2 border = (810, 310);

    readonly Label txtKM = Ui.Outlined().At(0, -22);
    readonly Node ico = new Node(Tip(TipSide + Space.L, Theme.Groove), Tip(TipSide, Theme.Gold));
    readonly Map map;

    public MapArrow(Map map) : base(GoHome)
    {
        this.map = map;
        animType = ButtonAnimType.Circle;
        this.Sized(Side).Hidden().Entering(FadeSeconds, (arrow, share) => arrow.Opacity = share);
        Add(ico, new Image(Tone.Bright.Disc).Stretched(), Ui.Icon(Symbol.Home, 68).At(0, 28), txtKM);
        Map.Moved += Recalc;
        Map.LaidOut += Recalc;
    }

    public static MapArrow Instance => Map.Instance.arrow;

    /// <summary>How many times a rectangle of this half size must grow to reach a point.</summary>
    public static double CalcScale(Vec2 point, Vec2 half) =>
        Math.Max(Math.Abs(point.X / half.X), Math.Abs(point.Y / half.Y));

    /// <summary>Follows the view by itself; call this when the city has moved.</summary>
    public void Recalc()
    {
        var city = new Point(City.me.coord);
        var toCity = map.parentMe.ToScreen(Map.PositionOf(city)) - Screen.Center;
        var km = (int)Hex.Distance(city.X, city.Y, map.nx, map.ny);
        Visible = city.map == map.mapNo && km > 0 && CalcScale(toCity, Screen.Center) > 1;
        if (!Visible)
            return;

        ico.Rotation = toCity.Angle;
        txtKM.Text = $"{km} KM";
        Position = ShortOfMinimap(toCity / CalcScale(toCity, border));
    }

    public static void GoHome()
    {
        if (!Guide.IsOn)
            Utils.GoToCoord(new Point(City.me.coord));
    }

    static Vec2 ShortOfMinimap(Vec2 place)
    {
        var taken = Minimap.Instance.ScreenBounds.Inflated(Side * 0.8);
        var crossing = Polyline.ClipSegment(Screen.Center, Screen.Center + place, taken);
        return Minimap.Instance.Visible && crossing is var (share, _) ? place * share : place;
    }

    static Image Tip(double side, Color color) => Ui.Icon(Symbol.Play, side, color).At(Side / 2 + Space.S, 0);
}
