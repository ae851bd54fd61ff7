/*
 * Samples the caller's function on a grid, places the points in the view's frame and adds two
 * triangles per cell to the shared list, with normals taken from neighbouring samples so that
 * cells blend into each other.
 */
using System.Numerics;

namespace Tarvold.Art;

// Free forms, for what is soft: hair, cloth, a face.
public sealed partial class Model
{
    /// <summary>A smoothly shaded sheet through the points of a function whose two arguments run from 0 to 1.</summary>
    public Model Surface(int columns, int rows, Func<double, double, Vec3> point, Paint paint)
    {
        var grid = new Vector3[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
                grid[column, row] = Place(point((double)column / columns, (double)row / rows));
        }

        Vector3 Normal(int column, int row)
        {
            // At a border the point stands in for its missing neighbour, giving a one-sided slope.
            var across = grid[Math.Min(column + 1, columns), row] - grid[Math.Max(column - 1, 0), row];
            var down = grid[column, Math.Min(row + 1, rows)] - grid[column, Math.Max(row - 1, 0)];
            return Vector3.Cross(across, down) is var normal && normal.Length() > 1e-9
                ? Vector3.Normalize(normal) : default;
        }

        // A step of -1 starts at the cell's opposite corner and reverses both sides, which keeps
        // the winding. Triangles collapsed to a line or point are dropped.
        void Add(int column, int row, int step)
        {
            var (a, b, c) = (grid[column, row], grid[column + step, row], grid[column, row + step]);
            if (Vector3.Cross(b - a, c - a).Length() > 1e-9)
                triangles.Add(new(a, b, c, paint, Normal(column, row), Normal(column + step, row),
                    Normal(column, row + step)));
        }

        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                Add(column, row, 1);
                Add(column + 1, row + 1, -1);
            }
        }
        return this;
    }
}
