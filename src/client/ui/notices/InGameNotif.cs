namespace Tarvold.Client;

/// <summary>The lines of news at the top of the screen. The four newest show.</summary>
public sealed class InGameNotif : Node
{
    const int PoolBound = 5;

    /// <summary>Below the resource bar and the map's coordinates.</summary>
    const double TopGap = 196;

    public readonly ObjectPooling<NotifLine> pool = new(() => new NotifLine(), PoolBound);

    public InGameNotif()
    {
        Layout = new ColumnLayout(Space.S);
        this.Pinned(Anchor.Top, y: -TopGap);
        Attach(new ClearOfControls());
    }

    public static InGameNotif Instance => GameManager.Instance.notices;

    /// <param name="code">The server's text, which tells what a tap on the line leads to.</param>
    public static void AddNotif(string text, string code, bool isAlly) =>
        Instance.pool.GetFromPool(Instance).Show(text, code, isAlly);

    /// <summary>Keeps the lines off the tabs, rows and buttons of the window or popup on top.</summary>
    sealed class ClearOfControls : Component, IUpdate
    {
        readonly List<Rect> controls = [];

        public void Update()
        {
            if (Node.Children.Count == 0)
                return;
            controls.Clear();
            if (TopScreen() is { } top)
            {
                foreach (var button in top.Subtree().OfType<Button>())
                    if (button.IsShown)
                        controls.Add(button.ScreenBounds);
            }
            foreach (var line in Node.Children)
                if (line is NotifLine { Visible: true } notice)
                    notice.KeepClearOf(controls);
        }

        static Node? TopScreen() =>
            PopupPrefab.TopFrame ?? (Window.lastOpen is { IsShown: true } window and not Map ? window : null);
    }
}
