/*
 * Keeps the client's picture of armies in step with the messages about them. Armies of others go
 * through TakeStranger, the player's own through ArmyMapForMySelf, which parts those in care from
 * those on the map or at home. User.me.armyDatas holds the last known record by group id, and the
 * map, the panel, the radar and the mine cells are brought up to date from it or from the message.
 * ArmyDisappearMap undoes this for groups that are gone.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

// The armies on the map, and the player's groups at home.
public static partial class Coming
{
    public static void ArmyMap(_ArmyMap msg) => TakeStranger(new ArmyData(msg.m));

    /// <summary>
    /// Unlike a plain ArmyMap, this one also brings the units and the avatar, which ArmyLine needs
    /// to unfold the army and show its owner's picture.
    /// </summary>
    public static void ArmyMapAlliance(_ArmyMapAlliance msg) =>
        TakeStranger(new ArmyData(msg.m) { s = msg.s, a = msg.a });

    public static void ArmyMapForMySelf(_ArmyMapForMySelf msg)
    {
        var army = msg.m;
        User.me.armyDatas[army.g] = new ArmyData(army) { s = msg.s, r = msg.r };
        var care = CareOf(army.o);
        // For an army in care, h is moved onto the client's clock: 90 received at second 1000
        // becomes 1090. In other states h stays as received and is shown as a number of units.
        if (care is not null)
            army.h += (int)Clock.Seconds;

        // When SetStatus answers false, the army is handled as one on the map or at home. When it
        // answers true, only an army in care needs more, namely its building's timer.
        if (!User.me.SetStatus(army.o, active: true, army.g))
            TakeOwn(msg);
        else if (care is { } job)
            StartCare(msg, job);
    }

    public static void ArmyDisappearMap(_ArmyDisappearMap msg)
    {
        foreach (var gid in msg.g)
        {
            SoldierDisappear(gid);
            // The removed record still holds the last known status, which tells EndCare what has
            // ended. A group without a record skips this, but is still taken off the map and out
            // of the comings.
            if (User.me.armyDatas.Remove(gid, out var army))
                EndCare(army.m);
            ComingArmies.RemoveComings(gid);
        }
        // Done once after the loop, so a message with many groups refreshes the rallies a single
        // time.
        UpdateRallyWin();
    }

    public static void Fight(_Fight msg)
    {
        // Zero or less counts as dead, and a later positive h clears the flag again. It is set
        // before Fire, which thus runs with the new state. A defender not in allArmy is passed
        // over.
        if (SoldierGroup.allArmy.TryGetValue(msg.d, out var defender))
            defender.amIDead = msg.h <= 0;
        SoldierGroup.Fire(msg);
    }

    public static void OperationLimit(_OperationLimit msg) => SoldierPanel.ChangeMaxSoldCount(msg.v);

    public static void ReinforcementCapacity(_ReinforcementCapacity msg) =>
        Window.GetWin<ArmiesInfo>().UpdateCapacity(msg);

    public static void RelocateMap(_RelocateMap msg)
    {
        // Closing comes before RelocateP.Set, so nothing that Set may show is closed again.
        Window.CloseAll();
        PopupPrefab.Close();
        SearchRebelPanel.CloseIfShown();
        RelocateP.Set(msg);
    }

    /// <summary>The cell that stands for an army: its mine, its route's start, or else the player's city.</summary>
    public static ulong GetArmyCoord(NullPro.ArmyMap army) =>
        (army.o == GroupStatus.madentopla ? army.e : army.r.FirstOrDefault()) is { } at
            ? Point.coordToLong(at.m, Utils.Round(at.x), Utils.Round(at.y))
            : City.me.coord;

    /// <summary>Puts an army on the map, or brings the one there up to date.</summary>
    public static void CalculateWalker(NullPro.ArmyMap army)
    {
        // A standing army has no place on the map, so what was drawn for it is withdrawn. Its
        // record in armyDatas stays, unlike in ArmyDisappearMap.
        if (army.o == GroupStatus.standing)
        {
            SoldierDisappear(army.g);
            return;
        }

        SoldierGroup.Place(army);
        ComingArmies.SetComings(army);
        UpdateRallyWin();
    }

    public static void SoldierDisappear(long gid)
    {
        SoldierPanel.RemoveSoldier(gid);
        Minimap.RemoveSoldier(gid);
        RadarButton.Instance.RemoveByGid(gid);
        SoldierGroup.Withdraw(gid);
    }

    public static void SetMineDict(NullPro.ArmyMap army, ulong coord)
    {
        // The old entry goes first, so an army that has changed cell or left these states is not
        // kept under its former cell. That call closes the old cell's popup, the one below the new
        // cell's.
        RemoveInMineArmy(army.g);
        if (army.o is not (GroupStatus.madengit or GroupStatus.madendon or GroupStatus.madentopla))
            return;
        CloseMapInfo(coord);
        CoordToGid.Add(coord, army.g);
        // Only madentopla gets the collect button; the other two states are merely registered. A
        // cell without a loaded hexa is skipped.
        if (army.o == GroupStatus.madentopla)
            Map.coordToHexa.GetValueOrDefault(coord)?.SetCollectBtn(army.g);
    }

    public static void RemoveInMineArmy(long gid)
    {
        // Read before the removal, since the group can no longer be looked up afterwards.
        var coord = CoordToGid.GetCoordFromGid(gid);
        if (!CoordToGid.RemoveFromGid(gid))
            return;
        CloseMapInfo(coord);
        Map.coordToHexa.GetValueOrDefault(coord)?.RemoveCollectBtn();
    }

    /// <summary>Closes the popup of a cell whose gatherers have changed.</summary>
    public static void CloseMapInfo(ulong coord)
    {
        if (PopupPrefab.IsActive(PopupNames.MapInfo, out MapInfo? popup) && MapInfo.coordL == coord)
            popup.Expire();
    }

    public static void UpdateRallyWin()
    {
        // An open window is redrawn; a closed one stays closed and only its notification is worked
        // out again.
        if (Window.IsActive<RallyWin>(out var window))
            window.Open(false);
        else
            RallyWin.CalcNotif();
    }

    /// <summary>
    /// Null means the army is not in care. The overload states fold into the same two jobs, so
    /// overloadbarrack gives iylesiyor and overloadarmored gives repair.
    /// </summary>
    static completeType? CareOf(GroupStatus status) => status switch
    {
        GroupStatus.iylesiyor or GroupStatus.overloadbarrack => completeType.iylesiyor,
        GroupStatus.repair or GroupStatus.overloadarmored => completeType.repair,
        _ => null,
    };

    static void TakeStranger(ArmyData army)
    {
        User.me.armyDatas[army.m.g] = army;
        CalculateWalker(army.m);
        SetMineDict(army.m, GetArmyCoord(army.m));
    }

    static void TakeOwn(_ArmyMapForMySelf msg)
    {
        var army = msg.m;
        // The owner's fields come from the player's profile, and must be filled before the army is
        // handed to the panel and the map. Without a profile they stay as received.
        if (User.me.uf is { } player)
            (army.u, army.n, army.a, army.t) = (player.u, player.n, player.a, player.t);
        var coord = GetArmyCoord(army);
        // GetArmyCoord falls back to the city's cell, so a standing army without a route counts as
        // the one at home.
        if (army.o == GroupStatus.standing && coord == City.me.coord)
            TakeHomeArmy(msg);
        Slot.Of(I.BuildingTypes.shelter)?.shelterLamb.Visible = army.o == GroupStatus.tahliye;
        if (army.o != GroupStatus.koruyor && Window.IsActive<ReinforcementAlly>()
            && ReinforcementAlly.lastCoord == coord)
            Request.ReinforceDetails(coord);

        // A standing army is not entered in the panel, and CalculateWalker below takes out any
        // earlier entry.
        if (army.o != GroupStatus.standing)
            SoldierPanel.SetSoldier(army);
        CalculateWalker(army);
        if (Guide.Lesson.ChoosesOwnAttack && army.o == GroupStatus.saldir)
            SoldierPanel.allGroups.GetValueOrDefault(army.g)?.On_Click();
        SetMineDict(army, coord);
    }

    static void TakeHomeArmy(_ArmyMapForMySelf msg)
    {
        User.me.myGroupId = msg.m.g;
        // Finds the first missile in stock, in the order of RocketIds. The counts start at
        // infantry, so a type 3 above it is read from msg.s[3]; an index outside the array counts
        // as zero. The result is -1 if there is none.
        Slot.rocketId = MonoInstance.RocketIds.Select(type => (int)type)
            .FirstOrDefault(type => msg.s.ElementAtOrDefault(type - (int)SoldierTypes.infantry) != 0, -1);
        Slot.Of(I.BuildingTypes.launcher)?.UpdateLauncherIcon();
        if (Window.IsActive<Production>(out var production))
            production.UpdateWindow(false);
        else if (Window.IsActive<SpyDetail>(out var spies))
            spies.UpdateWindow();
    }

    static void StartCare(_ArmyMapForMySelf msg, completeType job)
    {
        // Only these two states are remembered for SpeedUp; the overload states just start the
        // building's timer below.
        if (msg.m.o == GroupStatus.iylesiyor)
            SpeedUp.healingH = msg;
        else if (msg.m.o == GroupStatus.repair)
            SpeedUp.healingR = msg;
        var building = job == completeType.repair ? I.BuildingTypes.repair : I.BuildingTypes.hospital;
        Slot.Of(building)?.timeData.setHospital(msg.m, job);
    }

    static void EndCare(NullPro.ArmyMap army)
    {
        User.me.SetStatus(army.o, active: false, army.g);
        // The "or" belongs to the pattern, so the conditions after it hold for both states.
        // SpeedUp closes only if it is open for the very job that ended.
        if (army.o is GroupStatus.iylesiyor or GroupStatus.repair && SpeedUp.completeType == CareOf(army.o)
            && Window.IsActive<SpeedUp>(out var window))
            window.Close();
    }
}
