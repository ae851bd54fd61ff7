/*
 * Takes the crowd's run from the building window to a win or a loss and checks when the order to
 * build is sent. A win sends it only after Build is tapped, and leaving a lost run sends nothing.
 * The second journey comes to the run through the tutorial, where a lost run lets the next press
 * of Build send the order without another run. SkipToArena shortens the road, and the size of the
 * crowd given to it settles the outcome.
 */
using static I.BuildingTypes;

namespace Tarvold.Journeys;

public sealed class RunnerJourneys
{
    /// <summary>Past the first gate, which stands across the whole road.</summary>
    const float PastFirstGate = StickObstacle.FirstZ + 30;

    [Fact]
    public void The_crowd_is_steered_by_dragging_a_won_run_builds_once_and_a_lost_one_is_run_again_or_left() => Game.Play(game =>
    {
        game.SetUpRun(barrack);
        game.AssertShows("Drag to steer through the gates");
        Assert.True(Window.IsActive<Upgrade>());
        game.Tap("Start");
        // A drag to the left moves the crowd towards negative X.
        game.Drag(Screen.Center, (-600, 0));
        Assert.True(Game.Runner.movement.Position.X < -5, $"The crowd stands at {Game.Runner.movement.Position.X}.");
        // The count can differ from the start only after the gate is passed, so the position is
        // awaited first.
        game.WaitUntil(() => Game.Runner.movement.Position.Z > PastFirstGate);
        Assert.NotEqual(StickManager.StartCount, Game.Runner.movement.GroupCount);
        Assert.Contains($"{Game.Runner.movement.GroupCount}", GameManager.Instance.runner.SceneTexts);

        game.SkipToArena(crowd: 120);
        game.WaitUntil(() => Game.Runner.success.Visible);
        game.AssertShows("You made it!");
        // The win alone orders nothing; the tap on Build does.
        Assert.Empty(game.Sent(MessageCode.Build));
        game.Tap("Build");
        game.AssertSent("""2001~>{"p":4,"t":904,"d":0,"i":0}<~""");
        game.WaitUntil(() => game.Building(barrack).IsUnderConstruction);
        Assert.False(GameManager.Instance.runner.IsShown);
        Assert.True(GameManager.Instance.city.IsShown);

        Game.Runner.SetNewGame();
        game.Tap("Start");
        // A crowd of 4 loses in the arena where 120 won.
        game.SkipToArena(crowd: 4);
        game.WaitUntil(() => Game.Runner.fail.Visible);
        game.AssertShows("Your crowd is gone!");
        game.Tap("Try Again");
        game.AssertShows("Start");
        game.AssertDoesNotShow("Your crowd is gone!");

        game.Tap("Start");
        game.SkipToArena(crowd: 4);
        game.WaitUntil(() => Game.Runner.fail.Visible);
        game.Tap("Leave");
        Assert.False(GameManager.Instance.runner.IsShown);
        Assert.True(GameManager.Instance.city.IsShown);
        // Two lost runs lie behind, and the single order is still that of the win.
        Assert.Single(game.Sent(MessageCode.Build));
    });

    [Fact]
    public void A_new_player_who_leaves_a_lost_run_builds_the_first_mine_with_the_next_press() =>
        Game.Play(new GameStart(StartingCity.New), game =>
        {
            game.SkipTutorialTo(TutorialSteps.BuildIronMine);
            game.WaitUntil(() => HandAnim.Instance.IsShown && HandAnim.parentType == HandParent.City);
            // The hand's place on screen is read only after this pause, because the tap goes to
            // where it points then.
            game.Wait(3);
            game.Tap(HandAnim.Instance.ScreenPosition);
            game.WaitUntil(() => Window.IsActive<Upgrade>());
            game.Tap("Build");
            game.Tap("Start");
            // Nobody steers here, so the run gets up to 60 seconds to be lost by itself.
            game.WaitUntil(() => Game.Runner.fail.Visible, 60);
            game.Tap("Leave");
            Assert.False(GameManager.Instance.runner.IsShown);
            Assert.Empty(game.Sent(MessageCode.Build));

            game.Tap("Build");
            game.AssertSent("""2001~>{"p":18,"t":918,"d":0,"i":0}<~""");
            game.WaitUntil(() => game.Building(ironmine1).IsUnderConstruction);
            Assert.False(GameManager.Instance.runner.IsShown);
        });
}
