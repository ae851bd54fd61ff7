using static I.BattleValue;

namespace Tarvold.Client;

// What the buttons do. Those whose answer opens a window leave the popup to that window. The others close the popup
// before they ask, since an answer that comes at once may open a popup that a later close would take for this one.
public sealed partial class MapInfo
{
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
        CloseTop();
        Request.VoyageInfo(new Point(Hexa.selected_coord), gs, SoldierGroup.None);
    }

    static void Enter()
    {
        ButtonManager.Instance.MapButton();
        CloseTop();
    }

    static void Move()
    {
        CloseTop();
        Request.MoveCity();
    }

    static void Repair() => Request.AllyFunc(allFuncs.buildings, OwnAlliance);

    static void GoBack()
    {
        CloseTop();
        GoBackByCoord(coordL);
    }

    static void AllyResourceDetail()
    {
        CloseTop();
        Request.ReinforceDetails(coordL);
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
        Dismiss();
        if (kind == TypeHexa.Base)
            Request.Info(infoType.warbase);
        else
            Request.Profile(uid);
    }

    void Ally()
    {
        if (aid is { } holder)
            Request.AllyFunc(allFuncs.getpage, holder);
    }
}
