using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// Lines through many points with round joints, drawn from the disc as pieces that meet edge to edge: the middle of
/// each segment from the disc's middle column, each joint's outer side and each open end as slices of the disc. A wide
/// line drawn by a pen is rasterised on the processor first; these pieces are filled by the card alone.
/// </summary>
readonly partial struct RoundStroke
{
    /// <summary>The widest angle that one slice of a round joint or end spans.</summary>
    const double WidestSlice = Math.PI / 6;

    /// <summary>Points nearer than this, in units of the canvas, are taken as one.</summary>
    const double Nearest = 1e-3;

    /// <summary>A joint that turns back further than this would cut its segments too deep.</summary>
    const double SharpestTurn = 0.95;

    [ThreadStatic]
    static List<Segment>? segments;

    /// <summary>Runs whose points all meet, each drawn as a dot.</summary>
    [ThreadStatic]
    static List<Vec2>? dots;

    /// <summary>
    /// Draws runs of lines through points of the canvas with round joints and ends, as a pen strokes a path of several
    /// figures; each run ends before an index of <paramref name="ends"/>, and one that ends where it starts is closed.
    /// False, and nothing drawn, where parts of the lines that do not join would overlap, or a joint turns back: there
    /// the pieces would blend twice over what a pen fills once.
    /// </summary>
    public bool DrawJoined(ReadOnlySpan<Vec2> points, ReadOnlySpan<int> ends)
    {
        var list = segments ??= [];
        list.Clear();
        (dots ??= []).Clear();
        var reach = Reach;
        var start = 0;
        foreach (var end in ends)
        {
            if (!AddRun(list, points[start..end], reach))
                return false;
            start = end;
        }
        // Where an opaque line overlaps itself, only the smoothing of its edge shows it.
        if (color.A < 1 && Overlap(list, 2 * reach))
            return false;
        foreach (var segment in list)
            DrawSegment(segment);
        foreach (var dot in dots)
            Draw(ToPoint(dot), ToPoint(dot));
        return true;
    }

    /// <summary>How far the disc's pixels reach from its middle, in units of the canvas.</summary>
    double Reach => scale * Math.Max(
        Math.Max(centre.X - texels.Left, texels.Right - centre.X), Math.Max(centre.Y - texels.Top, texels.Bottom - centre.Y));

    /// <summary>Notes the segments of one run and where each meets the next; false where a joint turns back.</summary>
    bool AddRun(List<Segment> list, ReadOnlySpan<Vec2> run, double reach)
    {
        var first = list.Count;
        var last = run.IsEmpty ? default : run[0];
        for (var i = 1; i < run.Length; i++)
        {
            if (Vec2.Distance(last, run[i]) <= Nearest)
                continue;
            list.Add(new(last, run[i], first, reach));
            last = run[i];
        }
        if (list.Count == first)
        {
            // As a pen does, a lone point draws nothing, and a line to where it starts a dot.
            if (run.Length > 1)
                dots!.Add(run[0]);
            return true;
        }
        var count = list.Count - first;
        var isClosed = count > 2 && Vec2.Distance(list[first].From, list[^1].To) <= Nearest;
        for (var i = first + 1; i < list.Count; i++)
        {
            if (!Join(list, i - 1, i, reach))
                return false;
        }
        if (isClosed && !Join(list, list.Count - 1, first, reach))
            return false;
        if (!isClosed)
        {
            list[first] = list[first] with { HasStartCap = true };
            list[^1] = list[^1] with { HasEndCap = true };
        }
        for (var i = first; i < list.Count; i++)
        {
            if (!list[i].IsWhole)
                return false;
            list[i] = list[i] with { RunLast = list.Count - 1, IsClosed = isClosed };
        }
        return true;
    }

    /// <summary>Where two segments meet: their inner sides end at one point, and the outer side gets a slice.</summary>
    static bool Join(List<Segment> list, int before, int after, double reach)
    {
        var (a, b) = (list[before], list[after]);
        var (turn, straight) = (Cross(a.Along, b.Along), Vec2.Dot(a.Along, b.Along));
        if (straight < -SharpestTurn)
            return false;
        if (Math.Abs(turn) < 1e-9)
            return true;
        var inner = Math.Sign(turn);
        var corner = a.To + (a.Across + b.Across) * (inner * reach / (1 + straight));
        list[before] = a.WithEnd(inner, corner) with { Turn = turn, TurnAngle = Math.Atan2(Math.Abs(turn), straight) };
        list[after] = b.WithStart(inner, corner);
        return true;
    }

    static double Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Whether two segments that do not join come near enough for their pieces to overlap.</summary>
    static bool Overlap(List<Segment> list, double near)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var one = list[i];
            for (var j = i + 1; j < list.Count; j++)
            {
                var other = list[j];
                if (one.Adjoins(i, j) || !one.Box.Inflated(near).Overlaps(other.Box))
                    continue;
                if (Distance(one.From, one.To, other.From, other.To) < near)
                    return true;
            }
        }
        return false;
    }

    static double Distance(Vec2 a, Vec2 b, Vec2 c, Vec2 d)
    {
        if (Cross(b - a, c - a) * Cross(b - a, d - a) < 0 && Cross(d - c, a - c) * Cross(d - c, b - c) < 0)
            return 0;
        return Math.Min(Math.Min(ToSegment(a, c, d), ToSegment(b, c, d)), Math.Min(ToSegment(c, a, b), ToSegment(d, a, b)));

        static double ToSegment(Vec2 point, Vec2 from, Vec2 to)
        {
            var along = to - from;
            var share = Math.Clamp(Vec2.Dot(point - from, along) / Vec2.Dot(along, along), 0, 1);
            return Vec2.Distance(point, from + along * share);
        }
    }

    void DrawSegment(in Segment segment)
    {
        var middle = new SKPoint(centre.X, centre.Y);
        Span<SKPoint> corners = stackalloc SKPoint[4];
        Span<SKPoint> source = stackalloc SKPoint[4];
        for (var side = -1; side <= 1; side += 2)
        {
            var edge = new SKPoint(centre.X, centre.Y + (float)(side * segment.Reach / scale));
            (corners[0], corners[1]) = (ToPoint(segment.From), ToPoint(segment.To));
            (corners[2], corners[3]) = (ToPoint(segment.EndOf(side)), ToPoint(segment.StartOf(side)));
            (source[0], source[1], source[2], source[3]) = (middle, middle, edge, edge);
            painter.Gather(sheet, corners, source, canvasToPixels, color);
        }
        if (segment.HasStartCap)
            DrawSlices(segment.From, segment.Across, Math.PI, segment.Reach);
        if (segment.HasEndCap)
            DrawSlices(segment.To, -segment.Across, Math.PI, segment.Reach);
        if (segment.Turn != 0)
        {
            // The outer side turns from this segment's edge to the next one's, as far as the segments turn.
            var outer = segment.Turn > 0 ? -segment.Across : segment.Across;
            DrawSlices(segment.To, outer, segment.TurnAngle, segment.Reach, Math.Sign(segment.Turn));
        }
    }

    /// <summary>Slices of the disc round a point, from a direction on through an angle.</summary>
    void DrawSlices(Vec2 point, Vec2 from, double angle, double reach, int sense = 1)
    {
        var count = Math.Max(1, (int)Math.Ceiling(angle / WidestSlice));
        var slice = sense * angle / count;
        // The chords of the slices pass outside the round edge.
        var radius = reach / Math.Cos(angle / count / 2);
        var middle = new SKPoint(centre.X, centre.Y);
        var at = ToPoint(point);
        Span<SKPoint> corners = stackalloc SKPoint[4];
        Span<SKPoint> source = stackalloc SKPoint[4];
        var (hub, unit) = (centre, scale);
        var (side, sideSource) = Rim(from);
        for (var i = 1; i <= count; i++)
        {
            var (cos, sin) = (Math.Cos(i * slice), Math.Sin(i * slice));
            var (next, nextSource) = Rim(new(from.X * cos - from.Y * sin, from.X * sin + from.Y * cos));
            (corners[0], corners[1], corners[2], corners[3]) = (at, side, next, next);
            (source[0], source[1], source[2], source[3]) = (middle, sideSource, nextSource, nextSource);
            painter.Gather(sheet, corners, source, canvasToPixels, color);
            (side, sideSource) = (next, nextSource);
        }

        (SKPoint, SKPoint) Rim(Vec2 direction) => (
            ToPoint(point + direction * radius),
            new((float)(hub.X + direction.X * radius / unit), (float)(hub.Y + direction.Y * radius / unit)));
    }

    static SKPoint ToPoint(Vec2 point) => new((float)point.X, (float)point.Y);

    /// <summary>
    /// A segment of a run, with the corners of its pieces on either side: its edge, or where a joint cuts it.
    /// </summary>
    readonly record struct Segment
    {
        public Segment(Vec2 from, Vec2 to, int runFirst, double reach)
        {
            (From, To, RunFirst, Reach) = (from, to, runFirst, reach);
            Along = (to - from).Normalized;
            Across = new(-Along.Y, Along.X);
            (StartLeft, StartRight) = (from - Across * reach, from + Across * reach);
            (EndLeft, EndRight) = (to - Across * reach, to + Across * reach);
        }

        public Vec2 From { get; init; }
        public Vec2 To { get; init; }
        public Vec2 Along { get; }
        public Vec2 Across { get; }
        public double Reach { get; }
        public int RunFirst { get; init; }
        public int RunLast { get; init; }
        public bool IsClosed { get; init; }
        public bool HasStartCap { get; init; }
        public bool HasEndCap { get; init; }

        /// <summary>How the run turns after this segment, as the cross product of their directions.</summary>
        public double Turn { get; init; }

        public Vec2 StartLeft { get; init; }
        public Vec2 StartRight { get; init; }
        public Vec2 EndLeft { get; init; }
        public Vec2 EndRight { get; init; }

        /// <summary>The angle through which the run turns after this segment.</summary>
        public double TurnAngle { get; init; }

        public Rect Box => new(
            new(Math.Min(From.X, To.X), Math.Min(From.Y, To.Y)), new(Math.Max(From.X, To.X), Math.Max(From.Y, To.Y)));

        public Vec2 StartOf(int side) => side < 0 ? StartLeft : StartRight;

        public Vec2 EndOf(int side) => side < 0 ? EndLeft : EndRight;

        public Segment WithStart(int side, Vec2 corner) =>
            side < 0 ? this with { StartLeft = corner } : this with { StartRight = corner };

        public Segment WithEnd(int side, Vec2 corner) =>
            side < 0 ? this with { EndLeft = corner } : this with { EndRight = corner };

        /// <summary>Whether the pieces of each side still run forwards once the joints have cut them.</summary>
        public bool IsWhole =>
            Vec2.Dot(EndLeft - StartLeft, Along) >= 0 && Vec2.Dot(EndRight - StartRight, Along) >= 0;

        /// <summary>Whether this segment, at an index of the list, meets one at a later index at a joint.</summary>
        public bool Adjoins(int self, int later) =>
            later <= RunLast && (later == self + 1 || IsClosed && self == RunFirst && later == RunLast);
    }
}
