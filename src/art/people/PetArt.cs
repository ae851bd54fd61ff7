/*
 * Models four pets and offers each as a portrait, a blinking figure and two art entries. A pet's
 * id is its index in Recipes, whose delegates take a model and whether the eyes are shut. Each
 * recipe has the shared Head built at the origin and places body parts round it in fixed
 * coordinates, where z is up, negative y is towards the viewer and the lowest parts rest on Floor.
 * Dog and Cat share Sitting, which builds their head and body before they add their own features.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The four pets: a parrot on its perch, a dog, a cat, and a goldfish in its bowl.</summary>
public static class PetArt
{
    const double Floor = -3.2;

    /// <summary>
    /// The order fixes the ids, and with them the entry names, such as P1 for Dog. Figures reads
    /// this array while static fields are being set in textual order, so it, Whole and EyeRegion
    /// must stay above Figures.
    /// </summary>
    static readonly Action<Model, bool>[] Recipes = [Parrot, Dog, Cat, Goldfish];
    static readonly Form Head = Form.Skull(2.3);
    static readonly Color Pink = Color.Hex(0xEE8A94);

    // Every pet has its head at the origin and stands on the same floor.
    static readonly Rect Whole = new((-2.3, -3.45), (2.3, 1.85));
    /// <summary>
    /// Eyes centres the eyes at x = ±0.44 and height 0.1, with radii 0.22 and 0.25, so they cover
    /// heights -0.15 to 0.35. If they are moved or enlarged, this region has to follow.
    /// </summary>
    static readonly Rect EyeRegion = new((-0.66, -0.4), (0.98, 0.48));

    static readonly FigureArt[] Figures =
        [.. Recipes.Select((recipe, id) => Studio.Figure($"pet-{id}", recipe, Whole, EyeRegion, scale: 75))];

    /// <summary>
    /// The square is as tall as Whole, 1.85 + 3.45 = 5.3, so it keeps the full height and adds 0.35
    /// on either side of the 4.6 width.
    /// </summary>
    static readonly SpriteSet<int, ModelSprite> Portraits = new(id =>
        Studio.Portrait($"pet-{id}-portrait", m => Recipes[id](m, false), Rect.Around(Whole.Center, (5.3, 5.3)),
            (200, 200)));

    public static Sprite? Portrait(int id) => Exists(id) ? Portraits[id] : null;

    public static FigureArt? Figure(int id) => Exists(id) ? Figures[id] : null;

    [ArtFamily("pets", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() => Enumerable.Range(0, Recipes.Length)
        .SelectMany(id => new ArtEntry[]
    {
        new($"texture/Pets/P{id}", () => Portrait(id)),
        new($"anim/P{id}/2dAnim", () => Figure(id)?.Body),
    });

    static bool Exists(int id) => id >= 0 && id < Recipes.Length;

    static void Eyes(Model m, Color iris, bool shut) =>
        new Eye((0.44, 0.1), (0.22, 0.25), iris) { IrisSize = 0.8 }.Build(m, Head, shut);

    static void Parrot(Model m, bool shut)
    {
        Head.Build(m, Red);
        Eyes(m, Bark, shut);
        // The stand's post rises 0.7 from Floor to -2.5 and so ends inside the perch, whose
        // underside is at -2.45 - 0.11 = -2.56.
        m.Capsule((0, -0.85, -0.2), (0, -1.2, -0.36), 0.28, Yellow, 0.2)
            .Capsule((0, -1.2, -0.36), (0, -1.22, -0.75), 0.2, Yellow, 0.03)
            .Ellipsoid((0, -0.85, -0.56), (0.2, 0.22, 0.16), Gunmetal)
            .Ellipsoid((0, 0.05, -1.45), (0.82, 0.75, 0.95), Red).Ellipsoid((0, -0.3, -1.55), (0.55, 0.5, 0.68), Orange)
            .Capsule((-1.3, -0.1, -2.45), (1.3, -0.1, -2.45), 0.11, Wood).Cylinder((0, 0, Floor), 0.1, 0.7, Gold)
            .Dome((0, 0, Floor), 0.8, Gold, 0.2);
        foreach (var (plume, lean) in new[] { Yellow, Orange, Yellow }.Zip([28, 0, -28]))
            m.At(0, 0, 0.8).Pitch(lean).Capsule(default, (0, 0, 0.68), 0.08, plume, 0.17);
        // The shorter reach ends lower, so the two tail feathers fan out: -1.7 gives a tip at -3.9
        // + 1.19 = -2.71, and -1.3 one at -2.99.
        foreach (var (quill, reach) in new[] { Blue, Green }.Zip([-1.7, -1.3]))
            m.Capsule((0, 0.5, -2), (reach, 0.7, -3.9 - reach * 0.7), 0.28, quill, 0.1);
        foreach (var side in m.MirroredX)
        {
            Head.Oval(side, (0.46, 0.04), (0.33, 0.38), 0, Cream);
            side.At(0.8, -0.05, -1).Pitch(16).Ellipsoid((0, 0, -0.15), (0.26, 0.5, 0.42), Yellow)
                .Ellipsoid((0, 0, -0.48), (0.25, 0.48, 0.52), Green).Ellipsoid((0, 0, -0.85), (0.21, 0.4, 0.6), Blue);
            foreach (var toe in side.Row((0.22, -0.2, -2.38), (0.44, -0.2, -2.38), 3))
                toe.Capsule((0, 0.05, 0.1), (0, -0.03, -0.08), 0.06, Slate);
        }
    }

    static void Dog(Model m, bool shut)
    {
        var coat = Color.Hex(0xD3914A);
        Sitting(m, coat, Cream, Red);
        // The blaze runs from -0.3 up to 0.9 in the middle but only to 0 at its edges, as Bulge
        // falls from 1 to 0. Layer 0 keeps it beneath the eyes, which use layers 2 to 6.
        Head.Lay(m, 0, 0.16, across => (-0.3, 0.9 * Form.Bulge(across)), 0, Cream);
        Eyes(m, Bark, shut);
        m.Ellipsoid((0, -1.22, -0.24), (0.19, 0.13, 0.13), new Paint(Black).Shiny())
            .Ellipsoid((0, -0.8, -0.7), (0.3, 0.3, 0.16), Cream)
            .Ellipsoid((0, -1.1, -0.72), (0.14, 0.07, 0.22), Pink)
            .Capsule((-0.8, 0.5, -2.8), (-1.6, 0.5, -1.9), 0.24, coat, 0.17)
            .Capsule((-1.6, 0.5, -1.9), (-1.66, 0.5, -1.5), 0.2, Cream, 0.07);
        foreach (var side in m.MirroredX)
        {
            side.Ellipsoid((0.19, -0.88, -0.43), (0.3, 0.36, 0.25), Cream);
            side.At(0.82, -0.1, 0.72).Pitch(24).Ellipsoid((0, 0, -0.62), (0.3, 0.42, 0.78), Bark);
            Head.Oval(side, (0.44, 0.52), (0.11, 0.06), 0, coat.Darker(0.35));
        }
    }

    static void Cat(Model m, bool shut)
    {
        var coat = Color.Hex(0x8F9AAB);
        Sitting(m, coat, White, Blue);
        Eyes(m, Color.Hex(0x7CC242), shut);
        m.Ellipsoid((0, -0.98, -0.24), (0.1, 0.07, 0.07), Pink).Ellipsoid((0, -0.76, -0.54), (0.16, 0.14, 0.12), White);
        foreach (var x in new[] { -0.22, 0, 0.22 })
            Head.Oval(m, (x, 0.7), (0.06, 0.2), 0, coat.Darker(0.35));
        var tail = Outline.Arc(270, 150, 8).Select(p => new Vec3(p.X * 0.9 - 0.8, 0.4, p.Y * 0.95 - 2)).ToArray();
        // Each capsule joins a point to the one before it, hence the start at 1. Odd segments are
        // plain and even ones dark, which makes the rings.
        for (var i = 1; i < tail.Length; i++)
            m.Capsule(tail[i - 1], tail[i], 0.19, i % 2 == 0 ? coat.Darker(0.35) : coat);
        foreach (var side in m.MirroredX)
        {
            side.Ellipsoid((0.15, -0.84, -0.39), (0.2, 0.16, 0.15), White);
            // The scale halves the depth of what follows and so flattens a cone into an ear. The
            // pink cone starts 0.28 forward in that frame, which is 0.14 after scaling, and so
            // shows in front.
            side.At(0.52, -0.1, 0.62).Pitch(-24).Scale(1, 0.5, 1).Capsule(default, (0, 0, 0.8), 0.44, coat, 0.05)
                .Capsule((0, -0.28, 0.15), (0, -0.08, 0.68), 0.26, Pink, 0.04);
            foreach (var droop in new[] { -0.22, -0.42, -0.62 })
                side.Rod((0.3, -0.92, -0.4), (1.25, -0.85, droop), 0.014, White, sides: 6);
        }
    }

    static void Sitting(Model m, Color coat, Color bib, Color collar)
    {
        Head.Build(m, coat);
        // Roll returns a tilted frame that the rest of the chain uses, so the collar and its star
        // share one angle while m stays upright for the legs.
        m.Capsule((0, 0.15, -2.3), (0, 0, -1.35), 0.85, coat, 0.62).Ellipsoid((0, -0.4, -1.65), (0.45, 0.4, 0.62), bib)
            .Roll(8).Torus((0, -0.14, -1.02), 0.6, 0.11, collar).At(0, -0.92, -1.18).Star(0.2, Gold);
        foreach (var side in m.MirroredX)
        {
            // The haunch's underside is at -2.68 - 0.52 = -3.2, which is Floor, so neither its
            // height nor its radius can change alone.
            side.Capsule((0.42, -0.42, -1.8), (0.36, -0.7, -2.9), 0.26, coat, 0.22)
                .Dome((0.36, -0.8, Floor), 0.3, bib, 0.36)
                .Ellipsoid((0.72, 0.1, -2.68), (0.45, 0.6, 0.52), coat).Dome((0.98, -0.38, Floor), 0.3, bib, 0.3);
        }
    }

    static void Goldfish(Model m, bool shut)
    {
        var (scales, fin) = (new Paint(Color.Hex(0xF58A24)).Shiny(0.3), Color.Hex(0xFBB554));
        // The bowl's centre lies 0.42 below the head's, which brings its wooden base from -2.78
        // down to -3.2, the height of Floor.
        Bowl(m.At(0, 0, -0.42).Turn(-13));
        Head.Build(m, scales);
        Eyes(m, Navy, shut);
        m.Capsule((-0.1, 0.1, -0.05), (-1.05, 0.3, -0.3), 0.85, scales, 0.22).At(0, -0.86, -0.42).Roll(90)
            .Torus(default, 0.12, 0.07, Red);
        foreach (var spread in new[] { 58, 98, 138 })
            m.At(-1.05, 0.3, -0.3).Pitch(spread).Ellipsoid((0, 0, 0.5), (0.24, 0.08, 0.52), fin);
        m.At(-0.2, 0.1, 0.85).Pitch(30).Ellipsoid(default, (0.5, 0.08, 0.42), fin);
        foreach (var side in m.MirroredX)
            side.At(0.72, -0.45, -0.5).Pitch(-130).Ellipsoid((0, 0, 0.3), (0.2, 0.07, 0.38), fin);
    }

    /// <summary>Only the far half of the glass is built, so that the fish shows.</summary>
    static void Bowl(Model m)
    {
        const double radius = 2.2;
        void Glass(double from, double to, Color color) => m.Surface(32, 12, (u, v) =>
        {
            var ring = Vec2.FromAngle(double.Lerp(from, to, v)) * radius;
            return (Math.Cos(u * Math.PI) * ring.X, Math.Sin(u * Math.PI) * ring.X, ring.Y);
        }, new Paint(color).Glowing());
        // The angles climb the wall from the level of the sphere's centre. The water therefore
        // ends at 50 degrees, a height of about 1.69, and the glass at 62 degrees, about 1.94 high
        // and 1.03 in radius, where the rim's torus meets it.
        Glass(-80, 0, Water.Lighter(0.15));
        Glass(0, 50, Water.Lighter(0.3));
        Glass(50, 62, Sky.Lighter(0.65));
        m.Torus((0, 0, 1.98), 1.08, 0.1, new Paint(White).Glowing()).Cone((0, 0, -2.78), 1.3, 0.7, Wood, 1.05)
            .Ellipsoid((0, 0, -1.8), (1.25, 1, 0.34), Sand);
        // The factors 0.8 and 1.2 make each stem lean outwards: (0.8, 0.9) runs from x = 0.64 at
        // height -1.6 to x = 0.96 at -0.7.
        foreach (var (x, height) in new[] { (0.8, 0.9), (1.05, 1.3), (1.25, 0.7), (-0.9, 0.6) })
            m.Capsule((x * 0.8, 0, -1.6), (x * 1.2, 0, height - 1.6), 0.13, Leaf, 0.05);
        foreach (var (x, z, size) in new[] { (1.35, 0.3, 0.09), (1.55, 0.62, 0.12), (1.35, 1, 0.16) })
            m.Sphere((x, -0.3, z), size, new Paint(White).Glowing());
    }
}
