namespace Tarvold.Journeys;

/// <summary>Shows widgets by themselves, on a panel over the running game.</summary>
static class Bench
{
    public static T Show<T>(T widget) where T : Node
    {
        GameManager.Instance.ui.Add(Ui.Panel(widget).Wide(1200).Pinned(Anchor.Top, y: -200));
        return widget;
    }
}
