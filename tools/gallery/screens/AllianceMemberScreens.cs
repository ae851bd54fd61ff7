/*
 * Shows the alliance's member list, the settings of one member, the statistics and rankings, and
 * the logbook. Pages with a developed city send the client's own request and wait for the window
 * that the sandbox's answer opens. The others push a hand-made message, which gives them data the
 * sandbox would not be asked for. Helpers builds such a message with the player in it, so that the
 * same list can be seen from a lower position.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The alliance's members and their settings, its statistics and rankings, and its logbook.</summary>
sealed class AllianceMemberScreens : IAlbum
{
    /// <summary>
    /// In the pushed messages the lists are parallel and matched by index. alliance-members-unseen
    /// is uneven on purpose of its data: m and b have three entries while k, c, l, u and v have
    /// two, so Nobody has a name and a b of 1 but no further details. In
    /// alliance-ranking-without-me the ids run from 500 to 503, with r starting at 3.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("alliance-members", StartingCity.Developed, game =>
        {
            Request.AllyFunc(allFuncs.members, aid: -1);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemberAlly));
            // The tap needs the popup, which is why the wait comes first; the heading is found by
            // its text and not by a node name.
            game.Tap("Title 1");
        }),
        Page.Screen("alliance-member-settings", StartingCity.Developed, game =>
        {
            Request.AllyFunc(allFuncs.members, aid: -1);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemberAlly));
            // The node is named after the AllyMemberLine.Settings member, so nameof keeps this
            // lookup in step with a rename.
            game.Tap(game.Named(nameof(AllyMemberLine.Settings)));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemAllSet));
        }),
        Page.Screen("alliance-member-settings-helper", StartingCity.Developed, game =>
        {
            // Puts the player second of three, with 4 in b between Greyfang's 5 and Marlowe's 3.
            // The name and id come from User.me.uf, falling back to an empty name and 0 when it is
            // null.
            game.Push(Helpers());
            game.Tap("Title 3");
            game.Tap(game.Named(nameof(AllyMemberLine.Settings)));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemAllSet));
        }),
        Page.Screen("alliance-members-unseen", game => game.Push(new NullPro._AllMembers
        {
            m = ["Greyfang", "Marlowe", "Nobody"],
            b = [5, 2, 1],
            o = ["", "Rookie"],
            k = [2_400_000, 830_000],
            c = [100_120_034, 100_130_040],
            l = [0, 1],
            u = [500, 501],
            v = [3, 4],
        })),
        Page.Screen("alliance-stats", StartingCity.Developed, game =>
        {
            Request.AllMemberStats();
            game.WaitUntil(() => Window.IsActive<AllyStats>());
        }),
        Page.Screen("alliance-ranking", StartingCity.Developed, game =>
        {
            // The details are asked for by number, here 0, without opening the statistics window
            // first.
            Request.AllMemberStatsDetails(0);
            game.WaitUntil(() => Window.IsActive<AllyStatDetails>());
        }),
        Page.Screen("alliance-ranking-without-me", game => game.Push(new _AllMemberStatsDetails
        {
            t = 777,
            n = ["Greyfang", "Marlowe", "Ysolde", "Tarn"],
            r = [3, 4, 5, 6],
            v = [9_100, 4_400, 3_000, 120],
            u = [500, 501, 502, 503],
        })),
        Page.Screen("alliance-logbook", StartingCity.Developed, game =>
        {
            Request.AllyFunc(allFuncs.logbook, aid: -1);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.LogsAlly));
        }),
        Page.Screen("alliance-logbook-empty", game => game.Push(new _AllLogbook { c = 0 })),
    ];

    /// <summary>The alliance as one of its helpers sees it.</summary>
    static NullPro._AllMembers Helpers() => new()
    {
        m = ["Greyfang", User.me.uf?.n ?? "", "Marlowe"],
        b = [5, 4, 3],
        o = ["Chief", "Aide", "Elite", "Guard", "Rookie"],
        k = [2_400_000, 900_000, 830_000],
        c = [100_120_034, 100_130_040, 100_140_050],
        l = [1, 1, 0],
        u = [500, User.me.uf?.u ?? 0, 501],
        v = [3, 4, 5],
        s = [0, 0, 3],
    };
}
