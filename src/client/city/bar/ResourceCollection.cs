namespace Tarvold.Client;

/// <summary>The player's amounts as they are shown, which is a little behind the city's while a reward flies.</summary>
public sealed class ResourceCollection
{
    readonly long[] arr = new long[Utils.ResourceTypeLen];

    /// <summary>Raised each time that an amount is set.</summary>
    public event Action<Resource, long>? Changed;

    public long this[Resource resource]
    {
        get => arr[(int)resource];
        set
        {
            arr[(int)resource] = value;
            Changed?.Invoke(resource, value);
        }
    }

    /// <summary>Whether an object id is that of a resource.</summary>
    public static bool Holds(int objId) => objId >= 0 && objId < Utils.ResourceTypeLen;
}
