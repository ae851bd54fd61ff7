namespace Tarvold.Client;

/// <summary>Objects of one kind made once and reused: a returned one waits, switched off, under the pool's holder.</summary>
public sealed class RunPool<T>(Func<T> make, RunObject holder) where T : RunObject
{
    readonly List<T> made = [];

    /// <summary>Everything this pool has made, in use or waiting.</summary>
    public IReadOnlyList<T> Made => made;

    public IEnumerable<T> InUse => made.Where(item => item.Active);

    public T Get(RunObject parent)
    {
        var item = made.FirstOrDefault(item => !item.Active);
        if (item is null)
        {
            item = make();
            made.Add(item);
        }
        item.SetParent(parent, keepWorld: false);
        item.Active = true;
        return item;
    }

    public void Return(T item)
    {
        item.Active = false;
        item.SetParent(holder);
    }

    public void ReturnAll()
    {
        foreach (var item in made.Where(item => item.Active).ToList())
            Return(item);
    }
}
