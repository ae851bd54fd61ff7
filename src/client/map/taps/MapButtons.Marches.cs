/*
 * Turns drops on the map and the army buttons into requests to the server or the set-up of a new
 * march. A drop arrives through MapClick, and DropOnArmy or DropOnCell records its target in the
 * static fields of SoldierGroup and Hexa. Battle reads those fields to choose the mission, so they
 * must be written before it runs. Redirect takes its destination from lastEmptyLoc and its armies
 * from MapSoldierP.lastSelected.
 */
using static I.BattleValue;

namespace Tarvold.Client;

// Marches that begin on the map, and the buttons of the selected army.
public sealed partial class MapButtons
{
    const long NoArmy = SoldierGroup.None;

    /// <summary>Marches against the targeted army, or else the selected cell.</summary>
    /// <param name="selectWin">Sets up a new march, where otherwise the chosen armies turn to the target.</param>
    public void Battle(bool selectWin)
    {
        var (target, status) = (TargetType.None, GroupStatus.bilinmiyen);
        if (SoldierGroup.allArmy.TryGetValue(SoldierGroup.lastEnemy, out var group))
        {
            // Redirect sends lastEmptyLoc as the destination, so it moves from the point of the
            // drop to the army's centre.
            lastEmptyLoc = Utils.GetLocFromPos(group.posCentre);
            status = MissionAgainst(group);
        }
        else if (Map.coordToHexa.TryGetValue(Hexa.selected_coord, out var hexa))
        {
            (target, status) = (hexa.target, MissionFor(hexa.target));
        }

        // A cell of type Me yields gericekiliyor: chosen armies are redirected with that status,
        // but no new march is set up for it.
        if (!selectWin)
            Redirect(SoldierGroup.lastEnemy, status);
        else if (target == TargetType.Reinforcement)
            Request.voyageDeploy(Hexa.selected_coord);
        else if (target == TargetType.ReinforcementBase)
            Request.ReinforceDetails(Hexa.selected_coord);
        else if (status is not (GroupStatus.bilinmiyen or GroupStatus.gericekiliyor))
            SetUpMarch(status);
    }

    public void RelocateEmpty() => Redirect(NoArmy, GroupStatus.walk);

    public void Info()
    {
        // The range compares the enum's numeric values, so it depends on their order. A null
        // Selected fails the pattern and leads to the details popup.
        if (Selected is { o: >= GroupStatus.rallycagrisi and <= GroupStatus.rallyekatildi })
            Window.Open<RallyWin>(window => window.Open(isFirst: true), lastClose: false);
        else
            PopupPrefab.Open(PopupNames.SoldierDetails, SoldierGroup.LastSelect);
    }

    public void GoBack()
    {
        if (HasChosenArmy)
            Request.PullBack(SoldierGroup.LastMe);
    }

    public void Stop()
    {
        if (HasChosenArmy)
            Request.StopMap(SoldierGroup.LastMe);
    }

    public void SendSpy() => AskForPreview(GroupStatus.casusgit);

    public void Reinforce() => AskForPreview(GroupStatus.konuslan);

    public void Profile()
    {
        if (Selected is { } army)
            Request.Profile(army.u);
    }

    public void OpenFavList() => Request.FavList();

    static bool HasChosenArmy => SoldierGroup.allArmy.ContainsKey(SoldierGroup.LastMe);

    static NullPro.ArmyMap? Selected => User.me.armyDatas.GetValueOrDefault(SoldierGroup.LastSelect)?.m;

    static GroupStatus MissionAgainst(SoldierGroup group) =>
        group.armyMap.u == User.me.uf?.u ? GroupStatus.walk : GroupStatus.saldir;

    static GroupStatus MissionFor(TargetType target) => target switch
    {
        TargetType.Me => GroupStatus.gericekiliyor,
        TargetType.Battle => GroupStatus.saldir,
        TargetType.Mine => GroupStatus.madengit,
        TargetType.Rally => GroupStatus.rallycagrisi,
        TargetType.Reinforcement or TargetType.ReinforcementBase => GroupStatus.konuslan,
        _ => GroupStatus.bilinmiyen,
    };

    /// <summary>Whether the army starts from the target that the guided search found.</summary>
    static bool IsGuideTarget(SoldierGroup group) =>
        group.armyMap.r is [var start, ..] && start.x == Guide.Target.X && start.y == Guide.Target.Y;

    static void SetUpMarch(GroupStatus status) => SoldierSelect.Begin(status, SoldierGroup.lastEnemy);

    static void AskForPreview(GroupStatus mission)
    {
        var cell = new Point(Hexa.selected_coord);
        Request.VoyageInfo(new(City.me.map, cell.X, cell.Y), mission, SoldierGroup.LastSelect);
    }

    /// <summary>
    /// Clearing lastDrag matters because MapClick takes any other value in it for a drop on an
    /// army.
    /// </summary>
    void DropOnArmy()
    {
        (SoldierGroup.lastEnemy, SoldierGroup.lastDrag) = (SoldierGroup.lastDrag, NoArmy);
        // Ends here if the army has gone from the map or, while the guide is on, if it isn't the
        // guide's target.
        if (!SoldierGroup.allArmy.TryGetValue(SoldierGroup.lastEnemy, out var group)
            || Guide.IsOn && !IsGuideTarget(group))
            return;
        if (HasChosenArmy)
            Battle(selectWin: false);
        else
            SetUpMarch(MissionAgainst(group));
    }

    void DropOnCell(ulong coord)
    {
        if (Map.coordToHexa.ContainsKey(coord))
        {
            // MapClick has already reset lastEnemy to NoArmy, so Battle finds no army under it and
            // goes by this cell.
            Hexa.selected_coord = coord;
            Battle(selectWin: SoldierGroup.LastMe == NoArmy);
        }
        else if (HasChosenArmy)
        {
            // No selected cell is needed here, since MapClick has stored the drop's fractional
            // position in lastEmptyLoc.
            RelocateEmpty();
        }
        else
        {
            Hexa.selected_coord = coord;
            SetUpMarch(GroupStatus.walk);
        }
    }

    void Redirect(long targetGid, GroupStatus status) => Request.RelocateMap([.. MapSoldierP.lastSelected],
        (float)lastEmptyLoc.X, (float)lastEmptyLoc.Y, targetGid, status, isInfo: false, protect: false);
}
