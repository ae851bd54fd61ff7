/*
 * Holds loops of points and turns them into edges and trapezoids. A collection expression makes a
 * single loop by way of Through, while Of reads an SKPath and breaks its curves into short lines.
 * A loop needn't repeat its first point, as Edges joins the last one back to it. Trapezoids tells
 * solid from hollow by pairing crossings, so the direction in which a loop runs doesn't matter.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Material.Icons;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>A flat shape of closed loops, y up, written as a list of points; an inner loop is a hole.</summary>
[CollectionBuilder(typeof(Outline), nameof(Through))]
public sealed class Outline(params Vec2[][] loops) : IEnumerable<Vec2>
{
    const double GlyphGrid = 24;
    const int CurveSteps = 4;

    public static Outline Through(ReadOnlySpan<Vec2> points) => new(points.ToArray());

    /// <summary>Points on the unit circle between two angles in degrees, both included.</summary>
    public static Vec2[] Arc(double from, double to, int steps)
    {
        var points = new Vec2[steps + 1];
        for (var i = 0; i <= steps; i++)
            points[i] = Vec2.FromAngle(double.Lerp(from, to, (double)i / steps));
        return points;
    }

    /// <summary>
    /// The arc's two ends coincide, a full turn apart, so the first is skipped: 20 sides leave 20
    /// points.
    /// </summary>
    public static Outline Circle(double radius, int sides = 20) =>
        [.. Arc(90, 450, sides).Skip(1).Select(point => point * radius)];

    /// <summary>
    /// Even places lie on the waist and odd ones on a tip: with 5 points, the ten corners start at
    /// 126 degrees on the waist and end at 450 on a tip.
    /// </summary>
    public static Outline Star(double radius, int points = 5, double waist = 0.42) =>
        [.. Arc(90, 450, points * 2).Skip(1).Select((point, i) => point * radius * (i % 2 == 0 ? waist : 1))];

    /// <summary>An interface glyph, centred in a square of the given side.</summary>
    public static Outline Glyph(MaterialIconKind glyph, double side)
    {
        using var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(glyph));
        return Of(path, (GlyphGrid / 2, GlyphGrid / 2), side / GlyphGrid);
    }

    /// <summary>A path, whose y points down, with its point <paramref name="centre"/> brought to the origin.</summary>
    public static Outline Of(SKPath path, Vec2 centre, double scale)
    {
        List<List<Vec2>> loops = [];
        using var steps = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done;)
        {
            var p = Array.ConvertAll(points, point => new Vec2(point.X - centre.X, centre.Y - point.Y) * scale);
            // For verbs other than Move, p[0] is where the previous one ended and is already
            // stored. Close adds nothing, since Edges closes the loop.
            if (verb == SKPathVerb.Move)
                loops.Add([p[0]]);
            else if (verb == SKPathVerb.Line)
                loops[^1].Add(p[1]);
            else if (verb != SKPathVerb.Close)
                loops[^1].AddRange(Curve(p, verb, verb == SKPathVerb.Conic ? steps.ConicWeight() : 1));
        }
        return new([.. loops.Select(loop => loop.ToArray())]);
    }

    public IEnumerator<Vec2> GetEnumerator() => loops.SelectMany(loop => loop).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal IEnumerable<(Vec2 From, Vec2 To)> Edges() =>
        loops.SelectMany(loop => loop.Select((point, i) => (point, loop[(i + 1) % loop.Length])));

    /// <summary>Cuts the shape into level strips at every corner, which copes with hollows and holes alike.</summary>
    internal IEnumerable<(Vec2, Vec2, Vec2, Vec2)> Trapezoids()
    {
        static Vec2 Cross((Vec2 From, Vec2 To) edge, double y) =>
            Vec2.Lerp(edge.From, edge.To, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));

        var edges = Edges().ToArray();
        var levels = this.Select(point => point.Y).Order().ToArray();
        foreach (var (low, high) in levels.Zip(levels.Skip(1)).Where(strip => strip.Second - strip.First > 1e-7))
        {
            var middle = (low + high) / 2;
            // Only edges that span the middle count, which leaves out level ones, where Cross
            // would divide by zero. Sorted by x, each pair bounds solid: a square from -1 to 1
            // with a hole from -0.5 to 0.5 is crossed at -1, -0.5, 0.5 and 1, giving one piece on
            // either side of the hole.
            var sides = edges.Where(edge => edge.From.Y < middle != edge.To.Y < middle)
                .OrderBy(edge => Cross(edge, middle).X);
            foreach (var pair in sides.Chunk(2))
                yield return (Cross(pair[0], low), Cross(pair[1], low), Cross(pair[1], high), Cross(pair[0], high));
        }
    }

    static IEnumerable<Vec2> Curve(Vec2[] p, SKPathVerb verb, double weight)
    {
        // Starts at 1 because the loop already holds p[0]. Quadratics come with weight 1, which
        // makes the divisor below 1.
        for (var step = 1; step <= CurveSteps; step++)
        {
            var t = (double)step / CurveSteps;
            var u = 1 - t;
            yield return verb == SKPathVerb.Cubic
                ? p[0] * (u * u * u) + p[1] * (3 * u * u * t) + p[2] * (3 * u * t * t) + p[3] * (t * t * t)
                : (p[0] * (u * u) + p[1] * (2 * weight * u * t) + p[2] * (t * t))
                    / (u * u + 2 * weight * u * t + t * t);
        }
    }
}
