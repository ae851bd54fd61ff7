using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The tutorial's last steps on a new player's city, from the radar to the quests, each at its moment.</summary>
sealed class LastStepScreens : IAlbum
{
    const double TypingSeconds = 4;

    /// <summary>What a page waits for after its step has come; plain data, since the page plays in a process of its own.</summary>
    enum Moment { Typed, Window, Rewards, Stop }

    public IEnumerable<Page> Pages() =>
    [
        Step("tutorial-step-22", 22, Moment.Typed),
        Step("tutorial-step-23", 23, Moment.Typed),
        Step("tutorial-step-23-palace", 23, Moment.Window),
        Step("tutorial-step-24", 24, Moment.Typed),
        Step("tutorial-step-24-alliance", 24, Moment.Window),
        Step("tutorial-step-25", 25, Moment.Rewards),
        Step("tutorial-step-26", 26, Moment.Typed),
        Step("tutorial-step-26-stop", 26, Moment.Stop),
        Step("tutorial-step-27", 27, Moment.Typed),
    ];

    /// <summary>A new player put at a step with the city that the steps before it built.</summary>
    static Page Step(string name, int step, Moment moment) => Page.Screen(name, StartingCity.New, game =>
    {
        game.SkipTutorialTo(step);
        switch (moment)
        {
            case Moment.Typed:
                game.Wait(TypingSeconds);
                break;
            case Moment.Window:
                game.TapHand();
                game.WaitUntil(() => Window.lastOpen is { IsShown: true }, 3);
                game.Wait(1);
                break;
            case Moment.Rewards:
                game.WaitUntil(Window.IsActive<ItemUpdate>, 3);
                game.Wait(Tutorial.RewardsWait + Tutorial.RewardsOnShow - 0.2);
                break;
            case Moment.Stop:
                game.WaitUntil(() => !Tutorial.followConvoy, 60);
                game.Wait(1);
                break;
        }
    });

}
