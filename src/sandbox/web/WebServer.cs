using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;

namespace Tarvold.Sandbox;

/// <summary>
/// Serves the text overlay, the further art catalogue, the store's products and the players' pictures, and takes
/// uploads and purchases.
/// </summary>
public sealed class WebServer : IDisposable
{
    /// <summary>The name by which the setup record points to the catalogue.</summary>
    public const string CatalogueName = "sandbox";

    /// <summary>The catalogue's one key, which no built-in picture has: a golden square of four by four.</summary>
    public const string SwatchKey = "Items/swatch";

    const string SwatchPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAQAAAAECAIAAAAmkwkpAAAAEUlEQVR42mN4sMEBjhiI4wAA/FIdAcJPNZkAAAAASUVORK5CYII=";

    const string StoreProducts = "store/products";
    const string StorePurchase = "store/purchase";
    const int LargestUpload = 16 << 20;
    const int LargestForm = 4 << 10;
    const int StartAttempts = 10;

    readonly Realm realm;
    readonly HttpListener http;
    readonly PictureStore pictures;
    readonly ConcurrentDictionary<string, byte[]> files = new();
    readonly ConcurrentDictionary<string, string> overlays = new(StringComparer.OrdinalIgnoreCase);
    volatile bool isSilent;
    int catalogueFailures;
    volatile TaskCompletionSource photosReleased = Released();

    internal WebServer(Realm realm)
    {
        this.realm = realm;
        pictures = new PictureStore(realm.Options.Folder);
        (http, Address) = Listen();
        SetCatalogue(new Dictionary<string, byte[]> { [SwatchKey] = Convert.FromBase64String(SwatchPng) });
        Task.Run(ServeAsync);
    }

    /// <summary>The web base address, which ends in a slash.</summary>
    public string Address { get; }

    /// <summary>Sets a language's overlay, at first empty: <c>key|;|text</c> entries between <c>|~|</c>.</summary>
    public void SetOverlay(string language, string text) => overlays[language] = text;

    /// <summary>Serves these PNG pictures, by art key, as the further catalogue.</summary>
    public void SetCatalogue(IReadOnlyDictionary<string, byte[]> pngs)
    {
        Dictionary<string, string> addresses = [];
        foreach (var (key, png) in pngs)
        {
            var path = $"android/{CatalogueName}/{key}.png";
            files[path] = png;
            addresses[key] = Address + path;
        }

        files[$"android/{CatalogueName}.json"] = JsonSerializer.SerializeToUtf8Bytes(addresses);
    }

    /// <summary>Leaves every further request unanswered.</summary>
    public void Silence() => isSilent = true;

    /// <summary>Answers the requests that come after a <see cref="Silence"/> again.</summary>
    public void Speak() => isSilent = false;

    /// <summary>Answers the next reads of the store's catalogue with a failure of the server.</summary>
    public void FailCatalogue(int times) => Volatile.Write(ref catalogueFailures, times);

    /// <summary>Keeps back the answers to requests for profile photos until <see cref="ReleasePhotos"/>.</summary>
    public void HoldPhotos() => photosReleased = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void ReleasePhotos() => photosReleased.TrySetResult();

    public void Dispose() => http.Close();

    static TaskCompletionSource Released()
    {
        var released = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        released.SetResult();
        return released;
    }

    // The listener cannot pick a port itself, so another program may take the one found for it.
    static (HttpListener, string) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var address = $"http://{SandboxServer.Host}:{Ports.Free()}/";
            var listener = new HttpListener { Prefixes = { address } };
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < StartAttempts)
            {
                listener.Close();
            }
        }
    }

    async Task ServeAsync()
    {
        try
        {
            while (true)
            {
                var context = await http.GetContextAsync();
                if (!isSilent)
                    _ = Task.Run(() => AnswerAsync(context));
            }
        }
        catch (Exception) when (!http.IsListening)
        {
            // Closing is what ends the wait.
        }
    }

    async Task AnswerAsync(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var path = request.Url?.AbsolutePath.TrimStart('/') ?? "";
        try
        {
            if (path.StartsWith("profile/", StringComparison.Ordinal))
                await photosReleased.Task;
            var (status, body) = (request.HttpMethod, path) switch
            {
                ("POST", "imageupload.php") => (await TakeUploadAsync(request), []),
                ("POST", StorePurchase) => (await TakePurchaseAsync(request), []),
                ("GET", StoreProducts) when Interlocked.Decrement(ref catalogueFailures) >= 0 =>
                    (HttpStatusCode.ServiceUnavailable, []),
                ("GET", StoreProducts) => (HttpStatusCode.OK, Products(request.QueryString["ids"] ?? "")),
                ("GET", _) when TermsPages.Serves(path) =>
                    (HttpStatusCode.OK, TermsPages.Page(path, request.QueryString["lang"])),
                ("GET", _) when Find(path, request) is { } file => (HttpStatusCode.OK, file),
                _ => (HttpStatusCode.NotFound, Array.Empty<byte>()),
            };
            response.StatusCode = (int)status;
            response.ContentType = ContentType(path);
            response.ContentLength64 = body.Length;
            await response.OutputStream.WriteAsync(body);
            response.Close();
        }
        catch (Exception failure)
        {
            // A caller that hangs up is no fault of ours.
            if (failure is not (HttpListenerException or ObjectDisposedException))
                realm.Options.Report($"The sandbox failed while serving {path}: {failure}");
            response.Abort();
        }
    }

    static string ContentType(string path) => Path.GetExtension(path) switch
    {
        ".png" => "image/png",
        ".jpg" => "image/jpeg",
        ".json" => "application/json",
        ".php" => "text/html; charset=utf-8",
        _ => "text/plain; charset=utf-8",
    };

    byte[]? Find(string path, HttpListenerRequest request) => path.StartsWith("lang/", StringComparison.Ordinal)
        ? Encoding.UTF8.GetBytes(overlays.GetValueOrDefault(request.QueryString["lang"] ?? "", ""))
        : files.GetValueOrDefault(path) ?? pictures.Find(path);

    /// <summary>The store's entries of the packages asked for that it sells, as a JSON list.</summary>
    static byte[] Products(string ids)
    {
        var asked = ids.Split(';', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);
        return JsonSerializer.SerializeToUtf8Bytes(DiamondShop.Packages
            .Where(package => asked.Contains(package.Id))
            .Select(package => new StoreEntry(package.Id, package.Title, package.Price)));
    }

    async Task<HttpStatusCode> TakePurchaseAsync(HttpListenerRequest request)
    {
        if (request.ContentLength64 is < 0 or > LargestForm)
            return HttpStatusCode.BadRequest;
        var body = new byte[request.ContentLength64];
        await request.InputStream.ReadExactlyAsync(body);
        var form = System.Web.HttpUtility.ParseQueryString(Encoding.UTF8.GetString(body));
        if (!long.TryParse(form["uid"], out var player) || form["id"] is not { } product)
            return HttpStatusCode.BadRequest;
        var isSold = realm.Change(() => realm.Features.Get<DiamondShop>().TryBuy(player, product));
        return isSold ? HttpStatusCode.OK : HttpStatusCode.Forbidden;
    }

    sealed record StoreEntry(string id, string title, string price);

    async Task<HttpStatusCode> TakeUploadAsync(HttpListenerRequest request)
    {
        if (request.ContentLength64 is < 0 or > LargestUpload)
            return HttpStatusCode.BadRequest;
        var body = new byte[request.ContentLength64];
        await request.InputStream.ReadExactlyAsync(body);

        var form = new MultipartForm(request.ContentType, body);
        var picture = form.Bytes("file-input");
        if (picture.Length == 0)
            return HttpStatusCode.BadRequest;

        var ticket = new Ticket(form.Number("ticket"), form.Text("hash"));
        var isTaken = realm.Change(() => realm.Features.Get<Uploads>()
            .TryTake(form.Number("uid"), ticket, (msgType)form.Number("type"), picture, pictures));
        return isTaken ? HttpStatusCode.OK : HttpStatusCode.Forbidden;
    }
}
