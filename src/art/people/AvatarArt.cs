/*
 * Draws the numbered portraits from a table of people and backdrop colours. A number is an index
 * into Sitters, apart from Unknown, which is one past the end and selects Stranger. Of checks the
 * range and takes the sprite from Made, whose delegate picks the person and has Studio draw the
 * bust. Entries pairs each number with a texture path and a delegate that calls Of.
 */
using static Tarvold.Art.Complexion;
using static Tarvold.Art.Palette;
using static Tarvold.Art.Person;

namespace Tarvold.Art;

/// <summary>The portraits that a player can choose from, on square backdrops.</summary>
public static class AvatarArt
{
    /// <summary>The portrait of a player who is not known.</summary>
    public const int Unknown = 20;

    /// <summary>
    /// Passed for sitters and stranger alike, so that their busts share one size.
    /// </summary>
    const double Side = 200;

    /// <summary>
    /// The position is the avatar's number, so reordering gives existing numbers other faces. There
    /// are 20 sitters, 0 to 19; one more would land on 20, which shows Stranger unless Unknown is
    /// raised too. A sitter without Looking keeps the mood that a Person starts with.
    /// </summary>
    static readonly (Color Backdrop, Person Who)[] Sitters =
    [
        (Blue, Man(Fair, Hair.Crop, Brown).In(Outfit.Fatigues, Olive, Sand).Wearing(Hat.Helmet, Olive)
            .Looking(Mood.Smile, BlueEyes)),
        (Teal, Woman(Pale, Hair.Long, Ginger).In(Outfit.Fatigues, Khaki, Olive).With(Traits.Freckles)
            .Looking(Mood.Smile, GreenEyes)),
        (Orange, Man(Deep, Hair.Bald, Raven).Burly().In(Outfit.Armour, Slate, Navy).With(Beard.Full)
            .Looking(Mood.Smirk)),
        (Purple, Woman(Golden, Hair.Bob, Raven).In(Outfit.Suit, Red, Black).Looking(Mood.Smirk)),
        (Red, Man(Pale, Hair.Crop, Snowy).In(Outfit.Dress, Navy, Red).Wearing(Hat.Peaked, Navy).With(Beard.Moustache)
            .Looking(Mood.Stern, BlueEyes)),
        (Yellow, Woman(Deep, Hair.Afro, Raven).In(Outfit.Coat, Teal, Cream).With(Traits.Earrings).Looking(Mood.Grin)),
        (Water, Man(Tan, Hair.Parted, Raven).In(Outfit.Flight, Bark, Red).Wearing(Eyewear.Shades).Looking(Mood.Grin)),
        (Green, Woman(Fair, Hair.Braids, Blond).In(Outfit.Fatigues, Olive, Red).Wearing(Hat.Beret, Red)
            .Looking(Mood.Smile, BlueEyes)),
        (Slate, Man(Fair, Hair.Mohawk, Red).In(Outfit.Armour, Black, Orange).With(Traits.Scar)
            .Looking(Mood.Stern, GreenEyes)),
        (Orange, Woman(Tan, Hair.Long, Raven).In(Outfit.Coat, Navy, Sand).Wearing(Hat.Scarf, Teal)),
        (Teal, Man(Bronze, Hair.Crop, Raven).Burly().In(Outfit.Dress, Khaki, Navy).Wearing(Hat.Turban, Orange)
            .With(Beard.Full)),
        (Red, Woman(Pale, Hair.Ponytail, Blond).In(Outfit.Armour, Slate, Blue).With(Traits.Headset)
            .Looking(Mood.Smirk, BlueEyes)),
        (Green, Man(Golden, Hair.Spiky, Raven).In(Outfit.Fatigues, Asphalt, White).Wearing(Hat.Bandana, Red)
            .Looking(Mood.Stern)),
        (Blue, Woman(Bronze, Hair.Bob, Brown).In(Outfit.Overalls, Orange, Navy).Wearing(Hat.HardHat, Yellow)
            .Looking(Mood.Grin)),
        (Purple, Man(Pale, Hair.Fringe, Snowy).In(Outfit.Coat, Plaster, Blue).Wearing(Eyewear.Glasses)
            .With(Beard.Long).With(Traits.Wrinkles)),
        (Water, Woman(Golden, Hair.Braids, Raven).In(Outfit.Parka, Red, Yellow).Wearing(Hat.Fur, Red)),
        (Yellow, Man(Fair, Hair.Crop, Ginger).Burly().In(Outfit.Coat, Pine, Cream).Wearing(Hat.Beanie, Navy)
            .Wearing(Eyewear.Patch).With(Beard.Full)),
        (Navy, Woman(Fair, Hair.Bob, Purple.Lighter(0.2)).In(Outfit.Armour, Black, Teal).Wearing(Eyewear.Visor)
            .Looking(Mood.Smirk, GreenEyes)),
        (Leaf, Man(Bronze, Hair.Crop, Raven).In(Outfit.Flight, Olive, White).Wearing(Hat.Aviator, Bark)
            .Wearing(Eyewear.Goggles).Looking(Mood.Grin)),
        (Brick, Woman(Tan, Hair.Bun, Grey).In(Outfit.Dress, Plaster, Navy).Wearing(Eyewear.Glasses)
            .With(Traits.Wrinkles)),
    ];

    /// <summary>
    /// Kept apart from Sitters, since Made compares with Unknown before it indexes the table.
    /// Steel, a palette colour, takes the place of a complexion.
    /// </summary>
    static readonly Person Stranger = Man(Steel, Hair.Crop, Slate).In(Outfit.Fatigues, Slate, Asphalt)
        .Wearing(Hat.Cap, Slate).Wearing(Eyewear.Shades).Looking(Mood.Stern);

    static readonly SpriteSet<int, ModelSprite> Made = new(number => number == Unknown
        ? Studio.Bust("avatar-unknown", Stranger, Side, Asphalt)
        : Studio.Bust($"avatar-{number}", Sitters[number].Who, Side, Sitters[number].Backdrop));

    /// <summary>
    /// Accepts 0 to 20, so -1 or 21 gives null; this check keeps Made from indexing outside
    /// Sitters.
    /// </summary>
    public static Sprite? Of(int number) => number is >= 0 and <= Unknown ? Made[number] : null;

    /// <summary>
    /// Only the unknown portrait goes under the second folder: 20 becomes texture/Avatar2/20, while
    /// 3 becomes texture/Avatar/3. The count is Unknown + 1 so as to take in 20 itself.
    /// </summary>
    [ArtFamily("avatars", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() => Enumerable.Range(0, Unknown + 1).Select(number =>
        new ArtEntry($"texture/Avatar{(number == Unknown ? "2" : "")}/{number}", () => Of(number), $"{number}"));
}
