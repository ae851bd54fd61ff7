/*
 * Turns each kind of record into what its hex shows. Redraw picks the method by the type of the
 * message; the method sets the status and owners that targeting and zoom levels rely on, then the
 * building and the signs. Redraw applies the zoom level afterwards, since that depends on the new
 * status. Set clears the hex only when the kind changes, so a method must overwrite whatever can
 * differ between two records of its own kind.
 */
using Protocols;

namespace Tarvold.Client;

// How each kind of record is shown.
public sealed partial class Hexa
{
    const double NarrowBar = 121;
    const double WideBar = 265;

    /// <summary>Shows the lorry of an army that has begun to gather here.</summary>
    public void SetCollectBtn(long gid)
    {
        if (myType == TypeHexa.AllResource)
            return;
        // An army that is not among the player's known ones counts as another side's, so the lorry
        // still appears.
        var army = User.me.armyDatas.GetValueOrDefault(gid)?.m;
        SetCollectBtn(army is null ? Side.Other : Sides.Of(army.u, army.a));
    }

    public void SetCollectBtn(Side side) => building.ShowGatherer(side, ShowDetails);

    public void RemoveCollectBtn() => building.HideGatherer();

    void SetCity(CityMap city)
    {
        var side = Sides.Of(city.u, city.a);
        var burns = C.ConvertBoolean(city.f);
        (uid, aid) = (city.u, city.a);
        // Whoever is neither the player nor allied is an enemy, including a player without an
        // alliance.
        status = side switch { Side.Own => StatusHexa.me, Side.Allied => StatusHexa.ally, _ => StatusHexa.enemy };
        var theme = Utils.GetTheme(Cell.Y, Map.Instance.mapHandler.MapType);
        building.ShowTown(SpriteManager.TownStage(city.l), side, theme, burns, isShielded: city.p == 1);

        signs.SetIcon(MapIconArt.Town, side.Color(), burns);
        signs.SetName(Utils.Tagged(city.t, city.n), city.l, side.Color());
        signs.SetLevel(city.l);
        signs.SetOwn(side == Side.Own, building.Roof);
        signs.PlaceHealth(y: -375, NarrowBar, damageY: 250);
    }

    void SetResource(_ResourceMap field)
    {
        (status, uid, aid) = (StatusHexa.resources, field.u, field.a);
        building.Show(MapArt.Field((int)field.r).World);
        // An owner of 0 means that nobody gathers. The lorry must then be hidden explicitly, as a
        // newer record of the same field does not clear the hex.
        if (field.u > 0)
            SetCollectBtn(Sides.Of(field.u, field.a));
        else
            RemoveCollectBtn();
        signs.SetIcon(MapIconArt.Field((int)field.r));
        signs.SetLevel(field.l);
        signs.PlaceHealth(y: -190, NarrowBar, damageY: 370);
    }

    void SetAllResource(_AllyResource mine)
    {
        var flag = Utils.GetFlagInfo(mine.f);
        (status, aid, isBaseFull) = (StatusHexa.allyResource, mine.a, flag.init);
        building.Show(MapArt.AllianceMine((int)mine.r).World);
        // The flag decides whether the mine is held: only then does the icon take the alliance's
        // colour.
        signs.SetIcon(MapIconArt.Mine((int)mine.r), flag.init ? Sides.OfAlliance(mine.a).Color() : Sides.Unheld);
        signs.SetAlliance(flag, Titled(mine.t, Words.Name(Utils.toResourceInt(mine.r))), y: -210);
        signs.PlaceHealth(y: -190, WideBar, damageY: 250);
    }

    void SetWonder(_Wonder wonder)
    {
        status = StatusHexa.wonder;
        building.Show(MapArt.Wonder(wonder.t).World);
        signs.SetIcon(MapIconArt.Wonder);
        signs.PlaceHealth(y: -190, NarrowBar, damageY: 250);
    }

    void SetBase(bases held)
    {
        var flag = Utils.GetFlagInfo(held.f);
        // The fire is looked up by cell and is not in the record, so a change to it shows only
        // after a redraw.
        var burns = Borders.baseFires.Contains(myCoord);
        (status, aid, isBaseFull) = (StatusHexa.allyBase, held.a, flag.init);
        building.ShowBase(flag, burns);
        signs.SetIcon(MapIconArt.Base, flag.init ? Sides.OfAlliance(held.a).Color() : Sides.Unheld, burns);
        signs.SetAlliance(flag, Titled(held.t, Words.WarBase), y: -385, iconTag: held.t);
        signs.PlaceHealth(y: -345, WideBar, damageY: 520);
    }

    void SetTerrorCamp(_Camp camp)
    {
        status = StatusHexa.terrorCamp;
        // Camp levels count from 1 and their art from 0, so level 1 takes art 0.
        building.Show(MapArt.Camp(camp.l - 1).World);
        signs.SetIcon(MapIconArt.Camp);
        signs.SetLevel(camp.l);
        signs.PlaceHealth(y: -190, NarrowBar, damageY: 250);
    }

    void SetGate(GateStates state)
    {
        status = StatusHexa.gate;
        // A gate that neither side holds stays white.
        var color = state switch { GateStates.mine => Theme.Allied, GateStates.enemy => Theme.Other, _ => Color.White };
        building.Show(MapArt.Gate.World, color);
        signs.SetIcon(MapIconArt.Gate, color);
    }

    /// <summary>
    /// Sets no status and no building, as this marker shows only at the strategic level; isCityAlly
    /// hides it at the others.
    /// </summary>
    void SetCityAlly(long ally)
    {
        (isCityAlly, uid) = (true, ally);
        signs.SetIcon(MapIconArt.Town, Theme.Allied);
    }

    static string Titled(string tag, string key) => $"{Utils.ColoredTag(tag)} {Lang.Get(key)}";
}
