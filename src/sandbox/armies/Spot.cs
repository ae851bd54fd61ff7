using Protocols;

namespace Tarvold.Sandbox;

/// <summary>A place on a map's plane, in cell widths, on which straight lines and distances are true.</summary>
public readonly record struct Spot(int Map, double X, double Y)
{
    const double RowPitch = 576.0 / 666;

    public static implicit operator Spot(Point cell) => Of(cell.map, cell.X, cell.Y);

    /// <summary>The spot at a column and a row, which may be fractions.</summary>
    public static Spot Of(int map, double column, double row) => new(map, column + Shift(row), row * RowPitch);

    public static Spot Of(Coord coord) => Of(coord.m, coord.x, coord.y);

    public Coord ToCoord()
    {
        var row = Math.Round(Y / RowPitch, 3);
        return new() { m = Map, x = Math.Round(X - Shift(row), 3), y = row };
    }

    public Point Cell() => new(ToCoord());

    public double DistanceTo(Spot other) => double.Hypot(other.X - X, other.Y - Y);

    /// <summary>The spot a share of the way to another, and a share of that way's length to the side.</summary>
    public Spot Towards(Spot other, double share, double aside = 0)
    {
        var (across, down) = (other.X - X, other.Y - Y);
        return new(Map, X + across * share + down * aside, Y + down * share - across * aside);
    }

    static double Shift(double row) => (int)Math.Floor(row + 0.5) % 2 == 0 ? 0 : 0.5;
}
