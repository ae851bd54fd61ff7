using System.Collections.Concurrent;
using System.Text.Json;

namespace Tarvold.Client;

/// <summary>
/// The store of a desktop, on the game's web site: "store/products?ids=" lists the products asked for with their
/// titles and prices, and "store/purchase" takes the purchase of one for a user id.
/// </summary>
public sealed class WebStore : IStore
{
    readonly ConcurrentDictionary<string, StoreProduct> products = new(StringComparer.Ordinal);

    // Each id is asked for once a run, so a product that the site does not know cannot set off endless refills.
    readonly HashSet<string> asked = new(StringComparer.Ordinal);
    volatile bool isReady;

    public bool IsReady => isReady;

    public event Action? Changed;

    public void SetUp(string ids)
    {
        if (Unasked(ids.Split(';')) is [_, ..] fresh)
            _ = Read(fresh, becomesReady: true);
    }

    public StoreProduct? Find(string id) => products.GetValueOrDefault(id);

    public void Fetch(IEnumerable<string> ids)
    {
        if (Unasked(ids) is [_, ..] fresh)
            _ = Read(fresh, becomesReady: false);
    }

    public async Task<bool> Buy(string id)
    {
        if (WebSite.Address("store", "purchase") is not { } address || User.me.uf is not { } user)
            return false;
        return await WebSite.Post(address, () => new FormUrlEncodedContent(
            [new("uid", user.u.ToString(System.Globalization.CultureInfo.InvariantCulture)), new("id", id)])) is not null;
    }

    /// <summary>
    /// The products of a catalogue page: a JSON list of id, title and price, each a text. An odd entry is left out,
    /// and the page says once how many it left out; the others are read as they are.
    /// </summary>
    public static List<StoreProduct>? Parse(byte[] page)
    {
        using var document = JsonDocument.Parse(page);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            return null;
        List<StoreProduct> found = [];
        var odd = 0;
        foreach (var entry in document.RootElement.EnumerateArray())
        {
            if (entry.ValueKind == JsonValueKind.Object && Text(entry, "id") is { Length: > 0 } id
                && Text(entry, "title") is { } title && Text(entry, "price") is { } price)
                found.Add(new(id, title, price));
            else
                odd++;
        }

        if (odd > 0)
            Log.Warning($"The store's catalogue holds {odd} products without an id, a title and a price; they are left out.");
        return found;
    }

    static string? Text(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>A catalogue that could not be read is asked for again at the next set-up.</summary>
    void Forget(string[] ids, bool becomesReady)
    {
        if (!becomesReady)
            return;
        lock (asked)
            asked.ExceptWith(ids);
    }

    string[] Unasked(IEnumerable<string> ids)
    {
        lock (asked)
            return [.. ids.Where(id => id.Length > 0 && asked.Add(id))];
    }

    async Task Read(string[] ids, bool becomesReady)
    {
        if (WebSite.Address("store", "products") is not { } page)
        {
            Forget(ids, becomesReady);
            return;
        }
        var address = new Uri($"{page.AbsoluteUri}?ids={Uri.EscapeDataString(string.Join(';', ids))}");
        var found = await WebSite.Get(address, Parse);
        foreach (var product in found ?? [])
            products[product.Id] = product;

        // A site without a catalogue never makes the store ready; a fetch of further ids ends either way.
        if (becomesReady && found is null)
        {
            Forget(ids, becomesReady);
            return;
        }
        isReady |= becomesReady;
        Changed?.Invoke();
    }
}
