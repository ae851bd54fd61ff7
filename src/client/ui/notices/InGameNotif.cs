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
    }

    public static InGameNotif Instance => GameManager.Instance.notices;

    /// <param name="code">The server's text, which tells what a tap on the line leads to.</param>
    public static void AddNotif(string text, string code, bool isAlly) =>
        Instance.pool.GetFromPool(Instance).Show(text, code, isAlly);
}
