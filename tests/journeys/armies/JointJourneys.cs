/*
 * Plays what allies and enemies do to one another: rallies, reinforcements, aid, missiles and the
 * report of a battle. The tests follow an army through the GroupStatus it holds in
 * User.me.armyDatas, skipping the seconds in its x to bring the next status about. Server messages
 * are pushed where a test needs exact figures, and requests are checked as sent text. Own finds
 * the player's army by status, and Pages turns the page buttons into one comparable line.
 */
using Protocols;
using static I.BattleValue;
using static I.SoldierTypes;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public sealed class JointJourneys
{
    /// <summary>
    /// Fails unless exactly one army of the player has this status, so a test can't go on with the
    /// wrong one. Armies of other players in armyDatas are passed over by the owner check.
    /// </summary>
    static NullPro.ArmyMap Own(GroupStatus status) =>
        Assert.Single(User.me.armyDatas.Values, army => army.m.u == User.me.uf?.u && army.m.o == status).m;

    /// <summary>
    /// Writes the pager as text, with the selected page in brackets and the arrows as &lt; and
    /// &gt;. Buttons that are neither become null, which OfType drops, so other buttons on screen
    /// don't disturb the result.
    /// </summary>
    static string Pages(Game game) =>
        string.Join(' ', game.AllShown<MvButton>().Select(node => node switch
        {
            Tab tab => tab.IsSelected ? $"({tab.txtMe.Text})" : tab.txtMe.Text,
            { Name: "btnLeft" } => "<",
            { Name: "btnRight" } => ">",
            _ => null,
        }).OfType<string>());

    [Fact]
    public void A_rally_is_joined_and_marches() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenRallies();
        game.AssertShows("Cinder");
        Assert.Empty(game.AllShown<RLUsers>());
        game.Tap(game.Named("Collapse"));
        Assert.All(game.AllShown<RLUsers>(), member => Assert.NotEqual(SpriteManager.Avatar(Art.AvatarArt.Unknown), member.avIco.Sprite));

        game.Tap("Join");
        game.Wait(seconds: 1);
        game.Tap("Send");
        game.Wait(seconds: 1);
        var army = Own(GroupStatus.rallyegidiyor);
        // The army's x holds the seconds left of its way, so skipping them brings it to the rally.
        game.Skip(seconds: army.x);
        game.Wait(seconds: 1);
        // Joining changes the status but not the id g: the same army has to be found again under
        // the new status.
        Assert.Equal(army.g, Own(GroupStatus.rallyekatildi).g);
        Assert.Equal(1, NotifCounts.Get(NotifTypes.Rally));

        game.OpenRallies();
        game.Tap(game.Named("Collapse"));
        Assert.Equal(3, game.AllShown<RLUsers>().Count);
        // The joined army's y is the key of another entry in armyDatas, and that entry's x tells
        // how long the rally still gathers.
        game.Skip(seconds: User.me.armyDatas[army.y].m.x);
        game.Wait(seconds: 1);
        game.AssertShows("Rally marching");
        game.Skip(minutes: 3);
        game.Wait(seconds: 1);
        game.AssertShows("Your alliance has no rally under way.");
        Assert.Equal(0, NotifCounts.Get(NotifTypes.Rally));
    });

    [Fact]
    public void The_other_rallies_keep_their_details_when_one_is_called_off() => Game.Play(StartingCity.Developed, game =>
    {
        var (camp, enemy) = (game.Nearest(SiteKind.Camp), game.CityOf("Outpost9"));
        game.March(GroupStatus.rallycagrisi, enemy, (infantry, 500));
        game.Sandbox.With<Rallies>(rallies => rallies.Call(camp));
        game.Wait(seconds: 1);
        game.Tap("Rook77 started a rally.");
        game.Wait(seconds: 1);
        // The player's rally and the one called in the sandbox join the one already there, which
        // makes three. After the cancellation the lines of the other two must still carry their
        // own details.
        Assert.Equal(3, game.AllShown<RallyLine>().Count);

        game.Tap("Cancel");
        game.Wait(seconds: 1);
        game.AssertShows("Cinder");
        game.AssertShows("Droid Base");
        Assert.DoesNotContain("Outpost9", game.Texts);

        game.Tap($"x:{camp.X} y:{camp.Y}");
        game.WaitUntil(() => Map.IsOpen);
        Assert.Equal(camp, Map.Instance.Centre);
    });

    [Fact]
    public void An_ally_and_a_base_are_reinforced() => Game.Play(StartingCity.Developed, game =>
    {
        var ally = game.CityOf("Viper");
        game.OpenMap();
        game.Order(ally, "Reinforce");
        game.AssertShows("You have no troops here.");
        game.Tap(game.Shown<FaceButton>(button => button.Label.Text == "Reinforce"));
        game.Wait(seconds: 1);
        game.Tap("Send");
        game.Wait(seconds: 1);
        // One second more than the way takes, so that the army has surely arrived when the window
        // is opened again.
        game.Skip(seconds: Own(GroupStatus.konuslan).x + 1);
        game.Order(ally, "Reinforce");
        Assert.Equal(Own(GroupStatus.koruyor).g, game.Shown<ArmyLine>().gid);
        game.TapClose();

        var warBase = game.Nearest(SiteKind.Base, site => site is { Spent: > 0, IsBurning: false });
        game.Order(warBase, "Reinforce");
        game.AssertShows("Damaged");
        game.Tap("Halvard");
        // Tapping one reinforcement unfolds that line alone; the others stay collapsed.
        Assert.Single(game.AllShown<ResourceDetailLine>(), line => !line.isCollapse);

        // Starting at 70 of 100 with a positive f, the shown value climbs by itself during the
        // wait and stops at x. The second message has full d but a negative f, and then the window
        // says that the base burns.
        game.Push(new _AllyWarbaseReinforceDetails { d = new() { c = warBase.Packed, x = 100, d = 70, f = 36_000 } });
        game.Wait(seconds: 5);
        game.AssertShows("100 / 100");
        game.Push(new _AllyWarbaseReinforceDetails { d = new() { c = warBase.Packed, x = 100, d = 100, f = -1 } });
        game.Wait(seconds: 0.5);
        game.AssertShows("Burning");
    });

    [Fact]
    public void Aid_stays_within_its_limit() => Game.Play(StartingCity.Developed, game =>
    {
        var ally = game.CityOf("Viper");
        game.OpenMap();
        game.Order(ally, "Send");
        game.Push(new _VoyageTrade { n = "Viper", g = 1_000, s = 200, a = 300, b = 10, r = 50 });
        game.Tap("Money");
        // Money has no allowance in this message, whereas resources do; sending stays barred while
        // no amount is chosen.
        game.AssertShows("0 / 0");
        game.Tap("Resources");
        Assert.False(game.Shown<FaceButton>(button => button.Label.Text == "Send").Interactable);

        var pickers = game.AllShown<AmountPicker>();
        game.Fill(pickers[0].input, "600");
        // The first picker has taken 600 of 900, so the maximum of the third is the 300 left. The
        // request then lists 600, 0, 300, 0, and the same 900 arrives.
        game.Tap(pickers[2].btnMax);
        game.AssertShows("900 / 900");
        game.Tap("Send");
        game.Wait(seconds: 1);
        Assert.Contains("\"r\":[600,0,300,0]", game.Sent(MessageCode.Voyage)[^1]);

        game.Skip(minutes: 1);
        game.Order(ally, "Send");
        game.AssertShows("+ 900");
    });

    [Fact]
    public void A_missile_is_launched_and_its_log_is_read() => Game.Play(StartingCity.Developed, game =>
    {
        var enemy = game.CityOf("Outpost9");
        game.OpenMap();
        game.Order(enemy, "Missile");
        game.AssertShows("Outpost9");
        game.AssertShows("Ironside [NWD]");
        game.Tap("Launch");
        game.Wait(seconds: 1);
        Assert.Equal(enemy, new Point(Own(GroupStatus.rocket).e));
        game.Wait(seconds: 6);
        // The fire is read from the sandbox's own Atlas, which shows that the hit counted there
        // and not just on screen.
        Assert.True(game.Sandbox.With<Atlas, bool>(atlas => atlas.At(enemy) is { IsBurning: true }));

        new MBattle { bid = 1 }.BattleLog();
        game.WaitUntil(() => PopupPrefab.Top == PopupNames.BattleDetail);
        game.AssertShows("Victory");
    });

    [Fact]
    public void The_popups_of_a_report_page_and_sort_by_side() => Game.Play(game =>
    {
        (int Pages, int Current, string Strip)[] cases =
            [(5, 3, "1 2 (3) 4 5"), (12, 2, "1 (2) 3 4 5 6 7 >"), (12, 10, "< 6 7 8 9 (10) 11 12"), (12, 5, "< 2 3 4 (5) 6 7 8 >")];
        foreach (var (pages, current, strip) in cases)
        {
            game.Push(new _BattleReportDetails { b = 9, p = pages, c = current });
            game.Wait(seconds: 0.5);
            Assert.Equal(strip, Pages(game));
        }
        game.Tap("8");
        game.AssertSent("""2154~>{"b":9,"p":8}<~""");
        game.Wait(seconds: 0.5);
        // The arrow asks for page 1 here, not for a direct neighbour of page 5 or page 8.
        game.Tap(game.Named("btnLeft"));
        game.AssertSent("""2154~>{"b":9,"p":1}<~""");
        PopupPrefab.Close(isAll: true);

        var report = Game.SampleReport();
        // BattleBonus is static, so it must be filled before ShowBonus is called. One part has
        // entries behind its # and the other has none, which is where "No bonuses" comes from.
        MBattle.BattleBonus = "2#224;12;251<~>1#";
        report.ShowBonus();
        game.Wait(seconds: 0.5);
        Assert.True(game.Shown<BattleBonusP>().ScreenPosition.X > Screen.Center.X);
        game.AssertShows("No bonuses");
        PopupPrefab.Close(isAll: true);

        report.ShowRallyDetails(isLeft: true);
        game.Wait(seconds: 0.5);
        Assert.Equal((3, 4), (game.AllShown<MSoldiers>().Count, game.AllShown<MsgSoldier>().Count));
    });
}
