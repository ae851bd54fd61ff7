/*
 * Describes somebody as a set of choices that the builders read, without any geometry of its own.
 * A description starts with Man or Woman and is refined by chained calls, each of which returns a
 * changed copy and leaves the old one as it was. Where two calls set the same property the later
 * one wins, except that traits add up.
 */
namespace Tarvold.Art;

enum Physique { Slim, Average, Broad }

enum Mood { Smile, Grin, Smirk, Stern, Shout, Startled }

enum Hair { Bald, Fringe, Crop, Parted, Spiky, Mohawk, Afro, Bob, Long, Ponytail, Bun, Braids }

enum Beard { None, Stubble, Moustache, Goatee, Full, Long }

enum Hat { None, Helmet, Peaked, Beret, Cap, HardHat, Aviator, Tanker, Fur, Beanie, Campaign, Turban, Scarf, Bandana }

enum Eyewear { None, Glasses, Shades, Patch, Visor, Goggles }

enum Outfit { Fatigues, Dress, Suit, Armour, Flight, Overalls, Parka, Coat }

enum Stance { AtEase, Akimbo, Holding, Raising, Shouldering, Saluting, Presenting, Alarmed }

enum Prop
{
    None, Rifle, Launcher, Shield, Pickaxe, Wrench, Tablet, Binoculars, Banner, Megaphone, MedicalKit, Sabre, Shell,
}

/// <summary>
/// Each value is a separate bit, so traits combine with |. A new one must take the next power of
/// two.
/// </summary>
[Flags]
enum Traits
{
    None = 0, Lashes = 1, Freckles = 2, Wrinkles = 4, Scar = 8, WarPaint = 16, Earrings = 32, Headset = 64,
    RobotArm = 128, Cape = 256,
}

/// <summary>Everything that the figure kit needs to know to build somebody.</summary>
sealed record Person(Color Skin, Hair Hair, Color HairColor)
{
    /// <summary>
    /// Needs a stated default, because the enum's zero value is Slim.
    /// </summary>
    public Physique Physique { get; init; } = Physique.Average;
    public Mood Mood { get; init; }
    public Color Eyes { get; init; } = Color.Hex(0x6B4226);
    public Beard Beard { get; init; }
    public Hat Hat { get; init; }
    public Color HatColor { get; init; }
    public Eyewear Eyewear { get; init; }
    public Outfit Outfit { get; init; }
    public Color Coat { get; init; }
    public Color Trim { get; init; }
    public Traits Traits { get; init; }
    public Stance Stance { get; init; }
    public Prop Prop { get; init; }
    public bool EyesShut { get; init; }

    public static Person Man(Color skin, Hair hair, Color hairColor) => new(skin, hair, hairColor);

    public static Person Woman(Color skin, Hair hair, Color hairColor) =>
        Man(skin, hair, hairColor) with { Physique = Physique.Slim, Traits = Traits.Lashes };

    /// <summary>
    /// Asking for Traits.None gives true for everybody, since HasFlag finds no bit missing.
    /// </summary>
    public bool Has(Traits trait) => Traits.HasFlag(trait);

    public Person In(Outfit outfit, Color coat, Color trim) => this with { Outfit = outfit, Coat = coat, Trim = trim };

    public Person Wearing(Hat hat, Color color) => this with { Hat = hat, HatColor = color };

    public Person Wearing(Eyewear eyewear) => this with { Eyewear = eyewear };

    public Person With(Beard beard) => this with { Beard = beard };

    /// <summary>
    /// Adds to the traits already there, so a woman keeps her lashes; it cannot take one away.
    /// </summary>
    public Person With(Traits traits) => this with { Traits = Traits | traits };

    public Person Looking(Mood mood, Color? eyes = null) => this with { Mood = mood, Eyes = eyes ?? Eyes };

    /// <summary>
    /// Leaving out the prop empties the hands, even if an earlier call filled them.
    /// </summary>
    public Person Posing(Stance stance, Prop prop = Prop.None) => this with { Stance = stance, Prop = prop };

    public Person Burly() => this with { Physique = Physique.Broad };
}
