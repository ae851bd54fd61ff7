/*
 * Builds a small field and a larger works for each of iron, gold and oil, as recipes that MapArt
 * numbers in that order. A field starts with a round clearing and a works with Yard's fenced plot,
 * and the rest is placed on that ground at height 0. At, Turn and Scale affect the calls chained
 * after them and leave m as it was, so a new statement on m starts again from the middle.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The open resource fields, and the larger works that an alliance builds.</summary>
static class FieldModels
{
    const double FieldRadius = 3.3;
    const double WorksSide = 6.7;

    static readonly Paint Ore = new Paint(Color.Hex(0xBFD0E8)).Shiny();
    static readonly Paint Nugget = new Paint(Color.Hex(0xFFCE33)).Shiny();
    static readonly Paint Crude = new Paint(Color.Hex(0x1B1A26)).Shiny();

    public static void Iron(Model m)
    {
        m.Clearing(FieldRadius, Color.Hex(0x9D968E), 1)
            .Peak((-0.7, 0.9, 0), 2.3, 3.1, 41, height => Slate.Lighter(height * 0.3))
            .Peak((0.8, 1.7, 0), 1.3, 1.8, 42, _ => Slate);
        Adit(m.At(-0.8, -0.6), Ore);
        m.Rock((1.7, 0, 0), 1.7, Ore).Rock((2.3, 0.9, 0), 1, Ore).Rock((0.7, -0.6, 0), 0.9, Ore);
        MineModels.Ingots(m.At(1.3, -1.7).Scale(1.25), Silver);
    }

    public static void Gold(Model m)
    {
        m.Clearing(FieldRadius, Earth, 2).Mesa((-0.7, 0.9, 0), 1.85, 2.1, 5, MineModels.Ochre);
        Adit(m.At(-0.9, -0.7), Nugget);
        var vein = m.At(1.7, 0.3);
        // The offset also sets the tilt: a crystal in the middle stands upright and one 0.8 along
        // x tips by 28 degrees. Squaring the size widens the spread, as 0.8 would become 0.64 and
        // 1.2 would become 1.44.
        vein.Scatter(6, 0.8, (at, size, _) => vein.At(at).Pitch(-at.X * 35).Roll(-at.Y * 35).Scale(size * size)
            .Lathe(default, [(0.24, 0), (0.32, 1), (0, 1.45)], Nugget, sides: 5));
        m.Rock((-0.9, 1, 2.05), 1, Nugget).Rock((-0.1, 0.7, 2.05), 0.6, Nugget);
        // Inside this class the bare name Gold means the method above, so the colour needs its
        // class name.
        MineModels.Ingots(m.At(1.2, -1.7).Scale(1.25), Palette.Gold);
    }

    public static void Oil(Model m)
    {
        m.Clearing(FieldRadius, Earth.Darker(0.12), 3).At(0.3, -1.7).Decal(default, Landforms.Blob(1.1, 3), Crude)
            .Disc((-0.3, 0.1, 0), 0.22, Gunmetal.Lighter(0.1));
        MineModels.PumpJack(m.At(-0.3, 0.2).Scale(1.1));
        m.Silo((0.2, 2, 0), 0.8, 1.4, White, Orange).At(2.1, -1.1).Scale(1.4).Barrels(default, Gunmetal, Orange);
    }

    public static void IronPit(Model m)
    {
        Yard(m, 0xA59A8Au);
        // Four discs of radius 2, 1.58, 1.16 and 0.74 lie flat at height 0; only their darkening
        // and shift make them read as a pit.
        foreach (var step in Enumerable.Range(0, 4))
            m.At(0.9, -1).Disc((-step * 0.12, step * 0.12, 0), 2 - step * 0.42, Stone.Darker(step * 0.18), 14);
        m.Bevelled((-1.4, 1.4, 0), (2.5, 2, 0.5), 0.15, Black).Block((-1.4, 1.4, 0.5), (2, 1.6, 1.3), Yellow, Gunmetal)
            .Lattice((-1.4, 1.4, 1.8), 0.9, 0.25, 2.1, Gunmetal)
            .Beam((-1, 1, 1.3), (0.6, -1.2, 1.3), 0.45, Yellow).Beam((-1.4, 1.4, 3.9), (0.5, -1, 1.5), 0.06, Black);
        // Roll tips the wheel's frame on its side, so that Around below sets the spokes round the
        // axle in an upright circle.
        var wheel = m.At(0.7, -1.4, 1.15).Turn(35).Roll(90).Cylinder((0, 0, -0.15), 0.4, 0.3, Red)
            .Torus(default, 0.95, 0.13, Gunmetal, 16);
        foreach (var spoke in wheel.Around(10))
            spoke.Beam(default, (0.95, 0, 0), 0.09, Yellow).Box((1.14, 0, -0.2), (0.34, 0.3, 0.4), Steel);
        m.Rock((1.9, 2, 0), 2.3, Ore).Rock((0.7, 2.5, 0), 1.3, Ore);
        MineModels.Ingots(m.At(-2.1, -1.9).Scale(1.35), Silver);
    }

    public static void GoldWorks(Model m)
    {
        Yard(m, Sand.Darker(0.08));
        MineModels.Headframe(m.At(-1.7, 1.5).Scale(1.05));
        m.Block((1.5, 1.7, 0), (2.6, 2.2, 1.5), Cream, Palette.Gold).Dome((1.3, 1.6, 1.54), 0.85, Nugget)
            .Chimney((2.5, 2.5, 1.5), 0.2, 1.8).Panel((1.5, 0.6, 0), (0.9, 0.8), Flame)
            .Box((1.5, -0.1, 0), (0.6, 1.4, 0.2), Gunmetal).Patch((1.5, -0.1, 0.2), (0.34, 1.4), Flame);
        MineModels.Track(m.At(-1.7, -1), 3.2);
        MineModels.Cart(m.At(-1.7, -1.2).Scale(1.2), Nugget);
        MineModels.Ingots(m.At(1.9, -1.9).Scale(1.5), Palette.Gold);
        m.Cone((-0.1, -1.7, 0), 0.95, 1, Nugget, sides: 7);
    }

    public static void Refinery(Model m)
    {
        Yard(m, Concrete);
        // A collection expression has no type of its own, so the cast supplies one and makes the
        // whole heights doubles.
        foreach (var (x, height) in ((double, double)[])[(-2.3, 3), (-1.2, 4), (-0.2, 2.4)])
        {
            m.Silo((x, 2, 0), 0.42, height, Silver, Red).Cylinder((x, 2, height * 0.4), 0.56, 0.07, Yellow)
                .Rod((x, 2, 1), (x, 0.4, 1), 0.08, Orange).Rod((x, 0.4, 1), (x, 0.4, 0), 0.08, Orange);
        }
        m.Lattice((0.9, 2.6, 0), 0.6, 0.2, 3.4, Red).Lathe((0.9, 2.6, 3.4), [(0.08, 0), (0.24, 0.25), (0, 0.9)], Flame)
            .Radome((2.1, 1.2, 0), 0.9).Silo((-1.6, -1.3, 0), 1.15, 1.1, Gunmetal, Orange)
            .Silo((0.8, -1, 0), 0.9, 1.1, Gunmetal, Orange).At(2.3, -2.3).Scale(1.3).Barrels(default, Gunmetal, Orange);
    }

    /// <summary>
    /// The black opening lies on the box's front face, at 0.3 - 0.6 = -0.3, and the timbers stand
    /// on the same line.
    /// </summary>
    static void Adit(Model m, Paint load)
    {
        m.Box((0, 0.3, 0), (1.2, 1.2, 1), Bark).Panel((0, -0.3, 0), (0.9, 0.9), Black)
            .Box((0, -0.3, 0.95), (1.5, 0.24, 0.2), Wood);
        foreach (var side in m.MirroredX)
            side.Box((0.55, -0.3, 0), (0.2, 0.2, 1), Wood);
        MineModels.Track(m.At(0, -1.1), 1.6);
        MineModels.Cart(m.At(0, -1.3), load);
    }

    static void Yard(Model m, Paint ground)
    {
        // Each quarter turn adds one wall and one corner post, so four close the fence. The 3.25
        // and 3.15 are fitted to half of WorksSide, 3.35, and must change with it.
        foreach (var side in m.Plot(ground, WorksSide).Around(4))
        {
            side.Box((0, -3.25, 0), (WorksSide, 0.16, 0.26), Concrete).Hazard((0, -3.25, 0.26), (WorksSide - 0.6, 0.16))
                .Bevelled((3.15, -3.15, 0), (0.5, 0.5, 0.6), 0.08, Plaster, Navy);
        }
    }
}
