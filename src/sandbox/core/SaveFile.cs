using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvold.Sandbox;

/// <summary>The one JSON file that holds the world and a section for each feature.</summary>
sealed class SaveFile(SandboxOptions options)
{
    sealed record Content(World World, Dictionary<string, JsonElement> Features, Characters? Characters = null);

    static readonly JsonSerializerOptions format = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(), new PointConverter() },
    };

    string? path = options.Folder is null ? null : Path.Combine(options.Folder, SandboxOptions.WorldFile);

    public static JsonElement ToSection<T>(T state) => JsonSerializer.SerializeToElement(state, format);

    public static T FromSection<T>(JsonElement section) =>
        section.Deserialize<T>(format) ?? throw new JsonException("A section is empty.");

    /// <summary>The saved world, or a new one if there is none, it is damaged, or the options ask for that.</summary>
    public (World, FeatureSet, Characters) Load(DateTimeOffset now)
    {
        if (options.StartOver is null && File.Exists(path))
        {
            try
            {
                return Read(path);
            }
            catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
            {
                SetAside(path, failure.Message);
            }
        }

        var world = NewWorld.From(options.StartOver ?? StartingCity.New, now);
        return (world, new FeatureSet(options.MoreFeatures, new Dictionary<string, JsonElement>()), new Characters());
    }

    /// <summary>Writes the whole world, so that a crash or a full disk leaves the old save or the new one.</summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public void Write(World world, FeatureSet features, Characters characters)
    {
        if (path is null || options.Folder is null)
            return;
        Directory.CreateDirectory(options.Folder);
        var content = new Content(world, features.Sections(), characters);
        PrivateFile.Replace(path, file => JsonSerializer.Serialize(file, content, format));
    }

    (World, FeatureSet, Characters) Read(string file)
    {
        var content = JsonSerializer.Deserialize<Content>(File.ReadAllBytes(file), format);
        if (content is null || !content.World.IsSound()
            || content.Characters?.Asleep.Values.Any(character => !character.World.IsSound()) == true)
            throw new JsonException("It holds no playable city.");
        return (content.World, new FeatureSet(options.MoreFeatures, content.Features), content.Characters ?? new());
    }

    void SetAside(string file, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(file, $"damaged-{number}.json"))
            .First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            options.Report($"The saved world cannot be read, so a new one begins. It is kept as {aside}. {reason}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            path = null;
            options.Report($"{file} can be neither read nor moved, so a new world begins and is not saved. {reason}");
        }
    }
}
