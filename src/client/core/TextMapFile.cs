using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvold.Client;

/// <summary>A small JSON file of texts by key, for the user's eyes alone. A failure costs one warning.</summary>
static partial class TextMapFile
{
    /// <summary>What the file holds; nothing when it is missing or unreadable.</summary>
    public static Dictionary<string, string> Read(string path)
    {
        try
        {
            var map = File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.Map) : null;
            return map?.Where(entry => entry.Value is not null).ToDictionary() ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read, so the defaults apply: {failure.Message}");
            return [];
        }
    }

    /// <summary>Writes as <see cref="Write"/> does, and counts a failure as a save that did not work.</summary>
    public static bool TryWrite(string path, IEnumerable<KeyValuePair<string, string>> entries)
    {
        try
        {
            Write(path, entries);
            Safekeeping.Kept(path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (Safekeeping.Failed(path, failure))
                Log.Warning($"{path} cannot be written: {failure.Message}");
            return false;
        }
    }

    /// <summary>Writes a new file and renames it over the old one: a kill or a full disk leaves one whole.</summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Write(string path, IEnumerable<KeyValuePair<string, string>> entries)
    {
        var draft = path + ".new";
        try
        {
            using (var file = new FileStream(draft, PrivateFile.Options(FileMode.Create)))
                JsonSerializer.Serialize(file, entries.OrderBy(entry => entry.Key).ToDictionary(), Json.Default.Map);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            PrivateFile.TryDelete(draft);
            throw;
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Map")]
    sealed partial class Json : JsonSerializerContext;
}
