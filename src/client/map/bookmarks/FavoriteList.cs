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

    readonly ObjectPooling<FavoriteP> pool;
    readonly TabGroups tabs;
    readonly ScrollView list;
    readonly Node favParent;
    readonly Node empty = Ui.Empty(symbol: Symbol.StarOffOutline);
    readonly FavoritePin pin = new();
    readonly Label txtCount = Ui.Heading();
    readonly Image countPlate;
    _FavList fav = new();

    public FavoriteList()
    {
        pool = new(() => new FavoriteP(Remove));
        minHeight = Tallest;
        countPlate = Ui.Plate(txtCount).Pinned(Anchor.Top, y: -Space.L);
        list = Ui.List(out favParent);
        SetContent(Words.Bookmarks, Ui.Split(
            pin.OnLand(zoom: 2).Wide(PictureWidth).Holding(countPlate),
            Ui.Well(list, empty).Padded(Space.M).Growing()));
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

    void SelectTabs(int id)
    {
        Fill(id);
        list.ScrollToStart();
    }

    void Fill(int tab)
    {
        fv[] listed = tab switch
        {
            AllTab => [.. fav.u, .. fav.a],
            AllianceTab => fav.a,
            _ => [.. fav.u.Where(bookmark => (FavTypes)bookmark.t == tabTypes[tab])],
        };
        pool.Refill(favParent, listed, (line, bookmark) => line.Set(bookmark));
        list.Visible = listed.Length > 0;
        empty.Visible = !list.Visible;
        countPlate.Visible = list.Visible && tab != AllTab;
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
