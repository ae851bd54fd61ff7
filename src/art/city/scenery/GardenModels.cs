/*
 * Models planted and open ground by adding shapes to the Model it is given, swapping plants,
 * water, turf or crops to suit the climate. SceneryArt.RecipeOf picks the method for an ornament,
 * and FollowsClimate there decides whether the climate asked for reaches it or Green does. Pitch
 * takes no climate, so its kind is not listed there; a method that begins to vary with the climate
 * needs its kind added. The private helpers at the end hold the choices and furniture that the
 * larger scenes share.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Trees, woods, fields and the city's open places, as each climate grows them.</summary>
static class GardenModels
{
    public static void TallTree(Model m, Climate climate) => Tall(m, default, 1.5, climate);

    public static void Blossom(Model m, Climate climate)
    {
        if (climate == Climate.Green)
            m.Broadleaf(default, 1.25, 0xF3A9C2);
        else
            m.Tree((0.2, 0, 0), 1.1, climate);
    }

    public static void Shrubs(Model m, Climate climate)
    {
        var foliage = climate switch { Climate.Snow => Snow, Climate.Desert => Olive.Lighter(0.15), _ => Leaf };
        m.Bush((-0.3, 0.1, 0), 1.5, foliage).Bush((0.4, 0.3, 0), 1.1, foliage.Lighter(0.12)).Rock((0.2, -0.4, 0), 0.45);
    }

    /// <summary>
    /// Desert halves the count in whole numbers (17 trees become 8) but the spread still comes from
    /// the full count, about 3.5 for 17, so the grove covers the same ground more thinly. Each
    /// index that is a multiple of tallEvery gets a tall tree: 1 makes them all tall, as for a
    /// thicket, and 0 would throw. Leaf is listed twice to make it the commonest colour.
    /// </summary>
    public static void Grove(Model m, Climate climate, int trees, int tallEvery)
    {
        Color[] leaves = [Leaf, Leaf.Darker(0.12), Color.Hex(0x7DB843), Leaf, Color.Hex(0xA9BE3F)];
        m.Scatter(climate == Climate.Desert ? trees / 2 : trees, Math.Sqrt(trees) * 0.85, (at, size, index) =>
        {
            if (index % tallEvery == 0)
                Tall(m, at, size * 1.7, climate);
            else if (climate == Climate.Green)
                m.Broadleaf(at, size * 1.6, leaves[index % leaves.Length]);
            else
                m.Tree(at, size * 1.5, climate);
        });
    }

    /// <summary>The square before the headquarters.</summary>
    public static void Square(Model m, Climate climate)
    {
        var paving = Color.Hex(0xE3D9C2);
        // These flat layers share height 0, so their order matters: the paving, smaller by 0.3
        // each way, goes over the kerb and leaves 0.15 of it showing all round.
        m.Patch(default, (10.6, 9.6), Kerb.Darker(0.1)).Patch(default, (10.3, 9.3), paving)
            .Disc(default, 3.2, paving.Darker(0.1), 32).Ring(default, 3.2, 0.2, Brick.Lighter(0.25), 32)
            .Decal(default, Outline.Star(2.95, 8, 0.62), paving.Lighter(0.4))
            .Cylinder(default, 1.6, 0.24, White, sides: 20).Disc((0, 0, 0.24), 1.42, WaterOf(climate), 20)
            .Ring((0, 0, 0.24), 1, 0.08, Sky.Lighter(0.5), 20).Box(default, (0.85, 0.85, 0.55), Kerb)
            .Taper((0, 0, 0.55), (0.5, 0.5, 1.5), (0.28, 0.28), White)
            .At(0, 0, 2.35).Turn(45).Profile(default, Outline.Star(0.42), 0.12, new Paint(Gold).Shiny());
        foreach (var quarter in m.MirroredX.SelectMany(half => half.MirroredY))
        {
            quarter.Box((3.85, 3.35, 0), (2.2, 2.2, 0.08), Kerb).Patch((3.85, 3.35, 0.08), (2, 2), TurfOf(climate))
                .Tree((4, 3.5, 0.08), 1.2, climate).FlowerBed((1.8, 4.1, 0), (1.4, 0.6), Red)
                .FlowerBed((4.6, 1.4, 0), (0.6, 1.2), Yellow).Lamp((2.55, 2.3, 0));
            Bench(quarter.At(1.8, 3.45));
        }
        Strollers(m, 7, 3.9);
    }

    public static void Park(Model m, Climate climate)
    {
        m.Ring(default, 3.3, 0.55, Sand, 28).Lake(2, 3, Sand, WaterOf(climate))
            .Tree((-3.2, 2.6, 0), 1.5, climate).Tree((3.2, 2.9, 0), 1.2, climate).Tree((-3.4, -2.6, 0), 1.2, climate)
            .FlowerBed((2.9, -3.2, 0), (1.4, 0.6), Purple).Reeds((1.5, 1.2, 0), 1, Pine);
        var pavilion = m.At(-0.6, 3).Cylinder(default, 0.8, 0.12, White, sides: 6)
            .Cone((0, 0, 0.95), 1, 0.6, Teal, sides: 6);
        foreach (var post in pavilion.Around(6))
            post.Cylinder((0.66, 0, 0), 0.05, 0.95, White);
        Bench(m.At(3.5, 0).Turn(-90));
        m.At(0.6, -3).Bystander(Red, Bark);
    }

    public static void Pitch(Model m)
    {
        m.Patch(default, (9.4, 6.4), Brick.Lighter(0.12)).Patch(default, (8.1, 5.1), White);
        // The eight stripes are 1 apart and reach 3.99 by 2.47 from the middle, while the white
        // patch below reaches 4.05 by 2.55. What stays uncovered forms the boundary lines, so the
        // white must be laid first.
        foreach (var (index, stripe) in m.Row((-3.5, 0, 0), (3.5, 0, 0), 8).Index())
            stripe.Patch(default, (0.98, 4.94), Lawn.Darker(0.08 + index % 2 * 0.08));
        m.Patch(default, (0.08, 5), White).Ring(default, 0.85, 0.08, White, 20).Sphere((0.7, -0.4, 0.09), 0.09, White);
        foreach (var corner in m.MirroredX.SelectMany(end => end.MirroredY))
        {
            // Each corner draws half a penalty area and half a goal. The long pieces run slightly
            // past the middle, such as the crossbar from y 0.68 to -0.02, so that the mirrored
            // halves overlap and leave no gap.
            corner.Patch((3.4, 1.3, 0), (1.2, 0.08), White).Patch((2.8, 0.65, 0), (0.08, 1.38), White)
                .Box((4, 0.65, 0), (0.07, 0.07, 0.65), White).Box((4, 0.33, 0.62), (0.07, 0.7, 0.07), White)
                .Lamp((4.5, 3, 0), 1.9);
        }
        m.Scatter(8, 2.2, (at, _, index) => m.At(at.X * 1.5, at.Y).Bystander(index % 2 == 0 ? Red : Blue, Bark));
    }

    public static void Field(Model m, Climate climate)
    {
        var (ripe, young) = climate == Climate.Snow ? (Snow, Silver) : (Gold.Lighter(0.15), Leaf.Lighter(0.15));
        m.Patch(default, (7.4, 6.4), Earth.Darker(0.12)).Fence((-3.7, -3.2, 0), (3.7, -3.2, 0), Wood, 0.35);
        // Twelve furrows lie about 0.58 apart and are 0.44 wide, which lets bare earth show
        // between them. The first seven are ripe and taller, the other five young.
        foreach (var (index, furrow) in m.Row((-3.2, 0, 0), (3.2, 0, 0), 12).Index())
            furrow.Taper(default, (0.44, 5.8, index < 7 ? 0.26 : 0.16), (0.24, 5.7), index < 7 ? ripe : young);
    }

    static void Tall(Model m, Vec3 at, double size, Climate climate)
    {
        if (climate == Climate.Desert)
            m.Palm(at, size * 1.15);
        else
            m.Fir(at, size, climate == Climate.Snow);
    }

    static void Bench(Model m) =>
        m.Box(default, (0.55, 0.16, 0.14), Gunmetal).Box((0, 0, 0.14), (0.75, 0.26, 0.05), Wood)
        .Box((0, 0.12, 0.19), (0.75, 0.05, 0.22), Wood);

    /// <summary>
    /// The distance from the middle repeats in threes: for a radius of 3.9 it is 3.9, 3.1 and 2.3,
    /// which keeps everyone in the square outside its 1.6 basin. Turning by 70 degrees more for
    /// each makes them face different ways.
    /// </summary>
    static void Strollers(Model m, int count, double radius)
    {
        foreach (var (index, spoke) in m.Turn(10).Around(count).Index())
        {
            spoke.At(radius - index % 3 * 0.8, 0).Turn(index * 70)
                .Bystander(TrafficArt.Paintwork[index % TrafficArt.Paintwork.Count], Bark);
        }
    }

    static Color WaterOf(Climate climate) => climate == Climate.Snow ? Sky.Lighter(0.4) : Water;

    static Color TurfOf(Climate climate) => climate == Climate.Snow ? Snow : Lawn;
}
