/*
 * Models a head and its features from a person's physique, mood and traits. Build shapes a skull,
 * passes it to the methods that lay cheeks, brows, eyes and mouth on it, then hands over to
 * Hairdos, Hats and Accessories. Flat features carry a layer number, and a higher one stands
 * further off the skin, so the number and not the order of calls decides what covers what.
 * Features drawn on MirroredX appear on both sides, with +x outwards.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Builds a person's head, a unit in radius about the origin, with its features.</summary>
static class Faces
{
    public const double EyeLine = -0.1;
    public const double EyeSpread = 0.39;

    const double MouthLine = -0.56;

    static readonly Paint Throat = new Paint(Color.Hex(0x6A2226)).Glowing();
    static readonly Paint Teeth = new Paint(White).Glowing();
    static readonly Color Rose = Color.Hex(0xD24A50);

    public static void Build(Model m, Person who)
    {
        // A jaw of 2 gives a round outline and higher values a heavier lower half: at height -0.8
        // the half-width is 0.6 for Slim but about 0.77 for a jaw of 2.9.
        var skull = Form.Skull(who.Physique switch { Physique.Slim => 2, Physique.Average => 2.35, _ => 2.9 });
        var nose = who.Physique switch { Physique.Slim => 0.085, Physique.Average => 0.12, _ => 0.15 };
        skull.Build(m, who.Skin);
        m.Ellipsoid(skull.Front(0, -0.31), (nose, nose, nose * 0.85), Color.Lerp(who.Skin, Rose, 0.13));
        foreach (var side in m.MirroredX)
        {
            // Skipping Ear leaves out the earrings too, as it builds them.
            if (who.Hat != Hat.Scarf)
                Ear(side, who);
            Cheek(side, skull, who);
            Brow(side, skull, who);
        }
        EyeOf(who).Build(m, skull, who.EyesShut);
        Mouth(m, skull, who);
        if (who.Has(Traits.Scar))
            skull.Stroke(m, (0.56, -0.36), (0.2, 0.09), 0.15, 0, 1, Color.Lerp(who.Skin, Rose, 0.55).Darker(0.1));
        Hairdos.Build(m, skull, who);
        Hairdos.Whiskers(m, skull, who);
        Hats.Build(m, skull, who);
        Accessories.Build(m, skull, who);
    }

    static Eye EyeOf(Person who)
    {
        var eye = who.Has(Traits.Lashes)
            ? new Eye((EyeSpread, EyeLine), (0.2, 0.2), who.Eyes) { Liner = 0.055 }
            : new Eye((EyeSpread, EyeLine), (0.18, 0.17), who.Eyes);
        // Lid caps the eye's height and Frown tilts that cap, lowest beside the nose: Stern gives
        // 0.6 in the middle and 0.6 - 0.28 = 0.32 at the inner corner. Startled leaves Lid at 1,
        // which cuts nothing, and its smaller iris shows white all round.
        return who.Mood switch
        {
            Mood.Stern or Mood.Shout => eye with { Lid = 0.6, Frown = 0.28 },
            Mood.Smirk => eye with { Lid = 0.62, Frown = 0.08 },
            Mood.Startled => eye with { Radii = eye.Radii * (1, 1.15), IrisSize = 0.52 },
            _ => eye with { Lid = 0.88 },
        };
    }

    static void Ear(Model m, Person who)
    {
        m.Ellipsoid((0.99, -0.05, -0.17), (0.17, 0.11, 0.22), who.Skin)
            .Ellipsoid((1.04, -0.12, -0.17), (0.07, 0.05, 0.12), Color.Lerp(who.Skin, Rose, 0.3));
        if (who.Has(Traits.Earrings))
            m.At(1.04, -0.14, -0.5).Roll(90).Torus(default, 0.13, 0.035, new Paint(Gold).Shiny());
    }

    static void Cheek(Model m, Form skull, Person who)
    {
        if (who.Has(Traits.Lashes))
            skull.Oval(m, (0.55, -0.42), (0.15, 0.08), 0, Color.Lerp(who.Skin, Rose, 0.2));
        if (who.Has(Traits.WarPaint))
            skull.Stroke(m, (0.48, -0.38), (0.42, 0.1), 0.03, 0, 1, Olive.Darker(0.45));
        if (who.Has(Traits.Wrinkles))
            skull.Stroke(m, (0.44, -0.34), (0.28, 0.025), 0.01, -0.04, 1, who.Skin.Darker(0.22));
        // Freckles come last because of this return; a feature added below it would appear only on
        // people who have them.
        if (!who.Has(Traits.Freckles))
            return;
        foreach (var spot in new Vec2[] { (0.34, -0.37), (0.47, -0.43), (0.58, -0.36) })
            skull.Oval(m, spot, (0.025, 0.025), 1, who.Skin.Darker(0.3));
    }

    static void Brow(Model m, Form skull, Person who)
    {
        var (height, slope) = who.Mood switch
        {
            Mood.Stern or Mood.Shout => (0.17, 0.075),
            Mood.Smirk => (0.22, 0.04),
            Mood.Startled => (0.33, -0.05),
            _ => (0.26, 0.005),
        };
        var weight = who.Physique switch { Physique.Slim => 0.06, Physique.Average => 0.1, _ => 0.135 };
        // The slope is added at the outer end and taken off at the inner one, so 0.075 draws the
        // brows down towards the nose, and Startled's -0.05 raises them there.
        skull.Stroke(m, (EyeSpread + 0.02, height), (0.42, weight), slope, 0.04, 7, who.HairColor.Darker(0.25));
    }

    /// <summary>
    /// A negative arch lifts a stroke's ends above its middle: the default smile has its middle at
    /// -0.62 and its corners at -0.52, while Stern's 0.015 lowers them slightly.
    /// </summary>
    static void Mouth(Model m, Form skull, Person who)
    {
        var painted = who.Has(Traits.Lashes);
        var lips = new Paint(painted ? Color.Lerp(who.Skin, Rose, 0.85).Darker(0.15) : who.Skin.Darker(0.62)).Glowing();
        var weight = painted ? 0.08 : 0.05;
        if (who.Mood is Mood.Grin or Mood.Shout)
            OpenMouth(m, skull, who.Mood == Mood.Grin ? -0.07 : 0.03);
        else if (who.Mood == Mood.Startled)
            skull.Oval(m, (0, MouthLine - 0.06), (0.11, 0.13), 3, Throat);
        else if (who.Mood == Mood.Smirk)
            skull.Stroke(m, (0.04, MouthLine - 0.04), (0.42, weight), 0.045, -0.055, 3, lips);
        else if (who.Mood == Mood.Stern)
            skull.Stroke(m, (0, MouthLine - 0.03), (0.36, weight), 0, 0.015, 3, lips);
        else
            skull.Stroke(m, (0, MouthLine - 0.06), (0.48, weight), 0, -0.1, 3, lips);
    }

    static void OpenMouth(Model m, Form skull, double droop)
    {
        // The edge of the upper lip is at -0.54 in the middle, and droop is taken off towards the
        // corners: Grin's -0.07 lifts them to -0.47, Shout's 0.03 drops them to -0.57.
        double Upper(double across) => MouthLine + 0.02 - droop * across * across;
        skull.Lay(m, 0, 0.27, across => (Upper(across) - 0.21 * Form.Bulge(across), Upper(across)), 3, Throat);
        // The teeth reach 0.24 against the throat's 0.27, about 0.9 of it, so scaling across keeps
        // them along the same lip. In the middle they end at -0.625, above the tongue's top at
        // -0.678, so the two can share layer 4.
        skull.Lay(m, 0, 0.24, across => (Upper(across * 0.9) - 0.085, Upper(across * 0.9) - 0.012), 4, Teeth);
        skull.Oval(m, (0, MouthLine - 0.15), (0.11, 0.032), 4, new Paint(Rose).Glowing());
    }
}
