using System.Reflection;

namespace Tarvold.Art;

/// <summary>
/// Marks a static method that returns <c>IEnumerable&lt;ArtEntry&gt;</c>. The catalogue, the gallery and the bench
/// find every such method by themselves. Listing must be cheap: no sprite is made until its entry is called.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ArtFamilyAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>What its contact sheet shows the family on.</summary>
    public SheetGround Sheet { get; init; }
}

/// <summary>The ground of a family's contact sheet; none for a family that lays out sheets of its own.</summary>
public enum SheetGround { Grass, Panel, None }

/// <summary>
/// A picture under its full key, with a caption for the contact sheet if the key says too little. A picture of one of
/// the game's types, such as a building, gives its number, so that the sheet can caption it with the type's name.
/// </summary>
public sealed record ArtEntry(string Key, Func<Sprite?> Sprite, string? Caption = null, int? Type = null);

/// <summary>Pictures that belong together.</summary>
public sealed record ArtFamily(string Name, SheetGround Sheet, Func<IEnumerable<ArtEntry>> Entries)
{
    public static IReadOnlyList<ArtFamily> All { get; } =
    [
        .. from type in typeof(ArtFamily).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let family = method.GetCustomAttribute<ArtFamilyAttribute>()
           where family is not null
           orderby family.Name
           select new ArtFamily(family.Name, family.Sheet, method.CreateDelegate<Func<IEnumerable<ArtEntry>>>()),
    ];
}
