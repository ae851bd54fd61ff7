namespace Tarvold.Client;

/// <summary>The player's options and answers, kept between runs.</summary>
public static partial class Preferences
{
    static readonly Dictionary<string, int> numbers = [];

    public static int GetInt(string key, int fallback = 0) => numbers.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => numbers[key] = value;

    public static void Save() => Unbuilt.Note();
}
