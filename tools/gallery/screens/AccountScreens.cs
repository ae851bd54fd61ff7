/*
 * Drives the game to the settings tabs, the consent prompt, the account deletion window and the
 * character and server windows, one named page for each. A page pairs a name with a delegate that
 * gets a Game, and pages that need another start pass a GameStart as well. The delegates either
 * act as a player would, opening a window and tapping in it, or push a server message straight to
 * the client. Windows are awaited through Shown before their parts are tapped.
 */
using I;
using QuorinUProtocols;
using Tarvold.Client;
using Tarvold.Protocol;

namespace Tarvold.Gallery;

/// <summary>The settings, the terms, the account's deletion and its characters on the servers.</summary>
sealed class AccountScreens : IAlbum
{
    /// <summary>
    /// Comes to 518400 + 18000 + 1020 = 537420 seconds, so days, hours and minutes are all non-zero
    /// in the countdown.
    /// </summary>
    const int SixDays = 6 * 24 * 3600 + 5 * 3600 + 17 * 60;

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("account-settings-general", game => OpenSettings(game, tab: 0)),
        Page.Screen("account-settings-notifications", game => OpenSettings(game, tab: 1)),
        Page.Screen("account-settings-sound", game =>
        {
            OpenSettings(game, tab: 2);
            // The tap goes through the button's own handler; the slider is then set to 0 outright,
            // so the still doesn't depend on how far one tap moves it.
            game.Tap(game.Named("btnEnvMinus"));
            Window.GetWin<Settings>().slEnvSound.Value = 0;
        }),
        Page.Screen("account-settings-account", game => OpenSettings(game, tab: 3)),
        Page.Screen("account-settings-language", game =>
        {
            OpenSettings(game, tab: 0);
            game.Tap(game.Named("btnLanguage"));
        }),
        Page.Screen("account-consent", new GameStart { AsksConsent = true, Unstarted = true }, game =>
        {
            // Unstarted leaves the launch to this page, which must therefore launch before it can
            // wait for the loaded game and the consent prompt.
            game.Launch();
            game.WaitForRealWork(() => GameManager.IsLoaded && Window.IsActive<PrivacyAsk>());
        }),
        Page.Screen("account-delete", game =>
        {
            Settings.RemoveAcc();
            game.Shown<DeleteAcc>();
        }),
        Page.Screen("account-delete-rescue", game =>
        {
            game.Push(new _AccountDeletePage { t = I.Boolean.True, r = SixDays }, ServerNames.Quorin);
            game.Shown<DeleteAcc>();
        }),
        Page.Screen("account-characters", game =>
        {
            Settings.ManageAcc();
            game.Shown<ManageChar>();
        }),
        Page.Screen("account-characters-folded", game =>
        {
            Settings.ManageAcc();
            game.Tap(game.Shown<ManageChar>().normalH.Children[0]);
            game.Tap(game.Shown<ManageChar>().specialH.Children[0]);
        }),
        Page.Screen("account-characters-change", game =>
        {
            Settings.ManageAcc();
            game.Shown<ManageChar>();
            game.Tap(game.Named($"char-{Sandbox.AccountDesk.SecondServer}"));
            game.Shown<ChangeChar>();
        }),
        Page.Screen("account-servers", game =>
        {
            ManageChar.NewChar();
            game.Shown<CreateChar>();
        }),
        Page.Screen("account-servers-many", game =>
        {
            ManageChar.NewChar();
            game.Shown<CreateChar>();
            // Pushed after the window is shown, so this list takes the place of what the window
            // opened with. Both s and c hold twelve entries, ids 1 to 12 against twelve zeros;
            // keep their lengths equal.
            game.Push(new QuorinUProtocols._ServerList { t = int.MaxValue, s = [.. Enumerable.Range(1, 12)], c = new int[12] },
                ServerNames.Quorin);
            game.Wait(seconds: 0.5);
        }),
        Page.Screen("account-servers-confirm", game =>
        {
            ManageChar.NewChar();
            game.Shown<CreateChar>();
            game.Wait(seconds: 0.4);
            game.Tap(game.Named("page-2"));
            // The server is looked up by name after the tap on page-2, so the order of the two
            // taps matters.
            game.Tap(game.Named("server-10"));
            game.Shown<YesNoQuestion>();
        }),
    ];

    /// <summary>
    /// The tab is an index into the window's own tabs, and callers here pass 0 to 3. Reordering
    /// those tabs would silently change which page each name shows.
    /// </summary>
    static void OpenSettings(Game game, int tab)
    {
        Menu.Settings();
        game.Tap(game.Shown<Settings>().tabs.tabs[tab]);
    }
}
