/*
 * Checks the exact text each request puts on the wire, which server gets it, and what it leaves
 * behind in static state. Two Wiretaps stand in for the game and account servers, both logged in.
 * A request is called first, then both taps are emptied, so a frame sent to the wrong server fails
 * the test as well. The requests read and write static state such as the last slot or the shown
 * map, which Dispose sets back for the next test.
 */
namespace Tarvold.Client.Tests;

public sealed class RequestTests : IDisposable
{
    readonly Wiretap game = new(ServerNames.Game);
    readonly Wiretap account = new(ServerNames.Quorin);

    public void Dispose()
    {
        game.Dispose();
        account.Dispose();
        (Slot.lastSlot, Slot.lastFabric) = (-1, -1);
        (User.me.uf, City.me.cf, City.me.map) = (null, null, -1);
        MailStore.Current.lastType = msgType.battle;
        Coming.TimeDia.Clear();
        Coming.AllTranslates.Clear();
    }

    [Fact]
    public void Game_requests_are_written_as_the_server_expects()
    {
        // AllyFunc is called below with -1 and writes this player's 42 in its place.
        User.me.uf = new() { a = 42 };

        AssertGame("1~>{}<~", Request.Ping());
        AssertGame("""2004~>{"t":100,"c":25,"d":1,"i":0}<~""", Request.Soldier(100, 25, true, false));
        AssertGame("""2014~>{"t":3,"a":42}<~""", Request.AllyFunc(allFuncs.members, -1));
        // The step is sent as a single byte, so 300 wraps round to 300 - 256 = 44.
        AssertGame("""2029~>{"c":44}<~""", Request.TutorialStep(300));
        AssertGame("""2008~>{"t":1,"s":-1}<~""", Request.GetStatAllyData(-1, statType.soldier));
        AssertGame("""2080~>{"r":3,"c":2,"o":530}<~""", Request.CommanderUseXP(530, 2, 3));
        AssertGame("""2147~>{"d":1,"t":601,"i":0}<~""", Request.IndustryResearchProduct(601, true, false));
        AssertGame("""4253~>{"p":"token"}<~""", Request.PushIdSave("token"));
        // The "~" in the name is written as an escape; left as it is, the name would contain "}<~"
        // and end the frame early.
        AssertGame(
            """2081~>{"f":{"c":100050006,"d":"}<\u007e","t":3},"a":1}<~""",
            Request.FavAdd(100050006, "}<~", FavTypes.Battle));
    }

    [Fact]
    public void Account_requests_are_written_as_the_server_expects()
    {
        AssertAccount(
            """4202~>{"n":"Kış","t":"KIS","a":1,"l":10,"b":1,"c":2,"p":4,"r":3}<~""",
            RequestChat.AllCreate("Kış", "KIS", 1, 2, 3, 4, Languages.tr, true));
        // The text travels as Base64 with its outer spaces kept: "IGEg" is a space, an a and a
        // space.
        AssertAccount("""4200~>{"u":[1],"m":"IGEg","t":6}<~""", Request.Message(" a ", msgType.chat_gen, [1]));
        AssertAccount("""4246~>{"g":"(0.00, 0.00, 0.00)"}<~""", RequestChat.Gyro());
        // A report is cut to 200 characters: 66 groups of three x and a last one of two.
        AssertAccount(
            $$"""4254~>{"e":"{{string.Concat(Enumerable.Repeat("eHh4", 66))}}eHg="}<~""",
            RequestChat.ClientErrorReport(new string('x', 500)));
    }

    /// <summary>
    /// The slot that is not -1 is the one tapped last, and its number becomes "p".
    /// </summary>
    [Theory]
    [InlineData(12, -1, 12)]
    [InlineData(-1, 4, 4)]
    public void Building_without_a_position_takes_the_slot_tapped_last(int slot, int fabric, int position)
    {
        (Slot.lastSlot, Slot.lastFabric) = (slot, fabric);
        AssertGame($$"""2001~>{"p":{{position}},"t":905,"d":0,"i":0}<~""", Request.Build(905, false, false, -1));
    }

    [Theory]
    [InlineData(completeType.build, 12)]
    [InlineData(completeType.industry, 4)]
    public void A_speed_up_without_a_slot_takes_the_last_one_of_its_district(completeType job, int slot)
    {
        (Slot.lastSlot, Slot.lastFabric) = (12, 4);

        // Both last slots are set, so the kind of job must choose between them for "s": 12 for a
        // building, 4 for industry.
        AssertGame(
            $$"""2045~>{"t":{{(int)job}},"a":{{slot}},"b":1,"c":2,"o":0,"s":{{slot}}}<~""",
            Request.Accelerate(act: slot, job, 2, isBuy: true, overtime: false, -1));
        Assert.Equal((slot, true), (SpeedUp.obj, SpeedUp.lastIsBuy));
    }

    [Fact]
    public void Pointless_requests_and_known_answers_send_nothing()
    {
        // These two answers count as known already. The translation's key joins the id and the
        // secret flag, so "42_1" does not cover the open message 42 asked for below.
        Coming.TimeDia[600] = 20;
        Coming.AllTranslates["42_1"] = "Hello";

        bool[] sent =
        [
            Request.Profile(0), Request.CommanderUpgrade(2), Request.ObjProcess(0, 7, true, false),
            Request.GetStatData(-1, statType.total), Request.PushIdSave(""), Request.IdfaSave(null),
            Request.Map(0, 5, 9, 9, 1), Request.Map(5, 0, 9, 9, 1), Request.Map(5, 5, 9, 9, 0),
            Request.IndustryBuildDetails(3), Request.Message("   ", msgType.player, [1]),
            RequestChat.ChangeUserName(""), RequestChat.PushIdSave(null), RequestChat.ClientErrorReport(""),
            Request.TimeToDia(600), Request.AllTranslate(42, isSecret: true),
        ];

        Assert.DoesNotContain(true, sent);
        // The return values alone would not show a frame that went out in spite of a false.
        Assert.Equal("", game.Take() + account.Take());
        AssertGame("""2095~>{"t":601}<~""", Request.TimeToDia(601));
        AssertGame("""2173~>{"a":42,"s":0}<~""", Request.AllTranslate(42, isSecret: false));
    }

    [Fact]
    public void A_refused_order_says_so_and_is_remembered_all_the_same()
    {
        ClientAsync.names[ServerNames.Game].isLogin = false;

        Assert.False(Request.Soldier(102, 7, false, false));
        // The order is noted before the outcome of sending is known, so it is there even when the
        // link refuses it.
        Assert.Equal((102, 7), (MissingResources.type, MissingResources.count));
    }

    [Fact]
    public void Healing_forgets_the_flags_of_an_earlier_order()
    {
        // Between them these two requests raise both flags, which Cure then has to lower.
        Request.IndustryResearchDetail(601);
        Request.IndustrySetProducts(601, 2, false, false);
        Assert.True(MissingResources.isAllyRes && MissingResources.isFabric);

        Request.Cure([5], false, false);

        Assert.Equal(-2, MissingResources.type);
        Assert.False(MissingResources.isAllyRes || MissingResources.isFabric);
    }

    [Fact]
    public void A_march_is_rounded_for_its_caller_too_and_kept_for_the_shield_warning()
    {
        // The half in 10.005 is rounded up to 10.01, and 12.3412 is cut to 12.34. The request
        // changes this very object, so the caller sees the rounded target too.
        var target = new Protocols.Coord { x = 10.005, y = 12.3412, m = 1 };

        AssertGame(
            """2006~>{"c":{"x":10.01,"y":12.34,"m":1},"s":[],"r":[],"m":3,"t":1,"g":-1,"k":4,"p":0}<~""",
            Request.Voyage(target, BattleValue.GroupStatus.saldir, 1, -1, 4, null, null, false));
        Assert.Equal(10.01, target.x);
        Assert.Same(target, Assert.IsType<Protocols.Voyage>(ProtectBreak.lastMessage).c);
        Assert.Equal(2006, ProtectBreak.lastMsgId);
    }

    [Fact]
    public void Armies_are_only_redirected_on_the_map_of_the_own_city()
    {
        // The own city lies on map 1 while map 2 is shown, so the first call is refused and must
        // not replace the remembered message.
        City.me.cf = new() { o = { m = 1 } };
        City.me.map = 2;
        var kept = ProtectBreak.lastMessage;

        Assert.False(Redirect());
        Assert.Same(kept, ProtectBreak.lastMessage);

        City.me.map = 1;
        // The float 0.1f has to be written as 0.1, without the extra digits that widening it to a
        // double brings.
        AssertGame("""2157~>{"g":[8],"x":0.1,"y":7,"t":-1,"m":16,"i":1,"p":0}<~""", Redirect());
        Assert.Equal(2157, ProtectBreak.lastMsgId);

        static bool Redirect() => Request.RelocateMap([8], 0.1f, 7, -1, BattleValue.GroupStatus.walk, true, false);
    }

    [Fact]
    public void Mail_goes_to_the_server_that_keeps_its_folder()
    {
        AssertGame("""4231~>{"t":2}<~""", Request.MessageList(msgType.battle));
        AssertAccount("""4231~>{"t":1}<~""", Request.MessageList(msgType.alliance));

        // Requests that name only a message go by the folder opened last: spy mail is on the game
        // server, the archive on the account server. A complaint goes to the account server even
        // while spy is the last folder.
        MailStore.Current.lastType = msgType.spy;
        AssertGame("""4232~>{"m":5}<~""", Request.MessageDetails(5));
        AssertAccount("""4201~>{"m":5}<~""", RequestChat.MessageComplaint(5));

        MailStore.Current.lastType = msgType.archive;
        AssertAccount("""4233~>{"m":[5,6]}<~""", Request.MessageDelete([5, 6]));
    }

    /// <summary>
    /// The request has run by the time this body starts, as it is the argument for sent. The empty
    /// text proves that the other server got nothing.
    /// </summary>
    void AssertGame(string frame, bool sent) => Assert.Equal((frame, "", true), (game.Take(), account.Take(), sent));

    void AssertAccount(string frame, bool sent) => Assert.Equal(("", frame, true), (game.Take(), account.Take(), sent));
}
