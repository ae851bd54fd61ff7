namespace Tarvold.Engine;

/// <summary>A behaviour added to a node. It is live while it is enabled and its node is shown.</summary>
public abstract class Component : Behaviour
{
    Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => node = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLife();
        }
    } = true;

    private protected override bool ShouldBeLive => Enabled && node is { IsShown: true };

    /// <summary>Runs once the component has its node, which may be hidden or not on the stage yet.</summary>
    protected internal virtual void OnAttached() { }

    public override string ToString() => $"{GetType().Name} of {node}";
}
