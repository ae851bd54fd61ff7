namespace Tarvold.Client;

/// <summary>A list that reports what <see cref="Add"/>, <see cref="Insert"/> and <see cref="Remove"/> do.</summary>
public sealed class WatchedList<T>(IEnumerable<T> collection, Action<T>? onAdd, Action<T>? onRemove)
    : List<T>(collection)
{
    public WatchedList(Action<T>? onAdd, Action<T>? onRemove) : this([], onAdd, onRemove) { }

    public new void Add(T? item)
    {
        if (item is not null)
            Insert(Count, item);
    }

    public new void Insert(int index, T item)
    {
        base.Insert(index, item);
        onAdd?.Invoke(item);
    }

    /// <summary>Reports the item whether or not it was there.</summary>
    public new bool Remove(T item)
    {
        var wasThere = base.Remove(item);
        onRemove?.Invoke(item);
        return wasThere;
    }

    /// <summary>Gives an item another place in the list, and reports nothing.</summary>
    public void MoveItem(T item, int newIndex)
    {
        if (newIndex >= 0 && newIndex < Count && base.Remove(item))
            base.Insert(newIndex, item);
    }
}
