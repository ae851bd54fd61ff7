/*
 * Walks through the support window as a player would, from the topics to a sent ticket and its
 * reply. Open is the common entry, and OpenForm goes on from it through a topic and a question to
 * the form. Each tap on a text follows a wait until that text shows, because the content changes
 * after the tap before it. The texts must match what the window displays, or the waits do not end
 * as meant.
 */
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The support centre on its topics, a question answered, a form, a ticket and the change log.</summary>
sealed class SupportScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("support-topics", StartingCity.Developed, game => Open(game)),
        Page.Screen("support-answer", game =>
        {
            Open(game);
            game.Tap("Account");
            game.WaitUntil(() => game.Shows("How do I change my name?"));
            game.Wait(0.5);
            game.Tap("How do I change my name?");
            // The tapped question was already on show, so waiting for it would end at once.
            // Another question's text marks that the next content has come.
            game.WaitUntil(() => game.Shows("How do I protect my base?"));
            game.Wait(0.5);
        }),
        Page.Screen("support-long-answer", game =>
        {
            Open(game);
            game.Tap("Report a Problem");
            game.WaitUntil(() => game.Shows("Something is not working."));
            game.Wait(0.5);
            game.Tap("Something is not working.");
            game.WaitUntil(() => game.Shows("Contact Support"));
            game.Wait(0.5);
        }),
        Page.Screen("support-form", game =>
        {
            OpenForm(game);
            ScrollBody(game);
            // Nothing has been typed or chosen here, so the page shows how the form takes an empty
            // sending.
            game.Tap(game.Named(nameof(MSupForm.SendForm)));
            game.Wait(0.5);
        }),
        Page.Screen("support-ticket", game =>
        {
            OpenForm(game);
            // The typing names no field, so the tap on the field with several lines has to come
            // first.
            game.Tap(game.Shown<InputField>(field => field.MultiLine));
            game.Type("The map stops moving after a battle.");
            // The choice and the send button are used only after the end of the form is in view.
            ScrollBody(game);
            game.Tap("It happens every time");
            game.Tap(game.Named(nameof(MSupForm.SendForm)));
            game.WaitUntil(() => Window.GetWin<Support>().controlPanel.IsShown);
            // The ticket needs time before it is looked up: the ShowReply control tapped below
            // must be there once the tickets are open.
            game.Wait(10);
            game.Tap("Tickets");
            game.Wait(1);
            game.Tap(game.Named(nameof(Support.ShowReply)));
            game.Wait(0.5);
        }),
        Page.Screen("support-change-log", StartingCity.Developed, game =>
        {
            Open(game);
            game.Tap(game.Named(nameof(Support.ChangeLogs)));
            game.WaitUntil(() => Window.GetWin<Support>().changeLogs.IsShown);
            game.Wait(0.5);
        }),
    ];

    static void Open(Game game)
    {
        game.WaitUntilPlayable();
        RequestChat.Support(0);
        // An active window is not enough, as its btnWin part must show as well before the pages
        // tap anything in it.
        game.WaitUntil(() => Window.IsActive<Support>(out var support) && support.btnWin.IsShown);
        game.Wait(1);
    }

    static void OpenForm(Game game)
    {
        Open(game);
        game.Tap("Report a Problem");
        game.WaitUntil(() => game.Shows("Something is not working."));
        game.Wait(0.5);
        game.Tap("Something is not working.");
        game.WaitUntil(() => game.Shows("Contact Support"));
        game.Wait(0.5);
        game.Tap("Contact Support");
        // The contact button's text was visible before the tap, so the window's own isForm flag
        // tells that the form has opened.
        game.WaitUntil(() => Window.GetWin<Support>().isForm);
        game.Wait(1);
    }

    /// <summary>Brings the end of the ticket's body into view.</summary>
    static void ScrollBody(Game game)
    {
        // Picks the scroll view by its content, the window's vGroup, so that another scroll view
        // on the screen is not moved by mistake.
        game.Shown<ScrollView>(view => view.Content == Window.GetWin<Support>().vGroup).ScrollToEnd();
        game.Wait(0.5);
    }
}
