using System.Collections.Concurrent;
using System.Globalization;

namespace Tarvold.Client;

/// <summary>The player's options and answers, kept between runs in the data folder. Any thread may use them.</summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    static readonly Lock saving = new();
    static ConcurrentDictionary<string, string> values = new();
    static string? path;
    static bool hasChanged;

    /// <summary>Reads the stored preferences. Until then, and when they cannot be read, there are none.</summary>
    public static void Load(string folder)
    {
        path = Path.Combine(folder, FileName);
        values = new(TextMapFile.Read(path));
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static double GetFloat(string key, double fallback = 0) =>
        double.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : fallback;

    public static void SetString(string key, string value)
    {
        lock (saving)
        {
            hasChanged |= values.GetValueOrDefault(key) != value;
            values[key] = value;
        }
    }

    public static void SetInt(string key, int value) => SetFloat(key, value);

    public static void SetFloat(string key, double value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Save()
    {
        lock (saving)
        {
            if (hasChanged && path is not null)
                hasChanged = !TextMapFile.TryWrite(path, values);
        }
    }
}
