using SkiaSharp;
using Tarvold.Art;

namespace Tarvold.Bench;

/// <summary>What the map's units cost the main thread: meeting a new kind, and jets that turn.</summary>
sealed class UnitBench : IBench
{
    const int Jets = 10;
    const int Frames = 200;
    const double ClosestZoom = 0.73;

    public string Name => "units";

    public IEnumerable<Figure> Measure()
    {
        // Rebels, because the catalogue lists the players' units and may have made them already.
        var sizing = UnitArt.Types.Select(type => Meter.Time(() => MapUnit.Of(-type))).Skip(1).Max();
        yield return new("size the frames of the slowest kind of unit", sizing, "ms");

        var driver = new Driver();
        var jets = Enumerable.Range(0, Jets).Select(i => JetBody.Create(113 + i % 2)).OfType<JetBody>().ToArray();
        driver.Root.Holding([.. jets.Select((jet, i) => jet.At(i * 150 - 700, 0).With(it => it.Zoom = ClosestZoom))]);
        using var surface = SKSurface.Create(new SKImageInfo(1600, 900));
        double PerFrame(double turn) => Enumerable.Range(0, Frames).Average(_ => Meter.Time(() =>
        {
            Array.ForEach(jets, jet => jet.Heading += turn);
            driver.Stage.Draw(surface.Canvas, new(1600, 900));
        }));
        yield return new($"draw {Jets} jets that fly straight", PerFrame(0), "ms");
        yield return new($"draw {Jets} jets that turn", PerFrame(1), "ms");
    }
}
