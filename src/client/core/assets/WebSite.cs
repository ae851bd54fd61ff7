namespace Tarvold.Client;

/// <summary>Addresses on the game's web site, and the transfers to and from it.</summary>
public static class WebSite
{
    /// <summary>The most bytes that any download from the web site may bring.</summary>
    public const int LargestFile = 32 << 20;

    static readonly HttpClient http = new()
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = LargestFile,
    };

    /// <summary>
    /// The address of a file below the web base, each name being one segment whatever it holds. Null without a web
    /// site, and for a name that would lead out of its folder.
    /// </summary>
    public static Uri? Address(params string[] segments) =>
        GameManager.link is { } site && !segments.Any(segment => segment is "" or "." || segment.Contains(".."))
            ? new($"{site.AbsoluteUri.TrimEnd('/')}/{string.Join('/', segments.Select(Uri.EscapeDataString))}")
            : null;

    /// <summary>Fetches a file and reads it off the main thread. A failure is logged and gives null.</summary>
    public static Task<T?> Get<T>(Uri address, Func<byte[], T?> read) where T : class => Transfer(address, async () =>
        read(await http.GetByteArrayAsync(address)) ?? throw new InvalidDataException("The file cannot be read."));

    public static Task<BitmapSprite?> GetPicture(Uri address, string name) =>
        Get(address, file => BitmapSprite.Decode(name, file));

    /// <summary>Posts a form, which is built off the main thread. A failure is logged and gives null.</summary>
    public static Task<string?> Post(Uri address, Func<HttpContent> form) => Transfer(address, async () =>
    {
        using var content = form();
        using var answer = await http.PostAsync(address, content);
        return answer.EnsureSuccessStatusCode().ReasonPhrase ?? "";
    });

    static Task<T?> Transfer<T>(Uri address, Func<Task<T?>> transfer) where T : class => Task.Run(async () =>
    {
        try
        {
            return await transfer();
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException
            or InvalidDataException or System.Text.Json.JsonException or NotSupportedException)
        {
            Log.Warning($"{address.AbsolutePath}: {failure.Message}");
            return null;
        }
    });
}
