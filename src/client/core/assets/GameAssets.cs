using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tarvold.Client;

/// <summary>Pictures by key: the built-in art, and over it the further catalogue that the server names.</summary>
public static class GameAssets
{
    static readonly Dictionary<string, Uri> further = [];
    static readonly Dictionary<Uri, Task<BitmapSprite?>> downloads = [];
    static readonly ConditionalWeakTable<Node, StrongBox<int>> objIdToVersion = [];

    /// <summary>Collects the built-in art's keys, off the main thread.</summary>
    public static IEnumerator<Wait> Init()
    {
        var keys = Task.Run(() => ArtCatalogue.Keys);
        yield return Wait.Until(() => keys.IsCompleted);
    }

    /// <summary>Fetches a catalogue, a JSON map from keys to pictures' addresses, and lays it on top.</summary>
    public static IEnumerator<Wait> LoadCatalog(Uri address)
    {
        Log.Info($"Loading catalog...{address}");
        var load = WebSite.Get(address, file => ReadCatalogue(file, address));
        yield return Wait.Until(() => load.IsCompleted);
        foreach (var (key, picture) in load.Result ?? [])
            further[key] = picture;
        Log.Info("Catalog loaded.");
    }

    /// <summary>The picture that is at hand. Asking starts the download of a better one, for later calls.</summary>
    public static Sprite? Find(string key) =>
        Download(key) is { IsCompletedSuccessfully: true, Result: { } picture } ? picture : ArtCatalogue.Find(key);

    /// <summary>Shows the picture that is at hand, and the further catalogue's once it has arrived.</summary>
    public static void Load(Image image, string key)
    {
        var meanwhile = image.Sprite = Find(key);
        GetRemote(key, image, picture =>
        {
            if (image.Sprite == meanwhile)
                image.Sprite = picture;
        });
    }

    /// <summary>Calls exactly one of the two, at once unless the picture has to be downloaded.</summary>
    public static void GetRemote(string key, Action<Sprite> onComplete, Action? onError = null)
    {
        if (Download(key) is { IsCompleted: false } download)
            MonoInstance.Instance.Run(AnswerAfter(download));
        else
            Answer();

        IEnumerator<Wait> AnswerAfter(Task download)
        {
            yield return Wait.Until(() => download.IsCompleted);
            Answer();
        }

        void Answer()
        {
            if (Find(key) is { } picture)
                onComplete(picture);
            else
                onError?.Invoke();
        }
    }

    /// <summary>Only the latest request for a target completes, and only while the target exists.</summary>
    public static void GetRemote(string key, Node target, Action<Sprite> onComplete, Action? onError = null)
    {
        var request = RemoveAction(target);
        GetRemote(key, picture =>
        {
            if (!target.IsDestroyed && objIdToVersion.GetOrCreateValue(target).Value == request)
                onComplete(picture);
            else
                onError?.Invoke();
        }, onError);
    }

    /// <summary>Makes the target's open requests stale, and returns the number of its next one.</summary>
    public static int RemoveAction(Node target) => ++objIdToVersion.GetOrCreateValue(target).Value;

    static Task<BitmapSprite?>? Download(string key)
    {
        if (!further.TryGetValue(key, out var address))
            return null;
        if (!downloads.TryGetValue(address, out var download))
            downloads[address] = download = WebSite.GetPicture(address, key);
        return download;
    }

    /// <summary>
    /// An address may be relative to the catalogue's own. One that is not on the web is skipped, and so is one in the
    /// clear in a catalogue that came over https, which says how many it refused.
    /// </summary>
    public static Dictionary<string, Uri>? ReadCatalogue(byte[] file, Uri origin)
    {
        using var json = JsonDocument.Parse(file);
        if (json.RootElement.ValueKind != JsonValueKind.Object)
            return null;

        Dictionary<string, Uri> addresses = [];
        var isSecure = origin.Scheme == Uri.UriSchemeHttps;
        var refused = 0;
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.String
                || !Uri.TryCreate(origin, entry.Value.GetString(), out var address)
                || address.Scheme is not ("http" or "https"))
                continue;
            if (isSecure && address.Scheme != Uri.UriSchemeHttps)
                refused++;
            else
                addresses[entry.Name] = address;
        }

        if (refused > 0)
            Log.Warning($"{origin.AbsolutePath}: {refused} pictures of a catalogue read over https are not; they are refused.");
        return addresses;
    }
}
