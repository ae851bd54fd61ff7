namespace Tarvold.Client;

/// <summary>A layer whose children are drawn from the farthest to the nearest.</summary>
public sealed class DepthLayer : Node, IUpdate
{
    public void Update() => SortChildren(static child => -child.Y);
}
