using System.Collections;

namespace Tarvold.Engine;

/// <summary>
/// A set of the game's state that only the main thread may change: in a debug build every write goes through
/// <see cref="MainThread.Guard"/>; in a release build it only forwards.
/// </summary>
public sealed class GuardedSet<T>(string name) : IReadOnlySet<T>
{
    readonly HashSet<T> items = [];

    public int Count => items.Count;

    public bool Contains(T item) => items.Contains(item);

    public bool Add(T item)
    {
        MainThread.Guard(name);
        return items.Add(item);
    }

    public bool Remove(T item)
    {
        MainThread.Guard(name);
        return items.Remove(item);
    }

    public void Clear()
    {
        MainThread.Guard(name);
        items.Clear();
    }

    public HashSet<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    public bool IsProperSubsetOf(IEnumerable<T> other) => items.IsProperSubsetOf(other);

    public bool IsProperSupersetOf(IEnumerable<T> other) => items.IsProperSupersetOf(other);

    public bool IsSubsetOf(IEnumerable<T> other) => items.IsSubsetOf(other);

    public bool IsSupersetOf(IEnumerable<T> other) => items.IsSupersetOf(other);

    public bool Overlaps(IEnumerable<T> other) => items.Overlaps(other);

    public bool SetEquals(IEnumerable<T> other) => items.SetEquals(other);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
