using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>A popup beside a cell of the map: a heading, a picture with facts, and what can be done there.</summary>
public abstract class CellPopup(double width, double height) : Popup(width, height)
{
    protected const double PictureSide = 256;
    protected const double WidePicture = 340;

    const double ToolSide = 72;

    /// <summary>About that of what stands on a cell, in map units.</summary>
    const double SubjectRadius = 220;

    protected readonly Label txtName = Ui.Heading();
    protected readonly Showcase picture = new() { FixedWidth = PictureSide, MinSize = new(0, PictureSide) };

    readonly Label txtCoord = Ui.Small().Colored(Theme.Sky);
    readonly Label txtLevel = Ui.Text(Typeface.Strong with { Color = Theme.DarkText });
    readonly Image level = new Image(Tone.Diamond.Disc).Sized(ToolSide + Space.S);
    readonly CalloutArrow arrow = new();

    ulong shownCoord;
    string title = "";

    /// <summary>The text, or the key of one, that goes into a chat with the cell.</summary>
    protected string shareStr = "";

    /// <summary>
    /// Opens such a popup, which leaves the map bright and is closed by a press on it. Without the map nothing could
    /// close it, so an answer that comes after the player has left is dropped.
    /// </summary>
    public static void Show(PopupNames name, object subject) => Loom.Run(() =>
    {
        if (Map.IsOpen)
            PopupPrefab.Open(name, subject, showClose: false, showBlack: false);
    });

    /// <summary>A button of the row at the foot: a symbol above a word.</summary>
    protected static FaceButton Order(string key, Symbol symbol, Action onClick, Tone? tone = null)
    {
        var button = Ui.SmallButton(key, onClick, tone);
        button.Add(Ui.Icon(symbol, 48)).PlaceBelow(button.Label);
        button.Label.Style = button.Label.Style with { Size = 28 };
        button.MinSize = new(0, 116);
        return button.Padded(new(Space.S, Space.S, Space.S, Space.S + Skin.Lip));
    }

    /// <summary>Centres the map on an alliance's base, which takes the popup away.</summary>
    protected static void GoToBase(ulong coord) =>
        Window.Open<Map>(map => map.Open(coord, Map.UsualScale, force: false));

    /// <summary>Lets the player choose the troops for a march.</summary>
    protected static void SetUpMarch(GroupStatus mission, long targetGid = SoldierGroup.None)
    {
        SoldierSelect.Begin(mission, targetGid);
        CloseTop();
    }

    protected virtual void Share() => SelectChat.ShareCell(shownCoord, shareStr);

    protected virtual void Bookmark() =>
        PopupPrefab.Open(PopupNames.AddFavorite, new FavoritePrm(shownCoord, txtCoord.Text, title));

    /// <summary>Puts the heading on top, the facts beside the picture, and the rest below them.</summary>
    protected void Arrange(bool offersBookmark, Node facts, params ReadOnlySpan<Node> foot)
    {
        var heading = Ui.Row(
            level.Holding(txtLevel.At(0, 2)),
            Ui.Column(0, txtName, Ui.Row(Space.S / 2, Ui.Icon(Symbol.MapMarker, 32, Theme.Sky), txtCoord)).Growing(),
            Tool(Symbol.StarPlus, Words.Bookmarks, Bookmark).Named(nameof(Bookmark))
                .With(tool => tool.Visible = offersBookmark),
            Tool(Symbol.ShareVariant, Words.Share, Share).Named(nameof(Share)));
        Layout = new ColumnLayout(Space.M) { Padding = Space.L };
        Add(new Image(Skin.PanelShadow).Stretched(-Skin.ShadowReach), arrow);
        Add([heading, Ui.Split(picture, facts.Growing()).Growing(), .. foot]);
    }

    /// <param name="name">Shown as it stands, since a player may have written it.</param>
    /// <param name="subjectLevel">Null for a thing that has no level.</param>
    protected void SetHeading(string name, int? subjectLevel = null)
    {
        txtName.Text = Markup.Escape(title = name);
        (level.Visible, txtLevel.Text) = (subjectLevel is not null, $"{subjectLevel}");
    }

    /// <summary>Adds an alliance's tag to the heading.</summary>
    protected void AddTag(string tag)
    {
        title += $"  [{tag}]";
        txtName.Text += $"  {Utils.ColoredTag(tag)}";
    }

    protected void SetPicture(Sprite? subject, Color? owner = null) =>
        (picture.Subject.Sprite, picture.Subject.Owner) = (subject, owner ?? Color.White);

    /// <summary>
    /// Names the cell and puts the frame next to it, where it leaves the player's own city in sight, with its shield, if
    /// it can. Its size counts, so fill the popup first.
    /// </summary>
    /// <param name="spot">Where on the map the arrow points, if not at the cell's middle.</param>
    protected void StandBeside(ulong coord, PopupFrame frame, Vec2? spot = null)
    {
        var cell = new Point(shownCoord = coord);
        txtCoord.Text = $"{cell.X}, {cell.Y}";
        var (plane, radius) = (Map.Instance.parentMe, SubjectRadius * Map.Instance.trScale);
        var home = new Point(City.me.coord);
        Vec2? clearOf = home.map == City.me.map && home.Packed != coord ? Map.PositionOf(home) : null;
        var shield = Map.coordToHexa.GetValueOrDefault(home.Packed)?.ShieldArea;
        frame.Position =
            Utils.CalculatePos(spot ?? Map.PositionOf(cell), arrow, plane, frame.Size, radius, clearOf, shield);
    }

    static MvButton Tool(Symbol symbol, string key, Action onClick) =>
        Ui.IconButton(symbol, onClick, Tone.Navy, ToolSide).Tipped(key);
}
