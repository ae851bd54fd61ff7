namespace Tarvold.Client;

// How names and levels are written on the map and in its popups.
public static partial class Utils
{
    static readonly Color TagColor = Color.Hex(0xF9A600);
    static readonly Color LimitColor = Color.Hex(0xFF5A12);

    /// <summary>A name behind its alliance's tag, if it has one. It is for a label that shows it verbatim.</summary>
    public static string Tagged(string tag, string name) => tag.Length > 0 ? $"[{tag}] {name}" : name;

    /// <summary>An alliance's tag as markup, to stand in a title.</summary>
    public static string ColoredTag(string tag) => Markup.Colored(Markup.Escape($"[{tag}]"), TagColor);

    /// <summary>A warning that names the highest level of droids which the player may attack.</summary>
    /// <remarks>The text says "level" itself, so that the number stands where its language wants it.</remarks>
    public static string LevelWarning(string key, int limit) =>
        Lang.GetWithParam(key, Markup.Colored($"{limit}", LimitColor));
}
