namespace Tarvold.Harness;

// Taps where the pointing hand leads, and puts a new player midway into the tutorial.
public sealed partial class Game
{
    /// <summary>Puts the new player at a step of the tutorial, in the city that the steps before it built.</summary>
    public void SkipTutorialTo(int step)
    {
        WaitUntilPlayable();
        Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(step));
        WaitUntil(() => Tutorial.currentStep == step, 5);
    }

    /// <summary>Taps where the hand points, once it has come to rest on the screen, as a player follows it.</summary>
    public void TapHand()
    {
        var hand = HandAnim.Instance;
        var last = hand.ScreenPosition;
        WaitUntil(() =>
        {
            var now = hand.ScreenPosition;
            var isStill = hand.IsShown && now == last && Screen.Bounds.Contains(now);
            last = now;
            return isStill;
        }, 5);
        Tap(hand.ScreenPosition);
    }
}
