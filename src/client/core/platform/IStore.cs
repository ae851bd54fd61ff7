namespace Tarvold.Client;

/// <summary>A product of the store as the player is shown it.</summary>
public sealed record StoreProduct(string Id, string Title, string Price);

/// <summary>The platform's store, through which diamond packages are bought.</summary>
public interface IStore
{
    /// <summary>Whether the catalogue has been read.</summary>
    bool IsReady { get; }

    /// <summary>Raised, on any thread, when the catalogue has become ready and when a fetch of further ids has ended.</summary>
    event Action? Changed;

    /// <summary>Reads the catalogue of these products, given as ids joined by ";".</summary>
    void SetUp(string ids);

    /// <summary>The product of an id, if the catalogue holds it.</summary>
    StoreProduct? Find(string id);

    /// <summary>Adds these products to the catalogue. An id that was asked for before is not asked for again.</summary>
    void Fetch(IEnumerable<string> ids);

    /// <summary>
    /// Starts the purchase of a product: true once the store has taken it. The game server confirms it when it is
    /// paid.
    /// </summary>
    Task<bool> Buy(string id);
}

/// <summary>A device without a store: its catalogue never becomes ready.</summary>
public sealed class NoStore : IStore
{
    public static readonly NoStore Instance = new();

    public bool IsReady => false;

    public event Action? Changed
    {
        add { }
        remove { }
    }

    public void SetUp(string ids)
    {
    }

    public StoreProduct? Find(string id) => null;

    public void Fetch(IEnumerable<string> ids)
    {
    }

    public Task<bool> Buy(string id) => Task.FromResult(false);
}
