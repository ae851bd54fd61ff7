/*
 * Brings a new player to one of three tutorial steps and stops at a chosen moment within it. Step
 * does the work for each page: it skips to the step, lets three seconds pass, and then plays on as
 * far as the moment asks. The later moments build on each other, since Gift needs the open zone of
 * OpenZone, and OpenZone needs the landed crate of Land.
 */
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The first crate's steps as a new player meets them: drop zone, plane, crate and barracks.</summary>
sealed class SupplyScreens : IAlbum
{
    /// <summary>How far into its step a page is.</summary>
    enum Moment { Entered, List, Flight, Crate, Landed, Zone, Gift }

    public IEnumerable<Page> Pages() =>
    [
        Step("tutorial-step-16", TutorialSteps.BuildDropZone, Moment.Entered),
        Step("tutorial-step-16-list", TutorialSteps.BuildDropZone, Moment.List),
        Step("tutorial-step-17", TutorialSteps.OpenCrate, Moment.Flight),
        Step("tutorial-step-17-crate", TutorialSteps.OpenCrate, Moment.Crate),
        Step("tutorial-step-17-landed", TutorialSteps.OpenCrate, Moment.Landed),
        Step("tutorial-step-17-zone", TutorialSteps.OpenCrate, Moment.Zone),
        Step("tutorial-step-17-gift", TutorialSteps.OpenCrate, Moment.Gift),
        Step("tutorial-step-18", TutorialSteps.BuildBarracks, Moment.Entered),
        Step("tutorial-step-18-list", TutorialSteps.BuildBarracks, Moment.List),
    ];

    /// <summary>A new player put at a step with the city that the earlier steps built, its balloon typed out.</summary>
    static Page Step(string name, int step, Moment moment) => Page.Screen(name, StartingCity.New, game =>
    {
        game.SkipTutorialTo(step);
        game.Wait(seconds: 3);
        // Entered has no case, so such a page stays as it is after the three seconds above.
        switch (moment)
        {
            case Moment.List:
                // The list belongs to what follows the step's opening, so the tutorial is moved on
                // first. The wait for the buildings window then proves that it opened.
                Coming.tutorial!.NextStep();
                game.Shown<Client.Buildings>();
                game.Wait(seconds: 1);
                break;
            case Moment.Flight:
                game.Wait(seconds: 9);
                break;
            case Moment.Crate:
                // With the three seconds already spent, this ends DropsAt + 1 seconds after the
                // skip: 3 + DropsAt - 2.
                game.Wait(seconds: AirDrop.DropsAt - 2);
                break;
            case Moment.Landed:
                Land(game);
                break;
            case Moment.Zone:
                OpenZone(game);
                break;
            case Moment.Gift:
                OpenZone(game);
                // OpenZone returns only once the hand's parent is btnHas, so this taps that
                // button. Calling it without OpenZone could tap whatever else the hand points at.
                game.Tap(HandAnim.Instance.Parent!);
                game.WaitUntil(() => Window.GetWin<DropZone>().isSend);
                game.Wait(seconds: 1.5);
                break;
        }
    });

    static void Land(Game game)
    {
        // Both conditions are needed: the view no longer follows the drop, and the event to tap is
        // on show. OpenZone taps that event's place on the screen, so it must not run earlier.
        game.WaitUntil(() => !Tutorial.followDrop && Coming.tutorial!.tut20Event.IsShown, 30);
        game.Wait(seconds: 1);
    }

    static void OpenZone(Game game)
    {
        Land(game);
        game.Tap(Coming.tutorial!.tut20Event.ScreenBounds.Center);
        // The pattern simply fails while there is no hand or it has no parent, so the wait goes on
        // instead of throwing.
        game.WaitUntil(() => HandAnim.Instance is { IsShown: true, Parent.Name: "btnHas" });
        game.Wait(seconds: 1);
    }
}
