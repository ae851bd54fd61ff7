/*
 * Drives the game's small widgets, from buttons and pickers to the pointing hand and the timers,
 * inside a running game. Most tests put a widget on the bench panel, act on it through taps,
 * hovers or skipped time, and compare what it shows with what its callbacks gathered in local
 * variables. Those variables are not reset within a test, so an expected value also holds the
 * results of earlier steps, and a step put in between changes the later ones.
 */
using Symbol = Material.Icons.MaterialIconKind;

namespace Tarvold.Journeys;

public sealed class ControlJourneys
{
    [Fact]
    public void Buttons_drop_hasty_and_blocked_clicks() => Game.Play(game =>
    {
        var heard = "";
        var (first, second) = (Ui.Button(Words.Yes, () => heard += "y"), Ui.Button(Words.No, () => heard += "n"));
        Bench.Show(Ui.EvenRow(first, second));
        // With no gap added between taps, the listed pauses alone part them. The repeated tap on a
        // button, 0.2 or 0.3 seconds after its first, is dropped, while the other button answers
        // without a pause, so the waiting time is each button's own: "yn".
        game.TapGap = 0;
        foreach (var (pause, button) in ((double, Node)[])[(1, first), (0.2, first), (0, second), (0.3, second)])
        {
            game.Wait(pause);
            game.Tap(button.ScreenPosition);
        }
        Assert.Equal("yn", heard);

        (first.setTime, first.IsGray) = (false, true);
        // A gray button still reports its tap, so both letters are added before the gate shuts.
        // The wait after shutting it makes sure that the last tap is not dropped merely for being
        // hasty.
        game.Wait(seconds: 1);
        game.Tap(first);
        game.Tap(second);
        TapGate.Shut();
        game.Wait(seconds: 1);
        game.Tap(first);
        Assert.Equal("ynyn", heard);

        TapGate.Open();
        // Refusing comes before the loss, so that the client is still reconnecting during the
        // taps. The popup must let the pointer through for them to reach the buttons, and then
        // only the one that is always on adds its letter.
        game.Sandbox.Game.Refuse();
        game.Lose(ServerNames.Game);
        game.WaitUntil(() => ClientAsync.IsReconnecting(ServerNames.Game));
        GameManager.Instance.popup.IgnoresPointer = true;
        game.Tap(first);
        second.IsAlwaysOn = true;
        game.Tap(second);
        Assert.Equal("ynynn", heard);
    });

    [Fact]
    public void Spending_diamonds_asks_until_the_player_says_not_to() => Game.Play(game =>
    {
        var bought = 0;
        var buy = Bench.Show(Ui.DiamondButton(Words.Buy, out var price, () => bought++));
        price.Text = "320";
        game.Tap(buy);
        game.Tap("CANCEL");
        game.Tap(buy);
        game.AssertShows("320", within: nameof(AcceptDia));
        Assert.Equal(0, bought);

        // The confirmation buys once, and the next tap buys again with no popup, which makes two.
        game.Tap(Lang.Get(Words.DoNotAskAgain));
        game.Tap("CONFIRM");
        game.Tap(buy);
        game.Step(2);
        Assert.Equal((2, false, null), (bought, SettingsValues.AskDia, PopupPrefab.Top));
    });

    [Fact]
    public void An_amount_is_stepped_typed_and_kept_in_range() => Game.Play(game =>
    {
        var heard = new List<long>();
        var picker = Bench.Show(new AmountPicker(heard.Add));
        picker.Set(999, most: 40_000, least: 10);
        game.Tap(picker.btnPlus);
        game.AssertShows("1,000");
        game.Tap("MAX");
        game.Tap(picker.btnPlus);
        // Neither Set nor a plus at the upper limit is reported, so only 999 + 1 and the jump to
        // the most are heard.
        Assert.Equal([1000, 40_000], heard);

        foreach (var (typed, shown) in ((string, string)[])[("2500", "2,500"), ("99999999", "40,000"), ("3", "10")])
        {
            game.Fill(picker.input, typed);
            game.Press(Key.Enter);
            Assert.Equal((shown, shown), (picker.input.Text, Utils.NumberToString(heard[^1])));
        }

        // The typed 3 was raised to 10, so the press starts there. The value must climb while the
        // button is held and stand still after the release.
        game.LongPress(picker.btnPlus, seconds: 2);
        var reached = picker.Value;
        game.Wait(seconds: 1);
        Assert.InRange(reached, 40, 400);
        Assert.Equal(reached, picker.Value);
    });

    [Fact]
    public void Tabs_selectors_and_drop_downs_report_what_the_player_chose() => Game.Play(game =>
    {
        var heard = new List<int>();
        var tabs = new TabGroups(heard.Add, new Tab(Words.Items, Symbol.Cube), new Tab(Words.Troops, Symbol.Tank));
        Bench.Show(Ui.Column(
            tabs, new Selector(heard.Add, "one", "two", "three"), Ui.Dropdown(heard.Add, "Up", "Down")));
        // Select changes the tab without reporting it, and index 2 is ignored because there are
        // only two tabs. That is why the list of heard values begins with the tap on tab 1.
        tabs.Select(0);
        tabs.Select(2);
        Assert.Equal(0, tabs.lastIndex);
        game.AssertDoesNotShow("TROOPS");
        game.Hover(tabs.tabs[1]);
        game.AssertShows("Troops");

        game.Tap(tabs.tabs[1]);
        Assert.Equal([tabs.tabs[1].txtMe], game.FindAll("Troops"));
        tabs.SelectWithEvent(0);
        // Going left from the first choice wraps round to the last, index 2.
        game.Tap(game.Named($"{Symbol.ChevronLeft}"));
        game.AssertShows("three");
        game.Tap("Up");
        game.Tap("Down");
        Assert.Equal([1, 0, 2, 1], heard);
    });

    [Fact]
    public void A_tip_waits_for_the_pointer_to_move_onto_its_control() => Game.Play(game =>
    {
        var button = Bench.Show(Ui.Button(Words.Build, () => { }).Tipped(Words.Gold));
        var middle = button.ScreenBounds.Center;
        // The button appears under a pointer that is already resting there, which must not bring
        // up the tip. A move of 8 within the button does.
        button.Visible = false;
        game.Hover(middle);
        button.Visible = true;
        game.Wait(seconds: 1);
        game.AssertDoesNotShow("Gold");

        game.Hover(middle + (8, 0));
        game.Wait(seconds: 1);
        game.AssertShows("Gold");
        game.Hover(middle - (0, 400));
        game.AssertDoesNotShow("Gold");
    });

    [Fact]
    public void A_stat_row_writes_each_sign_its_own_way() => Game.Play(_ =>
    {
        var row = new UpgradeProperty();
        // The last row turns the sign round: with "-", a rise from 10 to 12 is written as -2 but
        // keeps the colour of a gain. The slider holds the smaller value and the preview the
        // larger, here 0.5 and 0.6 of 20.
        foreach (var (now, next, sign, shown) in ((double, double, string, string)[])
            [(10, 8, "+", "10 -2"), (0.1f, 0.4f, "%", "0.1% +0.3%"), (5, 3, "%", "5% -2%"), (10, 12, "-", "10 -2")])
        {
            row.Set(now, next, 20, "n200", sign);
            Assert.Equal(shown, $"{row.txtCurrent.Text} {row.txtNext.Text}");
            Assert.Equal(next < now ? Theme.Orange : Theme.Gain, row.txtNext.Color);
            Assert.Equal((Math.Min(now, next) / 20, Math.Max(now, next) / 20), (row.slider.Value, row.slider.Preview));
        }
    });

    [Fact]
    public void The_hand_lets_taps_through_and_outlives_what_it_points_at() => Game.Play(game =>
    {
        var taps = 0;
        var button = Bench.Show(Ui.Button(Words.Go, () => taps++));
        HandAnim.PointAt(button);
        game.Tap(HandAnim.Instance.ScreenPosition);
        // The hand points at a widget, not at the city, so hiding it for the city leaves it on
        // show.
        HandAnim.HideIn(HandParent.City);
        Assert.Equal((1, true), (taps, HandAnim.Instance.IsShown));

        button.Destroy();
        HandAnim.Instance.SetHand(new(10, -5), HandParent.City);
        Assert.Equal("(10, -5)", $"{HandAnim.Instance.WorldPosition}");
        HandAnim.HideIn(HandParent.City);
        Assert.Equal((HandParent.None, false), (HandAnim.parentType, HandAnim.Instance.Visible));
    });

    [Fact]
    public void A_timer_ends_once_and_on_time_whether_it_is_seen_or_not() => Game.Play(game =>
    {
        var (ends, label, bar) = (0, Ui.Strong(), new ProgressBar());
        var (group, screen) = (Ui.Column(label, bar), Bench.Show(Ui.Column()));
        var timer = screen.Add(group).Attach(new Client.Timer { txtTime = label, slider = bar, parent = group });
        timer.StartTimer(0, Finish: () => ends++);
        Assert.Equal((1, false), (ends, group.Visible));

        // The second start replaces the first, whose callback would add 100 and so give itself
        // away in the count.
        timer.StartTimer(5, Finish: () => ends += 100);
        timer.StartTimer(30, 40, () => ends++);
        screen.Visible = false;
        // Time runs on while the screen is hidden: 30 less 10 leaves 20 of 40 seconds, half the
        // bar. Another 19 leave one, so the end comes only in the wait that follows.
        game.Skip(seconds: 10);
        screen.Visible = true;
        Assert.EndsWith("20", label.Text);
        Assert.Equal(0.5, bar.Value, precision: 2);
        screen.Visible = false;
        game.Skip(seconds: 19);
        Assert.Equal(1, ends);
        game.Wait(seconds: 2);
        Assert.Equal((2, false), (ends, group.Visible));

        screen.Visible = true;
        timer.StartTimer(1, Finish: () => ends++);
        game.Wait(seconds: 1.5);
        // A stopped timer hides its group as a finished one does, but its callback is not run.
        timer.StartTimer(1, Finish: () => ends += 100);
        timer.StopTimer();
        game.Wait(seconds: 2);
        Assert.Equal((3, false), (ends, group.Visible));
    });

    [Fact]
    public void A_timer_asks_for_its_price_about_once_a_minute() => Game.Play(game =>
    {
        var timer = Bench.Show(new Node()).Attach(new Client.Timer { DiaControl = true });
        // The first request goes out with the fraction dropped. The second follows at 118, just
        // under two minutes, and the rest of the wait, down to about 113, brings no third.
        timer.StartTimer(125.4);
        game.Wait(seconds: 12);
        Assert.Equal(["""2095~>{"t":125}<~""", """2095~>{"t":118}<~"""], game.Sent(MessageCode.TimeToDia));
    });
}
