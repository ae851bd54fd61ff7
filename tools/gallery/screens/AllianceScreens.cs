using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The alliance's menu, another alliance's page and the page of a player in none.</summary>
sealed class AllianceScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("alliance-menu", StartingCity.Developed, game =>
        {
            NotifCounts.SetNotif(NotifTypes.AllyHelp, 3);
            NotifCounts.SetNotif(NotifTypes.AllyZoneResourceCollect, 1);
            NotifCounts.SetNotif(NotifTypes.AllyApply, 2);
            OpenPage<MenuAlly>(game);
        }),
        Page.Screen("alliance-menu-members-text", StartingCity.Developed, game =>
        {
            OpenPage<MenuAlly>(game);
            game.Tap("Members Only");
            game.Tap(game.Named(Words.Translate));
            game.Wait(0.5);
        }),
        Page.Screen("alliance-menu-mining", game => game.Push(new _All
        {
            n = "Iron Wolves", t = "IWF", k = "Greyfang", u = 38, c = 40, r = "12", a = 21, i = I.Boolean.True,
        })),
        Page.Screen("alliance-foreign", StartingCity.Developed, game =>
        {
            Request.AllyFunc(allFuncs.getpage, aid: Banner.Rivals[0].Id);
            game.WaitUntil(() => Window.IsActive<MenuAlly>());
        }),
        Page.Screen("alliance-none", game => OpenPage<NotFoundAlly>(game)),
        Page.Screen("alliance-none-no-gift", game =>
            game.Push(new _AllNotFound { c = new() { o = 53, c = 1 }, r = I.Boolean.True })),
    ];

    static void OpenPage<T>(Game game) where T : Window
    {
        ButtonManager.Instance.MenuAlly();
        game.WaitUntil(() => Window.IsActive<T>());
    }
}
