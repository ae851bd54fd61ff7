/*
 * Builds the headquarters' growth stages by drawing shapes into the Model that the caller hands
 * over. Across a plot x runs sideways, y from the gate at the front (negative) to the back, and z
 * upwards. Later stages nest Yard, Podium and sometimes Bastions, which return the plot's model so
 * that the stage can go on stacking blocks in plot coordinates. Each stage ends by marking three
 * places for fires.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The headquarters as it grows from a field camp to a citadel. Its trees are pictures of their own.</summary>
static class HeadquartersModels
{
    /// <summary>
    /// Ordered by growth, so the order is meaningful: BuildingArt picks index 4, the Office, to
    /// stand for the headquarters among its recipes.
    /// </summary>
    public static readonly Action<Model>[] Stages =
    [
        FieldCamp, Outpost, CommandPost, Station, Office, Compound, Tower, TwinTowers, Stronghold, Citadel,
    ];

    static void FieldCamp(Model m)
    {
        // The two rows of sandbags stop at x -0.9 and 0.9, which leaves the path, 1.3 wide, open
        // between them.
        m.Plot(Khaki).Patch((0, -1.8, 0), (1.3, 3.4), Sand).Tent((0, 1.2, 0), (2.8, 3, 2), Olive)
            .Gable((0, -0.1, 0.83), (3.1, 0.5, 1.24), Owner, Olive)
            .Sign((0, -0.35, 0), [(-0.55, 0), (0.55, 0), (0, 1.5)], Black)
            .Tent((-2.5, 1.5, 0), (1.4, 2, 1.1), Olive.Lighter(0.1)).Tent((2.5, 1.9, 0), (1.4, 2, 1.1), Owner)
            .Flag((-1.2, -1.3, 0), 2.4, Owner).Crates((2.5, -0.2, 0)).Antenna((-1.7, 3, 0), 2.6)
            .Barrels((-2.6, -0.5, 0), Olive).Sandbags((-2, -3, 0), (-0.9, -3, 0)).Sandbags((0.9, -3, 0), (2, -3, 0));
        Guards(m, -1);
        Fires(m, (0, 1, 1.8), (2.5, 1.6, 1), (-2.5, 1.2, 1));
    }

    static void Outpost(Model m)
    {
        // The roof is drawn in a turned frame, so its 3 by 3.8 lies as 3.8 by 3 on the plot and
        // overhangs the 3.4 by 2.6 hut by 0.2 on each side. The next statement starts from m again
        // to leave that frame.
        m.Plot(Khaki).Patch((0, -1.8, 0), (1.3, 3.4), Sand).Block((0, 1.3, 0), (3.4, 2.6, 1.2), Wood, Bark)
            .At(0, 1.3, 1.3).Turn(90).Gable(default, (3, 3.8, 0.95), Owner, Wood);
        m.Entrance((0, 0, 0), 1, Owner).Watchtower((-2.7, 2.6, 0), 2.3, Owner)
            .Tent((2.65, 1.8, 0), (1.3, 2.2, 1.1), Olive).Flag((-1.2, -1.3, 0), 2.4, Owner).Crates((-2.6, -0.2, 0))
            .Chimney((1, 1.8, 1.6), 0.12, 1, Stone).Fence((-2, -3.2, 0), (-0.8, -3.2, 0), Bark)
            .Fence((0.8, -3.2, 0), (2, -3.2, 0), Bark).Fence((3.3, -2, 0), (3.3, 0.4, 0), Bark).At(1.3, -1.9).Turn(-90)
            .ParkedLorry(Olive, Khaki);
        Guards(m, -1);
        Fires(m, (-0.6, 1, 2), (2.6, 1.5, 1), (-2.7, 2.6, 2.9));
    }

    static void CommandPost(Model m)
    {
        Yard(m).Block((0, 1.2, 0), (4.6, 3, 1.3), Plaster, Owner).Antenna((-1.6, 2.1, 1.3), 2).Vent((1.5, 2, 1.34))
            .Vent((1.5, 1.2, 1.34)).Decal((-0.2, 1.1, 1.34), Outline.Star(0.85), White)
            .Watchtower((2.9, 3, 0), 2, Owner).Crates((-2.9, 0.4, 0));
        // The porch is told where the front wall is: the block's middle at y 1.2 less half its
        // depth of 3 gives -0.3.
        Lorry(Porch(m, -0.3));
        Fires(m, (-1.2, 1, 1.4), (1.6, 0.6, 1.4), (0.4, 2.2, 1.4));
    }

    static void Station(Model m)
    {
        // What stands on a block starts 0.04 above the block's nominal top. The podium is 1.2
        // high, so the next floor starts at 1.24; that floor is 0.9 high, so the vent starts at
        // 2.18. Changing one height means moving everything stacked on it, and the fire marks too.
        Podium(Yard(m)).Block((-0.9, 1.6, 1.24), (3, 2.3, 0.9), Plaster, Owner).Dish((1.7, 1.6, 1.24), 0.65)
            .Antenna((-1.9, 2.2, 2.2), 1.8).Vent((-0.4, 1.6, 2.18));
        Lorry(m);
        Fires(m, (-1, 1.4, 2.2), (1.8, 0.3, 1.3), (-2, 0, 1.3));
    }

    static void Office(Model m)
    {
        Podium(Yard(m)).Block((-0.3, 1.5, 1.24), (3.2, 2.4, 1.6), Silver, Owner, Owner.Darker(0.25))
            .Radome((0.5, 1.7, 2.88), 0.5).Antenna((-1.4, 2.2, 2.9), 1.8).Vent((2, 2.3, 1.24)).Vent((2, 1.5, 1.24));
        Armour(m);
        Fires(m, (-0.8, 1.2, 2.9), (2, 0.3, 1.3), (-2.2, 0, 1.3));
    }

    static void Compound(Model m)
    {
        // The helicopter must share the helipad's point. At and Turn come last in the chain
        // because they move the frame for whatever follows.
        Podium(Yard(m)).Block((-1.1, 1.5, 1.24), (2.8, 2.5, 1.6), Silver, Owner)
            .Block((-1.2, 1.7, 2.88), (1.7, 1.6, 0.85), White, Owner, Owner).Antenna((-1.2, 1.7, 3.8), 1.2)
            .Helipad((1.55, 1.2, 1.24), 1, Owner).At(1.55, 1.2, 1.24).Turn(-100).ParkedHelicopter(Olive);
        Armour(Perimeter(m, 0.2));
        Fires(m, (-0.3, 0.7, 2.9), (2, 0.2, 1.3), (-2.2, 0, 1.3));
    }

    static void Tower(Model m)
    {
        Podium(Yard(m)).Block((0, 1.4, 1.24), (3.8, 2.7, 0.9), Plaster, Owner)
            .GlassBlock((-0.6, 1.6, 2.18), (2, 1.9, 1.9), White, roof: Owner).Radome((1.2, 1.6, 2.18), 0.5)
            .Antenna((-0.6, 1.6, 4.1), 1.2);
        // The glass tower's front is at y 1.6 - 0.95 = 0.65, so the crest at 0.6 sits just proud
        // of it.
        Crest(m, (-0.6, 0.6, 3.55));
        Armour(Perimeter(m, 0.26));
        Fires(m, (-0.4, 1.4, 4.1), (1.4, 0.4, 2.2), (-2.3, 0, 1.3));
    }

    static void TwinTowers(Model m)
    {
        // The bridge is 1.3 wide because that is the gap between the towers: each has its middle
        // 1.55 from the centre and is 1.8 wide, so the inner faces are at -0.65 and 0.65.
        Podium(Yard(m)).GlassBlock((-1.55, 1.5, 1.24), (1.8, 2.2, 3), White, roof: Owner)
            .GlassBlock((1.55, 1.5, 1.24), (1.8, 2.2, 2.4), White).Block((0, 1.4, 2.4), (1.3, 1, 0.7), Owner, White)
            .Helipad((1.55, 1.5, 3.68), 0.78, Owner).Dish((-1.55, 1.3, 4.28), 0.55).Antenna((-2.1, 2.3, 4.3), 1.3)
            .Panel((1.55, 0.36, 1.9), (0.6, 1.7), Owner).Panel((-1.55, 0.36, 2.3), (0.6, 1.9), Owner);
        Armour(Perimeter(m, 0.32));
        Fires(m, (1.5, 1.3, 3.7), (-1.5, 0.4, 3), (0, 0, 1.3));
    }

    static void Stronghold(Model m)
    {
        // The glass band is 0.02 wider in radius than the shaft, or it would be hidden inside it.
        // The cones above follow on without gaps: 3.9 + 0.25 = 4.15, + 0.5 = 4.65.
        Bastions(Podium(Yard(m))).Block((0, 1.4, 1.24), (4.2, 2.8, 1.5), Silver, Owner)
            .Cylinder((-0.4, 1.5, 2.78), 0.95, 1.3, White, sides: 8)
            .Cylinder((-0.4, 1.5, 3.2), 0.97, 0.3, Glass, sides: 8)
            .Cone((-0.4, 1.5, 3.9), 0.95, 0.25, Owner, 1.4, sides: 8)
            .Cone((-0.4, 1.5, 4.15), 1.25, 0.5, Water, 1.35, sides: 8)
            .Cone((-0.4, 1.5, 4.65), 1.48, 0.3, Owner, 0.7, sides: 8).Radome((-0.4, 1.5, 4.9), 0.42)
            .Dish((1.45, 0.8, 2.78), 0.5);
        Crest(m, (0, -0.05, 2.35));
        Armour(Perimeter(m, 0.38));
        Fires(m, (-1.5, 0.5, 2.8), (1.5, 2, 2.8), (2.3, 0, 1.3));
    }

    static void Citadel(Model m)
    {
        // The crown is stacked by sums: the taper from 4.68 is 0.7 high, so the gold slab lies at
        // 5.38 and, being 0.1 thick, carries the dome at 5.48.
        Bastions(Podium(Yard(m))).GlassBlock((0, 1.5, 1.24), (2.2, 2.2, 3.4), White)
            .Taper((0, 1.5, 4.68), (1.9, 1.9, 0.7), (1.1, 1.1), Owner).Box((0, 1.5, 5.38), (1.2, 1.2, 0.1), Gold)
            .Dome((0, 1.5, 5.48), 0.5, new Paint(Gold).Shiny()).Antenna((0, 1.5, 5.9), 0.9);
        foreach (var side in m.MirroredX)
        {
            side.Block((1.85, 1.5, 1.24), (1.4, 2.4, 1.6), White, Gold, Owner).Radome((1.9, 1.8, 2.88), 0.38)
                .Taper((1.1, 0.35, 1.24), (0.36, 0.7, 3.75), (0.22, 0.24), Owner, (0, 0.1));
        }
        m.Profile((0, 0.32, 4), Outline.Star(0.62), 0.14, new Paint(Gold).Shiny());
        Armour(Perimeter(m, 0.42));
        Fires(m, (0.6, 0.8, 4.7), (1.9, 0.8, 2.9), (-1.9, 0.6, 2.9));
    }

    static Model Yard(Model m) => m.Plot(Concrete).Patch((0, -2, 0), (1.4, 3), Cream)
        .Patch((-2.75, -2.75, 0), (1.4, 1.4), Lawn).Patch((2.75, -2.75, 0), (1.4, 1.4), Lawn);

    /// <summary>
    /// The block's front is at y 1.25 - 1.75 = -0.5, the wall that Porch is given. Move or deepen
    /// the block and that number must follow.
    /// </summary>
    static Model Podium(Model m) => Porch(m.Block((0, 1.25, 0), (5.4, 3.5, 1.2), White), -0.5);

    static Model Porch(Model m, double wall)
    {
        // The porch reaches 0.6 out from the wall, and the door panels lie on its front face. With
        // the wall at -0.5, the door is at y -1.1.
        m.Box((0, wall - 0.3, 0), (1.7, 0.6, 1.05), Owner).Panel((0, wall - 0.6, 0), (1.1, 0.75), Black)
            .Panel((0, wall - 0.6, 0), (0.05, 0.75), Silver).Box((0, wall - 0.35, 1.05), (1.9, 0.8, 0.1), White)
            .Flag((-1.4, -1.6, 0), 1.8, Owner).Flag((1.1, -1.6, 0), 1.8, Owner);
        return Guards(m, -2.2);
    }

    static Model Guards(Model m, double y)
    {
        foreach (var side in m.MirroredX)
            side.At(0.55, y).Bystander(Olive, Owner);
        return m;
    }

    /// <summary>A wall round the plot, with a gate at the front.</summary>
    static Model Perimeter(Model m, double height)
    {
        // The coping sits at the wall's height, so it follows when a stage asks for a higher wall.
        void Wall(Model view, double x, double length) => view
            .Box((x, -3.45, 0), (length, 0.2, height), Plaster).Box((x, -3.45, height), (length, 0.26, 0.06), Owner);
        // Skips the unturned view, which is the front. The other three sides get a full wall of
        // 7.1, long enough to meet at the corners.
        foreach (var side in m.Around(4).Skip(1))
            Wall(side, 0, 7.1);
        foreach (var side in m.MirroredX)
        {
            // Each front piece runs from x 0.95 to 3.55. The gateposts, 0.3 wide around 0.9, cap
            // its inner end and leave a gate 1.5 wide for the path of 1.4.
            Wall(side, 2.25, 2.6);
            side.Box((0.9, -3.45, 0), (0.3, 0.3, height + 0.25), White)
                .Sphere((0.9, -3.45, height + 0.33), 0.1, Lamplight);
        }
        return m;
    }

    static Model Bastions(Model m)
    {
        foreach (var side in m.MirroredX)
        {
            // Ends in a frame on top of the turret, at 1.5 + 0.12 = 1.62, so the mirroring below
            // pairs the barrels about the gun and not about the plot.
            var gun = side.Cone((2.75, -0.5, 0), 0.68, 1.5, Silver, 0.55, sides: 8)
                .Cylinder((2.75, -0.5, 1.5), 0.62, 0.12, White, sides: 8).At(2.75, -0.5, 1.62)
                .Dome(default, 0.42, Owner, sides: 8);
            foreach (var barrel in gun.MirroredX)
                barrel.Rod((0.1, 0, 0.15), (0.1, -0.85, 0.55), 0.045, Gunmetal);
        }
        // Returns the plot's model, not the gun's frame, since callers go on building from it.
        return m;
    }

    static void Lorry(Model m) => m.At(1.35, -2.6).Turn(-90).Scale(0.9).ParkedLorry(Olive, Khaki);

    static void Armour(Model m) => m.At(1.4, -2.4).Turn(-90).Scale(0.75).ParkedTank(Olive);

    static void Crest(Model m, Vec3 at) => m
        .Profile(at, Outline.Circle(0.45), 0.12, Navy).Profile(at, Outline.Star(0.36), 0.16, Gold);

    static void Fires(Model m, params Vec3[] spots)
    {
        // Names the marks by position, fire0, fire1 and so on, so reordering the spots moves the
        // names.
        foreach (var (i, spot) in spots.Index())
            m.Mark($"fire{i}", spot);
    }
}
