/*
 * Times the frames of a BusyScene in a window of its own, first with OpenGL and then without,
 * where no limit is set.
 */
namespace Tarvold.Bench;

/// <summary>How fast a busy scene is drawn in a real window.</summary>
sealed class DrawingBench : IBench
{
    public string Name => "drawing";

    public IEnumerable<Figure> Measure() =>
    [
        .. Time("300 sprites, 60 panels, 120 labels", openGl: true, mostFloors: 4.5),
        .. Time("the same without OpenGL", openGl: false, mostFloors: null),
    ];

    static IEnumerable<Figure> Time(string name, bool openGl, double? mostFloors)
    {
        // The window is disposed as this method returns, before the caller goes through the
        // figures.
        using var window = new BenchWindow(openGl);
        window.Stage.Root.Add(new BusyScene().Stretched());
        return window.TimeFrames(name, mostFloors);
    }
}
