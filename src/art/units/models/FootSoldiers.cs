/*
 * Dresses a shared Trooper figure as each kind of foot soldier. A public recipe picks colours and
 * a weapon, hands over one callback that draws on the head and one that draws on the trunk, then
 * calls Build with the posture. The private helpers are those callbacks' parts, placed in the
 * coordinates of the head or trunk they receive. Webbing and Helmet return that same model so that
 * further gear can be nested round them.
 */
using static Tarvold.Art.Palette;
using static Tarvold.Art.Trooper;

namespace Tarvold.Art;

/// <summary>The five kinds of foot soldier, told apart by headgear, load and weapon.</summary>
static class FootSoldiers
{
    static readonly Color Fair = Color.Hex(0xEDBD96);
    static readonly Color Tanned = Color.Hex(0xD39A6B);
    static readonly Color Brown = Color.Hex(0x9A6643);

    /// <summary>
    /// The trunk callback hangs pouches in front, at positive x, and the pack and bedroll behind.
    /// </summary>
    public static void Infantry(Model m, Livery livery, Posture posture) =>
        new Trooper(livery.Armour, Fair, SmallArm.Rifle, head => Helmet(head, livery.Badge), trunk =>
        {
            Webbing(trunk, Khaki);
            trunk.Bevelled((-0.36, 0, 0.12), (0.28, 0.48, 0.48), 0.07, Khaki.Darker(0.15))
                .Rod((-0.36, -0.32, 0.68), (-0.36, 0.32, 0.68), 0.11, livery.Armour.Darker(0.3), sides: 10);
        }).Build(m, livery.Badge, posture);

    public static void Sniper(Model m, Livery livery, Posture posture)
    {
        var moss = Color.Lerp(livery.Armour, Pine, 0.45).Darker(0.12);
        var sniper = new Trooper(moss, Tanned, SmallArm.LongRifle, head => Hood(head, moss, livery.Badge),
            trunk => Cloak(trunk, moss));
        (sniper with { KneelsToFire = true, Girth = 0.92 }).Build(m, livery.Badge, posture);
    }

    public static void Commando(Model m, Livery livery, Posture posture)
    {
        // Bandolier already has the signature of a trunk callback, so it is passed directly.
        var commando = new Trooper(Gunmetal, Brown, SmallArm.MachineGun, head => Beret(head, livery.Badge), Bandolier);
        (commando with { BareArms = true, Girth = 1.18, Trousers = Color.Lerp(livery.Armour, Slate, 0.7) })
            .Build(m, livery.Badge, posture);
    }

    public static void Flamethrower(Model m, Livery livery, Posture posture)
    {
        var suit = Color.Lerp(Orange, livery.Light, 0.25);
        // Gunmetal stands where the other soldiers pass a skin colour, so no bare skin tone is
        // given for this one.
        var burner = new Trooper(suit, Gunmetal, SmallArm.Flamer, head => GasMask(head, livery.Badge),
            trunk => FuelTanks(trunk, livery.Badge));
        (burner with { Girth = 1.12 }).Build(m, livery.Badge, posture);
    }

    public static void Rocketeer(Model m, Livery livery, Posture posture)
    {
        // Calls run from the inside out: the helmet is drawn before the goggles, and the webbing
        // before the rockets.
        var rocketeer = new Trooper(livery.Light, Tanned, SmallArm.Launcher,
            head => Goggles(Helmet(head, livery.Badge)), trunk => SpareRockets(Webbing(trunk, livery.Armour)));
        (rocketeer with { KneelsToFire = true }).Build(m, livery.Badge, posture);
    }

    static Model Helmet(Model head, Paint badge)
    {
        // At and Pitch tilt only this chain. The strap starts again from head, and the untilted
        // head is returned, so the goggles are not tipped back with the helmet.
        head.At(-0.02, 0, 0.05).Pitch(12).Dome(default, 0.305, badge.Shiny(0.3), 0.28, 18)
            .Cone((0, 0, -0.03), 0.345, 0.06, badge.Darker(0.25), 0.3, 18);
        head.At(0.05, 0, -0.02).Pitch(-70).Scale(1.03, 1, 1).Torus(default, 0.235, 0.018, Bark, Sides);
        return head;
    }

    static void Goggles(Model head)
    {
        foreach (var side in head.MirroredY)
        {
            // The yellow lens is narrower than its black frame but reaches 0.005 further forward,
            // so it shows inside a dark rim.
            side.Rod((0.16, 0.08, 0.19), (0.27, 0.1, 0.235), 0.085, Black, sides: 10)
                .Rod((0.2, 0.087, 0.206), (0.275, 0.101, 0.237), 0.06, new Paint(Yellow).Shiny(), sides: 10);
        }
    }

    static void Hood(Model head, Color moss, Paint badge)
    {
        head.Ellipsoid((-0.09, 0, 0.04), (0.31, 0.32, 0.34), moss, Sides)
            .Lathe(default, [(0.2, -0.34), (0.275, -0.16), (0.29, -0.06), (0.2, -0.06)], badge, Sides);
        // The fixed seed gives the same tufts at each call; a varying one would make them jump
        // from picture to picture.
        var chance = new Random(3);
        // The remainder is taken before 50 is added, so the angles run from 50 to 307 degrees and
        // the face stays clear. For i = 6, 282 leaves 22, giving 72 degrees. The pitch cycles
        // through 20, 46 and 72.
        for (var i = 0; i < 16; i++)
            Tuft(head.At(-0.08, 0, 0.04).Turn(50 + i * 47 % 260).Pitch(20 + i % 3 * 26).At(0.27, 0, 0), moss, chance);
    }

    static void Cloak(Model trunk, Color moss)
    {
        trunk.At(-0.16, 0, 0).Scale(0.72, 1, 1).Cone((0, 0, -0.42), 0.5, 1.08, moss.Darker(0.15), 0.3, Sides);
        var chance = new Random(5);
        for (var i = 0; i < 36; i++)
        {
            // Whole-number division makes four rows of nine. For i = 20 the row is 2 and the drop
            // 0.54.
            var drop = i / 9 * 0.27;
            // The nine places in a row run from 80 to 280 degrees, round the back, and leave the
            // front open; i = 20 lands at 130.
            var round = trunk.At(-0.16, 0, 0.58 - drop).Scale(0.76, 1, 1).Turn(80 + i % 9 * 25);
            // The radius grows from 0.28 in the top row to about 0.44 in the lowest, as the cloak
            // widens downwards.
            Tuft(round.At(0.28 + drop * 0.2, 0, 0).Pitch(-52), moss, chance);
        }
    }

    /// <summary>
    /// Takes three random numbers per tuft: length, from 0.2 to 0.28, then tint, khaki one time in
    /// three, then strength of tint. Another draw or a new order would change the tufts that
    /// follow. The end radius of 0 makes a point.
    /// </summary>
    static void Tuft(Model m, Color moss, Random chance) =>
        m.Faceted.Rod(default, (0.2 + chance.NextDouble() * 0.08, 0, -0.1), 0.09,
            Color.Lerp(moss, chance.Next(3) == 0 ? Khaki : Leaf, chance.NextDouble() * 0.7), 0, sides: 4);

    static void Beret(Model head, Paint badge)
    {
        // Band, crown and gold badge share the roll of 14 degrees, so the beret sits aslant as one
        // piece.
        head.At(-0.01, 0, 0.13).Roll(14).Cylinder(default, 0.235, 0.05, Black, sides: Sides)
            .Ellipsoid((0, -0.06, 0.1), (0.29, 0.32, 0.115), badge, 18)
            .Ellipsoid((0.255, 0.07, 0.1), (0.02, 0.045, 0.05), Gold, 8);
        foreach (var side in head.MirroredY)
            side.Turn(22).Ellipsoid((0.235, 0, 0.01), (0.03, 0.095, 0.06), new Paint(Black).Shiny(1), 10);
    }

    static void GasMask(Model head, Paint badge)
    {
        head.Dome((-0.02, 0, 0.09), 0.285, badge.Shiny(0.3), 0.25, 18)
            .Rod((0.16, 0, -0.1), (0.35, 0, -0.17), 0.12, Slate, 0.09, 10)
            .Rod((0.34, 0, -0.166), (0.38, 0, -0.18), 0.1, Silver, sides: 10);
        foreach (var side in head.MirroredY)
        {
            // The lens ends at 0.275, just beyond its silver rim at 0.27, or the rim's end would
            // cover it.
            side.Turn(25).Rod((0.2, 0, 0.02), (0.27, 0, 0.02), 0.09, Silver, sides: 10)
                .Rod((0.2, 0, 0.02), (0.275, 0, 0.02), 0.066, Lamplight, sides: 10);
        }
    }

    static Model Webbing(Model trunk, Color canvas)
    {
        foreach (var side in trunk.MirroredY)
        {
            // Pouch, chest strap and shoulder strap follow one another upwards. The upper strap
            // begins at 0.53, a little below the lower one's end at 0.54, to hide the bend.
            side.Bevelled((0.24, 0.14, 0.13), (0.12, 0.17, 0.18), 0.025, canvas)
                .Beam((0.225, 0.15, 0.3), (0.235, 0.16, 0.54), 0.08, canvas, 0.05)
                .Beam((0.235, 0.16, 0.53), (0.05, 0.18, 0.68), 0.08, canvas, 0.05);
        }
        return trunk;
    }

    static void Bandolier(Model trunk)
    {
        // The belt is tilted, then flattened front to back to fit the chest. The returned model
        // keeps that frame, so the cartridges placed round it follow the same oval.
        var belt = trunk.At(0, 0, 0.38).Roll(36).Scale(0.68, 1.1, 1)
            .Cylinder((0, 0, -0.05), 0.39, 0.1, Bark, sides: Sides);
        foreach (var round in belt.Around(26))
            round.Cylinder((0.4, 0, -0.07), 0.034, 0.14, new Paint(Gold).Shiny(), sides: 5);
    }

    static void FuelTanks(Model trunk, Paint badge)
    {
        // The hose is two capsules that share the point (-0.1, -0.46, -0.14). It stays outside the
        // mirrored loop because it runs down one side only.
        Webbing(trunk, Gunmetal).Box((-0.28, 0, 0.15), (0.12, 0.5, 0.45), Gunmetal)
            .Capsule((-0.45, -0.24, 0), (-0.1, -0.46, -0.14), 0.04, Black, sides: 6)
            .Capsule((-0.1, -0.46, -0.14), (0.15, -0.36, 0.1), 0.04, Black, sides: 6);
        foreach (var side in trunk.MirroredY)
        {
            // The badge sleeve, at 0.206, clears the tank's radius of 0.2. The valve starts at
            // 0.98, just inside the rounded top that ends at 1.0.
            side.Capsule((-0.44, 0.24, 0.12), (-0.44, 0.24, 0.8), 0.2, new Paint(Yellow).Shiny(), sides: Sides)
                .Cylinder((-0.44, 0.24, 0.54), 0.206, 0.2, badge, sides: Sides)
                .Cylinder((-0.44, 0.24, 0.98), 0.055, 0.1, Silver, sides: 8);
        }
    }

    static void SpareRockets(Model trunk)
    {
        trunk.Bevelled((-0.34, 0.06, 0.05), (0.24, 0.5, 0.5), 0.05, Olive.Darker(0.2));
        foreach (var rocket in trunk.Row((-0.4, -0.2, 0.2), (-0.4, 0.06, 0.3), 2))
        {
            // The red head starts at 0.36, inside the tube that ends at 0.4, so no gap shows
            // between them.
            rocket.Roll(34).Cylinder(default, 0.05, 0.4, Gunmetal)
                .Lathe(default, [(0.05, 0.36), (0.12, 0.5), (0.11, 0.58), (0, 0.8)], Red, 10);
        }
    }
}
