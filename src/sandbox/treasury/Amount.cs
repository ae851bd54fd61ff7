namespace Tarvold.Sandbox;

/// <summary>So many of a resource or an item, written <c>(Resource.iron, 500)</c> or <c>(300, 2)</c>.</summary>
public readonly record struct Amount(int Id, long Count)
{
    public static implicit operator Amount((Resource Resource, long Count) pair) => new((int)pair.Resource, pair.Count);

    public static implicit operator Amount((int Item, long Count) pair) => new(pair.Item, pair.Count);

    /// <summary>The tile by which the client shows it.</summary>
    public NullPro.ob ToRecord() => ItemRules.Tile(Id, Count);
}
