/*
 * Brings up the founding form, its emblem and language choices, and the leaders' management and
 * settings popups. OpenFounding and OpenMenu both press the same alliance button; the first
 * expects a player without an alliance, the second one who has an alliance, which is why its pages
 * start from the developed city. Each page then continues from the window its helper left open.
 * Most popups are recognised by waiting on PopupPrefab.IsActive.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>Founding an alliance with its emblem and language, and the leaders' management and settings.</summary>
sealed class AllianceFoundingScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("alliance-found", game => OpenFounding(game)),
        Page.Screen("alliance-found-missing", game =>
        {
            OpenFounding(game);
            // The same name was tapped inside OpenFounding on the window before; by now it finds
            // the form's button, pressed here with nothing filled in.
            game.Tap(game.Named("btnCreate"));
        }),
        Page.Screen("alliance-found-emblem", game =>
        {
            OpenFounding(game);
            game.Tap(game.Named("btnBrowse"));
            game.Wait(0.5);
        }),
        Page.Screen("alliance-language", game =>
        {
            OpenFounding(game);
            game.Tap(game.Named("btnLanguage"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.AllyLanguage));
        }),
        Page.Screen("alliance-manage", StartingCity.Developed, game =>
        {
            // The count is set before the menu is opened, so it is already there when the menu and
            // the management popup are built.
            NotifCounts.SetNotif(NotifTypes.AllyApply, 2);
            OpenMenu(game);
            game.Tap(game.Named("btnManage"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.ManageAlly));
        }),
        Page.Screen("alliance-settings", StartingCity.Developed, game =>
        {
            OpenMenu(game);
            game.Tap(game.Named("btnManage"));
            game.Tap(game.Named("btnSettings"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SettingsAlly));
        }),
        Page.Screen("alliance-settings-sparse", StartingCity.Developed, game =>
        {
            OpenMenu(game);
            // The pushed message opens the settings without going through the management popup,
            // and lets the page choose their content: only two names in o, and Arabic as the
            // language.
            game.Push(new _AllManage { o = ["Chief", "Aide"], l = Languages.ar, a = I.Boolean.False });
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SettingsAlly));
        }),
    ];

    /// <summary>
    /// Waits for each window before going on, because btnCreate exists under that name on both: a
    /// tap sent too early would not reach the form. The last 0.8 seconds let the form settle before
    /// the caller taps it.
    /// </summary>
    static void OpenFounding(Game game)
    {
        ButtonManager.Instance.MenuAlly();
        game.WaitUntil(() => Window.IsActive<NotFoundAlly>());
        game.Tap(game.Named("btnCreate"));
        game.WaitUntil(() => Window.IsActive<MakeAlly>());
        game.Wait(0.8);
    }

    static void OpenMenu(Game game)
    {
        ButtonManager.Instance.MenuAlly();
        game.WaitUntil(() => Window.IsActive<MenuAlly>());
    }
}
