using Protocols;
using Tarvold.Client;

namespace Tarvold.Gallery;

/// <summary>The droids' message in the tutorial: the monitor of step 9, its transition, and a moment of each later step.</summary>
sealed class CutSceneScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("tutorial-09-signal", game =>
        {
            game.Push(new _Tutorial { s = TutorialSteps.ShowMessage });
            game.Wait(seconds: 2);
        }),
        Page.Screen("tutorial-09-transition", game =>
        {
            game.Push(new _Tutorial { s = TutorialSteps.ShowMessage });
            game.Wait(seconds: 2);
            game.Tap("Connect");
        }),
        Step("tutorial-10-static", 10, seconds: 0),
        Step("tutorial-11-shaking", 11, seconds: 0.3),
        Step("tutorial-12-rising", 12, seconds: 1.4),
        Step("tutorial-13-army", 13, seconds: 0.9),
        Step("tutorial-14-threat", 14, seconds: 1.2),
        Step("tutorial-15-flash", 15, seconds: 0),
    ];

    /// <summary>A step of the message entered afresh, as after a login, and shown a little later than so long after.</summary>
    static Page Step(string name, int step, double seconds) => Page.Screen(name, game =>
    {
        game.Push(new _Tutorial { s = step });
        game.Wait(seconds);
    });
}
