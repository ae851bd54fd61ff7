/*
 * Launches the client against a sandbox server of its own and times frames while the view is
 * dragged in circles, first in the city and then on the world map. DragInCircles runs as a
 * coroutine on the camera or the map, and window.TimeFrames measures while it moves. Each drag is
 * stopped before the next zoom, or two of them would pull at the view together.
 */
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Bench;

/// <summary>What a frame costs while the city and the world map are dragged, at each zoom, in the real game.</summary>
sealed class MapBench : IBench
{
    const double CircleRadius = 900;
    /// <summary>
    /// A full circle takes 360 / 1.5 = 240 frames.
    /// </summary>
    const double DegreesPerStep = 1.5;

    static readonly double[] scales = [Map.UsualScale, 0.2, 0.12, 0.03];

    public string Name => "map";

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("tarvold-");
        try
        {
            // The other overload returns a finished list, so the measuring is over before the
            // folder is deleted; a lazy sequence would run only afterwards.
            return Measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static List<Figure> Measure(string folder)
    {
        Log.Sink = (_, _) => { };
        using var window = new BenchWindow();
        using var sandbox = new SandboxServer(new SandboxOptions { StartOver = StartingCity.Developed });
        var options = new LaunchOptions(folder, SandboxServer.Host, sandbox.Account.Port);
        MonoInstance.Launch(options with { WebBase = new(sandbox.Web.Address) });
        // The city and map are used only once the game reports that it is playable.
        window.RunUntil(() => Game.IsPlayable);

        // Spreading into the list runs InCity to its end, including its last Stop, before the view
        // changes to the map.
        List<Figure> figures = [.. InCity(window)];
        ButtonManager.Instance.Map();
        foreach (var scale in scales)
        {
            Map.Instance.Open(City.me.coord, scale, force: true);
            var drag = Map.Instance.Run(DragInCircles(Map.Instance.mapHandler));
            figures.AddRange(window.TimeFrames($"dragging at zoom level {MapHandler.currentTrans}"));
            drag.Stop();
        }
        return figures;
    }

    static IEnumerable<Figure> InCity(BenchWindow window)
    {
        var camera = Game.CityView.handler;
        foreach (var zoom in (double[])[camera.locScale, camera.ZoomMin])
        {
            camera.LookAt(CityView.TownOrigin, zoom);
            var drag = camera.Run(DragInCircles(camera));
            foreach (var figure in window.TimeFrames($"dragging the city at zoom {zoom}"))
                yield return figure;
            drag.Stop();
        }
    }

    /// <summary>
    /// Never ends by itself, so the caller has to stop it. The middle is read once at the start,
    /// which keeps the circle from drifting as the camera moves.
    /// </summary>
    static IEnumerator<Wait> DragInCircles(CameraHandler camera)
    {
        var middle = camera.background.Position;
        for (var angle = 0.0; ; angle += DegreesPerStep)
        {
            camera.PanResult(middle + Vec2.FromAngle(angle) * CircleRadius, CameraHandler.Dragging);
            yield return Wait.Frame;
        }
    }
}
