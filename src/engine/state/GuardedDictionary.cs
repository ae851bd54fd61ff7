/*
 * Keeps a private Dictionary and forwards to it. Members that change it first call
 * MainThread.Guard with the name given at construction, then touch the items; reads go straight
 * through. The explicit interface members at the end follow the same rule, so code that holds only
 * an IDictionary meets the same check.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tarvold.Engine;

/// <summary>
/// A dictionary of the game's state that only the main thread may change: in a debug build every write goes through
/// <see cref="MainThread.Guard"/>; in a release build it only forwards. Readers use it as a dictionary.
/// </summary>
public sealed class GuardedDictionary<TKey, TValue>(string name)
    : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    readonly Dictionary<TKey, TValue> items = [];

    public int Count => items.Count;

    /// <summary>
    /// A live view, not a copy: later changes show in it, and adding a key while looping over it
    /// makes the loop throw.
    /// </summary>
    public Dictionary<TKey, TValue>.KeyCollection Keys => items.Keys;

    public Dictionary<TKey, TValue>.ValueCollection Values => items.Values;

    public TValue this[TKey key]
    {
        get => items[key];
        set
        {
            // Guards an overwrite as well as a new key.
            MainThread.Guard(name);
            items[key] = value;
        }
    }

    public bool ContainsKey(TKey key) => items.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => items.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        MainThread.Guard(name);
        items.Add(key, value);
    }

    public bool TryAdd(TKey key, TValue value)
    {
        // Runs before the lookup, so a call that finds the key taken and changes nothing is
        // checked too.
        MainThread.Guard(name);
        return items.TryAdd(key, value);
    }

    public bool Remove(TKey key)
    {
        MainThread.Guard(name);
        return items.Remove(key);
    }

    public bool Remove(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        MainThread.Guard(name);
        return items.Remove(key, out value);
    }

    public void Clear()
    {
        MainThread.Guard(name);
        items.Clear();
    }

    /// <summary>
    /// Returns the struct enumerator, so foreach on this type allocates none; through the
    /// interfaces below it is boxed.
    /// </summary>
    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => items.GetEnumerator();

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => items.Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => items.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => items.Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => items.Values;

    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    /// <summary>
    /// Needs no guard of its own, as the public Add has one.
    /// </summary>
    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> item) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)items).Contains(item);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)items).CopyTo(array, arrayIndex);

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item)
    {
        // Goes round the public Remove, which compares keys only, so it must guard here. With "a"
        // = 1 stored, removing ("a", 2) returns false and keeps the entry.
        MainThread.Guard(name);
        return ((ICollection<KeyValuePair<TKey, TValue>>)items).Remove(item);
    }

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() =>
        items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
