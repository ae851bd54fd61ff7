namespace Tarvold.Art;

/// <summary>Smooth noise between -1 and 1 that repeats after one unit, both across and down.</summary>
readonly struct Noise(int seed)
{
    /// <summary>One layer with a number of bumps to the unit.</summary>
    public double At(double x, double y, int bumps)
    {
        var (column, row) = ((int)Math.Floor(x * bumps), (int)Math.Floor(y * bumps));
        var (across, down) = (Step(0, 1, x * bumps - column), Step(0, 1, y * bumps - row));
        return double.Lerp(
            double.Lerp(Corner(column, row, bumps), Corner(column + 1, row, bumps), across),
            double.Lerp(Corner(column, row + 1, bumps), Corner(column + 1, row + 1, bumps), across), down);
    }

    /// <summary>Layers that grow finer and fainter, each shifted so that their grids do not line up.</summary>
    public double Layered(double x, double y, int bumps, int layers)
    {
        var (sum, weight) = (0.0, 0.55);
        for (var layer = 0; layer < layers; layer++)
        {
            sum += At(x + layer * 0.37, y + layer * 0.23, bumps) * weight;
            (bumps, weight) = (bumps * 2 + 1, weight * 0.58);
        }
        return sum;
    }

    /// <summary>Eases from 0 to 1 as a value goes from one bound to the other.</summary>
    public static double Step(double from, double to, double value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    double Corner(int column, int row, int bumps)
    {
        var (x, y) = ((column % bumps + bumps) % bumps, (row % bumps + bumps) % bumps);
        var hash = (uint)(x * 374761393 + y * 668265263 + (seed * 97 + bumps) * 1274126177);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 32767.5 - 1;
    }
}
