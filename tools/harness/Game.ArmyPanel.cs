namespace Tarvold.Harness;

// The strip of the player's armies.
public sealed partial class Game
{
    public MapSoldierP EntryOf(long gid) => Shown<MapSoldierP>(entry => entry.gid == gid, $"the entry of army {gid}");

    /// <summary>Presses an entry and moves the pointer to a place on the screen, without letting go.</summary>
    public void Carry(MapSoldierP entry, Vec2 to)
    {
        var from = entry.ScreenBounds.Center;
        Stage.Input.PointerDown(0, from);
        foreach (var share in (double[])[0, 0.05, 0.5, 1])
        {
            Stage.Input.PointerMove(0, Vec2.Lerp(from, to, share));
            Wait(seconds: 0.1);
        }
    }

    /// <summary>Lets go of what <see cref="Carry"/> holds, and waits for the answer.</summary>
    public void LetGo(Vec2 at)
    {
        Stage.Input.PointerUp(0, at);
        Wait(seconds: 0.5);
    }
}
