namespace Tarvold.Client;

/// <summary>Says which map and cell the view is on, and leads to the other worlds and back.</summary>
public sealed class MapBar : Node
{
    const double Drop = 112;
    const double PlateHeight = 72;
    const double CoordWidth = 420;
    const double IconSide = 42;

    /// <summary>The plate with the centre cell.</summary>
    public readonly MvButton btnCoord;

    /// <summary>Leads home from another map.</summary>
    public readonly MvButton arrowForDiff =
        Ui.IconButton(Symbol.HomeImportOutline, MapArrow.GoHome, Tone.Amber, PlateHeight)
            .Named(nameof(arrowForDiff)).Hidden();

    /// <summary>The row to the right of the cell's plate.</summary>
    public readonly Node beside = new() { Layout = new RowLayout(Space.M) { Align = Align.Stretch } };

    readonly Label txtCoord = Ui.Strong();
    readonly Label txtMapId = Ui.Strong();
    Point shown;

    public MapBar()
    {
        this.Pinned(Anchor.Top, y: -Drop).Sized(CoordWidth, PlateHeight);
        btnCoord = Plate(Symbol.MapMarker, Theme.Gold, txtCoord, () => CoordTapped?.Invoke()).Named("btnCoord");
        var btnWorlds = Plate(Symbol.Earth, Theme.Sky, txtMapId, ButtonManager.Instance.OpenMapWin).Named("btnWorlds");
        Add(
            btnCoord.Stretched(),
            btnWorlds.Tall(PlateHeight).Pinned(Anchor.Left, Anchor.Right, x: -Space.M),
            beside.Holding(arrowForDiff).Tall(PlateHeight).Pinned(Anchor.Right, Anchor.Left, x: Space.M));
    }

    public event Action? CoordTapped;

    public void Show(Point centre)
    {
        if (centre == shown)
            return;
        shown = centre;
        txtCoord.Text = $"#{centre.map} x:{Utils.NumberToString(centre.X)} y:{Utils.NumberToString(centre.Y)}";
        txtMapId.Text = $"{centre.map}";
    }

    static MvButton Plate(Symbol symbol, Color color, Label label, Action onClick) =>
        Ui.Tappable(Ui.Plate(Ui.Icon(symbol, IconSide, color), label), onClick);
}
