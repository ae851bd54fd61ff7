using System.Text.Json;

namespace Tarvold.Sandbox;

/// <summary>One of each feature, in the order of their names, each loaded from the save or else seeded.</summary>
sealed class FeatureSet
{
    readonly Dictionary<Type, Feature> byType;
    readonly HashSet<Feature> unseeded = [];

    /// <exception cref="JsonException">A section does not fit its feature's state.</exception>
    public FeatureSet(IEnumerable<Type> more, IReadOnlyDictionary<string, JsonElement> sections)
    {
        All = [.. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .Concat(more)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<Feature>()];
        byType = All.ToDictionary(feature => feature.GetType());

        foreach (var feature in All)
        {
            if (sections.TryGetValue(feature.GetType().Name, out var section))
                feature.LoadSection(section);
            else
                unseeded.Add(feature);
        }
    }

    public IReadOnlyList<Feature> All { get; }

    public T Get<T>() where T : Feature => (T)Seeded(byType[typeof(T)]);

    public void Join(Realm realm)
    {
        foreach (var feature in All)
            feature.Join(realm);
        foreach (var feature in All)
            Seeded(feature);
    }

    /// <summary>Loads another character's sections, seeding what they lack; the account's own state stays.</summary>
    public void Swap(IReadOnlyDictionary<string, JsonElement> sections)
    {
        foreach (var feature in All.Where(feature => feature is not AccountDesk))
        {
            if (sections.TryGetValue(feature.GetType().Name, out var section))
                feature.LoadSection(section);
            else
            {
                feature.Reset();
                unseeded.Add(feature);
            }
        }
        foreach (var feature in All)
            Seeded(feature);
    }

    public Dictionary<string, JsonElement> Sections() =>
        All.ToDictionary(feature => feature.GetType().Name, feature => feature.SaveSection());

    // Seeding on demand lets one feature build on another's seed whatever their names are.
    Feature Seeded(Feature feature)
    {
        if (unseeded.Remove(feature))
            feature.Seed(feature.Realm.World.Start);
        return feature;
    }
}
