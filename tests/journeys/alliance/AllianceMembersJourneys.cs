/*
 * Plays the game client through the alliance's member list, the settings of one member, the
 * rankings and the logbook, and checks what is drawn and which frames are sent. Some tests tap
 * through the menus with OpenMenu and OpenMembers and wait for the answer. Others push a made-up
 * message of parallel arrays, where one index stands for one member or entry, and read the screen
 * it fills. Lines and headers are found again by their text through Line and Header, because a
 * list may be redrawn or its lines reused between two steps. The player's own standing comes from
 * User.me, so OpenMembers needs a player who is already in an alliance.
 */
using Protocols;
using Tarvold.Protocol;

namespace Tarvold.Journeys;

public sealed class AllianceMembersJourneys
{
    /// <summary>
    /// An alliance that takes an applicant at once: the test that uses it applies and then merely
    /// waits for the player's alliance to become 12.
    /// </summary>
    const int OpenRival = 12;

    /// <summary>The city of the leader of the alliances that the tests make up: map 1, x 12, y 34.</summary>
    const ulong Greyfang = 100_120_034;

    /// <summary>
    /// The helpers start unfolded, and unfolding Title 1 folds them, which is the
    /// one-rank-at-a-time rule. The second half changes a member's rank through the settings popup
    /// and finds the member again in the redrawn list.
    /// </summary>
    [Fact]
    public void The_leader_unfolds_one_rank_at_a_time_and_moves_a_member_to_title_3() => Game.Play(
        StartingCity.Developed, game =>
        {
            var members = OpenMembers(game);
            Assert.True(members.helpers.IsExpanded);

            game.Tap("Title 1");
            Assert.False(members.helpers.IsExpanded);
            var title1 = Header(game, "Title 1");
            Assert.True(title1.IsExpanded);
            game.Tap("Title 1");
            Assert.False(title1.IsExpanded);
            // The check above left Title 1 folded, so it is unfolded again; AllShown would find no
            // line of rank 1 otherwise.
            game.Tap("Title 1");

            var line = game.AllShown<AllyMemberLine>().First(shown => shown.rank == 1);
            // The name is kept as text because the list is filled anew after saving, and this line
            // may then stand for someone else.
            var name = line.txtName.Text;
            game.Tap(Settings(line));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemAllSet));
            var settings = game.Shown<MemAllSet>();
            // The entries in ranks start at rank 1, so index 0 is the member's present rank and
            // index 2, tapped next, is title 3. That is why the frame below carries 3 and not 2.
            Assert.Same(settings.ranks[0], settings.chosen.Current);
            game.Tap(settings.ranks[2]);
            game.Tap("Save");
            // In a raw string that opens with two dollar signs, double braces insert a value and
            // single braces stay as they are, so the JSON needs no escaping.
            game.AssertSent($$"""2020~>{"m":[{{line.uid}}],"r":[3]}<~""");

            // Both conditions matter: the list must be back and the settings gone, or the next tap
            // could land on the popup that is closing.
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemberAlly) && !PopupPrefab.IsActive(PopupNames.MemAllSet));
            game.Tap("Title 3");
            var moved = game.AllShown<AllyMemberLine>().Single(shown => shown.txtName.Text == name);
            Assert.Equal(3, moved.rank);
            // The line's whole height has to lie between the two headers, so this fails both when
            // it is drawn under the wrong title and when it overlaps a header.
            Assert.True(moved.ScreenBounds.Max.Y < Header(game, "Title 3").ScreenBounds.Min.Y);
            Assert.True(moved.ScreenBounds.Min.Y > Header(game, "Title 2").ScreenBounds.Max.Y);
        });

    /// <summary>
    /// The player gets into the rival by a direct request instead of the search window. What a
    /// helper may do is then read from the controls that are hidden and from the one frame that is
    /// sent.
    /// </summary>
    [Fact]
    public void A_helper_of_a_rival_may_only_expel() => Game.Play(game =>
    {
        Request.AllyFunc(allFuncs.apply, OpenRival);
        // The player has no uf before joining, hence the null-conditional access while waiting.
        game.WaitUntil(() => User.me.uf?.a == OpenRival);
        game.Tap("Accept");
        // The message that begins with "You received" has to be gone before OpenMembers taps the
        // menu beneath it.
        game.WaitUntil(() => !game.Shows("You received"));
        var members = OpenMembers(game);

        Assert.False(members.leader.btnSettings.IsShown);
        game.Tap("Title 3");
        var line = game.AllShown<AllyMemberLine>().First(shown => shown.rank == 3);
        game.Tap(Settings(line));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemAllSet));
        var settings = game.Shown<MemAllSet>();
        Assert.False(settings.middle.IsShown);
        // Precision 0 rounds both heights to whole units, so a fraction left by the layout does
        // not fail the test. The height belongs to the popup with its middle part hidden.
        Assert.Equal(425, settings.Parent!.Size.Y, precision: 0);
        game.AssertDoesNotShow("Save");

        game.Tap("Expel");
        game.AssertSent($$"""2012~>{"u":{{line.uid}}}<~""");
    });

    /// <summary>
    /// Pushes two lists into the same popup. The first holds odd data on purpose, and the second
    /// lacks rank names and the player, to show that nothing of the first stays behind.
    /// </summary>
    [Fact]
    public void Ranks_names_and_last_visits_read_as_the_alliance_wrote_them() => Game.Play(game =>
    {
        // The player's own uid goes in at index 1, beside rank 4, which makes the player a helper
        // in this list.
        var me = User.me.uf!.u;
        game.Push(new NullPro._AllMembers
        {
            m = ["Greyfang", "Marlowe", "<b>Ysolde</b>", "Tarn", "Stray", "Nobody"],
            b = [5, 4, 3, 3, 9, 1],
            o = ["Chief", "Aide", "Elite", "Guard", "Rookie"],
            k = [2_400_000, 900_000, 830_000, 120_000, 1, 1],
            c = [100_120_034, 100_130_040, 100_140_050, 100_150_060, 1, 1],
            l = [1, 0, 0, 0, 0],
            u = [500, me, 502, 503, 504, 505],
            v = [3, 4, 5, 6, 7, 8],
            s = [0, 0, 3],
        });
        // Six names were pushed. Stray at index 4 has rank 9, and Nobody at index 5 has no entry
        // in l, which holds five. Tarn at index 3 has no entry in s either, yet is still drawn.
        var members = game.Shown<MemberAlly>();
        game.AssertShows("Leader (Chief)");
        // Rank names run from the leader down, so the index is 5 minus the rank: rank 5 reads
        // "Chief", rank 4 "Aide" and rank 3 "Elite".
        Assert.Equal(("Helpers", "(Aide)"), (members.helpers.txtName.Text, members.helpers.txtRankN.Text));
        Assert.Equal("Today", Line(game, "Marlowe").txtLastTime.Text);

        game.Tap("Title 3");
        var title3 = Header(game, "Title 3");
        Assert.Equal(("(Elite)", 2), (title3.txtRankN.Text, title3.Count));
        // Markup in a player's name must appear as typed and not be read as formatting.
        game.AssertShows("<b>Ysolde</b>");
        Assert.Equal("3 d ago", Line(game, "<b>Ysolde</b>").txtLastTime.Text);
        Assert.False(Line(game, "Tarn").onlineHead.IsShown);

        // A helper may change anyone but themselves; a rank outside 1 to 5 and a part of a member are not drawn.
        Assert.All(game.AllShown<AllyMemberLine>().Where(line => line.rank == 3), line => Assert.True(line.btnSettings.IsShown));
        game.AssertDoesNotShow("Stray");
        // Nobody has rank 1, so the name could be hidden merely because Title 1 is folded.
        // Unfolding it first makes the next check mean something.
        game.Tap("Title 1");
        game.AssertDoesNotShow("Nobody");
        Assert.False(MemberAlly.isMeLead);

        game.Push(new NullPro._AllMembers
        {
            m = ["Greyfang", "Tarn"],
            b = [5, 2],
            o = [],
            k = [1, 2],
            c = [Greyfang, 2],
            l = [0, 0],
            u = [500, 503],
            v = [1, 2],
        });
        // With an empty list of rank names the title stands alone, without the brackets that held
        // "Chief" before.
        Assert.Equal("Leader", members.txtLeader.Text);
        game.Tap("Title 2");
        // The player is not in this second list, so there is no rank from which to allow a change
        // of Tarn.
        Assert.False(game.AllShown<AllyMemberLine>().Single(line => line.rank == 2).btnSettings.IsShown);
        game.AssertDoesNotShow(Lang.Get(Words.Today));
        Assert.Same(members, game.Shown<MemberAlly>());

        // The leader's own line leads to the leader's city, not to that of the list before.
        game.Tap(members.leader.btnLoc);
        game.WaitUntil(() => Tarvold.Client.Map.IsOpen && Tarvold.Client.Map.Instance.Centre == new Point(Greyfang));
        game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.MemberAlly));
    });

    /// <summary>
    /// Goes from the menu to one ranking and back, then from a logbook entry to the map. The
    /// ranking is first filled by the server's answer and then by a pushed one that leaves the
    /// player out.
    /// </summary>
    [Fact]
    public void A_ranking_shows_medals_and_the_players_own_place_and_the_logbook_leads_to_a_place() => Game.Play(
        StartingCity.Developed, game =>
        {
            OpenMenu(game);
            game.Tap(game.Named(Words.Statistics));
            game.WaitUntil(() => Window.IsActive<AllyStats>());
            game.AssertShows("Statistics will be updated within");
            game.Tap(game.Named(Words.Statistic(0)));
            game.WaitUntil(() => Window.IsActive<AllyStatDetails>());
            game.AssertSent("""2159~>{"t":0}<~""");

            var ranking = game.Shown<AllyStatDetails>();
            // The player's own place is a line of the same type, so it is taken out to leave the
            // ranked lines alone.
            var lines = game.AllShown<AllyStatDetailsP>().Where(line => line != ranking.leader).ToList();
            Assert.True(lines[0].first.IsShown && lines[1].second.IsShown && lines[2].third.IsShown);
            Assert.False(lines[3].first.IsShown || lines[3].second.IsShown || lines[3].third.IsShown);
            Assert.True(ranking.leader.IsShown);
            Assert.Equal(User.me.uf!.n, ranking.leader.txtUserName.Text);
            Assert.DoesNotContain(lines, line => line.txtUserName.Text == User.me.uf.n);

            game.Push(new _AllMemberStatsDetails { t = 777, n = ["Greyfang", "Nobody"], r = [3], v = [10], u = [500] });
            // The pushed ranking names no line for the player, so the own place must disappear
            // instead of keeping the earlier one. Two names but one rank, value and uid leave
            // Greyfang as the sole whole entry.
            Assert.False(ranking.leader.IsShown);
            game.AssertShows("Help Given");
            game.AssertShows("Greyfang");
            game.AssertDoesNotShow("Nobody");

            // The first close leaves the details and the second the statistics, which brings the
            // menu back for the logbook.
            game.TapClose();
            game.TapClose();
            Assert.True(Window.IsActive<MenuAlly>());
            game.Tap(game.Named(Words.Logbook));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.LogsAlly));
            // A packed coordinate of 0 means that the entry has no place, so its button could not
            // lead to the map.
            var entry = game.AllShown<LogLineP>().First(line => line.coord.Packed != 0);
            game.Tap(entry.btnCoord);
            game.WaitUntil(() => Tarvold.Client.Map.IsOpen && Tarvold.Client.Map.Instance.Centre == entry.coord);
            game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.LogsAlly));
        });

    /// <summary>
    /// Two entries differ in price and place: the first costs 0 and has coordinates, the second
    /// costs 250 and has none.
    /// </summary>
    [Fact]
    public void A_logbook_entry_tells_its_place_and_its_time_on_the_clocks_of_summer() => Game.Play(game =>
    {
        var time = new DateTime(2026, 7, 1, 12, 0, 0, DateTimeKind.Utc);
        game.Time.Zone = SteppedTime.SummerZone;
        game.Push(new _AllLogbook
        {
            a = [3, 4],
            n = ["Greyfang", "Marlowe"],
            u = [500, 501],
            t = ["LN128|Greyfang", "LN133|Marlowe"],
            d = [time.Ticks, time.Ticks],
            m = [0, 250],
            c = 12_450,
            o = [200_120_034, 0],
        });
        var lines = game.AllShown<LogLineP>();
        Assert.Equal(2, lines.Count);
        // A packed place is map × 100,000,000 + x × 10,000 + y, so 200,120,034 reads as map 2, x
        // 12, y 34.
        game.AssertShows("#2 x:12 y:34", within: "Greyfang");
        game.AssertShows("Greyfang joined the alliance.");
        game.AssertShows("12,450");
        Assert.False(lines[0].priceIco.IsShown);
        Assert.Equal("0", lines[0].txtPrice.Text);
        Assert.True(lines[1].priceIco.IsShown);
        // Noon UTC must read 14:00, because the summer zone set above is two hours ahead.
        game.AssertShows(Utils.DateText(new DateTime(2026, 7, 1, 14, 0, 0), "G"), within: "Greyfang");

        game.Push(new _AllLogbook { c = 7 });
        // A message without arrays counts as an empty logbook: the earlier lines go and the notice
        // takes their place.
        game.AssertShows(Lang.Get(Words.NothingHere));
        Assert.Empty(game.AllShown<LogLineP>());
    });

    /// <summary>
    /// Entries whose index divides by three get the long text, so Member 0 is tall, Member 1 is
    /// brief and the last, 4999, is brief again. Mixed heights make it harder to work out which
    /// entries are in view.
    /// </summary>
    [Fact]
    public void A_logbook_of_five_thousand_builds_only_the_entries_in_view_each_as_tall_as_its_text() => Game.Play(game =>
    {
        var entries = Enumerable.Range(0, 5_000).ToArray();
        var wordy = string.Join(' ', Enumerable.Repeat("A long entry that runs over several lines.", 8));
        game.Push(new _AllLogbook
        {
            a = [.. entries.Select(_ => 1)],
            n = [.. entries.Select(i => $"Member {i}")],
            u = [.. entries.Select(i => 500L + i)],
            t = [.. entries.Select(i => i % 3 == 0 ? wordy : $"Entry {i}")],
            d = [.. entries.Select(_ => DateTime.UtcNow.Ticks)],
            m = [.. entries.Select(_ => 0)],
            o = [.. entries.Select(i => (ulong)(100_000_000 + i))],
        });
        var logbook = game.Shown<LogsAlly>();
        game.AssertShows("Member 0");
        // Counts the lines in the whole subtree and not just those on show, so lines built out of
        // view would break the limit too.
        Assert.InRange(logbook.Subtree().OfType<LogLineP>().Count(), 1, 30);
        var (tall, brief) = (game.Shown<LogLineP>(line => line.txtName.Text == "Member 0"),
            game.Shown<LogLineP>(line => line.txtName.Text == "Member 1"));
        Assert.True(tall.Height > brief.Height + 50);
        // The text must not reach past the lower bound of its own line, or it would run into the
        // neighbouring entry.
        Assert.True(tall.txtDesc.ScreenBounds.Min.Y >= tall.ScreenBounds.Min.Y);

        ((ScrollView)logbook.fill).ScrollToEnd();
        game.Step(2);
        game.AssertShows("Member 4999");
        game.AssertShows("Entry 4999");
        Assert.InRange(logbook.Subtree().OfType<LogLineP>().Count(), 1, 30);
    });

    /// <summary>
    /// The player is entry 0 with rank 5 and the other 4,999 have rank 1, so a single title holds
    /// nearly the whole list and the player may change its members.
    /// </summary>
    [Fact]
    public void Five_thousand_members_build_only_the_whole_rows_in_view_and_the_last_can_be_reached() => Game.Play(game =>
    {
        var entries = Enumerable.Range(0, 5_000).ToArray();
        game.Push(new NullPro._AllMembers
        {
            m = [.. entries.Select(i => $"Member {i:0000}")],
            b = [.. entries.Select(i => i == 0 ? 5 : 1)],
            o = ["", "Recruit", "Soldier", "Officer", "Helper", "Leader"],
            k = [.. entries.Select(i => (long)i)],
            c = [.. entries.Select(_ => Greyfang)],
            l = [.. entries.Select(i => i % 2)],
            u = [.. entries.Select(i => i == 0 ? User.me.uf!.u : 1_000L + i)],
            v = [.. entries.Select(_ => 1)],
            s = [.. entries.Select(i => i % 9)],
        });
        var members = game.Shown<MemberAlly>();
        Assert.True(MemberAlly.isMeLead);
        game.Tap("Title 1");
        Assert.Equal(4_999, Header(game, "Title 1").Count);
        game.AssertShows("Member 0001");
        Assert.InRange(members.Subtree().OfType<AllyMemberLine>().Count(), 2, 40);
        AssertWhole(game);

        game.ScrollToLast(members.View, "Member 0001", "Member 4999", by: new(0, 600));
        Assert.InRange(members.Subtree().OfType<AllyMemberLine>().Count(), 2, 40);
        AssertWhole(game);
        var last = Line(game, "Member 4999");
        Assert.True(last.btnSettings.IsShown);
        game.Tap(Settings(last));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemAllSet));
        // A line that is reused while scrolling must carry the uid of the member it now shows:
        // 1,000 + 4,999 = 5,999.
        Assert.Equal(1_000L + 4_999, game.Shown<MemAllSet>().uid);
    });

    /// <summary>
    /// Taps by word key and not by visible text, then waits for the window. The player must be in
    /// an alliance, or this window does not open.
    /// </summary>
    static MenuAlly OpenMenu(Game game)
    {
        game.Tap(game.Named(Words.Alliance));
        game.WaitUntil(() => Window.IsActive<MenuAlly>());
        return game.Shown<MenuAlly>();
    }

    /// <summary>
    /// Also checks that the request names the player's own alliance, so uf must not be null by now.
    /// </summary>
    static MemberAlly OpenMembers(Game game)
    {
        OpenMenu(game);
        game.Tap(game.Named(Words.Members));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemberAlly));
        game.AssertSent($$"""2014~>{"t":3,"a":{{User.me.uf!.a}}}<~""");
        return game.Shown<MemberAlly>();
    }

    /// <summary>No card on show reaches over another, which would hide its last line.</summary>
    static void AssertWhole(Game game)
    {
        var cards = game.Shown<MemberAlly>().Lines.Where(line => line.onlineHead.IsShown).Select(line => line.ScreenBounds)
            .ToList();
        // Keeps the comparison below from passing on a list that is nearly empty.
        Assert.True(cards.Count > 2);
        // Each card overlaps itself, so exactly one match means that no other card touches it. The
        // comparisons are strict, which lets neighbours share an edge.
        Assert.All(cards, card => Assert.Single(cards, other => other.Min.X < card.Max.X && card.Min.X < other.Max.X
            && other.Min.Y < card.Max.Y && card.Min.Y < other.Max.Y));
    }

    static RankLine Header(Game game, string name) => game.AllShown<RankLine>().Single(line => line.txtName.Text == name);

    static Node Settings(AllyMemberLine line) => line.btnSettings;

    /// <summary>
    /// Matches the exact text among the lines on show, so the member's rank must be unfolded and in
    /// view, and two members of the same name make Single throw.
    /// </summary>
    static AllyMemberLine Line(Game game, string name) =>
        game.AllShown<AllyMemberLine>().Single(line => line.txtName.Text == name);
}
