namespace Tarvold.Harness;

// Taps where the pointing hand leads.
public sealed partial class Game
{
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
