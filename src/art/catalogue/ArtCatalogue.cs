namespace Tarvold.Art;

/// <summary>Every picture of every family by its full key: a path, "/" and the picture's name.</summary>
public static class ArtCatalogue
{
    const string FactorySet = "Factory";

    /// <summary>
    /// Building models gains little from more threads than this, and taking every worker of the pool would leave
    /// what the game waits for meanwhile, such as an answer from its web site, without one.
    /// </summary>
    static readonly int Helpers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    static readonly ArtEntry[] Entries = [.. ArtFamily.All.SelectMany(family => family.Entries())];

    static readonly Dictionary<string, ArtEntry> ByKey =
        Entries.DistinctBy(entry => Filed(entry.Key)).ToDictionary(entry => Filed(entry.Key));

    static readonly ILookup<string, ArtEntry> ByPath = Entries.ToLookup(entry => Filed(PathOf(entry.Key)));

    /// <summary>Every path and every full key.</summary>
    public static IReadOnlyList<string> Keys { get; } =
        [.. Entries.SelectMany(entry => new[] { PathOf(entry.Key), entry.Key }).Where(key => key != "").Distinct()];

    /// <summary>The picture with this full key, or null when there is none.</summary>
    public static Sprite? Find(string key) => ByKey.GetValueOrDefault(Filed(key))?.Sprite();

    /// <summary>The picture of that name under a path; with no name, the path is the full key.</summary>
    public static Sprite? Find(string path, string name) => Find(name == "" ? path : $"{path}/{name}");

    /// <summary>The names directly under a path, in their family's own order; none for an unknown path.</summary>
    public static IEnumerable<string> NamesIn(string path) =>
        ByPath[Filed(path)].Select(entry => entry.Key[(entry.Key.LastIndexOf('/') + 1)..]);

    /// <summary>Makes every picture, each once.</summary>
    public static IEnumerable<Sprite> AllSprites() =>
        Entries.Select(entry => entry.Sprite()).OfType<Sprite>().Distinct();

    /// <summary>Makes the pictures of these families on a few threads; each builds its model for its size.</summary>
    public static Sprite[] SpritesOf(params string[] families) =>
    [
        .. families.SelectMany(name => ArtFamily.All.Single(family => family.Name == name).Entries()).ToList()
            .AsParallel().AsOrdered().WithDegreeOfParallelism(Helpers)
            .Select(entry => entry.Sprite()).OfType<Sprite>().Distinct(),
    ];

    static string PathOf(string key) => key[..Math.Max(0, key.LastIndexOf('/'))];

    /// <summary>The server numbers the sets of factory pictures as it likes; here they are all one set.</summary>
    static string Filed(string key) => key.StartsWith(FactorySet, StringComparison.Ordinal)
        ? string.Concat(FactorySet, key.AsSpan(FactorySet.Length).TrimStart("0123456789"))
        : key;
}
