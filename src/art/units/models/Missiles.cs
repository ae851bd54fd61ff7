/*
 * Draws each missile upwards from z = 0 at the tail, stacking tubes, cones and lathed shapes along
 * +z and then setting flat fins around them. The flying cruise missile is the standing one with
 * flames added below zero, so a change to the standing shape reaches both.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The two missiles, standing on their tails, about three units long.</summary>
static class Missiles
{
    public static void Cruise(Model m, Livery livery)
    {
        var body = m.Smooth.Cone(default, 0.2, 0.2, Gunmetal, 0.15)
            .Lathe(default, [(0, 0.16), (0.2, 0.16), (0.27, 0.6), (0.27, 2.4)], new Paint(White).Shiny(0.3))
            .Lathe(default, [(0.27, 2.4), (0.245, 2.68), (0.15, 2.98), (0, 3.2)], new Paint(Red).Shiny(0.4))
            .Cylinder((0, 0, 1.94), 0.275, 0.26, livery.Badge).Cylinder((0, 0, 2.34), 0.275, 0.07, Gunmetal)
            .Cylinder((0, 0, 0.78), 0.275, 0.08, Yellow);
        foreach (var fin in body.Around(4))
            fin.Profile(default, [(0.18, 0.2), (0.6, 0), (0.6, 0.3), (0.24, 0.76)], 0.05, livery.Badge);
        // The roots start at 0.24, inside the hull's 0.27, so no gap shows where a flat plate
        // meets the round side.
        foreach (var wing in body.MirroredX)
            wing.Profile(default, [(0.24, 1.3), (0.9, 1.1), (0.9, 1.3), (0.24, 1.76)], 0.05, Steel);
    }

    public static void CruiseInFlight(Model m, Livery livery)
    {
        Cruise(m, livery);
        // The scale stretches the inner flame along y, where 0.12 becomes 0.288 and breaks through
        // the outer flame's 0.22; along x it stays hidden inside.
        m.Lathe(default, [(0, -1.1), (0.14, -0.55), (0.22, -0.2), (0.16, 0)], Flame)
            .Scale(1, 2.4, 1).Lathe(default, [(0, -0.66), (0.12, -0.2), (0.1, 0)], Lamplight);
    }

    public static void Interceptor(Model m, Livery livery)
    {
        var body = m.Smooth.Cylinder(default, 0.21, 1, livery.Alloy.Darker(0.25))
            .Cone((0, 0, 1), 0.21, 0.2, Gunmetal, 0.15).Cylinder((0, 0, 1.2), 0.15, 1.2, White)
            .Cylinder((0, 0, 2.1), 0.155, 0.14, Teal)
            .Lathe(default, [(0.15, 2.4), (0.11, 2.7), (0, 3.05)], new Paint(Teal).Shiny());
        foreach (var fin in body.Turn(45).Around(4))
        {
            fin.Profile(default, [(0.2, 0.04), (0.46, 0), (0.46, 0.24), (0.2, 0.6)], 0.04, Teal)
                .Profile(default, [(0.14, 1.3), (0.32, 1.3), (0.14, 1.8)], 0.03, Teal);
        }
    }
}
