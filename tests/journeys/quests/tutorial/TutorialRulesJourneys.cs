using Protocols;
using Tarvold.Sandbox;
using static I.BattleValue.GroupStatus;
using static I.BuildingTypes;
using static I.SoldierTypes;

namespace Tarvold.Journeys;

/// <summary>What the rest of the game leaves undone while a new player is led, and how the lead survives a new login.</summary>
public sealed class TutorialRulesJourneys
{
    static Tutorial Running => Coming.tutorial ?? throw new InvalidOperationException("No tutorial runs.");

    static CityView City => GameManager.Instance.city;

    /// <summary>Puts the new player at a step, as if the ones before had been played, and waits for it.</summary>
    static void Begin(Game game, int step)
    {
        if (step != TutorialSteps.ChooseCharacter)
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(step));
        game.WaitUntil(() => Tutorial.currentStep == step && Coming.tutorial is { IsShown: true });
        game.Wait(seconds: 1);
    }

    /// <summary>Step 4: the mine from the hand, and its first Build, which starts the run.</summary>
    static void StartMineRun(Game game)
    {
        game.Tap(Screen.Center);
        game.WaitUntil(Window.IsActive<Upgrade>);
        game.Tap("Build");
        game.WaitUntil(() => GameManager.Instance.runner.IsShown);
    }

    [Fact]
    public void While_the_server_is_awaited_the_block_takes_every_tap_and_nothing_zooms() =>
        Game.Play(StartingCity.New, game =>
        {
            Begin(game, TutorialSteps.BuildIronMine);
            StartMineRun(game);
            game.Tap("Start");
            game.SkipToArena(crowd: 120);
            game.WaitUntil(() => Game.Runner.success.Visible);

            // The server takes its time with the building, which a tap must not ask for once more.
            game.Sandbox.Game.Stalls = true;
            game.Tap("Build");
            game.AssertSent("""2001~>{"p":18,"t":918,"d":0,"i":0}<~""");
            game.WaitUntil(() => !GameManager.Instance.runner.IsShown && !Window.IsActive<Upgrade>());
            Assert.True(Running.block.IsShown);
            var (zoom, sent) = (City.handler.locScale, game.Sent().Count);
            foreach (var attempt in (Action[])
                [
                    () => game.Tap(Screen.Center),
                    () => game.Tap(game.Named("btnShop").ScreenPosition),
                    () => game.Tap(game.Named("LeftIco").ScreenBounds.Center),
                    () => game.Wheel(Screen.Center, 2),
                    () => game.Pinch(Screen.Center, 1.5),
                ])
            {
                attempt();
                game.Wait(seconds: 0.5);
                Assert.Equal((sent, zoom), (game.Sent().Count, City.handler.locScale));
            }
            Assert.False(Window.IsActive<Upgrade>());
        });

    [Fact]
    public void A_lost_link_hides_the_tutorial_and_the_hand_and_the_next_login_begins_the_step_and_its_presses_anew() =>
        Game.Play(StartingCity.New, game =>
        {
            Begin(game, TutorialSteps.BuildIronMine);
            var first = Running;
            Assert.True(HandAnim.Instance.IsShown);
            LoseAndReturn(game, whileLost: () =>
            {
                Assert.False(first.IsShown || first.top.IsShown);
                Assert.False(HandAnim.Instance.IsShown);
            });
            Assert.NotSame(first, Running);
            Assert.Equal(TutorialSteps.BuildIronMine, Tutorial.currentStep);
            Assert.True(Running.isTalking);
            game.WaitUntil(() => HandAnim.Instance.IsShown && !Running.isTalking);

            // A run that the lost link broke off counts for nothing, even when it is won: the next press runs again.
            StartMineRun(game);
            Assert.Equal(1, Upgrade.selectStick);
            LoseAndReturn(game);
            Assert.Equal(0, Upgrade.selectStick);
            game.Tap("Start");
            game.SkipToArena(crowd: 120);
            game.WaitUntil(() => Game.Runner.success.Visible);
            game.Tap("Build");
            game.WaitUntil(() => !GameManager.Instance.runner.IsShown);
            StartMineRun(game);
            Assert.Equal(1, Upgrade.selectStick);
            Assert.Empty(game.Sent(MessageCode.Build));
        });

    /// <summary>Loses the game link until the connection-lost popup shows, and waits for the new login's step.</summary>
    static void LoseAndReturn(Game game, Action? whileLost = null)
    {
        var logins = game.Sent(MessageCode.GameLogin).Count;
        game.Sandbox.Game.Refuse();
        game.Lose(ServerNames.Game);
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.ConnectionLost));
        whileLost?.Invoke();
        game.Sandbox.Game.Accept();
        game.WaitUntil(() => game.Sent(MessageCode.GameLogin).Count > logins);
        game.WaitUntil(() => Coming.tutorial is { IsShown: true } && PopupPrefab.Top is null);
    }
}
