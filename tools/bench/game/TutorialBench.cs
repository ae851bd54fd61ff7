using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Bench;

/// <summary>
/// A new player's tutorial, played where the hand points: the plane that drops the first crate, the crate's opening,
/// and the first fight. Each plays once, so every frame of it is timed, its first ones too.
/// </summary>
sealed class TutorialBench : SceneBench
{
    const double LongestFlight = 30;
    const double LongestFight = 60;
    const double CrateSeconds = 10;

    static Tutorial Tutorial => Coming.tutorial ?? throw new InvalidOperationException("No tutorial runs.");

    public override string Name => "game-tutorial";

    public override IEnumerable<Figure> Measure() => WindowedGame.Measure(StartingCity.New, Scenes);

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        // The way to each scene is drawn, untimed: a player has seen the city, the map and the march window before.
        game.SkipTutorialTo(TutorialSteps.BuildDropZone);
        game.Wait(seconds: 3);
        foreach (var figure in TimeOnce(played, "the plane and its crate", () => FlyTheCrate(game)))
            yield return figure;
        foreach (var figure in TimeOnce(played, "the crate opened", () => OpenTheCrate(game)))
            yield return figure;

        game.SkipTutorialTo(TutorialSteps.AttackRebels);
        game.Wait(seconds: 3);
        game.Tap(Tutorial.tut20Event.ScreenBounds.Center);
        game.WaitUntil(() => Tutorial.dragObj.IsShown);
        game.Wait(seconds: 0.6);
        var droids = game.OnMap(new Point(City.me.map, Guide.Target.X, Guide.Target.Y));
        game.Carry(SoldierPanel.Instance.plusP, droids);
        game.LetGo(droids);
        game.WaitUntil(Window.IsActive<SoldierSelect>);
        game.Wait(seconds: 1);
        foreach (var figure in TimeOnce(played, "the first fight", () => Fight(game)))
            yield return figure;
    }

    /// <summary>Builds the drop zone where the hand points, and watches the plane until its crate has landed.</summary>
    static void FlyTheCrate(Game game)
    {
        game.TapHand();
        game.WaitUntil(() => game.AllShown<BuildPrefab>().Any(card => card.type == I.BuildingTypes.dropzone));
        game.TapHand();
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.OpenCrate && Tutorial.followDrop, LongestFlight);
        game.WaitUntil(() => !Tutorial.followDrop, LongestFlight);
    }

    /// <summary>Opens the drop zone and its crate where the hand points, and taps through what the crate held.</summary>
    static void OpenTheCrate(Game game)
    {
        game.WaitUntil(() => Tutorial.tut20Event.IsShown, CrateSeconds);
        game.TapHand();
        var zone = game.Shown<DropZone>();
        game.WaitUntil(() => HandAnim.Instance.IsShown && HandAnim.Instance.Parent is { } at
            && zone.CardOf(DropZone.CommonCrate) is { } crate && at.IsWithin(crate), CrateSeconds);
        game.TapHand();
        game.WaitUntil(() => zone.isOpening && HandAnim.Instance.IsShown, CrateSeconds);
        while (Tutorial.currentStep == TutorialSteps.OpenCrate)
            game.TapHand();
    }

    static void Fight(Game game)
    {
        game.Tap("Send");
        game.WaitUntil(() => !Tutorial.center20, LongestFight);
        game.Wait(seconds: 1.5);
    }
}
