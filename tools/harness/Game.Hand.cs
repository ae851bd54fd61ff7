namespace Tarvold.Harness;

// Taps where the pointing hand leads, and puts a player midway into the tutorial.
public sealed partial class Game
{
    /// <summary>Puts the new player at a step of the tutorial, in the city that the steps before it built.</summary>
    public void SkipTutorialTo(int step)
    {
        WaitUntilPlayable();
        Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(step));
        WaitUntil(() => Tutorial.currentStep == step, 5);
    }

    /// <summary>Has the server lead the player at a step, in the city as it is, and waits until the step shows.</summary>
    public void LeadTutorialAt(int step)
    {
        WaitUntilPlayable();
        Sandbox.With<Tutoring>(tutorial => tutorial.Lead(step));
        WaitUntil(() => Tutorial.currentStep == step && Coming.tutorial is { IsShown: true }, 5);
    }

    /// <summary>Has the server end the lead, as it does after the last step, and waits until the tutorial is gone.</summary>
    public void EndTutorial()
    {
        Sandbox.With<Tutoring>(tutorial => tutorial.Lead(Tutoring.Over));
        WaitUntil(() => !Tutorial.IsRunning, 5);
    }

    /// <summary>
    /// Has the screens keep to a lesson as if someone led the player, with no tutorial on show: for a rule of a screen
    /// that the layers of a real step would keep the player from reaching.
    /// </summary>
    public void UnderLesson(Lesson lesson) => Guide.Lesson = lesson;

    /// <summary>
    /// Fails unless the hand touches the control and lies beside it: no more than a tenth of the hand may stand over
    /// the control, whose picture and text are to be read.
    /// </summary>
    public void AssertHandBeside(Node control)
    {
        const double MostOver = 0.1;
        var hand = HandAnim.Instance;
        var bounds = control.ScreenBounds;
        if (hand.Parent != control || !bounds.Contains(hand.ScreenPosition))
            throw Failure($"The hand does not touch {control}.");
        var glove = hand.Children[1].ScreenBounds;
        var across = Math.Min(glove.Max.X, bounds.Max.X) - Math.Max(glove.Min.X, bounds.Min.X);
        var down = Math.Min(glove.Max.Y, bounds.Max.Y) - Math.Max(glove.Min.Y, bounds.Min.Y);
        var over = Math.Max(0, across) * Math.Max(0, down) / (glove.Size.X * glove.Size.Y);
        if (over > MostOver)
            throw Failure($"The hand covers {control}: {over:P0} of it stands over it.");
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
