/*
 * Shows the alliance search, a received invitation, and the lists of invitations, applications and
 * players to invite. Filled lists come from the client's own calls answered by the sandbox, after
 * which the page waits for the window or popup. Empty lists and the invitations are pushed as
 * messages, since their content is fixed here. A short wait ends each page so that the opened
 * window can settle.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>Finding an alliance and the invitations received; the applications and the invitations sent.</summary>
sealed class AllianceSearchScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("alliance-search", game =>
        {
            ButtonManager.Instance.SearchAlly();
            // Being open is not enough: the wait also needs the full part shown, and the window is
            // looked up again on every check.
            game.WaitUntil(() => game.Shown<SearchAlly>().full.IsShown);
            game.Wait(0.5);
        }),
        Page.Screen("alliance-search-applied", game =>
        {
            ButtonManager.Instance.SearchAlly();
            var search = game.Shown<SearchAlly>();
            // Waits until a result is selected as well as for the button, because -1 means that
            // none is selected and the application would have no target.
            game.WaitUntil(() => search.btnApply.IsShown && search.selectedUid != -1);
            game.Wait(0.4);
            game.Tap(search.btnApply);
            // The cancel button appearing is the sign that the application went through; the same
            // window object is kept throughout, so it must stay open.
            game.WaitUntil(() => search.btnCancel.IsShown);
            game.Wait(0.5);
        }),
        Page.Screen("alliance-search-member", StartingCity.Developed, game =>
        {
            ButtonManager.Instance.SearchAlly();
            game.WaitUntil(() => game.Shown<SearchAlly>().full.IsShown);
            game.Wait(0.5);
        }),
        Page.Screen("alliance-search-none", game =>
        {
            // No field is set, so the client gets a result without any alliances in it.
            game.Push(new _AllSearch());
            game.Wait(0.3);
        }),
        Page.Screen("alliance-invitation", game =>
        {
            game.Push(new _AllSendInvite
            {
                a = 11, n = "Iron Pact", t = "IRN", l = "Marlowe", v = 4, u = 500, f = "4|0|1|6",
            });
            game.Wait(0.5);
        }),
        Page.Screen("alliance-invitations", game =>
        {
            // Six parallel lists of three, matched by index: the first alliance is Iron Pact with
            // 28 in u, 4_250_000 in p, id 11 and English.
            game.Push(new _AllInviteList
            {
                n = ["Iron Pact", "Ashen Legion", "Tidewatch"],
                u = [28, 12, 40],
                p = [4_250_000, 980_000, 12_400_000],
                a = [11, 12, 13],
                f = ["4|0|1|6", "2|5|3|1", "7|9|0|3"],
                l = [Languages.en, Languages.de, Languages.es],
            });
            // Must follow the list, because it carries the details for one of its entries: i is
            // 11, the first id in a.
            game.Push(new _AllSearchDetails
            {
                i = 11, a = 4, u = 500, n = "Marlowe", t = "We take anyone who logs in daily. Rallies every evening.",
            });
            game.Wait(0.5);
        }),
        Page.Screen("alliance-invitations-none", game =>
        {
            // Only a is given, as an empty list; the other lists are left unset.
            game.Push(new _AllInviteList { a = [] });
            game.Wait(0.3);
        }),
        Page.Screen("alliance-applications", StartingCity.Developed, game =>
        {
            // An aid of -1 is passed where no particular alliance is named, unlike a visit to a
            // rival, which passes its id.
            Request.AllyFunc(allFuncs.applications, aid: -1);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.ApplicationAlly));
            game.Wait(0.5);
        }),
        Page.Screen("alliance-applications-none", StartingCity.Developed, game =>
        {
            game.Push(new _AllApplications());
            game.Wait(0.3);
        }),
        Page.Screen("alliance-invite-players", StartingCity.Developed, game =>
        {
            Request.GetInviteAlly("");
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.InviteAlly));
            game.Wait(0.5);
        }),
        Page.Screen("alliance-invite-players-none", StartingCity.Developed, game =>
        {
            game.Push(new _AllInvite());
            game.Wait(0.3);
        }),
    ];
}
