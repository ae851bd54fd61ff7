using System.Collections;

namespace Tarvold.Engine;

/// <summary>
/// A row of numbers or records of the game's state, of a fixed length, that only the main thread may change: in a
/// debug build every write goes through <see cref="MainThread.Guard"/>; in a release build it only forwards.
/// </summary>
public sealed class GuardedArray<T>(string name, int length) : IReadOnlyList<T>
{
    readonly T[] items = new T[length];

    public int Length => items.Length;

    public T this[int index]
    {
        get => items[index];
        set
        {
            MainThread.Guard(name);
            items[index] = value;
        }
    }

    int IReadOnlyCollection<T>.Count => items.Length;

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => ((IEnumerable<T>)items).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
