/*
 * Checks the views for battle reports and for the title of a letter, both filled from arrays of
 * delimited fields. Battle builds a valid report and Report draws it in a new MBattle, so a test
 * changes just the field it is about. Which side is the player's and whom a letter is answered to
 * depend on the static User.me, set in the constructor and reset in Dispose.
 */
using QuorinUProtocols;

namespace Tarvold.Client.Tests;

public sealed class ReportBlockTests : IDisposable
{
    const long Me = 7;
    const string Player = "3;Ironside;7;12;TAG;801;12;104300352;638775000000000000";
    /// <summary>
    /// The last value is the time in ticks, 6,000,000,000 more than the player's, which is ten
    /// minutes later.
    /// </summary>
    const string Droids = "0;npc;0;-1;;0;1;104320352;638775006000000000";

    readonly Driver driver = new();

    public ReportBlockTests() => User.me.uf = new() { u = Me, a = 12, n = "Ironside" };

    public void Dispose() => (User.me.uf, Support.lastTicket) = (null, -1);

    /// <summary>
    /// The order is fixed: left side, right side, units of each, battle id with coordinates, side
    /// flag, then any number of rallies.
    /// </summary>
    static string[] Battle(string side = "0", params string[] rallies) =>
    [
        Player, Droids, "100;200;30;20;150#108;10;1;2;7", "111;40;10;10;20", "1234;104320352", side, .. rallies,
    ];

    MBattle Report(string[] fields)
    {
        var report = driver.Root.Add(new MBattle());
        report.SetData(fields);
        return report;
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    [InlineData("5", false)]
    public void The_side_flag_says_which_side_is_the_players_own_blue_one(string flag, bool isLeftBlue)
    {
        // Only 0 makes the left side blue. Any other flag tried, even 5, makes it the right one,
        // so exactly one side is blue.
        var report = Report(Battle(flag));

        Assert.Equal((isLeftBlue, !isLeftBlue), (report.left.isBlue, report.right.isBlue));
        Assert.Equal(isLeftBlue ? UserBattle.BlueTop : UserBattle.RedTop, report.left.top.Tint);
        Assert.Equal(isLeftBlue ? UserBattle.RedTop : UserBattle.BlueTop, report.right.top.Tint);
        Assert.Equal(isLeftBlue ? UserBattle.BlueAvatarBack : UserBattle.RedTop, report.left.avBack.Tint);
    }

    [Fact]
    public void A_report_opens_closed_and_grows_when_opened_the_more_with_rallies()
    {
        var plain = Report(Battle());
        // The first value of a rally names its side, 0 for left and 1 for right. The empty field
        // between them is passed over, which leaves one rally on each side.
        var rally = Report(Battle("0", "0;1;7;3;Ironside#100;200;30;20;150", "", "1;9;0;4;Viper"));

        Assert.Equal(MBattle.CollapsedHeight, plain.Height);
        plain.ViewAll();
        rally.ViewAll();
        Assert.Equal((1200.0, 1285.0), (plain.Height, rally.Height));
        Assert.Equal((1, 1), (rally.left.rallyDetail.Count, rally.right.rallyDetail.Count));
        Assert.True(rally.left.rallyDetailBtn.Visible && !plain.left.rallyDetailBtn.Visible);
        Assert.Equal((UserBattle.RallyHeight, UserBattle.ExpandedHeight), (rally.left.Height, plain.left.Height));
        // ViewAll is a toggle, so the second call closes the report again.
        plain.ViewAll();
        Assert.Equal(MBattle.CollapsedHeight, plain.Height);
        Assert.False(plain.left.L2.Visible);
    }

    [Fact]
    public void The_sums_of_a_side_add_its_units_and_the_droids_units_wear_the_negated_types()
    {
        var report = Report(Battle());

        // Each sum adds one column over both records of the left side: 200 + 10, 30 + 1, 20 + 2
        // and 150 + 7.
        Assert.Equal(("210", "31", "22", "157"),
            (report.left.txtTotal.Text, report.left.txtDead.Text, report.left.txtCure.Text, report.left.txtRemain.Text));
        Assert.Equal([(SoldierTypes)(-111)], BattleUnits.ReadAll("111;40;10;10;20", isRebel: true).Select(it => it.Type));
        // Only the first record counts: the second is empty, the third has x for a number and the
        // last is too short.
        Assert.Equal([SoldierTypes.infantry], BattleUnits.ReadAll("100;1;0;0;1##100;x;1;1;1#101;2", isRebel: false)
            .Select(it => it.Type));
    }

    [Fact]
    public void A_battle_id_that_is_no_number_is_shown_as_written_and_leaves_no_log_to_ask_for()
    {
        var fields = Battle();
        fields[4] = "abc;104320352";

        var report = Report(fields);

        Assert.Equal(-1, report.bid);
        Assert.EndsWith(": abc", report.txtBattleId.Text);
        // The position still reads although the id does not: 104320352 splits into 1, 0432 and
        // 0352.
        Assert.Equal(new Point(1, 432, 352), report.coord);
        Assert.Equal(1166.72, MBattle.LineWidth(2208), precision: 6);
        Assert.All(report.lines, line => Assert.Equal(MBattle.LineWidth(Screen.Size.X), line.Width, precision: 6));
    }

    [Fact]
    public void A_report_whose_first_time_is_missing_starts_its_time_empty_also_in_a_view_used_before()
    {
        // Drawn in full first, so that the view holds a start time which the second SetData has to
        // remove.
        var report = Report(Battle());
        var fields = Battle();
        fields[0] = Player[..Player.LastIndexOf(';')];

        report.SetData(fields);

        // Nothing stands before the dash, while the end time of the other side may follow it.
        Assert.StartsWith(" - ", report.txtTime.Text);
        Assert.Equal(" - ", MBattle.TimeSpan(null, null));
    }

    [Theory]
    [InlineData("5;Ironside;7", null)]
    [InlineData("5;Viper;42", 42L)]
    public void A_letter_to_one_player_is_answered_to_its_sender_unless_the_player_wrote_it(string to, long? reply)
    {
        var title = driver.Root.Add(new MdmTitle());

        // The sender is the player, uid 7, in both cases, so the answer goes to the recipient: 42
        // for Viper, and nobody when the recipient is the player too.
        var answer = title.Set(["638775000000000000;3;Ironside;7", to]);

        Assert.Equal(reply, answer.Uid);
        Assert.False(title.list.Visible);
    }

    [Fact]
    public void A_letter_to_more_people_than_heads_lists_them_all_and_shows_the_first_heads()
    {
        var title = driver.Root.Add(new MdmTitle());
        string[] people = [.. Enumerable.Range(1, 7).Select(at => $"{at};Lord {at};{100 + at}")];

        // The empty field ends the list, so Late is not counted and seven lines remain.
        title.Set(["638775000000000000;3;Viper;42", .. people, "", "9;Late;109"]);

        Assert.Equal(MdmTitle.HeadCount, title.heads.Count(head => head.Visible));
        Assert.Equal(7, title.lineParent.Children.Count(line => line.Visible));
    }
}
