/*
 * Lets the player save one cell as a bookmark of a chosen type. The constructor builds the
 * controls, and Open fills them from its parameter and selects the personal tab. That selection
 * runs through SelectTab to SelectBookmark, so the visible row, the lit toggle, the pin and
 * selectedType agree before Accept sends them.
 */
namespace Tarvold.Client;

/// <summary>The cell to bookmark, its coordinates as they are shown, and a suggested description.</summary>
public readonly record struct FavoritePrm(ulong coord, string coordStr, string desc);

/// <summary>Adds a bookmark to a cell, for the player or for the whole alliance.</summary>
public sealed class AddFavorite : Popup
{
    const int PersonalTab = 0;
    const double PictureWidth = 300;
    const double ChoiceHeight = 130;
    const double IconSide = 64;

    /// <summary>
    /// Filled by Choice as the rows are built; SelectBookmark throws for a type that has no toggle
    /// here.
    /// </summary>
    readonly Dictionary<FavTypes, MvToggle> bookIcon = [];
    readonly ToggleGroup choices = new();
    readonly FavoritePin pin = new();
    readonly Label txtCoord = Ui.Heading();
    readonly InputField inpDesc = Ui.Field(Words.NameLabel).Named(nameof(inpDesc));
    readonly TabGroups tabs;
    readonly Node favorite;
    readonly Node ally;
    FavoritePrm prm;
    FavTypes selectedType;

    public AddFavorite() : base(1039, 836)
    {
        tabs = new(SelectTab, new Tab(Words.Player, Symbol.Account), new Tab(Words.Alliance, Symbol.ShieldAccount))
        {
            isCloseText = false,
            startX = Space.L,
        };
        favorite = Ui.EvenRow(
            Choice(FavTypes.Favorite, Ui.Strong(Words.Favorite)),
            Choice(FavTypes.Friend, Ui.Strong(Words.Friend)),
            Choice(FavTypes.Enemy, Ui.Strong(Words.Enemy)));
        // Takes the types above Enemy, up to and including AllEnemy, in the order of their values.
        // Battle has to be among them, since SelectTab starts this row on it.
        ally = Ui.EvenRow([.. Enum.GetValues<FavTypes>()
            .Where(type => type is > FavTypes.Enemy and <= FavTypes.AllEnemy).Select(type => Choice(type))]);
        SetContent(
            Headline(Words.AddBookmark),
            Ui.Split(
                pin.OnLand(zoom: 1).Wide(PictureWidth),
                Ui.Well(Ui.Row(Space.S, Ui.Icon(Symbol.MapMarker, 48, Theme.Gold), txtCoord), inpDesc).Growing())
                .Growing(),
            Ui.Column(0, tabs, Ui.Well(favorite, ally).Padded(Space.M)),
            Ui.Button(Words.Save, Accept));
        inpDesc.Submitted += _ => Accept();
    }

    public override void Open(popupData data)
    {
        prm = data.Param<FavoritePrm>();
        (txtCoord.Text, inpDesc.Text) = (prm.coordStr, prm.desc);
        // Without an alliance there are no tabs to click, which leaves the player on the personal
        // row selected next.
        tabs.Visible = User.me.HasAlliance;
        tabs.SelectWithEvent(PersonalTab);
    }

    MvToggle Choice(FavTypes type, params ReadOnlySpan<Node> caption)
    {
        var icon = Ui.Picture(null, IconSide);
        Utils.SetFavIcon(icon, type);
        var choice = Ui.Choice(Ui.Card(Ui.CenteredRow(Space.M, [icon, .. caption])), choices);
        choice.Clicked += () => SelectBookmark(type);
        return bookIcon[type] = choice.Named($"bookIcon{type}").Tall(ChoiceHeight);
    }

    void SelectTab(int id)
    {
        favorite.Visible = id == PersonalTab;
        ally.Visible = !favorite.Visible;
        // Moves the choice into the row now shown, so that a type from the hidden row cannot be
        // saved: tab 0 gives Favorite, tab 1 Battle.
        SelectBookmark(favorite.Visible ? FavTypes.Favorite : FavTypes.Battle);
    }

    void SelectBookmark(FavTypes type)
    {
        selectedType = type;
        // SelectTab comes here without a click, so the toggle has to be lit from code.
        bookIcon[type].IsOn = true;
        pin.Set(type);
    }

    void Accept()
    {
        // A request that returns false leaves the popup open, with the text and type still in
        // place for another try.
        if (Request.FavAdd(prm.coord, inpDesc.Text, selectedType))
            Dismiss();
    }
}
