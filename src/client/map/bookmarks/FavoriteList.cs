using Protocols;

namespace Tarvold.Client;

/// <summary>Lists the player's bookmarks and the alliance's, all together or by type.</summary>
public sealed class FavoriteList : Window
{
    const int AllTab = 0;
    const int AllianceTab = 4;
    const double PictureWidth = 520;

    /// <summary>The type that stands for each tab.</summary>
    static readonly FavTypes[] tabTypes =
        [FavTypes.Favorite, FavTypes.Favorite, FavTypes.Friend, FavTypes.Enemy, FavTypes.Ally];

    readonly InfiniteScroll<FavoriteP> list;
    readonly TabGroups tabs;
    readonly Node empty = Ui.Empty(symbol: Symbol.StarOffOutline);
    readonly FavoritePin pin = new();
    readonly Label txtCount = Ui.Heading();
    readonly Image countPlate;
    _FavList fav = new();

    /// <summary>The bookmarks of the tab on show; the list builds lines only for those in view.</summary>
    fv[] listed = [];

    public FavoriteList()
    {
        minHeight = Tallest;
        countPlate = Ui.Plate(txtCount).Pinned(Anchor.Top, y: -Space.L);
        var lineHeight = new FavoriteP(Remove).PreferredSize.Y;
        list = new(() => new FavoriteP(Remove), _ => lineHeight, (index, line) => line.Set(listed[index]))
        {
            TopPadding = 0,
            BottomPadding = 0,
            ItemSpacing = Space.M,
        };
        SetContent(Words.Bookmarks, Ui.Split(
            pin.OnLand(zoom: 2).Wide(PictureWidth).Holding(countPlate),
            Ui.Well(list.View, empty).Padded(Space.M).Growing()));
        SetTabs(tabs = new TabGroups(SelectTabs,
            new Tab(Words.All, Symbol.FormatListBulleted),
            new Tab(Words.Favorite, Symbol.Star),
            new Tab(Words.Friend, Symbol.AccountHeart),
            new Tab(Words.Enemy, Symbol.Skull),
            new Tab(Words.Alliance, Symbol.ShieldAccount))
        { isCloseText = false });
    }

    public void Open(_FavList msg)
    {
        fav = msg;
        tabs.tabs[AllianceTab].Visible = User.me.HasAlliance;
        tabs.SelectWithEvent(AllTab);
    }

    /// <summary>The bookmarks that the list shows, in its order.</summary>
    public IReadOnlyList<fv> Listed => listed;

    /// <summary>The lines that hold a bookmark now, in no order.</summary>
    public IEnumerable<FavoriteP> Lines => list.Lines.Select(line => line.Line);

    public ScrollView View => list.View;

    void SelectTabs(int id) => Fill(id, fromTop: true);

    void Fill(int tab, bool fromTop = false)
    {
        listed = tab switch
        {
            AllTab => [.. fav.u, .. fav.a],
            AllianceTab => fav.a,
            _ => [.. fav.u.Where(bookmark => (FavTypes)bookmark.t == tabTypes[tab])],
        };
        if (fromTop)
            list.InitData(listed.Length);
        else
            list.ApplyDataTo(listed.Length, Direction.Bottom);
        list.View.Visible = listed.Length > 0;
        empty.Visible = !list.View.Visible;
        countPlate.Visible = list.View.Visible && tab != AllTab;
        txtCount.Text = $"{listed.Length}/{(tab == AllianceTab ? fav.l : fav.c)}";
        pin.Set(tabTypes[tab]);
    }

    /// <summary>Goes by the record itself, since two bookmarks may share a cell.</summary>
    void Remove(fv bookmark)
    {
        fav.u = [.. fav.u.Where(other => other != bookmark)];
        fav.a = [.. fav.a.Where(other => other != bookmark)];
        Fill(tabs.lastIndex);
    }
}
