using static I.BattleValue;

namespace Tarvold.Client;

// What the buttons do. Those whose answer opens a window leave the popup to that window.
public sealed partial class MapInfo
{
    /// <summary>A voyage of this type sends nobody out; its answer opens the window for the mission.</summary>
    const int Enquiry = 1;

    const int NoCommander = -1;
    const int OwnAlliance = -1;

    /// <summary>Recalls the first of the player's armies that stands on a cell.</summary>
    public static void GoBackByCoord(ulong coord)
    {
        if (!CoordToGid.ContainsCoord(coord))
            return;
        var own = CoordToGid.GetGidsFromCoord(coord).Select(gid => User.me.armyDatas.GetValueOrDefault(gid)?.m)
            .FirstOrDefault(army => army is not null && army.u == User.me.uf?.u);
        if (own is not null)
            Request.PullBack(own.g);
    }

    static void Spy() => InfoPopup(GroupStatus.casusgit);

    static void SendMine() => InfoPopup(GroupStatus.ticaretgit);

    static void Rocket() => InfoPopup(GroupStatus.rocket);

    static void InfoPopup(GroupStatus gs)
    {
        var cell = new Point(Hexa.selected_coord);
        Request.Voyage(
            new() { x = cell.X, y = cell.Y, m = cell.map }, gs, Enquiry, NoGroup, NoCommander,
            resources: null, soldier: null, protect: false);
        CloseTop();
    }

    static void Enter()
    {
        ButtonManager.Instance.MapButton();
        CloseTop();
    }

    static void Move()
    {
        Request.MoveCity();
        CloseTop();
    }

    static void Repair() => Request.AllyFunc(allFuncs.buildings, OwnAlliance);

    static void GoBack()
    {
        GoBackByCoord(coordL);
        CloseTop();
    }

    static void AllyResourceDetail()
    {
        Request.ReinforceDetails(coordL);
        CloseTop();
    }

    void Reinforcement()
    {
        if (kind == TypeHexa.Base)
            Request.ReinforceDetails(Hexa.selected_coord);
        else
            Request.voyageDeploy(Hexa.selected_coord);
    }

    void Info()
    {
        if (kind == TypeHexa.Base)
            Request.Info(infoType.warbase);
        else
            Request.Profile(uid);
        CloseTop();
    }

    void Ally()
    {
        if (aid is { } holder)
            Request.AllyFunc(allFuncs.getpage, holder);
    }
}
