/*
 * Follows the pointer with the badges of the selected armies and draws a line from each army to
 * the aimed spot. Begin takes over the touch from a strip entry and shows the node; Update then
 * re-aims in each step, and OnEndDrag hands the target cell to MapButtons as an attack click.
 * Begin also switches off the map's own input and sets the rally offer, and OnDisable is where
 * both are undone, so a drag has to end by hiding the node.
 */
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>The armies that hang on the pointer during a drag, each with a line from where it is.</summary>
public sealed class ArmyDrag : Node, IDragHandler, IUpdate
{
    const double HeadSide = 92;
    const double HeadOverlap = -28;
    const double HeadLift = 130;
    const double PathGap = 50;

    readonly ObjectPooling<SoldierForIcons> headPool = new(() => new SoldierForIcons(HeadSide));
    readonly ObjectPooling<AimLine> pathPool = new(() => new AimLine());
    readonly Node headP = Ui.Row(HeadOverlap).Pinned(Anchor.Center, Anchor.Bottom, y: HeadLift);
    readonly Node plus = MapSoldierP.PlusFace().Pinned(Anchor.Center, Anchor.Bottom, y: HeadLift);

    /// <summary>The spot on the ground, while there is nothing under the pointer to attack or enter.</summary>
    readonly Node hideObj = new Image(Skin.Ring).Sized(96, 56)
        .Holding(new Image(Skin.Dot) { Tint = Theme.Sky.WithAlpha(0.45) }.Stretched(4));

    MapSoldierP? source;
    Hexa? lastHex;
    Vec2 dropPoint;

    public ArmyDrag()
    {
        this.Pinned(Anchor.Center).Hidden();
        IgnoresPointer = true;
        Add(hideObj, Ui.Icon(Symbol.MenuDown, 96).At(0, HeadLift - Space.M), headP, plus);
        Map.Closed += () => Visible = false;
    }

    /// <summary>
    /// Selected ids without an army on the map give null, which OfType drops, so they get no line.
    /// </summary>
    static IEnumerable<SoldierGroup> Dragged =>
        MapSoldierP.lastSelected.Select(SoldierGroup.allArmy.GetValueOrDefault).OfType<SoldierGroup>();

    /// <summary>A spy takes no new orders, and a second finger calls the aim off.</summary>
    bool CanAim => Stage.Current.Input.Touches.Count == 1 && source is not null
        && User.me.armyDatas.GetValueOrDefault(source.gid)?.m.o is not (GroupStatus.casusgit or GroupStatus.casusdon);

    public void Begin(MapSoldierP entry, PointerEvent pointer)
    {
        (source, dropPoint, plus.Visible) = (entry, pointer.Position, entry.isPlusBtn);
        // The indexer throws for an id without an entry, so lastSelected may hold only ids that
        // are in allGroups; RemoveSoldier takes an id out of both.
        headPool.Refill(headP, MapSoldierP.lastSelected.Select(gid => SoldierPanel.allGroups[gid].badge), CopyHead);
        SoldierGroup.lastDrag = SoldierGroup.None;
        Hexa.OffersRally = entry.isPlusBtn;
        Map.Instance.mapHandler.StopSwipe();
        Map.Instance.mapHandler.TakesInput = false;
        Visible = true;
        Stage.Current.Input.Touches[0].HandDragTo(this);
        Update();
    }

    /// <summary>Calls the drag off if it began at this entry.</summary>
    public void CancelFrom(MapSoldierP entry) => Visible &= source != entry;

    /// <summary>The armies march on under a resting pointer, so the aim is taken in every step.</summary>
    public void Update()
    {
        // While the aim is off the node turns transparent but stays visible, so the drag goes on
        // once CanAim holds again.
        var canAim = CanAim;
        var (map, hovered) = (Map.Instance, SoldierGroup.allArmy.GetValueOrDefault(SoldierGroup.lastDrag));
        var target = map.parentMe.ToLocal(dropPoint);
        (ScreenPosition, Opacity) = (dropPoint, canAim ? 1 : 0);
        pathPool.Refill(map.routes, canAim ? Dragged : [], (path, group) =>
            path.Span(group.posCentre.MovedTowards(target, PathGap), target));
        // An army under the pointer takes precedence over the ground, so a hex is marked only when
        // none is hovered.
        MarkHex(canAim && hovered is null ? Map.coordToHexa.GetValueOrDefault(map.CellAt(dropPoint).Packed) : null);
        // The ground ring shows over a spot with neither army nor known hex, and over the player's
        // own armies.
        hideObj.Visible = hovered is null ? lastHex is null : hovered.armyMap.u == User.me.uf?.u;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Bringing the pointer back over the source entry calls the drag off, except while the
        // guide is on.
        dropPoint = pointer.Position;
        if (!Guide.IsOn && source?.ScreenBounds.Contains(dropPoint) == true)
            Visible = false;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (!Visible)
            return;
        // Aims once more, so that lastHex matches the final position before the cell is read from
        // it.
        Update();
        var cell = lastHex is { } hexa
            ? new Vec2(hexa.Cell.X, hexa.Cell.Y)
            : Utils.GetLocFromPos(Map.Instance.parentMe.ToLocal(dropPoint));
        if (CanAim)
            MapButtons.Instance.MapClick(cell.X, cell.Y, isWar: true);
        // Hiding comes last, because OnDisable clears source and lastHex, which CanAim and the
        // cell depend on.
        Visible = false;
    }

    protected override void OnDisable()
    {
        (Visible, source, SoldierGroup.lastDrag) = (false, null, SoldierGroup.None);
        Hexa.OffersRally = false;
        MarkHex(null);
        pathPool.RemoveAll();
        // The map gets its input back only if it is still open and no window covers it.
        Map.Instance.mapHandler.TakesInput = Map.IsOpen && !UIManager.Instance.IsCovered;
    }

    static void CopyHead(SoldierForIcons head, ArmyBadge badge)
    {
        (head.imgAvIco.Sprite, head.imgAvBack.Tint) = (badge.imgAvIco.Sprite, badge.imgAvBack.Tint);
        head.Sign.Visible = false;
    }

    void MarkHex(Hexa? hexa)
    {
        // Clears the old mark only when the hex changes; passing null just removes it.
        if (hexa != lastHex)
            lastHex?.TargetBool = false;
        lastHex = hexa;
        hexa?.TargetBool = true;
    }
}
