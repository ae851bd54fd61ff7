/*
 * Runs the same frames twice over a large table of buttons and measures the second run, in which
 * nothing changes. Node.LayoutVisits is a running total, so it is read before the table is built,
 * after the first run and at the end, and the differences tell building from idling. Both the
 * layouts and the allocations of the second run are held to zero.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tarvold.Bench;

/// <summary>What a frame costs when nothing in a large tree has changed.</summary>
sealed class IdleBench : IBench
{
    const int Rows = 50;
    const int CellsPerRow = 25;
    const int Frames = 300;

    public string Name => "idle";

    public IEnumerable<Figure> Measure()
    {
        var driver = new Driver();
        var layoutsBefore = Node.LayoutVisits;
        driver.Root.Add(Table());
        // The pointer is placed before the first run, so that whatever hovering changes has
        // settled by the second.
        driver.Hover(Screen.Center);
        // This canvas discards what is drawn, so the time is that of walking the tree and not of
        // filling pixels.
        using var canvas = new SKNoDrawCanvas(1600, 900);
        void RunFrames()
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                driver.Step();
                driver.Stage.Draw(canvas, new Viewport(1600, 900));
            }
        }

        // Takes the first layout and the first use of the code out of the measurement.
        RunFrames();
        var layouts = Node.LayoutVisits;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        RunFrames();
        // Read before the figures are made, whose objects and strings would otherwise count as
        // allocations of the frames.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var time = Stopwatch.GetElapsedTime(start) / Frames;
        return
        [
            new("an unchanged tree, all of it on the screen", driver.Root.Subtree().Count(), "nodes", AtLeast: 5000),
            new("  laid out when it was built", layouts - layoutsBefore, "nodes", AtLeast: 1),
            new($"  laid out in {Frames} frames", Node.LayoutVisits - layouts, "nodes", AtMost: 0),
            new($"  allocated in {Frames} frames", allocated, "bytes", AtMost: 0),
            new("  a step and the painter's walk", time.TotalMilliseconds, "ms"),
        ];
    }

    /// <summary>
    /// 50 rows of 25 buttons, each with a box, an image and a label, make 5,000 nodes even before
    /// the rows and the table are counted.
    /// </summary>
    static Node Table()
    {
        var dot = new VectorSprite("dot", new(60, 60), canvas => canvas.Clear(SKColors.Teal));
        var table = new Node { Layout = new ColumnLayout(2), Zoom = 0.3 };
        for (var row = 0; row < Rows; row++)
        {
            var line = table.Add(new Node { Layout = new RowLayout(2) });
            for (var cell = 0; cell < CellsPerRow; cell++)
            {
                line.Add(new Button { Layout = new OverlayLayout() }.Holding(
                    new Box(Color.Black, cornerRadius: 8), new Image(dot), new Label($"{row * cell}")));
            }
        }
        return table;
    }
}
