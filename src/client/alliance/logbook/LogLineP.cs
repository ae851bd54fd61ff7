namespace Tarvold.Client;

/// <summary>One entry of the alliance's logbook: who, what and when, the credits, and a way to its place.</summary>
public sealed class LogLineP : Image
{
    const double AvatarSide = 96;
    const double PlaceWidth = 320;

    public readonly Avatar avatar = new(AvatarSide);
    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtDesc = Ui.Body().Wrapping();
    public readonly Label txtDate = Ui.Small().Colored(Theme.CaptionText);
    public readonly Label txtPrice = Ui.Strong().Colored(Theme.Gold);
    public readonly Image priceIco = Ui.Picture(SpriteManager.ResourceIcon(Resource.velk), 44);
    public readonly Label txtCoord = Ui.Small().Colored(Theme.Sky);

    /// <summary>Leads to the entry's place on the map.</summary>
    public readonly MvButton btnCoord;

    public LogLineP() : base(Skin.Card)
    {
        Layout = new RowLayout(Space.M) { Padding = Space.M };
        btnCoord = Ui.Tappable(Ui.Row(Space.S, Ui.Icon(Symbol.MapMarker, 40, Theme.Sky), txtCoord), GoToCoord)
            .Named(nameof(GoToCoord));
        Add(avatar,
            Ui.Column(Space.S, Ui.Row(txtName.Growing(), txtDate), txtDesc).Growing(),
            Ui.Column(Space.S, Ui.Row(Space.S, priceIco, txtPrice), btnCoord).Wide(PlaceWidth));
    }

    /// <summary>The entry's cell.</summary>
    public Point coord { get; private set; }

    /// <param name="time">Ticks of universal time.</param>
    public void Set(string name, string text, long time, int credits, ulong cell, int avatarNumber, long uid)
    {
        txtName.Text = name;
        txtDesc.Text = Lang.TryAll(text);
        txtDate.Text = Date(time);
        txtPrice.Text = Utils.NumberToString(credits);
        priceIco.Visible = credits != 0;
        coord = new Point(cell);
        txtCoord.Text = Place(coord);
        avatar.Show(avatarNumber, uid);
    }

    public void GoToCoord() => Utils.GoToCoord(coord);

    /// <summary>"#2 x:12 y:34" for map 2.</summary>
    public static string Place(Point cell) => $"#{cell.map} x:{cell.X} y:{cell.Y}";

    /// <summary>The entry's time on the device's clocks.</summary>
    public static string Date(long ticks) => Utils.DateText(Utils.LocalTime(ticks), "G");
}
