using static Tarvold.Art.Complexion;
using static Tarvold.Art.Palette;
using static Tarvold.Art.Person;

namespace Tarvold.Art;

/// <summary>What each commander looks like, by object id, after the story that the game tells of them.</summary>
static class CommanderCast
{
    public static readonly IReadOnlyDictionary<int, Person> ById = new SortedDictionary<int, Person>
    {
        // Anders Holt, the shelter warden
        [801] = Man(Pale, Hair.Fringe, Grey).Burly().In(Outfit.Armour, Slate, Blue).With(Beard.Full)
            .With(Traits.Wrinkles)
            .Looking(Mood.Stern, BlueEyes).Posing(Stance.Raising, Prop.Shield),
        // Mara Quill, the prospector
        [802] = Woman(Fair, Hair.Braids, Ginger).In(Outfit.Fatigues, Earth, Teal).Wearing(Hat.Campaign, Wood)
            .With(Traits.Freckles).Looking(Mood.Grin, GreenEyes).Posing(Stance.Shouldering, Prop.Pickaxe),
        // Viktor Brandt, the drill sergeant
        [803] = Man(Fair, Hair.Crop, Brown).Burly().In(Outfit.Fatigues, Olive, Sand).Wearing(Hat.Campaign, Olive)
            .With(Beard.Moustache).Looking(Mood.Shout).Posing(Stance.Raising, Prop.Megaphone),
        // Imani Okoro, the crop duster's pilot
        [804] = Woman(Deep, Hair.Afro, Raven).In(Outfit.Flight, Brick, Yellow).Wearing(Eyewear.Goggles)
            .Looking(Mood.Grin).Posing(Stance.Akimbo),
        // Kenji Arata, the tank engineer
        [805] = Man(Golden, Hair.Spiky, Raven).In(Outfit.Overalls, Plaster, Navy).Wearing(Eyewear.Glasses)
            .Posing(Stance.Raising, Prop.Wrench),
        // Sofia Reyes, the scavenger
        [806] = Woman(Tan, Hair.Ponytail, Brown).In(Outfit.Overalls, Yellow, Asphalt).Wearing(Hat.Bandana, Red)
            .Looking(Mood.Smirk).Posing(Stance.Shouldering, Prop.Launcher),
        // Tariq Mansur, the caravan master
        [807] = Man(Tan, Hair.Crop, Raven).Burly().In(Outfit.Coat, Sand, Red).Wearing(Hat.Turban, Blue).With(Beard.Full)
            .Looking(Mood.Grin).Posing(Stance.Presenting),
        // Freya Lund, of the frozen outpost
        [808] = Woman(Pale, Hair.Braids, Blond).In(Outfit.Parka, Water, Navy).Wearing(Hat.Fur, Navy)
            .Looking(Mood.Stern, BlueEyes).Posing(Stance.Raising, Prop.Shield),
        // Dario Ferrante, the racer
        [809] = Man(Golden, Hair.Parted, Brown).In(Outfit.Flight, Red, White).Wearing(Eyewear.Shades)
            .With(Beard.Stubble)
            .Looking(Mood.Grin).Posing(Stance.Akimbo),
        // Linh Dao, the scout
        [810] = Woman(Golden, Hair.Bob, Raven).In(Outfit.Fatigues, Pine, Black).Wearing(Hat.Cap, Pine)
            .With(Traits.WarPaint)
            .Looking(Mood.Stern).Posing(Stance.Holding, Prop.Rifle),
        // Emeka Dube, the mine foreman
        [811] = Man(Deep, Hair.Crop, Raven).Burly().In(Outfit.Overalls, Orange, Navy).Wearing(Hat.HardHat, Yellow)
            .With(Beard.Goatee).Looking(Mood.Grin).Posing(Stance.Shouldering, Prop.Pickaxe),
        // Yara Selim, the navigator
        [812] = Woman(Tan, Hair.Long, Raven).In(Outfit.Flight, Navy, Gold).With(Traits.Headset)
            .Posing(Stance.Raising, Prop.Binoculars),
        // Callum Rourke, with a droid's arm
        [813] = Man(Pale, Hair.Mohawk, Ginger).Burly().In(Outfit.Fatigues, Asphalt, Red).With(Beard.Full)
            .With(Traits.RobotArm | Traits.Scar).Looking(Mood.Stern, GreenEyes).Posing(Stance.Raising, Prop.Launcher),
        // Anika Rao, the mathematician
        [814] = Woman(Bronze, Hair.Bun, Raven).In(Outfit.Coat, Purple, Yellow).Wearing(Eyewear.Glasses)
            .With(Traits.Earrings)
            .Posing(Stance.Presenting, Prop.Tablet),
        // Elena Varga, the head of reconnaissance
        [815] = Woman(Pale, Hair.Bob, Auburn).In(Outfit.Armour, Asphalt, Teal).Wearing(Eyewear.Visor)
            .Looking(Mood.Smirk, GreenEyes).Posing(Stance.Raising, Prop.Tablet),
        // Mateo Quispe, the mountain guide
        [816] = Man(Bronze, Hair.Parted, Raven).In(Outfit.Parka, Orange, Teal).Wearing(Hat.Beanie, Red)
            .Posing(Stance.Holding, Prop.Rifle),
        // Zofia Kral, the artillery officer
        [817] = Woman(Fair, Hair.Bob, Blond).In(Outfit.Dress, Olive, Red).Wearing(Hat.Beret, Brick)
            .Looking(Mood.Smirk, BlueEyes).Posing(Stance.Raising, Prop.Shell),
        // Baran Demirel, the test pilot
        [818] = Man(Tan, Hair.Crop, Raven).In(Outfit.Flight, Bark, White).Wearing(Hat.Aviator, Wood)
            .Wearing(Eyewear.Goggles)
            .With(Beard.Moustache).With(Traits.Scar).Looking(Mood.Grin).Posing(Stance.Saluting),
        // Noor Halabi, the field surgeon
        [819] = Woman(Golden, Hair.Long, Brown).In(Outfit.Coat, Plaster, Green).Wearing(Hat.Scarf, Green)
            .Posing(Stance.AtEase, Prop.MedicalKit),
        // Tomas Ilves, the quartermaster
        [820] = Man(Pale, Hair.Parted, Blond).In(Outfit.Fatigues, Khaki, Bark).Wearing(Hat.Cap, Khaki)
            .Wearing(Eyewear.Glasses)
            .With(Beard.Goatee).Looking(Mood.Smile, BlueEyes).Posing(Stance.Raising, Prop.Tablet),
        // Ruth Calder
        [821] = Woman(Fair, Hair.Bun, Grey).In(Outfit.Coat, Bark, Red).Wearing(Eyewear.Patch).With(Traits.Wrinkles)
            .Looking(Mood.Smirk).Posing(Stance.Shouldering, Prop.Rifle),
        // Idris Kane, the tank general
        [823] = Man(Deep, Hair.Crop, Raven).Burly().In(Outfit.Dress, Sand, Brick).Wearing(Hat.Tanker, Olive)
            .With(Beard.Full)
            .With(Traits.Cape).Wearing(Eyewear.Goggles).Looking(Mood.Stern).Posing(Stance.Raising, Prop.Binoculars),
        // Mei Lan Zhou, the ace
        [824] = Woman(Golden, Hair.Long, Raven).In(Outfit.Dress, White, Blue).Wearing(Hat.Peaked, White)
            .With(Traits.Cape)
            .Looking(Mood.Smirk).Posing(Stance.Saluting),
        // Oleg Sarkis, the old soldier
        [825] = Man(Fair, Hair.Crop, Snowy).Burly().In(Outfit.Dress, Pine, Red).Wearing(Hat.Peaked, Pine)
            .With(Beard.Long)
            .With(Traits.Wrinkles | Traits.Cape).Posing(Stance.Raising, Prop.Sabre),
        // Amara Diallo, the bulwark
        [826] = Woman(Deep, Hair.Braids, Raven).In(Outfit.Armour, Purple, Gold).Wearing(Hat.Bandana, Gold)
            .With(Traits.Earrings | Traits.Cape).Looking(Mood.Stern).Posing(Stance.Raising, Prop.Shield),
        // Rafael Duarte, the droids' programmer
        [827] = Man(Tan, Hair.Spiky, Teal).In(Outfit.Coat, Slate, Sky).With(Traits.Headset)
            .Looking(Mood.Smirk).Posing(Stance.Presenting, Prop.Tablet),
        // Sigrid Voss, the marshal
        [828] = Woman(Pale, Hair.Long, Snowy).In(Outfit.Dress, Navy, Red).Wearing(Hat.Peaked, Navy).With(Traits.Cape)
            .Looking(Mood.Stern, BlueEyes).Posing(Stance.Raising, Prop.Banner),
    };
}
