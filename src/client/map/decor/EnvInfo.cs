namespace Tarvold.Client;

/// <summary>How each piece of decor stands on its cell, and which piece serves under each theme.</summary>
public static class EnvInfo
{
    /// <param name="isAlphable">The piece covers one cell only.</param>
    /// <param name="offset">From the middle of its anchor cell to its own.</param>
    /// <param name="bounds">From there to the other cells that it covers.</param>
    public sealed record Info(double scale, bool isAlphable, Vec2 offset, IReadOnlyList<Vec2> bounds);

    public static readonly IReadOnlyList<string> Dessert =
        ["1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11", "12"];

    public static readonly IReadOnlyList<string> Snow =
        ["30", "34", "33", "35", "35", "33", "32", "31", "25", "26", "28", "27"];

    public static readonly IReadOnlyList<string> Grass =
        ["19", "22", "18", "20", "20", "18", "23", "24", "17", "17", "15", "16"];

    public static readonly IReadOnlyDictionary<string, Info> partInfo =
        DecorArt.Parts.ToDictionary(part => $"{part}", Describe);

    /// <summary>Null for a name that is no piece's.</summary>
    public static Sprite? SpriteOf(string part) => int.TryParse(part, out var number) ? DecorArt.Of(number) : null;

    /// <summary>The piece that a themed element of this number shows in a climate.</summary>
    public static Sprite? Themed(int index, Climate climate)
    {
        var parts = climate switch { Climate.Snow => Snow, Climate.Desert => Dessert, _ => Grass };
        return parts.ElementAtOrDefault(index) is { } part ? SpriteOf(part) : null;
    }

    static Info Describe(int part) => part switch
    {
        1 => Large((373, 191)),
        2 => Large((294, 153)),
        13 => Large((341, -81)) with { bounds = [(Map.width, 0), (Map.width, -Map.height)] },
        19 => Large((273, 112)),
        21 => Large((514, 239)) with
        {
            bounds = [(Map.width, 0), (Map.width, Map.height), (2 * Map.width, Map.height)],
        },
        22 => Large((211, 176)),
        29 => Large((401, 183)),
        30 => Large((390, 130)),
        34 => Large((312, 152)),
        _ => new(scale: 1, isAlphable: true, Vec2.Zero, []),
    };

    static Info Large(Vec2 offset) =>
        new(scale: 1.5, isAlphable: false, offset, [(Map.width, 0), (Map.width, Map.height)]);
}
