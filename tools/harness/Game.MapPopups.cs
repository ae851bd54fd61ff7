namespace Tarvold.Harness;

// The popups of the world map.
public sealed partial class Game
{
    /// <summary>Brings a cell into view, taps it and waits for its popup.</summary>
    public CellPopup Inspect(Point cell)
    {
        GoTo(cell);
        WaitForArmiesToPass(OnMap(cell));
        Tap(OnMap(cell));
        WaitUntil(() => AllShown<CellPopup>().Count > 0);
        Wait(MapSettleSeconds / 2);
        return Shown<CellPopup>();
    }

    /// <summary>Opens the popup of the nearest such thing.</summary>
    public CellPopup Inspect(SiteKind kind, Func<Site, bool>? matches = null) => Inspect(Nearest(kind, matches));

    /// <summary>Sends an army to gather on a cell, and opens the cell's popup once it has begun.</summary>
    public CellPopup InspectWhileGathering(Point cell)
    {
        var army = March(I.BattleValue.GroupStatus.madengit, cell, (I.SoldierTypes.infantry, 1_000));
        Skip(seconds: User.me.armyDatas[army].m.x + 1);
        return Inspect(cell);
    }

    /// <summary>
    /// Raises the shield over the player's city and opens the popup of a camp beside it, low on the screen, where the
    /// popup would stand above the camp and over the top of the shield.
    /// </summary>
    public CellPopup InspectBesideShield()
    {
        var camp = NearHome(-1, 0);
        Sandbox.With<Atlas>(atlas =>
        {
            atlas.Put(camp, new(SiteKind.Camp) { Level = 2 });
            atlas.Put(Home, atlas.Home with { IsShielded = true });
        });
        GoTo(camp);
        Drag(OnMap(camp) + (-300, 0), by: (0, -400));
        Wait(seconds: 1);
        Tap(OnMap(camp));
        WaitUntil(() => AllShown<CellPopup>().Count > 0);
        Wait(MapSettleSeconds / 2);
        return Shown<CellPopup>();
    }

    /// <summary>
    /// An army that marches over a cell takes a tap meant for the cell, and a player waits until it has moved on. Over
    /// one that stays, such as one gathering there, the cell is tapped all the same after a while.
    /// </summary>
    void WaitForArmiesToPass(Vec2 point)
    {
        const double Glance = 0.25, MostSeconds = 20;
        for (var waited = 0.0; waited < MostSeconds && IsOverArmy(Stage.Input.HitTest(point)); waited += Glance)
            Wait(Glance);

        static bool IsOverArmy(Node? node) => node switch
        {
            null => false,
            ArmyFrame => true,
            _ => IsOverArmy(node.Parent),
        };
    }

    /// <summary>Opens the popup of the nearest droids of a level.</summary>
    public CellPopup InspectDroids(int level) => Inspect(NearestDroids(level));
}
