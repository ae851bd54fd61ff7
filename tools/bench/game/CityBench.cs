/*
 * Measures the city's memory, then what idle frames allocate, then panning at two zooms. The order
 * matters: memory is read before these scenes add to it, and the idle frames run before the camera
 * is moved.
 */
using Tarvold.Client;

namespace Tarvold.Bench;

/// <summary>The developed city: left alone, and panned from near and from afar.</summary>
sealed class CityBench : SceneBench
{
    const int IdleFrames = 600;
    const double MostIdleBytes = 1024;
    const double MostMegabytes = 400;

    public override string Name => "game-city";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var (game, camera) = (played.Game, Game.CityView.handler);
        yield return new("resident memory in the city after the login", MemoryParts.Resident(), "MB", MostMegabytes);
        foreach (var part in MemoryParts.Of(played.Game.Stage))
            yield return part;

        var idle = played.Record(IdleFrames, () => game.Step());
        yield return new("allocated in the idle city, a frame", idle.Average(cost => cost.Allocated), "bytes", MostIdleBytes);

        // The array is filled before the first pan, so locScale is still the zoom at which the
        // city opened.
        foreach (var (name, zoom) in ((string, double)[])[("as it opens", camera.locScale), ("from afar", camera.ZoomMin)])
        {
            // Brings the camera back to the same start, since the pan before has moved it.
            camera.LookAt(CityView.TownOrigin, zoom);
            foreach (var figure in Time(played, $"panning the city {name}", () => Pan(game)))
                yield return figure;
        }
    }
}
