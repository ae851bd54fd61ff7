namespace Tarvold.Client;

/// <summary>The web site's page of corrected and new texts for one language.</summary>
static class LangOverlay
{
    const int CacheBusters = 10_000_001;

    static readonly HttpClient http = new()
    {
        Timeout = TimeSpan.FromSeconds(2),
        MaxResponseContentBufferSize = WebSite.LargestFile,
    };

    /// <summary>The page without its trailing spaces; "" when it cannot be had in time.</summary>
    public static async Task<string> Fetch(Uri webBase, string code)
    {
        var page = $"{webBase.AbsoluteUri.TrimEnd('/')}/lang/{Lang.CurrentVersion}.php";
        try
        {
            var query = $"lang={Uri.EscapeDataString(code)}&a={Chance.Range(0, CacheBusters)}";
            return (await http.GetStringAsync($"{page}?{query}").ConfigureAwait(false)).TrimEnd(' ');
        }
        catch (TaskCanceledException)
        {
            Log.Warning($"No text overlay within {http.Timeout.TotalSeconds} s.");
        }
        catch (Exception failure) when (failure
            is HttpRequestException or InvalidOperationException or NotSupportedException)
        {
            Log.Warning($"No text overlay: {failure.Message}");
        }
        return "";
    }

    /// <summary>The entries of a page. One that lacks its key or its text is skipped.</summary>
    public static IEnumerable<(string Key, string Text)> Parse(string page) =>
        page.Split("|~|")
            .Select(entry => entry.Split("|;|", StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length >= 2)
            .Select(fields => (fields[0], fields[1]));
}
