namespace Tarvold.Sandbox;

/// <summary>Counts by key, in which a missing key counts 0.</summary>
public sealed class Tally<TKey> : Dictionary<TKey, long> where TKey : notnull
{
    public new long this[TKey key]
    {
        get => TryGetValue(key, out var count) ? count : 0;
        set => base[key] = value;
    }
}
