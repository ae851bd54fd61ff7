/*
 * Plays the profile window and the rankings, checking for each tap the request sent and what the
 * window then shows. The player's own profile opens from the menu, another player's from a name in
 * the rankings, and the two differ in their buttons and in where their tabs start. Expected
 * messages are built from ids read out of the running game, so they hold for whichever players it
 * contains. OpenRankings and PageNumbers serve the journeys that go through the Statistic window.
 */
using Protocols;
using Tarvold.Art;
using Tarvold.Protocol;
using Profile = Tarvold.Client.Profile;

namespace Tarvold.Journeys;

public sealed class ProfileJourneys
{
    [Fact]
    public void The_own_profile_shows_the_city_and_alliance_switches_to_statistics_at_once_and_leads_on() => Game.Play(
        StartingCity.Developed, game =>
        {
            var me = User.me.uf!;
            var menu = game.OpenMenu();
            // The button is looked for inside the menu only, so one of the same name elsewhere is
            // not taken.
            game.Tap(game.Shown<MvButton>(button => button.Name == "btnProfile" && button.IsWithin(menu)));
            game.AssertSent($$"""2026~>{"u":{{me.u}}}<~""");
            game.WaitUntil(() => Window.IsActive<Profile>());
            var profile = game.Shown<Profile>();

            game.AssertShows(me.n);
            game.AssertShows("Level 16");
            // The picture of the town follows from the level: both the text above and this stage
            // come from level 16.
            Assert.Same(TownArt.Of(SpriteManager.TownStage(16)), profile.town.Subject.Sprite);
            Assert.False(profile.companion.IsEmpty);
            Assert.Contains("<color=#F9A600>[NWD]</color>", profile.profil.txtAlly.Text);
            // Only the form is checked, such as "120 / 500", not the figures.
            Assert.Matches(@"^\d+ / \d+$", profile.profil.slVIP.Label.Text);
            Assert.Equal(Profile.OwnTabsStart, profile.tabs.startX);
            Assert.True(profile.btnOffice.IsShown);
            Assert.False(profile.btnMessage.IsShown);

            game.Tap("Statistics");
            // There is no wait between the tap and these two checks: the tab must change before
            // the answer arrives. Only the statistics themselves are waited for.
            Assert.True(profile.statistic.win.IsShown);
            Assert.False(profile.profil.win.IsShown);
            game.AssertSent($$"""2025~>{"u":{{me.u}}}<~""");
            game.WaitUntil(() => profile.statistic.pool.TotalCount > 0);
            game.AssertShows("War Points");
            Assert.NotEqual("", profile.statistic.txtTotalRank.Text);

            game.Tap("Profile");
            game.AssertSent($$"""2026~>{"u":{{me.u}}}<~""");
            Assert.True(profile.profil.win.IsShown);

            game.Tap("Bonuses");
            game.AssertSent("""2174~>{"t":0}<~""");
            game.WaitUntil(() => Window.IsActive<AllBonus>());
            game.TapClose();

            // Closing the bonuses leads back to the profile, which must be shown again before its
            // office button can be tapped.
            game.WaitUntil(() => Window.IsActive<Profile>());
            game.Tap(profile.btnOffice);
            game.AssertSent("""2093~>{"v":-1,"p":-1}<~""");
            Assert.False(Window.IsActive<Profile>());
        });

    [Fact]
    public void Another_players_profile_from_the_rankings_offers_a_letter_to_them() => Game.Play(
        StartingCity.Developed, game =>
        {
            var rankings = OpenRankings(game);
            var second = rankings.firstThree[1];
            // The name is kept before the tap, to be found again in the letter at the end.
            var name = second.txtName.Text;
            game.Tap(name);
            game.AssertSent($$"""2026~>{"u":{{second.uid}}}<~""");
            // The wait is for the profile of this very player, as any open profile would satisfy a
            // plain check.
            game.WaitUntil(() => Window.IsActive<Profile>(out var shown) && shown.uid == second.uid);
            var profile = game.Shown<Profile>();

            game.AssertShows("Send Message");
            // The ways to the office and the bonuses belong to the own profile only.
            Assert.False(profile.btnOffice.IsShown);
            Assert.False(profile.allBonus.IsShown);
            Assert.Equal(Profile.OtherTabsStart, profile.tabs.startX);

            game.Tap("Send Message");
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.WriteMessages));
            game.AssertShows(name);
            Assert.False(Window.IsActive<Profile>());
        });

    [Fact]
    public void The_rankings_turn_pages_and_kinds_count_down_and_lead_to_an_alliance() => Game.Play(
        StartingCity.Developed, game =>
        {
            var rankings = OpenRankings(game);
            game.AssertSent("""2007~>{"t":0,"s":0}<~""");
            Assert.True(rankings.header.IsShown);
            Assert.All(rankings.firstThree, entry => Assert.True(entry.IsShown));
            Assert.True(rankings.me.IsShown);
            Assert.Equal(User.me.uf!.n, rankings.me.txtName.Text);
            Assert.Contains("<color=#F9A600>", rankings.txtRemainTime.Text);
            var countdown = rankings.txtRemainTime.Text;
            game.Wait(seconds: 2);
            // The text must change within two seconds, which shows that the countdown runs without
            // a new request from the journey.
            Assert.NotEqual(countdown, rankings.txtRemainTime.Text);

            game.Tap("2", within: "players-pages");
            game.AssertSent("""2007~>{"t":0,"s":2}<~""");
            game.WaitUntil(() => !rankings.header.IsShown);
            game.Tap("Military Points");
            // Changing the kind stays on page 2, so the request still carries the 2.
            game.AssertSent("""2007~>{"t":1,"s":2}<~""");

            game.Tap("Alliances");
            // The kind chosen under Players carries over to Alliances, whose first request asks
            // with -1 instead of a page number.
            game.AssertSent("""2008~>{"t":1,"s":-1}<~""");
            game.WaitUntil(() => rankings.tabParent[1].IsShown);
            Assert.Equal(["1", "2", "3", "4", "5"], PageNumbers(game, rankings));
            game.Tap("5", within: "alliance-pages");
            game.AssertSent("""2008~>{"t":1,"s":5}<~""");
            // The row of five numbers is redrawn only after the answer, hence the wait. It puts
            // page 5 in the middle, giving 3 to 7, whereas at the start it runs from 1 to 5.
            game.WaitUntil(() => PageNumbers(game, rankings)[0] == "3");
            Assert.Equal(["3", "4", "5", "6", "7"], PageNumbers(game, rankings));
            Assert.False(rankings.remainBlock.IsShown);

            game.Tap("Players");
            game.AssertSent("""2007~>{"t":1,"s":1}<~""");
            game.WaitUntil(() => rankings.header.IsShown);
            game.Tap("Alliances");
            // Both tabs are read through firstThree, so a positive aid is waited for as the sign
            // that it holds alliances.
            game.WaitUntil(() => rankings.firstThree[0].aid > 0);
            var alliance = rankings.firstThree[0];
            game.Tap(alliance.txtName.Text);
            game.AssertSent($$"""2014~>{"t":0,"a":{{alliance.aid}}}<~""");
            Assert.False(Window.IsActive<Statistic>());
        });

    /// <summary>
    /// Opens the rankings from the menu and returns them once their window is active. The first
    /// request has gone out by then, and callers may check it.
    /// </summary>
    static Statistic OpenRankings(Game game)
    {
        var menu = game.OpenMenu();
        game.Tap(game.Shown<MvButton>(button => button.Name == Words.TotalPoints && button.IsWithin(menu)));
        game.WaitUntil(() => Window.IsActive<Statistic>());
        return game.Shown<Statistic>();
    }

    /// <summary>
    /// Reads the numbers from the page buttons now shown under the alliances' tab, in the order
    /// AllShown gives them; buttons of the players' tab are left out.
    /// </summary>
    static string[] PageNumbers(Game game, Statistic rankings) => [.. game.AllShown<PageButton>()
        .Where(button => button.IsWithin(rankings.tabParent[1])).Select(button => button.txtNumber.Text)];
}
