/*
 * Times the same pan and zoom over the map at four scales, each begun at the player's city, and
 * after each timing counts the pixels that the map's layers fill at that scale.
 */
using Tarvold.Client;

namespace Tarvold.Bench;

/// <summary>The world map round the player's city, panned and zoomed at each level.</summary>
sealed class MapBench : SceneBench
{
    const int WheelSteps = 12;
    const double NotchesPerStep = 0.05;

    static readonly double[] scales = [Map.UsualScale, 0.2, 0.12, 0.03];

    public override string Name => "game-map";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        played.Unseen(played.Game.OpenMap);
        foreach (var scale in scales)
        {
            Map.Instance.Open(City.me.coord, scale, force: true);
            var scene = $"panning and zooming the map at level {MapHandler.currentTrans}";
            foreach (var figure in Time(played, scene, () => Roam(played.Game)))
                yield return figure;
            foreach (var figure in Fill.OfMap(played))
                yield return figure;
        }
    }

    /// <summary>
    /// Twelve wheel steps of 0.05 turn 0.6 notches one way and twelve more turn them back, so the
    /// wheel's sum ends at zero.
    /// </summary>
    static void Roam(Game game)
    {
        Pan(game);
        for (var step = 0; step < 2 * WheelSteps; step++)
            game.Wheel(Screen.Center, step < WheelSteps ? NotchesPerStep : -NotchesPerStep);
    }
}
