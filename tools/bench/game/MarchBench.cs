/*
 * Sets up a march on the nearest camp before timing begins, then steps the game once per move, so
 * the figures cover the open window alone.
 */
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Bench;

/// <summary>The march window, open over the map.</summary>
sealed class MarchBench : SceneBench
{
    public override string Name => "game-march";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        played.Unseen(game.OpenMap);
        game.SetUpMarch(game.Nearest(SiteKind.Camp));
        game.Shown<SoldierSelect>();
        return Time(played, "the march window", () => game.Step());
    }
}
