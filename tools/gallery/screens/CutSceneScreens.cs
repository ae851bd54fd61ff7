using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The droids' message in the tutorial: the monitor of step 9, its transition, and a moment of each later step.</summary>
sealed class CutSceneScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("tutorial-step-9", StartingCity.New, game =>
        {
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(TutorialSteps.ShowMessage));
            game.Wait(seconds: 2);
        }),
        Page.Screen("tutorial-step-9-transition", StartingCity.New, game =>
        {
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(TutorialSteps.ShowMessage));
            game.Wait(seconds: 2);
            game.Tap("Connect");
        }),
        Step("tutorial-step-10", 10, seconds: 0),
        Step("tutorial-step-11", 11, seconds: 0.3),
        Step("tutorial-step-12", 12, seconds: 1.4),
        Step("tutorial-step-13", 13, seconds: 0.9),
        Step("tutorial-step-14", 14, seconds: 1.2),
        Step("tutorial-step-15", 15, seconds: 0),
    ];

    /// <summary>A step of the message entered afresh, as after a login, and shown a little later than so long after.</summary>
    static Page Step(string name, int step, double seconds) => Page.Screen(name, game =>
    {
        game.Push(new _Tutorial { s = step });
        game.Wait(seconds);
    });
}
