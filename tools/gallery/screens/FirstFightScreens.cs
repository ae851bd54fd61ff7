using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;
using static Tarvold.Client.BuildProperties;

namespace Tarvold.Gallery;

/// <summary>The steps of the first fight as a new player meets them: training, the search, the drag, the march.</summary>
sealed class FirstFightScreens : IAlbum
{
    /// <summary>How far into its step a page is.</summary>
    enum Moment { Entered, Training, Search, Hint, Drag, March, Fight }

    public IEnumerable<Page> Pages() =>
    [
        Step("tutorial-step-19", TutorialSteps.TrainTroops, Moment.Entered),
        Step("tutorial-step-19-training", TutorialSteps.TrainTroops, Moment.Training),
        Step("tutorial-step-20", TutorialSteps.AttackRebels, Moment.Search),
        Step("tutorial-step-20-hint", TutorialSteps.AttackRebels, Moment.Hint),
        Step("tutorial-step-20-drag", TutorialSteps.AttackRebels, Moment.Drag),
        Step("tutorial-step-20-march", TutorialSteps.AttackRebels, Moment.March),
        Step("tutorial-step-20-fight", TutorialSteps.AttackRebels, Moment.Fight),
        Step("tutorial-step-21", 21, Moment.Entered),
    ];

    /// <summary>A new player put at a step with the city that the earlier steps built, and played on to a moment.</summary>
    static Page Step(string name, int step, Moment moment) => Page.Screen(name, StartingCity.New, game =>
    {
        game.SkipTutorialTo(step);
        game.Wait(seconds: 3);
        if (moment == Moment.Training)
        {
            game.Tap(GameManager.Instance.city.ring[SlotButtons.trainUnits].ScreenBounds.Center);
            game.WaitUntil(Window.IsActive<Client.Production>);
            game.Wait(seconds: 1);
        }
        if (moment < Moment.Hint)
            return;

        var tutorial = Coming.tutorial!;
        game.Tap(tutorial.tut20Event.ScreenBounds.Center);
        game.WaitUntil(() => tutorial.dragObj.IsShown);
        game.Wait(seconds: 0.6);
        if (moment == Moment.Hint)
            return;

        var droids = game.OnMap(new Point(City.me.map, Guide.Target.X, Guide.Target.Y));
        game.Carry(SoldierPanel.Instance.plusP, droids);
        if (moment == Moment.Drag)
            return;

        game.LetGo(droids);
        game.WaitUntil(Window.IsActive<SoldierSelect>);
        game.Wait(seconds: 1);
        if (moment == Moment.March)
            return;

        game.Tap("Send");
        game.WaitUntil(() => !Tutorial.center20, 60);
        game.Wait(seconds: 1.5);
    });
}
