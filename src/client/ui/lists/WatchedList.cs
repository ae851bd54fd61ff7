using System.Collections;

namespace Tarvold.Client;

/// <summary>
/// A list that reports every item that comes into it or leaves it, whichever of its faces the change goes through. A
/// null item is never listed.
/// </summary>
public sealed class WatchedList<T>(IEnumerable<T> collection, Action<T>? onAdd, Action<T>? onRemove)
    : IList<T>, IReadOnlyList<T>
{
    readonly List<T> items = [.. collection];

    public WatchedList(Action<T>? onAdd, Action<T>? onRemove) : this([], onAdd, onRemove) { }

    public int Count => items.Count;

    bool ICollection<T>.IsReadOnly => false;

    /// <summary>Putting an item in a place reports the one that leaves it, then the one that comes.</summary>
    public T this[int index]
    {
        get => items[index];
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            var old = items[index];
            items[index] = value;
            onRemove?.Invoke(old);
            onAdd?.Invoke(value);
        }
    }

    public void Add(T? item)
    {
        if (item is not null)
            Insert(Count, item);
    }

    public void Insert(int index, T item)
    {
        if (item is null)
            return;
        items.Insert(index, item);
        onAdd?.Invoke(item);
    }

    /// <summary>Reports the item whether or not it was there.</summary>
    public bool Remove(T item)
    {
        var wasThere = items.Remove(item);
        onRemove?.Invoke(item);
        return wasThere;
    }

    public void RemoveAt(int index)
    {
        var item = items[index];
        items.RemoveAt(index);
        onRemove?.Invoke(item);
    }

    /// <summary>Reports every item that was there, first to last.</summary>
    public void Clear()
    {
        T[] gone = [.. items];
        items.Clear();
        foreach (var item in gone)
            onRemove?.Invoke(item);
    }

    /// <summary>Gives an item another place in the list, and reports nothing.</summary>
    public void MoveItem(T item, int newIndex)
    {
        if (newIndex >= 0 && newIndex < Count && items.Remove(item))
            items.Insert(newIndex, item);
    }

    public int IndexOf(T item) => items.IndexOf(item);

    public bool Contains(T item) => items.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => items.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
