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

    /// <summary>Writes a new file and renames it over the old one, so that a kill leaves one of them whole.</summary>
    public static bool TryWrite(string path, IEnumerable<KeyValuePair<string, string>> entries)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(path + ".new", options))
                JsonSerializer.Serialize(file, entries.OrderBy(entry => entry.Key).ToDictionary(), Json.Default.Map);
            File.Move(path + ".new", path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be written: {failure.Message}");
            return false;
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Map")]
    sealed partial class Json : JsonSerializerContext;
}
