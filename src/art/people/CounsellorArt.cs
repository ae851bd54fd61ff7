/*
 * Turns a cast of two people into portraits and posed figures, and lists them as art entries. The
 * index in Cast is the id throughout: Figures pairs it with each string in Poses, and Posed
 * changes the person's stance and mood to suit that string. Portrait and Figure give null for an
 * id or pose they do not know.
 */
using static Tarvold.Art.Complexion;
using static Tarvold.Art.Palette;
using static Tarvold.Art.Person;

namespace Tarvold.Art;

/// <summary>The two counsellors.</summary>
public static class CounsellorArt
{
    /// <summary>The pose in which a counsellor explains something.</summary>
    public const string Explaining = "N";

    /// <summary>The pose in which a counsellor brings bad news.</summary>
    public const string Startled = "S";

    static readonly string[] Poses = ["", Explaining, Startled];

    static readonly Person[] Cast =
    [
        Man(Fair, Hair.Parted, Grey).In(Outfit.Suit, Navy.Lighter(0.1), Red).Wearing(Eyewear.Glasses)
            .With(Beard.Moustache).Looking(Mood.Smile, BlueEyes),
        Woman(Golden, Hair.Long, Auburn).In(Outfit.Suit, Teal.Darker(0.1), Yellow).Looking(Mood.Smile, GreenEyes),
    ];

    static readonly SpriteSet<int, ModelSprite> Portraits = new(id => Studio.Bust($"counsellor-{id}", Cast[id], 200));

    /// <summary>
    /// Filled as the class initialises, with 2 × 3 = 6 keys, so Poses and Cast must stay declared
    /// above it: static fields are set in textual order.
    /// </summary>
    static readonly Dictionary<(int Id, string Pose), FigureArt> Figures = Cast
        .SelectMany((_, id) => Poses.Select(pose => (Id: id, Pose: pose)))
        .ToDictionary(key => key,
            key => Studio.Figure($"counsellor-{key.Id}-pose{key.Pose}", Posed(Cast[key.Id], key.Pose)));

    public static Sprite? Portrait(int id) => id >= 0 && id < Cast.Length ? Portraits[id] : null;

    public static FigureArt? Figure(int id, string pose = "") => Figures.GetValueOrDefault((id, pose));

    [ArtFamily("counsellors", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> Entries() => Enumerable.Range(0, Cast.Length).SelectMany(id => Poses
        .Select(pose => new ArtEntry($"anim/C{id}{pose}/2dAnim", () => Figure(id, pose)?.Body))
        .Prepend(new($"texture/Counselor/C{id}", () => Portrait(id))));

    /// <summary>
    /// A string added to Poses without an arm here falls to the last one.
    /// </summary>
    static Person Posed(Person who, string pose) => pose switch
    {
        Explaining => who.Posing(Stance.Presenting, Prop.Tablet).Looking(Mood.Grin),
        Startled => who.Posing(Stance.Alarmed).Looking(Mood.Startled),
        _ => who.Posing(Stance.Raising, Prop.Tablet),
    };
}
