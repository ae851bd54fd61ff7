namespace Tarvold.Client;

/// <summary>The outside places that the game leads to, from the settings file. None is built in.</summary>
public sealed class Addresses
{
    const string FileName = "settings.json";

    static readonly string[] entryNames = ["storePage", "termsSite", "communityPages", "testServer", "developerIds"];

    readonly Dictionary<string, string> entries;

    /// <summary>Reads the file, and leaves an empty one to be filled in where there is none.</summary>
    public Addresses(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            TextMapFile.TryWrite(path, entryNames.ToDictionary(name => name, _ => ""));
        entries = TextMapFile.Read(path);
    }

    public Uri? StorePage => Pages("storePage").FirstOrDefault();

    public Uri? TermsSite => Pages("termsSite").FirstOrDefault();

    /// <summary>
    /// The community's pages by their number, separated by spaces; a page that is not an address, such as "-", keeps
    /// its place and opens nothing.
    /// </summary>
    public IReadOnlyList<Uri?> CommunityPages => [.. Values("communityPages").Select(AsPage)];

    /// <summary>The host that the developer tools offer beside the usual one.</summary>
    public string TestServer => Values("testServer").FirstOrDefault("localhost");

    /// <summary>The platform sign-in ids that get the developer tools.</summary>
    public IEnumerable<string> DeveloperIds => Values("developerIds");

    string[] Values(string name) =>
        entries.GetValueOrDefault(name, "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    IEnumerable<Uri> Pages(string name) => Values(name).Select(AsPage).OfType<Uri>();

    static Uri? AsPage(string text) => Uri.TryCreate(text, UriKind.Absolute, out var page) ? page : null;
}
