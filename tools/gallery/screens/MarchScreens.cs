/*
 * Builds the gallery pages for sending a march and for the city's shield. The march pages start
 * from SetUp, which opens the map and aims at the nearest camp, and SavePresets goes on from there
 * to store presets. The shield pages open its window after arranging the state in the sandbox, or
 * push the question straight to the client.
 */
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The march set-up with its commanders and presets, and the city's shield.</summary>
sealed class MarchScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("march-setup", developed, game =>
        {
            // SavePresets leaves the presets window open, so it is closed to get back to the march
            // behind it.
            SavePresets(game);
            game.TapClose();
            game.Tap("Armored Car");
        }),
        Page.Screen("march-young", SetUp),
        Page.Screen("march-no-commander", developed, game =>
        {
            SetUp(game);
            game.Tap("Air");
            game.Wait(seconds: 1);
            // The message is pushed after the tap on Air and a second's wait, so that it arrives
            // at a set-up that has settled.
            game.Push(new _Voyage { o = I.Boolean.True });
        }),
        Page.Screen("march-commanders", developed, game =>
        {
            SetUp(game);
            game.Tap(game.Named("btnCommander"));
            game.Wait(seconds: 1);
            game.Tap(game.Shown<FilterBack>());
        }),
        Page.Screen("march-no-other-commander", game =>
        {
            SetUp(game);
            game.Tap(game.Named("btnCommander"));
            game.Wait(seconds: 1);
        }),
        Page.Screen("march-nobody-home", game =>
        {
            SetUp(game);
            game.Tap("Send");
            // The second march may be set up only once the first has taken the infantry away;
            // before that the page would still show soldiers at home.
            game.WaitUntil(() => User.me.AtHome(I.SoldierTypes.infantry) == 0);
            game.SetUpMarch(game.Nearest(SiteKind.Field), I.BattleValue.GroupStatus.madengit);
        }),
        Page.Screen("march-presets", developed, game =>
        {
            SavePresets(game);
            game.Tap(game.Named("btnRemoving"));
        }),
        Page.Screen("shield-down", developed, game => game.OpenShield()),
        Page.Screen("shield-up", developed, game =>
        {
            game.OpenShield();
            game.Tap("Use");
            game.Wait(seconds: 1);
            // Moves two hours on after the shield is raised, so that the page shows one that has
            // been running for a while.
            game.Skip(hours: 2);
        }),
        Page.Screen("shield-barred", game =>
        {
            // Counted from the game's own clock and not the machine's. At 12:00:00 game time the
            // bar ends at 12:01:05, and it is set before the window opens so that the window finds
            // it.
            game.Sandbox.With<Shield>(shield => shield.State.BarredUntil = game.Time.GetUtcNow().AddSeconds(65));
            game.OpenShield();
        }),
        Page.Screen("shield-question", game => game.Push(new _ProtectBreak { m = Shield.WouldEnd })),
    ];

    static void SetUp(Game game)
    {
        game.OpenMap();
        game.SetUpMarch(game.Nearest(SiteKind.Camp));
    }

    /// <summary>
    /// Sets up a march and opens its presets. Old presets are removed first so that the result
    /// doesn't depend on what was stored, then slots 1, 2 and 4 are tapped, which leaves a gap at
    /// 3.
    /// </summary>
    static void SavePresets(Game game)
    {
        SetUp(game);
        game.Tap(game.Named("btnPresets"));
        game.Wait(seconds: 0.5);
        game.RemovePresets();
        foreach (var key in (int[])[1, 2, 4])
            game.Tap(game.Named($"preset{key}"));
    }
}
