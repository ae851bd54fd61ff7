/*
 * Draws three scenes, a field farm, a ranch and a sawmill, into the Model that each method is
 * handed; nothing is returned or kept between calls. A scene lays its ground with Plot and then
 * adds parts in plot coordinates, with z as height. At, Turn and Row give views with an origin of
 * their own, so whatever is drawn through one is measured from there. Ranch places its cattle that
 * way, through the Cow helper.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The works that live off the land.</summary>
static class FarmModels
{
    public static void Plantation(Model m)
    {
        m.Plot(Earth).Patch((-1.7, -1.5, 0), (3.2, 3.6), Bark.Lighter(0.1)).Patch((1.9, -1.5, 0), (2.9, 3.6), Lawn);
        foreach (var (index, furrow) in m.Row((-3, -1.5, 0), (-0.4, -1.5, 0), 6).Index())
        {
            // Furrow coordinates add to the plot's: y runs from -1.5 - 1.55 = -3.05 to 0.05,
            // inside the bark patch that spans -3.3 to 0.3.
            foreach (var plant in furrow.Row((0, -1.55, 0), (0, 1.55, 0), 9))
            {
                if (index < 3)
                    plant.Taper(default, (0.26, 0.3, 0.45), (0.36, 0.36), Gold.Darker(0.1), top: Gold.Lighter(0.2));
                else
                    plant.Dome(default, 0.18, Leaf.Lighter(0.15), 0.25, sides: 6);
            }
        }
        foreach (var tree in m.Row((1.2, 0, 0), (2.7, 0, 0), 2)
            .SelectMany(row => row.Row((0, -2.7, 0), (0, -0.4, 0), 3)))
        {
            // Broadleaf runs once, as the loop's source; only the fruit repeats, for the five
            // views around the trunk.
            foreach (var bough in tree.Broadleaf(default, 0.9).Around(5))
                bough.Sphere((0.38, 0.1, 0.82), 0.075, Red, sides: 5);
        }
        var glasshouse = m.At(-1.4, 2.1).Turn(90)
            .Vault(default, (2.2, 3.6, 1.4), new Paint(Sky.Lighter(0.3)).Shiny(), Sky);
        // The ribs are 0.06 wider and 0.04 higher than the glass, so that they show outside it.
        foreach (var rib in glasshouse.Row((0, -1.78, 0), (0, 1.78, 0), 6))
            rib.Vault(default, (2.26, 0.07, 1.44), White, Sky);
        m.Lattice((2.2, 2.2, 0), 1, 0.8, 1.8, Bark).Silo((2.2, 2.2, 1.8), 0.7, 0.9, White, Green).Crates((1, 1.2, 0));
    }

    public static void Ranch(Model m)
    {
        var barn = Red.Darker(0.12);
        m.Plot(Lawn).Patch((0, 1.8, 0), (7, 3.4), Earth)
            .Profile((-1.3, 1.9, 0), [(-1.5, 0), (1.5, 0), (1.5, 1.3), (1, 2.2), (0, 2.7), (-1, 2.2), (-1.5, 1.3)],
                2.6, barn);
        foreach (var half in m.At(-1.3, 1.9).MirroredX)
        {
            // One diagonal per half is enough: it crosses the centre line, and its mirror image
            // completes the X.
            half.Beam((1.62, 0, 1.2), (1.02, 0, 2.26), 2.85, Slate, 0.08)
                .Beam((1.05, 0, 2.22), (0, 0, 2.76), 2.85, Slate, 0.08)
                .Beam((0.6, -1.32, 0), (-0.6, -1.32, 1.1), 0.07, White).Box((0.62, -1.32, 0), (0.09, 0.06, 1.15), White)
                .Box((0.32, -1.32, 1.1), (0.7, 0.06, 0.09), White).Panel((0.15, -1.31, 1.55), (0.3, 0.5), Cream);
        }
        m.Silo((1.2, 2.5, 0), 0.7, 2.8, Silver, barn).Silo((2.65, 2.5, 0), 0.55, 2, Silver, barn);
        foreach (var bale in m.Row((1.3, 0.9, 0.3), (2.8, 0.9, 0.3), 3))
            bale.Rod((0, -0.25, 0), (0, 0.25, 0), 0.3, Gold.Lighter(0.15));
        foreach (var side in m.MirroredX)
            side.Fence((3.3, -3.3, 0), (3.3, 0, 0), White).Fence((0, -3.3, 0), (3.3, -3.3, 0), White)
                .Fence((0.6, 0, 0), (3.3, 0, 0), White);
        Cow(m.At(-2.1, -1.2).Turn(-20), White);
        Cow(m.At(-0.6, -2.3).Turn(200), Wood);
        Cow(m.At(0.7, -1).Turn(-70), White);
        foreach (var sheep in (Vec2[])[(2.3, -1.1), (1.5, -2.4), (2.5, -2.3)])
        {
            // The heading comes from x, so it differs between sheep yet is the same at each build:
            // 2.3 gives 690 degrees, which is 330.
            m.At(sheep.X, sheep.Y).Turn(sheep.X * 300).Box(default, (0.3, 0.16, 0.2), Black)
                .Ellipsoid((0, 0, 0.3), (0.32, 0.22, 0.2), White, 7).Sphere((0.32, 0, 0.38), 0.1, Black, sides: 6);
        }
    }

    public static void LumberMill(Model m)
    {
        m.Plot(Earth.Lighter(0.1)).Fir((-2.7, 2.7, 0), 2.1).Fir((-2.8, 1.1, 0), 1.6).Fir((2.8, 2.8, 0), 1.7)
            .Shed((0, 1.7, 0), (3.2, 3, 1.4), Wood, Pine, 1).Panel((0, 0.17, 0), (1.5, 1.15), Black)
            .Chimney((1, 2.6, 1.6), 0.16, 1.5, Slate).Box((0, -1.3, 0), (0.9, 3, 0.4), Gunmetal, Steel)
            .Logs((0, -2, 0.4), 1.6, 1).Logs((-2.3, -1.8, 0), 2.6, 4).Planks((2.3, -2.6, 0), 4)
            .Planks((2.3, -1.6, 0), 7)
            .Heap((2.5, 0.2, 0), 0.7, Sand.Lighter(0.2));
        // The blade's centre at 0.55 plus its radius of 0.75 lifts it 0.9 above the bed, whose top
        // is at 0.4.
        m.At(0, -0.7, 0.55).Turn(90).Profile(default, Outline.Star(0.75, 16, 0.82), 0.05, new Paint(Silver).Shiny())
            .Profile(default, Outline.Circle(0.16), 0.12, Red);
        m.At(0.95, -1.9).Bystander(Red, Yellow);
    }

    /// <summary>
    /// Draws around the view's origin, so the caller sets place and heading first. The black patch
    /// is 0.38 wide against the body's 0.36, which lets it show on both flanks.
    /// </summary>
    static void Cow(Model m, Paint hide)
    {
        foreach (var leg in m.MirroredX.SelectMany(end => end.MirroredY))
            leg.Box((0.27, 0.11, 0), (0.09, 0.09, 0.28), hide);
        m.Bevelled((0, 0, 0.25), (0.8, 0.36, 0.36), 0.06, hide).Box((-0.12, 0, 0.4), (0.26, 0.38, 0.22), Black)
            .Box((0.48, 0, 0.46), (0.26, 0.22, 0.22), Black).Box((0.63, 0, 0.46), (0.08, 0.18, 0.12), 0xE8A9A0);
    }
}
