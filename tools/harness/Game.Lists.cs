namespace Tarvold.Harness;

// Long lists that build only what is in view.
public sealed partial class Game
{
    /// <summary>
    /// Drags a list away from its first entry, which must then have gone, and sends it to its end, where the last entry
    /// must show.
    /// </summary>
    /// <param name="by">The drag that leads away from the start: up for a list that runs down, left for one across.</param>
    public void ScrollToLast(ScrollView view, string first, string last, Vec2 by)
    {
        Drag(view, by);
        Wait(seconds: 1);
        AssertDoesNotShow(first);
        view.ScrollToEnd();
        Step(2);
        AssertShows(last);
    }
}
