/*
 * Builds the gallery pages of player profiles and of the rankings. The own profile and the first
 * rankings are opened through the menu, the later and alliance rankings through requests with a
 * page number and a kind of statistic. Each of those pages waits for its window to become active
 * before it ends or goes on. The last page pushes made-up rankings instead, so its rows don't
 * depend on the sandbox's world.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;
using Profile = Tarvold.Client.Profile;

namespace Tarvold.Gallery;

/// <summary>A player's profile and statistics, the own and another's, and the rankings of players and alliances.</summary>
sealed class ProfileScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("profile", StartingCity.Developed, game =>
        {
            Menu.Profile();
            game.WaitUntil(() => Window.IsActive<Profile>());
        }),
        Page.Screen("profile-statistics", StartingCity.Developed, game =>
        {
            Menu.Profile();
            game.WaitUntil(() => Window.IsActive<Profile>());
            game.Tap("Statistics");
            // An active window isn't enough, as the figures are filled in after the tap. The wait
            // lasts until the statistics pool has created at least one row.
            game.WaitUntil(() => Window.IsActive<Profile>(out var shown) && shown.statistic.pool.TotalCount > 0);
        }),
        Page.Screen("profile-other", StartingCity.Developed, game =>
        {
            // The name tapped below must be on the page of the rankings that is asked for here. If
            // the ranking order changes, this number has to change with it.
            Request.GetStatData(2, statType.total);
            game.WaitUntil(() => Window.IsActive<Statistic>());
            game.Tap("Redclaw");
            game.WaitUntil(() => Window.IsActive<Profile>());
        }),
        Page.Screen("profile-young", StartingCity.Young, game =>
        {
            Menu.Profile();
            game.WaitUntil(() => Window.IsActive<Profile>());
        }),
        Page.Screen("rankings", StartingCity.Developed, game =>
        {
            Menu.Statistic();
            game.WaitUntil(() => Window.IsActive<Statistic>());
        }),
        Page.Screen("rankings-later-page", StartingCity.Developed, game =>
        {
            // The first argument is the page and the second the figure ranked by, so this gives a
            // page of the soldier ranking other than the one the menu opens.
            Request.GetStatData(4, statType.soldier);
            game.WaitUntil(() => Window.IsActive<Statistic>());
        }),
        Page.Screen("rankings-alliances", StartingCity.Developed, game =>
        {
            Request.GetStatAllyData(0, statType.total);
            game.WaitUntil(() => Window.IsActive<Statistic>());
        }),
        Page.Screen("rankings-alliances-later-page", StartingCity.Developed, game =>
        {
            // Asks for a later page by buildings, while the page above starts at 0 with the total.
            Request.GetStatAllyData(6, statType.build);
            game.WaitUntil(() => Window.IsActive<Statistic>());
        }),
        Page.Screen("rankings-one-page", game => game.Push(new _Stats
        {
            g = 1,
            u = [101, 102, 103, 104],
            e = ["Greyfang", "&npc& 7", "Marlowe", "Ysolde"],
            a = [7, -1, 7, 12],
            n = "7;NWD#12;ASH",
            p = [2_400_000, 1_830_000, 900_000, 12_000],
            v = [3, 5, 8, 11],
        })),
    ];
}
