/*
 * Shows the strip of armies over the city and the map, the picker for a march, an army's details
 * and the overview. SendOut puts two armies on the way and returns the id of the first, which Load
 * and the details popup use. Visited adds incoming armies and then opens the overview. Armies must
 * be sent or announced before a panel is opened on them.
 */
using I;
using Tarvold.Client;
using Tarvold.Sandbox;
using static I.BattleValue;

namespace Tarvold.Gallery;

/// <summary>The strip of armies with its drag and its picker, the overview, and an army's details.</summary>
sealed class ArmyPanelScreens : IAlbum
{
    /// <summary>
    /// One start shared by the pages that need soldiers; panel-overview-empty leaves it out.
    /// </summary>
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("panel-city", developed, game =>
        {
            SendOut(game);
            game.Incoming(GroupStatus.ticaretgit);
            game.Wait(seconds: 1);
        }),
        Page.Screen("panel-wall-lamps", developed, game =>
        {
            game.Incoming(GroupStatus.ticaretgit);
            game.Wheel(Screen.Center, -12);
            game.Wait(seconds: 1.1);
        }),
        Page.Screen("panel-drag", developed, game =>
        {
            game.OpenMap();
            var army = SendOut(game);
            game.Incoming(GroupStatus.saldir);
            game.Wait(seconds: 3);
            // The entry is looked up by the army's id after the three seconds, then carried to the
            // point 1500, 800 on the map.
            game.Carry(game.EntryOf(army), new(1500, 800));
        }),
        Page.Screen("panel-picker", developed, game =>
        {
            game.OpenMap();
            SendOut(game);
            // Uses up the march slots left after SendOut, so the march set up next finds none
            // free. The loop ends only because each march sent takes a slot.
            while (Map.HasFreeMarchSlot)
                game.March(GroupStatus.walk, game.NearHome(-1, 0));
            game.SetUpMarch(game.Nearest(SiteKind.Field), GroupStatus.madengit);
        }),
        Page.Screen("panel-details", developed, game =>
        {
            var army = SendOut(game);
            // The load is written before the popup opens, so the popup already finds it.
            Load(army);
            PopupPrefab.Open(PopupNames.SoldierDetails, army);
            game.Wait(seconds: 1);
        }),
        Page.Screen("panel-overview", developed, game =>
        {
            Load(SendOut(game));
            game.Tap(ComingArmies.Instance);
            // The badge is taken once the overview has been opened by the tap before; index 0 is
            // the first one shown.
            game.Tap(game.AllShown<ArmyBadge>()[0]);
            game.Wait(seconds: 1);
        }),
        Page.Screen("panel-overview-war", developed, game => Visited(game, GroupStatus.saldir, GroupStatus.casusgit)),
        Page.Screen("panel-overview-guests", developed, game =>
        {
            Visited(game, GroupStatus.konuslan);
            game.Tap("Reinforcements");
        }),
        Page.Screen("panel-overview-empty", game => Visited(game)),
    ];

    /// <summary>
    /// The first army has 530 soldiers of four kinds, the second 10 tanks sent against droids of
    /// level 3. Only the first id is returned, since the callers look at that one.
    /// </summary>
    static long SendOut(Game game)
    {
        var first = game.March(GroupStatus.walk, game.NearHome(-9, 1),
            (SoldierTypes.infantry, 400), (SoldierTypes.bazooka, 80), (SoldierTypes.jeep, 30), (SoldierTypes.tank, 20));
        game.March(GroupStatus.saldir, game.NearestDroids(level: 3), (SoldierTypes.tank, 10));
        return first;
    }

    /// <summary>
    /// Writes straight into the client's data, so the army must already be there under its id. The
    /// middle amount is 0, which leaves a gap between two filled ones.
    /// </summary>
    static void Load(long gid) => User.me.armyDatas[gid].r = [12_400, 0, 3_150];

    /// <summary>
    /// Without missions the loop does nothing and the overview opens as it is, which is how the
    /// empty page is made.
    /// </summary>
    static void Visited(Game game, params GroupStatus[] missions)
    {
        foreach (var mission in missions)
            game.Incoming(mission);
        game.Tap(ComingArmies.Instance);
        game.Wait(seconds: 1);
    }
}
