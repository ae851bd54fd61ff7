/*
 * Checks how windows and popups stack, replace each other, go back and close, in a running game.
 * Small sample windows stand in for real screens, so that a test controls the title and height of
 * what it opens. Windows go through Window.Open and a history that the close button and
 * UIManager.Back walk, while popups go through PopupPrefab, which has a Top of its own. Opening
 * with lastClose: false leaves the earlier window open beneath the new one, and the default
 * replaces what is there.
 */
namespace Tarvold.Journeys;

public sealed class WindowJourneys
{
    /// <summary>
    /// A point clear of the centred popups, so that a tap there falls on the backdrop behind them.
    /// </summary>
    static readonly Vec2 backdrop = new(40, 620);

    [Fact]
    public void Windows_stack_replace_each_other_and_go_back() => Game.Play(game =>
    {
        Window.Open<Film>();
        Window.Open<Match3>(lastClose: false);
        Assert.True(Window.IsActive<Film>());
        Window.Open<BillBoard>();
        Assert.False(Window.IsActive<Match3>());
        // Sample titles are given as "Third" and looked for in capitals, as the title bar shows
        // them.
        game.AssertShows("THIRD");

        game.TapClose();
        // The way back leads from BillBoard straight to Film, because Match3 was only laid over
        // it.
        game.AssertShows("FIRST");
        Assert.Equal([Window.GetWin<Film>()], game.AllShown<Window>());
        game.TapClose();
        Assert.Equal((0, false), (game.AllShown<Window>().Count, UIManager.Instance.IsCovered));

        Window.Open<Film>();
        Window.Open<Match3>(lastClose: false);
        Window.CloseAll();
        Assert.Equal((0, null), (game.AllShown<Window>().Count, Window.lastOpen));
    });

    [Theory]
    [InlineData("tr", "ORDULAR", 52)]
    [InlineData("ru", "АРМИИ", 39)]
    [InlineData("ar", "الجيوش", 52)]
    public void A_desktop_in_another_language_shows_the_game_in_it(string language, string title, double size) =>
        Game.Play(new GameStart { Language = language }, game =>
        {
            game.Tap(ComingArmies.Instance);
            game.Shown<ArmiesInfo>();
            var shown = UIManager.Instance.txtWinName;
            Assert.Equal((title, size), (shown.PlainText, shown.ShownSize));
            game.Tap(game.Named("btnTip"));
            // The expected tip is looked up through Lang as well, so it is the literal title above
            // that pins the language.
            game.AssertShows(Lang.GetWithParam("h598", "360"));
        });

    [Fact]
    public void The_history_holds_five_windows_and_a_repeat_adds_none() => Game.Play(game =>
    {
        Window.Open<Film>();
        Window.Open<Match3>();
        Window.Open<BillBoard>();
        Window.Open<Research>();
        Window.Open<Support>();
        Window.Open<Profile>();
        // Profile is on show already. If this counted as a step, Profile would be visited twice
        // below.
        Window.Open<Profile>();

        List<WinNames> visited = [];
        // The pattern matches only while exactly one window is shown, so the loop ends once the
        // history is used up. Six windows were opened and five are visited: Film, the oldest, has
        // dropped out.
        while (game.AllShown<Window>() is [var window])
        {
            visited.Add(window.myName);
            UIManager.Back();
        }
        Assert.Equal(
            [WinNames.Profile, WinNames.Support, WinNames.Research, WinNames.BillBoard, WinNames.Match3], visited);
    });

    [Fact]
    public void No_window_is_left_behind_without_its_close_button() => Game.Play(game =>
    {
        Window.Open<Film>();
        Window.Open<Match3>(lastClose: false);
        // Match3 already lies over Film when it is opened again as a replacement. One close must
        // still lead back to Film, with a close button to leave it by.
        Window.Open<Match3>();
        game.TapClose();
        game.AssertShows("FIRST");
        Assert.True(UIManager.Instance.btnClose.IsShown);

        Window.Open<Match3>(lastClose: false);
        game.GoTo(game.Home);
        Assert.Equal([Map.Instance], game.AllShown<Window>());
        game.CloseMap();
        Assert.Empty(game.AllShown<Window>());
    });

    [Fact]
    public void The_map_stays_behind_a_window_and_is_no_step_of_the_way_back() => Game.Play(game =>
    {
        game.OpenMap();
        // Each way of leaving must end on the map alone, which takes input again, and not on the
        // city.
        foreach (var leave in (Action[])[game.TapClose, UIManager.Back, Window.CloseAll])
        {
            Window.Open<Film>(lastClose: false);
            Assert.Equal((true, false), (Map.IsOpen, Map.Instance.mapHandler.TakesInput));
            leave();
            Assert.Equal([Map.Instance], game.AllShown<Window>());
            Assert.Equal((true, false), (Map.Instance.mapHandler.TakesInput, Game.CityView.IsShown));
        }
    });

    [Fact]
    public void A_window_is_as_tall_as_its_content_within_the_screen() => Game.Play(_ =>
    {
        // Content of 100 is raised to the least height of 480, 700 gets 48 added for the frame,
        // and 2000 is held to 1102, or to 929 when a tab takes its 173. Film is not closed between
        // the rows, so opening it again must measure it anew.
        foreach (var (content, hasTab, height) in ((double, bool, double)[])
            [(100, false, 480), (700, false, 748), (2000, false, 1102), (2000, true, 929)])
        {
            Window.Open<Film>(window => (window.Filling.Height, window.hasTab) = (content, hasTab));
            var film = Window.GetWin<Film>();
            Assert.Equal(height, film.Height);
            Assert.Equal(film.ScreenBounds.Max.Y, UIManager.Instance.btnClose.ScreenPosition.Y, tolerance: Space.L);
        }
    });

    [Fact]
    public void The_tutorial_holds_a_window_open() => Game.Play(game =>
    {
        game.LeadTutorialAt(3);
        Window.Open<Film>();
        game.TapClose();
        Assert.True(Window.IsActive<Film>());
    });

    [Fact]
    public void Popups_close_from_the_front_and_by_their_backdrop_only_with_a_close_button() => Game.Play(game =>
    {
        var answers = 0;
        PopupPrefab.Open(PopupNames.AcceptDia, new AcceptDiaPrm("5", () => { }), showClose: false);
        YesNoQuestion.Ask("Really?", () => answers++);
        game.Step(2);
        // The first tap closes the question without answering it. The second meets AcceptDia,
        // which was opened without a close button and so stays.
        game.Tap(backdrop);
        game.Tap(backdrop);
        game.Step(2);
        Assert.Equal(PopupNames.AcceptDia, PopupPrefab.Top);

        YesNoQuestion.Ask("Sure?", () => answers += 10);
        PopupPrefab.Open(PopupNames.AcceptDia, new AcceptDiaPrm("5", () => { }));
        PopupPrefab.Close();
        game.Tap("YES");
        game.Step(2);
        // A total of 10 shows that only "Sure?" was answered. AcceptDia was opened twice, yet one
        // Close and one YES must leave no popup.
        Assert.Equal((10, null, false), (answers, PopupPrefab.Top, GameManager.Instance.popup.Visible));
    });

    [Fact]
    public void A_popup_closes_itself_and_not_the_one_that_an_answer_opened_over_it() => Game.Play(game =>
    {
        YesNoQuestion.Ask("Really?", () => { });
        game.Step(2);
        var question = game.Shown<YesNoQuestion>();
        PopupPrefab.Open(PopupNames.AcceptDia, new AcceptDiaPrm("5", () => { }));
        // The question is no longer in front, so closing it by reference must not take the Top
        // instead.
        PopupPrefab.Close(question);
        game.Step(2);
        Assert.Equal(PopupNames.AcceptDia, PopupPrefab.Top);
        Assert.False(PopupPrefab.IsActive(PopupNames.YesNoQuestion));
    });

    [Fact]
    public void A_question_over_a_popup_shows_one_close_button() => Game.Play(game =>
    {
        PopupPrefab.Open(PopupNames.AcceptDia, new AcceptDiaPrm("5", () => { }));
        YesNoQuestion.Ask("Really?", () => { });
        game.Step(2);
        // Only the front popup offers its button, and the one beneath gets its own back when it
        // comes to the front.
        Assert.Equal([nameof(YesNoQuestion)], ClosersShown());

        PopupPrefab.Close();
        game.Step(2);
        Assert.Equal([nameof(AcceptDia)], ClosersShown());

        static List<string> ClosersShown() => [.. GameManager.Instance.popup.Children.OfType<PopupFrame>()
            .Where(frame => frame.btnClose.IsShown).Select(frame => frame.Find<Popup>()!.GetType().Name)];
    });

    /// <summary>A window must bear the name of one of the game's.</summary>
    abstract class Sample : Window
    {
        /// <summary>
        /// Filling can be used here because property initialisers run before the constructor's
        /// body.
        /// </summary>
        protected Sample(string title) => SetContent(title, Ui.Column(Filling));

        public Node Filling { get; } = new();
    }

    sealed class Film() : Sample("First");

    sealed class Match3() : Sample("Second");

    sealed class BillBoard() : Sample("Third");

    sealed class Research() : Sample("Fourth");

    sealed class Support() : Sample("Fifth");

    sealed class Profile() : Sample("Sixth");
}
