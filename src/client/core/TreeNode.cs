namespace Tarvold.Client;

/// <summary>A node of a tree of values. A new one is a root.</summary>
public sealed class TreeNode<T> : IDisposable
{
    readonly List<TreeNode<T>> children = [];
    bool disposed;

    public T? Value { get; set; }

    public TreeNode<T>? Parent { get; private set; }

    public IReadOnlyList<TreeNode<T>> Children => children;

    /// <summary>The number of children.</summary>
    public int Lenght => children.Count;

    public TreeNode<T> this[int index] => children[index];

    public TreeNode<T> AddChild(T value)
    {
        children.Add(new() { Value = value, Parent = this });
        return children[^1];
    }

    public void DisposeChildren()
    {
        while (children is [var oldest, ..])
            oldest.Dispose();
    }

    /// <summary>Disposes the subtree with its values, and takes it out of its tree.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        DisposeChildren();
        Parent?.children.Remove(this);
        Parent = null;
        (Value as IDisposable)?.Dispose();
    }
}
