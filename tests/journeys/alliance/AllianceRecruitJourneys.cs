/*
 * Plays the client through the two lists with which an alliance recruits: the applications it has
 * received and the players it may invite. Both windows keep one chosen line that their buttons act
 * on, and they redraw their lines after an answer. The tests therefore note a name and uid first
 * and compare the new choice with them afterwards. Short waits stand before taps that follow
 * another tap closely, because such a tap would be dropped.
 */
using Protocols;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public sealed class AllianceRecruitJourneys
{
    /// <summary>
    /// Accepts the chosen applicant, then uses the next one's city button to check that both the
    /// popups and the window give way to the map.
    /// </summary>
    [Fact]
    public void An_accepted_applicant_leaves_the_list_and_a_city_shows_with_nothing_over_the_map() => Game.Play(
        StartingCity.Developed, game =>
        {
            game.Tap(game.Named(Words.Alliance));
            game.WaitUntil(() => Window.IsActive<MenuAlly>());
            game.Tap(game.Named("btnManage"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.ManageAlly));

            // The management popup's control for the applications.
            Request.AllyFunc(allFuncs.applications, aid: -1);
            var applications = game.Shown<ApplicationAlly>();
            var accepted = applications.lastSelected!;
            // Noted before accepting, since lastSelected moves to another applicant as soon as
            // this one is gone.
            var (name, uid) = (accepted.txtNick.Text, accepted.uid);
            Assert.Equal(name, applications.empty.txtName.Text);
            // The caption is the text without its number, so the placeholder and the space before
            // it are removed for the comparison.
            Assert.Equal(Lang.Get(Words.VipLevel).Replace("$1", "").TrimEnd(), applications.txtVIPLev.Text);

            game.Tap(game.Named("btnAccept"));
            game.AssertSent($$"""2011~>{"d":1,"u":{{uid}}}<~""");
            game.WaitUntil(() => !game.Shows(name));
            Assert.Equal(2, applications.parent.Children.Count(line => line.IsShown));
            Assert.NotEqual(uid, applications.lastSelected!.uid);

            var city = applications.lastSelected!;
            game.Wait(0.4);
            // Each line has a button of this name, so the search is kept to the chosen line's own
            // subtree.
            game.Tap(city.Subtree().First(node => node.Name == "btnCity"));
            game.WaitUntil(() => Map.IsOpen);
            game.Step(2);
            Assert.Null(PopupPrefab.Top);
            Assert.Same(Map.Instance, Window.lastOpen);
        });

    /// <summary>
    /// Three lists are pushed into one window: two whole applicants and a partial one, then a
    /// different applicant, then none. The choice must follow the list each time.
    /// </summary>
    [Fact]
    public void The_first_applicant_is_chosen_at_once_and_no_choice_outlives_its_list() => Game.Play(game =>
    {
        // The name is made of the first applicant's uid, 901, and the 3 of its -3. It is allowed
        // before the push that draws that line.
        game.Allow("901_3.png");
        game.Push(new _AllApplications
        {
            n = ["Photoless", "Second", "Half"],
            r = [1200, 30],
            c = [0, 0],
            u = [901, 902],
            a = [-3, 2],
            l = [5, 6],
            v = [1, 2],
        });
        var applications = game.Shown<ApplicationAlly>();
        // Half has no uid: there are three names and two entries in u.
        game.AssertDoesNotShow("Half");
        Assert.Equal(901, applications.lastSelected!.uid);
        game.Tap(game.Named("btnAccept"));
        game.AssertSent("""2011~>{"d":1,"u":901}<~""");

        game.Push(new _AllApplications { n = ["Third"], r = [7], c = [0], u = [903], a = [1], l = [9], v = [0] });
        Assert.Equal(903, applications.lastSelected!.uid);
        game.AssertShows(Lang.GetWithParam(Words.LevelNumber, "9"));

        game.Push(new _AllApplications());
        // A message without arrays must clear the choice as well, or the accept button would still
        // act on uid 903.
        Assert.Null(applications.lastSelected);
        Assert.True(applications.notApp.IsShown && !applications.hasApp.IsShown);
    });

    /// <summary>
    /// Invites a player, withdraws the invitation and then searches by name, checking that both
    /// search fields carry the text across.
    /// </summary>
    [Fact]
    public void A_player_is_found_invited_and_the_invitation_withdrawn() => Game.Play(StartingCity.Developed, game =>
    {
        // The management popup's control for the invitations.
        Request.GetInviteAlly("");
        var invite = game.Shown<InviteAlly>();
        var player = invite.selected!;
        var (name, uid) = (player.txtNick.Text, player.uid);
        Assert.False(player.IsInvited || invite.btnReject.IsShown);
        game.AssertShows(Lang.Get(Words.Invited));

        game.Tap(game.Named("btnInvite"));
        game.AssertSent($$"""2066~>{"u":{{uid}}}<~""");
        // The pattern also copes with no choice while the list is redrawn, and the uid makes sure
        // that it is still the same player.
        game.WaitUntil(() => invite.selected is { IsInvited: true } chosen && chosen.uid == uid);
        Assert.True(invite.btnReject.IsShown);

        game.Wait(0.4);
        game.Tap(invite.btnReject);
        game.AssertSent($$"""2084~>{"u":{{uid}}}<~""");
        game.WaitUntil(() => invite.selected is { IsInvited: false } chosen && chosen.uid == uid);
        Assert.False(invite.btnReject.IsShown);

        // A search with an empty field must send nothing, so the count is taken before the tap and
        // compared after it.
        var searches = game.Sent(MessageCode.AllInvite).Count;
        game.Wait(0.4);
        game.Tap("Search");
        game.Wait(0.5);
        Assert.Equal(searches, game.Sent(MessageCode.AllInvite).Count);

        // The first four characters are enough to leave one match; the name must be at least that
        // long or the range throws.
        game.Fill(invite.inpSearch, name[..4]);
        game.Tap("Search");
        game.AssertSent($$"""2065~>{"n":"{{name[..4]}}"}<~""");
        game.WaitUntil(() => invite.parent.Children.Count(line => line.IsShown) == 1);
        Assert.Equal(name[..4], invite.inpSearch.Text);

        game.Wait(0.4);
        game.Fill(invite.inpSearch, "nobody at all");
        game.Tap("Search");
        game.WaitUntil(() => invite.notInv.IsShown);
        // The page without results has a field of its own, which takes over the text. A search
        // that succeeds from there hands it back to the first field.
        Assert.Equal("nobody at all", invite.inpSearch2.Text);
        game.Wait(0.4);
        game.Fill(invite.inpSearch2, name);
        game.Tap("Search");
        game.WaitUntil(() => invite.hasInv.IsShown);
        Assert.Equal(name, invite.selected!.txtNick.Text);
        Assert.Equal(name, invite.inpSearch.Text);

        // Opened again, it lists everyone under an empty field.
        game.TapClose();
        game.WaitUntil(() => !invite.IsShown);
        Request.GetInviteAlly("");
        game.WaitUntil(() => invite.IsShown && invite.parent.Children.Count(line => line.IsShown) > 1);
        Assert.Equal("", invite.inpSearch.Text);
    });
}
