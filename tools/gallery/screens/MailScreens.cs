/*
 * Sets up gallery pages of the mail window and its composer. Each page starts with Open, which
 * asks for a folder and returns once its messages are on screen. Later steps can then tap by name,
 * and those that open the composer wait for its popup before going on.
 */
using I;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The mail window on each of its folders, in selection mode and under a lost link, and the composer.</summary>
sealed class MailScreens : IAlbum
{
    /// <summary>
    /// Makes one page for each entry of Messages.tabFolders, named after the folder, so a folder
    /// added there gets its page without a change here.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        .. Messages.tabFolders.Select(folder => Page.Screen($"mail-{folder}", game => Open(game, folder))),
        Page.Screen("mail-alliance-member", StartingCity.Developed, game => Open(game, msgType.alliance)),
        Page.Screen("mail-selection", game =>
        {
            Open(game, msgType.player);
            game.Tap(game.Named("btnSelection"));
            game.Tap(game.Named("cbTick"));
            game.Wait(0.5);
        }),
        Page.Screen("mail-composer", game =>
        {
            Open(game, msgType.player);
            game.Tap(game.Named("btnComp"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.WriteMessages));
            // The tap puts the focus in the field, so that the typed name goes there.
            game.Tap(game.Named("inpTo"));
            game.Type("Someone");
            game.Wait(0.5);
        }),
        Page.Screen("mail-composer-alliance", game =>
        {
            Open(game, msgType.alliance);
            game.Tap(game.Named("allyBtn"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.WriteMessages));
            game.Wait(0.5);
        }),
    ];

    static void Open(Game game, msgType folder)
    {
        game.WaitUntilPlayable();
        Messages.RequestMessage(folder);
        // The window must be active and on the asked folder. A folder with no list or an empty one
        // passes at once, as no line will come; otherwise the wait goes on until a message's
        // detail or at least one line is shown.
        game.WaitUntil(() => Window.IsActive<Messages>(out var win) && MailStore.Current.lastType == folder
            && (MailStore.Current.Listed(folder) is not { Count: > 0 } || win.detail.IsShown || win.content.Children.Count > 0));
        game.Wait(1);
    }
}
