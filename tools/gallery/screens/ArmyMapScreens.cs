/*
 * Shows armies on the world map while they march, fight, fly or are seen from a distance. OnMap
 * gives its pages the developed city, Attack opens the map and sends a mixed army, and its
 * returned id is the key to SoldierGroup.allArmy. Watch uses that id to follow the army into
 * battle. The waits fix how far the armies have come when the still is taken, so changing the
 * seconds changes the picture.
 */
using Tarvold.Client;
using Tarvold.Sandbox;
using static I.BattleValue.GroupStatus;
using static I.SoldierTypes;

namespace Tarvold.Gallery;

/// <summary>Armies on the world map: marching, fighting, flying, selected, and seen from afar.</summary>
sealed class ArmyMapScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        OnMap("army-march", game =>
        {
            game.Incoming(saldir);
            Attack(game, game.NearHome(2, 1));
            game.Wait(seconds: 4.5);
        }),
        OnMap("army-selected", game =>
        {
            var army = Attack(game, game.NearHome(4, 3));
            game.Wait(seconds: 7);
            // The army is moving, so its position is read only after the seven seconds, and the
            // step lets the map redraw before OnMap looks for the army on the screen.
            Map.Instance.mapHandler.JumpTo(SoldierGroup.allArmy[army].posCentre, Map.UsualScale);
            game.Step();
            game.Tap(game.OnMap(army));
            game.Wait(seconds: 0.5);
        }),
        OnMap("army-fight", game => Watch(game, Attack(game, game.NearestDroids(2)), seconds: 1.5)),
        OnMap("army-siege", game => Watch(game, Attack(game, game.NearHome(4, 3)), seconds: 1.5)),
        OnMap("army-aircraft", game =>
        {
            game.OpenMap();
            game.March(rocket, game.NearHome(2, 0));
            // Only this march names its soldiers; the rocket and the scout are sent without any.
            game.March(saldir, game.NearHome(2, 1), (fighter, 20), (bomber, 10));
            game.March(casusgit, game.NearHome(4, 3));
            game.Wait(seconds: 2.2);
        }),
        OnMap("army-far", game =>
        {
            game.Incoming(saldir);
            Attack(game, game.NearHome(4, 3));
            game.Wait(seconds: 6);
            game.ZoomTo(ZoomLevel.Middle);
        }),
    ];

    static Page OnMap(string name, Action<Game> play) => Page.Screen(name, StartingCity.Developed, play);

    /// <summary>
    /// Returns the id of the new army, 318 soldiers in five kinds. The map is opened first, so
    /// callers need not do it.
    /// </summary>
    static long Attack(Game game, Protocol.Point target)
    {
        game.OpenMap();
        return game.March(saldir, target, (infantry, 200), (bazooka, 60), (jeep, 20), (tank, 30), (helicopter, 8));
    }

    /// <summary>
    /// Skips to one second before arrival, then waits for the battle itself: with 20 seconds left
    /// it waits 19. The camera jumps to the leader only once the fight is on, and seconds says how
    /// far into it the still is taken.
    /// </summary>
    static void Watch(Game game, long army, double seconds)
    {
        var group = SoldierGroup.allArmy[army];
        game.Wait(group.remainTime - 1);
        game.WaitUntil(() => group.isInWar);
        var camera = Map.Instance.mapHandler;
        camera.JumpTo(group.Leader, camera.ZoomMax);
        game.Wait(seconds);
    }
}
