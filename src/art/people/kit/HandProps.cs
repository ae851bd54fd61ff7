/*
 * Models the one object that a person's Prop names, in a frame where z points up out of the fist
 * and negative y faces the viewer. Build is a single switch, and Prop.None matches no case, so
 * empty hands add nothing. Each case is a chain in which shapes add to the model, while At, Turn,
 * Scale and the like affect only what follows them in that chain. Moving a transform along its
 * chain therefore changes which pieces it carries.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Builds what a person holds: gripped at the origin and pointing up.</summary>
static class HandProps
{
    static readonly Paint Metal = new Paint(Silver).Shiny();

    public static void Build(Model m, Person who)
    {
        switch (who.Prop)
        {
            case Prop.Rifle:
                m.Profile(default, [(-0.14, -0.1), (-0.14, -0.95), (0.3, -0.95), (0.1, -0.1)], 0.18, Wood)
                    .Box((0, 0, -0.1), (0.32, 0.22, 1.1), Gunmetal).Box((0.3, 0, 0.45), (0.5, 0.16, 0.24), Black)
                    .Cylinder((0, 0, 1), 0.14, 0.65, Wood).Cylinder((0, 0, 1.6), 0.06, 0.7, Steel)
                    .Cylinder((-0.26, 0, 0.3), 0.1, 0.65, Black);
                break;
            case Prop.Launcher:
                // Pieces are stacked by their base heights: the tube ends at -0.9 + 2.5 = 1.6, and
                // the yellow ring at 1.65, where the red tip begins.
                m.Cylinder((0, 0, -0.9), 0.24, 2.5, Olive).Cone((0, 0, -1.25), 0.36, 0.4, Gunmetal, 0.24)
                    .Cylinder((0, 0, 1.4), 0.3, 0.25, Yellow)
                    .Lathe((0, 0, 1.65), [(0.2, 0), (0.36, 0.25), (0.3, 0.55), (0, 0.95)], Red);
                break;
            case Prop.Shield:
                // The last scale undoes the shield's stretch, since 1.3 * 0.77 is about 1, so the
                // star keeps its proportions.
                m.At(0.15, -0.4, -0.5).Turn(-18).Scale(1, 1, 1.3).Profile(default, Tools.ShieldShape, 0.14, Silver)
                    .At(0, -0.07).Scale(0.85).Relief(Tools.ShieldShape, who.Trim, 0.03).At(0, -0.04).Scale(1, 0.5, 0.77)
                    .Star(0.55, White);
                break;
            case Prop.Pickaxe:
                // The turn comes after the handle and so swings only the head, whose top at 1.99
                // stays just below the handle's end at 2.
                m.Cylinder((0, 0, -0.7), 0.09, 2.7, Wood).Turn(-35).Profile((0, 0, 1.75),
                    [(-0.95, -0.35), (-0.5, 0.1), (0, 0.24), (0.5, 0.1), (0.95, -0.35), (0.4, -0.12), (-0.4, -0.12)],
                        0.2, Metal);
                break;
            case Prop.Wrench:
                m.At(0, 0, 0.62).Pitch(-45)
                    .Profile(default, Outline.Glyph(MaterialIconKind.Wrench, 2), 0.16, Steel, Metal);
                break;
            case Prop.Tablet:
                // The frame moves 0.055 forward, just past half the slate's depth of 0.1, so that
                // the screen doesn't flicker into the case.
                var slate = m.At(0.05, -0.12, 0.45).Box((0, 0, -0.55), (0.95, 0.1, 1.25), Gunmetal).At(0, -0.055);
                slate.Panel((0, 0, -0.45), (0.8, 1.05), new Paint(Navy).Glowing())
                    .Sign((0, 0, 0.1), Outline.Glyph(MaterialIconKind.Radar, 0.8), Neon);
                break;
            case Prop.Binoculars:
                foreach (var side in m.At(0, -0.1, 0.3).Roll(35).MirroredX)
                    side.Cone((0.22, 0, -0.35), 0.15, 0.8, Gunmetal, 0.24)
                        .Dome((0.22, 0, 0.45), 0.19, new Paint(Sky).Shiny(1), 0.06);
                break;
            case Prop.Banner:
                // The ripple is zero at u = 0, which keeps the cloth on its pole. It swings 0.1 at
                // most, so the star at -0.14 clears it.
                m.Cylinder((0, 0, -2.2), 0.06, 5.3, Wood).Sphere((0, 0, 3.15), 0.14, Gold)
                    .Surface(16, 1, (u, v) => (-u * 1.05, Math.Sin(u * 7) * 0.1, 3 - v * 1.3 - u * 0.15), Blue);
                m.Sign((-0.52, -0.14, 2.28), Outline.Star(0.38, 7, 0.55), White);
                break;
            case Prop.Megaphone:
                // The outline turns back inwards to height 0.6, which hollows out the bell.
                m.Cylinder(default, 0.09, 0.5, Gunmetal).Aim((0.3, 0.1, 0.5), (-0.6, -0.5, 0.75))
                    .Lathe(default, [(0, 0), (0.2, 0), (0.22, 0.4), (0.52, 1.05), (0, 0.6)], White)
                    .Torus((0, 0, 1.05), 0.52, 0.05, Red);
                break;
            case Prop.MedicalKit:
                m.Bevelled((0, 0, -1), (1.2, 0.45, 0.85), 0.08, White)
                    .Sign((0, -0.23, -0.6), Outline.Glyph(MaterialIconKind.PlusThick, 0.8), Green);
                break;
            case Prop.Sabre:
                m.Ellipsoid((0, 0, 0.3), (0.36, 0.2, 0.07), Gold).Sphere((0, 0, -0.32), 0.11, Gold)
                    .Profile(default, [(-0.11, 0.3), (0.11, 0.3), (0.1, 1.6), (-0.02, 2.3), (-0.28, 2.8), (-0.14, 1.6)],
                        0.06, Metal);
                break;
            case Prop.Shell:
                m.Cylinder((0, 0, 0.15), 0.3, 1, new Paint(Gold).Shiny()).Cylinder((0, 0, 1.1), 0.31, 0.14, Red)
                    .Dome((0, 0, 1.24), 0.29, Metal, 0.7);
                break;
        }
    }
}
