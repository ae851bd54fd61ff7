using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The parts that road vehicles share. They point along +x and fit a lane 0.7 wide.</summary>
static class Coachwork
{
    public const double CarWidth = 0.52;
    public const double LorryWidth = 0.6;

    /// <summary>The height of a lorry's chassis.</summary>
    public const double Bed = 0.28;

    public static readonly Paint Glazing = new Paint(Color.Hex(0x27496B)).Shiny();

    /// <summary>A car's body up to its waist, with wheels, bumpers and lamps.</summary>
    public static Model CarBody(this Model m, double length, double waist, Paint paint, double wheel = 0.115)
    {
        var floor = wheel * 0.7;
        return m.Wheels(CarWidth / 2 + 0.015, wheel, Silver, 0.24 - length / 2, length / 2 - 0.22)
            .Bevelled((0, 0, floor), (length, CarWidth, waist - floor), 0.05, paint.Shiny(0.3))
            .Box((0, 0, floor), (length + 0.04, CarWidth - 0.08, 0.05), Gunmetal)
            .Lamps(-length / 2, length / 2, CarWidth, waist - 0.11);
    }

    /// <summary>Windows, pillars and a roof between two places along x; the screens slope in by their rakes.</summary>
    public static Model Cabin(
        this Model m, (double Back, double Front) span, double waist, (double Back, double Front) rake, Paint paint,
        double height = 0.17, double width = CarWidth, int pillars = 1)
    {
        var (back, front) = (span.Back + rake.Back, span.Front - rake.Front);
        var (low, high) = (width / 2 - 0.04, width / 2 - 0.07);
        var (roof, lean) = (new Vec2(front - back, high * 2), (rake.Back - rake.Front) / 2);
        m.At((span.Back + span.Front) / 2, 0, waist)
            .Taper(default, (span.Front - span.Back, low * 2, height), roof, Glazing, (lean, 0))
            .Bevelled((lean, 0, height - 0.01), (roof.X + 0.04, roof.Y + 0.04, 0.035), 0.02, paint);
        foreach (var side in m.MirroredY)
        {
            for (var i = 0; i <= pillars + 1; i++)
            {
                var share = i / (pillars + 1.0);
                side.Beam((double.Lerp(span.Back, span.Front, share), low - 0.008, waist),
                    (double.Lerp(back, front, share), high - 0.008, waist + height), 0.032, paint);
            }
        }
        return m;
    }

    /// <summary>A chassis with a cab on its front 0.5.</summary>
    public static Model Lorry(this Model m, double length, Paint cab)
    {
        var end = length / 2;
        return m.Wheels(LorryWidth / 2, 0.135, Silver, 0.2 - end, 0.5 - end, end - 0.26)
            .Box((0, 0, 0.14), (length, LorryWidth - 0.14, Bed - 0.14), Gunmetal)
            .Bevelled((end - 0.25, 0, 0.17), (0.5, LorryWidth - 0.02, 0.3), 0.03, cab)
            .Cabin((end - 0.49, end - 0.02), 0.47, (0, 0.06), cab, 0.2, LorryWidth + 0.03, pillars: 0)
            .Box((end - 0.43, 0, 0.45), (0.14, LorryWidth - 0.06, 0.23), cab)
            .Box((end, 0, 0.12), (0.06, LorryWidth, 0.08), Silver).Box((end, 0, 0.24), (0.016, 0.24, 0.15), Black)
            .Lamps(-end, end, LorryWidth, 0.22);
    }

    public static Model Lamps(this Model m, double back, double front, double width, double z)
    {
        foreach (var side in m.MirroredY)
        {
            side.Box((front - 0.02, width / 2 - 0.1, z), (0.055, 0.11, 0.055), Lamplight)
                .Box((back + 0.02, width / 2 - 0.1, z), (0.055, 0.11, 0.05), new Paint(Red).Glowing());
        }
        return m;
    }

    public static Model LightBar(this Model m, Vec3 at) => m
        .Box(at + (0, 0.08, 0), (0.09, 0.15, 0.055), new Paint(Red).Glowing())
        .Box(at + (0, -0.08, 0), (0.09, 0.15, 0.055), new Paint(Blue.Lighter(0.15)).Glowing());

    /// <summary>The same flat shape on both flanks.</summary>
    public static Model Flanks(this Model m, Vec2 at, double width, Outline shape, Paint paint)
    {
        foreach (var side in m.MirroredY)
            side.Sign((at.X, width / 2, at.Y), shape, paint);
        return m;
    }

    /// <summary>A band along both flanks, from the middle of its lower edge.</summary>
    public static Model Stripe(this Model m, Vec2 at, double width, Vec2 size, Paint paint) =>
        m.Flanks(at, width, [(-size.X / 2, 0), (size.X / 2, 0), (size.X / 2, size.Y), (-size.X / 2, size.Y)], paint);
}
