/*
 * Plays the client through finding an alliance and through the invitations a player receives. The
 * search window chooses its first line by itself and asks for that alliance's details. The
 * leader's uid is unknown until the details arrive, and requests that follow too closely are held
 * back. The tests therefore wait for the details or for a sent frame before they rely on a choice.
 * Invitations show as a popup or as a list, and both close when the invitation they depend on
 * goes.
 */
using Protocols;
using Tarvold.Sandbox;

namespace Tarvold.Journeys;

public sealed class AllianceSearchJourneys
{
    /// <summary>
    /// Iron Pact is closed and takes applications, while Ashen Legion is open and is joined at
    /// once. The tests rely on that difference.
    /// </summary>
    const int IronPact = 11;
    const int AshenLegion = 12;
    const int SolInvictus = 13;

    /// <summary>
    /// Apply and cancel take each other's place in the same window for a closed alliance. For an
    /// open one the window closes, because the player is then a member.
    /// </summary>
    [Fact]
    public void A_closed_alliance_takes_an_application_that_can_be_withdrawn_and_an_open_one_is_joined_at_once() =>
        Game.Play(game =>
        {
            game.Tap(game.Named(Words.Alliance));
            game.WaitUntil(() => Window.IsActive<NotFoundAlly>());
            game.Tap("Search");
            var search = game.Shown<SearchAlly>();
            game.WaitUntil(() => search.full.IsShown);
            game.AssertSent("""2009~>{"q":""}<~""");
            // Nothing has been tapped yet: the first line is chosen as the list arrives, and that
            // alone asks for its details.
            game.AssertSent($$"""2014~>{"t":7,"a":{{IronPact}}}<~""");
            game.WaitUntil(() => game.Shows("Eiserne Disziplin"));
            Assert.Matches(@"^\d+/\d+$", search.last!.txtMember.Text);
            Assert.False(search.btnShow.IsShown || search.btnCancel.IsShown);

            game.Tap(search.btnApply);
            game.AssertSent($$"""2014~>{"t":2,"a":{{IronPact}}}<~""");
            game.WaitUntil(() => search.btnCancel.IsShown);
            Assert.False(search.btnApply.IsShown);
            Assert.True(search.last!.toggle.IsShown);
            // An application that is merely pending must leave the window open, unlike the joining
            // below.
            Assert.True(search.IsShown);

            game.Wait(0.4);
            game.Tap(search.btnCancel);
            game.AssertSent($$"""2014~>{"t":8,"a":{{IronPact}}}<~""");
            game.WaitUntil(() => search.btnApply.IsShown);
            Assert.False(search.last!.toggle.IsShown);

            game.Wait(0.4);
            game.Tap("Ashen Legion");
            game.WaitUntil(() => game.Shows("Everyone is welcome"));
            game.Wait(0.4);
            game.Tap(search.btnApply);
            game.AssertSent($$"""2014~>{"t":2,"a":{{AshenLegion}}}<~""");
            // Waits for the player's own data and not for a button, since joining is what closes
            // the window.
            game.WaitUntil(() => User.me.uf?.a == AshenLegion);
            Assert.False(Window.IsActive<SearchAlly>());
        });

    /// <summary>
    /// Ids run from 10,000, so the last of the 5,000 lines is 14,999. The list is long enough to
    /// show that lines are built for the view and not for the data.
    /// </summary>
    [Fact]
    public void Five_thousand_alliances_build_only_the_lines_in_view_and_the_last_can_be_chosen() => Game.Play(game =>
    {
        var entries = Enumerable.Range(0, 5_000).ToArray();
        game.Push(new _AllSearch
        {
            a = [.. entries.Select(i => 10_000 + i)],
            n = [.. entries.Select(i => $"Alliance {i}")],
            u = [.. entries.Select(_ => 1)],
            s = [.. entries.Select(_ => 40)],
            p = [.. entries.Select(i => (long)i)],
            f = [.. entries.Select(_ => "")],
            l = [.. entries.Select(_ => Languages.en)],
            y = [.. entries.Select(_ => I.Boolean.False)],
            b = [.. entries.Select(_ => I.Boolean.False)],
        });
        var search = game.Shown<SearchAlly>();
        game.AssertShows("Alliance 0");
        Assert.Equal(10_000, search.selectedAid);
        Assert.InRange(search.Subtree().OfType<SearchLine>().Count(), 1, 30);

        search.View.ScrollToEnd();
        game.Step(2);
        game.AssertShows("Alliance 4999");
        // The chosen first line has scrolled out of view and has no node any more, so last has to
        // be null instead of pointing at a line reused for another alliance.
        Assert.Null(search.last);
        Assert.InRange(search.Subtree().OfType<SearchLine>().Count(), 1, 30);
        game.Tap("Alliance 4999");
        game.WaitUntil(() => search.selectedAid == 14_999);
        // Once the tapped line is chosen, last points at a built line again, here the lowest one.
        Assert.Same(search.Lines[^1], search.last);
        Assert.Equal("Alliance 4999", search.txtAlly.Text);
        game.WaitUntil(() => game.Sent(MessageCode.AllFunctions)[^1].Contains($$"""{"t":7,"a":14999}"""));
    });

    /// <summary>
    /// Covers answers and taps that come at a bad moment: a fast change of choice, details that
    /// arrive late, an apply that is not sent, and lists with gaps.
    /// </summary>
    [Fact]
    public void A_quick_choice_gets_its_own_details_and_a_dropped_apply_keeps_the_window() => Game.Play(game =>
    {
        game.Push(List(IronPact, AshenLegion, SolInvictus));
        var search = game.Shown<SearchAlly>();
        Assert.Equal(3, search.Lines.Count(line => line.IsShown));

        // The first line asked for its details as the list came; the throttle holds the next request back.
        game.Tap("Sol Invictus");
        game.WaitUntil(() => game.Sent(MessageCode.AllFunctions)[^1].Contains($$"""{"t":7,"a":{{SolInvictus}}}"""));
        game.WaitUntil(() => game.Shows("Nous visons le sommet"));
        // Leaves time for a late answer about the first line, which must not replace the details
        // of the one chosen since.
        game.Wait(1);
        Assert.Equal(SolInvictus, search.selectedAid);
        game.AssertDoesNotShow("Eiserne Disziplin");

        // Details of a line no longer chosen change nothing.
        game.Push(new _AllSearchDetails { i = IronPact, n = "Someone else", u = 1, t = "Stale" });
        game.AssertDoesNotShow("Stale");
        // The stale message carried the uid 1; taking it over would make the message button write
        // to the wrong leader.
        Assert.NotEqual(1, search.selectedUid);

        game.Push(List(AshenLegion, IronPact));
        game.Tap(search.btnApply);
        game.Wait(0.5);
        // The tap follows the new list's own request too closely, so no apply goes out. Ashen
        // Legion is open, and had it been sent, the player would have joined and the window would
        // have closed.
        Assert.DoesNotContain(game.Sent(MessageCode.AllFunctions), frame => frame.Contains("\"t\":2"));
        Assert.True(search.IsShown);
        Assert.False(User.me.HasAlliance);

        // Arrays of unequal length draw the alliances that they describe whole.
        game.Push(new _AllSearch
        {
            n = ["Iron Pact", "Ashen Legion", "Nobody"],
            u = [8, 20, 1],
            s = [40, 45, 50],
            p = [1, 2, 3],
            a = [IronPact, AshenLegion],
            f = ["", "", ""],
            l = [Languages.de, Languages.en, Languages.en],
            y = [I.Boolean.False, I.Boolean.True, I.Boolean.True],
            b = [I.Boolean.False, I.Boolean.False],
        });
        // Three names but two ids, so the third alliance cannot be drawn whole.
        game.AssertDoesNotShow("Nobody");
        game.AssertShows("Ashen Legion");

        game.Push(new _AllSearch { a = [] });
        Assert.True(search.empty.IsShown);
    });

    /// <summary>
    /// Starts with one invitation from a rival, looks at the alliance behind it, adds two more and
    /// then declines all three.
    /// </summary>
    [Fact]
    public void An_invitation_can_be_looked_into_and_the_last_one_declined_closes_the_list() =>
        Game.Play(new GameStart { RivalInvites = true }, game =>
    {
        game.Skip(minutes: 1.5);
        var popup = game.Shown<JoinAlly>();
        var invitation = popup.msg!;
        game.AssertShows(Lang.GetWithParam(Words.ConfirmInvitation, invitation.n));
        Assert.Equal(1, NotifCounts.Get(NotifTypes.AllyInvite));

        game.Tap("Alliance Page");
        game.WaitUntil(() => Window.IsActive<MenuAlly>());
        game.AssertShows($"[{invitation.t}] {invitation.n}");
        game.TapClose();
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.JoinAlly));
        // Closing the alliance page must bring back the popup with the very same message, not an
        // empty or a new one.
        Assert.Same(invitation, game.Shown<JoinAlly>().msg);
        game.AssertShows(Lang.GetWithParam(Words.ConfirmInvitation, invitation.n));
        game.TapClose();

        // Written straight into the sandbox's state. With the rival's invitation this makes the
        // three that the list announces.
        game.Sandbox.With<Alliances>(alliances => alliances.State.InvitedBy.AddRange([SolInvictus, AshenLegion]));
        game.Tap(game.Named(Words.Alliance));
        game.WaitUntil(() => Window.IsActive<NotFoundAlly>());
        game.Tap("Invitations");
        var list = game.Shown<AllMyInviteAlly>();
        // The leader's name comes with the details, so a text here means that the chosen line is
        // complete and its height can be measured.
        game.WaitUntil(() => list.txtLeader.Text != "");
        game.AssertShows(Lang.GetWithParam(Words.InvitationsWaiting, "3"));
        var first = list.last!;
        var chosenHeight = first.Size.Y;

        game.Tap("Sol Invictus");
        game.WaitUntil(() => list.last != first && list.txtLeader.Text != "");
        // The part with the details is a single node that moves into the chosen line. The line
        // left behind shrinks, and the new one grows to the height the first had.
        Assert.Same(list.last, list.bottom.Parent!.Parent);
        Assert.True(first.Size.Y < chosenHeight);
        Assert.Equal(chosenHeight, list.last!.Size.Y, 0);
        game.AssertShows("Nous visons le sommet");

        for (var left = 3; left > 0; left--)
        {
            game.Wait(0.4);
            // Read before the tap, because the choice moves on once the invitation is gone.
            var aid = list.selectedAid;
            game.Tap(game.Named("btnReject"));
            game.AssertSent($$"""2067~>{"d":0,"a":{{aid}}}<~""");
            var waiting = Lang.GetWithParam(Words.InvitationsWaiting, $"{left - 1}");
            // The waiting text counts 2, then 1. After the last refusal the window may close
            // before it reads 0, so either outcome ends the wait.
            game.WaitUntil(() => !list.IsShown || game.Shows(waiting));
        }
        Assert.False(Window.IsActive<AllMyInviteAlly>());
        Assert.Equal(0, NotifCounts.Get(NotifTypes.AllyInvite));
    });

    /// <summary>
    /// Withdraws an invitation from another alliance first, which must leave the popup alone.
    /// </summary>
    [Fact]
    public void A_withdrawn_invitation_closes_only_its_own_popup() => Game.Play(game =>
    {
        game.Push(new _AllSendInvite { a = IronPact, n = "Iron Pact", t = "IRN", l = "Marlowe" });
        game.Shown<JoinAlly>();
        game.Push(new _AllCancelInvite { a = SolInvictus });
        Assert.True(PopupPrefab.IsActive(PopupNames.JoinAlly));
        game.Push(new _AllCancelInvite { a = IronPact });
        // A popup goes at the start of the next step, so the check has to come after one.
        game.Step();
        Assert.False(PopupPrefab.IsActive(PopupNames.JoinAlly));
    });

    /// <summary>
    /// The list follows the same rule as the popup: it holds one invitation, and a withdrawal from
    /// another alliance must not close it.
    /// </summary>
    [Fact]
    public void The_last_invitation_closes_the_list_only_when_it_is_its_own_that_goes() => Game.Play(game =>
    {
        game.Push(new _AllInviteList { n = ["Iron Pact"], u = [12], p = [900], a = [IronPact], f = [""], l = [0] });
        game.WaitUntil(() => Window.IsActive<AllMyInviteAlly>());
        game.Push(new _AllCancelInvite { a = SolInvictus });
        game.Step();
        Assert.True(Window.IsActive<AllMyInviteAlly>());
        game.AssertShows("Iron Pact");

        game.Push(new _AllCancelInvite { a = IronPact });
        game.WaitUntil(() => !Window.IsActive<AllMyInviteAlly>());
    });

    /// <summary>
    /// The message button is tried in three states: during the tutorial, before the leader is
    /// known, and after.
    /// </summary>
    [Fact]
    public void The_leader_is_written_to_once_named_and_never_during_the_tutorial() => Game.Play(game =>
    {
        game.LeadTutorialAt(TutorialSteps.JoinAlliance);
        ButtonManager.Instance.SearchAlly();
        var search = game.Shown<SearchAlly>();
        // The uid is -1 until the details name the leader. Waiting here makes the tutorial the
        // sole reason why nothing opens.
        game.WaitUntil(() => search.selectedUid != -1);
        game.Tap(search.btnMessage);
        game.Wait(0.3);
        Assert.False(PopupPrefab.IsActive(PopupNames.WriteMessages));
        game.TapClose();
        Assert.True(NotFoundAlly.ctrlTut);

        game.EndTutorial();
        ButtonManager.Instance.SearchAlly();
        search = game.Shown<SearchAlly>();
        // Opening the search again must forget the leader from the last visit until new details
        // arrive.
        Assert.Equal(-1, search.selectedUid);
        // Calls the handler directly, so the guard against an unknown leader is tested in the
        // method itself and not in the button.
        search.Message();
        game.Step();
        Assert.False(PopupPrefab.IsActive(PopupNames.WriteMessages));
        game.WaitUntil(() => search.selectedUid != -1);
        game.Tap(search.btnMessage);
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.WriteMessages));
    });

    /// <summary>
    /// Builds a whole list with arrays of equal length, in the order of the ids given; the order
    /// matters, since the first becomes the choice. An id without a name here makes the lookup
    /// throw.
    /// </summary>
    static _AllSearch List(params int[] ids)
    {
        var (names, open) = (new Dictionary<int, string>
        {
            [IronPact] = "Iron Pact",
            [AshenLegion] = "Ashen Legion",
            [SolInvictus] = "Sol Invictus",
        }, new HashSet<int> { AshenLegion });
        return new()
        {
            n = [.. ids.Select(id => names[id])],
            u = [.. ids.Select(_ => 10)],
            s = [.. ids.Select(_ => 40)],
            p = [.. ids.Select(id => id * 1000L)],
            a = ids,
            f = [.. ids.Select(_ => "")],
            l = [.. ids.Select(_ => Languages.en)],
            y = [.. ids.Select(id => I.C.ConvertBoolean(open.Contains(id)))],
            b = [.. ids.Select(_ => I.Boolean.False)],
        };
    }
}
