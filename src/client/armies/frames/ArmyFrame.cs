namespace Tarvold.Client;

/// <summary>What is read and touched of an army: its name, health and buttons, and from afar its pawn.</summary>
public sealed class ArmyFrame : Node, IPressHandler, IClickHandler, IDragHandler, IHoverHandler
{
    /// <summary>Damage numbers float up from here.</summary>
    public readonly Node txtDamageP = new();

    const double PlateHeight = 58;
    const double HeadSide = 92;
    const double PawnSide = 116;
    const double BarWidth = 230;

    /// <summary>Room for the height of the rearmost models.</summary>
    const double Headroom = 40;

    static readonly TextStyle nameStyle = HexaPlates.Type with { Size = 42 };

    readonly Label txtName = new Label("", nameStyle) { MaxSize = new(420, PlateHeight) }.Verbatim();
    readonly Image plate = new(HexaPlates.Ground) { Layout = new RowLayout(0) { Padding = new(56, 0, Space.L, 0) } };
    readonly ArmyHead head = new(HeadSide);
    readonly LevelBadge level = new() { Zoom = 0.85 };
    readonly Image imgHealth = new Image(HexaPlates.Ground).Stretched(3);
    readonly Node healthBar = new Box(Theme.Groove, 13).Sized(BarWidth, 26);
    readonly Label txtTotal = new("", Typeface.Outlined with { Size = 40 });
    readonly ArmyHead pawn = new(PawnSide);
    readonly LevelBadge pawnLevel = new() { Zoom = 0.7 };
    readonly Image imgStatus = Ui.Picture(null, 40);
    readonly Image statusBack = new Image(Skin.Dot).Sized(56);
    readonly Node top;
    readonly Node bottom = new();
    SoldierButtons? buttons;
    SoldierGroup? group;
    bool isCovered;

    public ArmyFrame()
    {
        plate.Tall(PlateHeight).Add(
            txtName, head.Pinned(Anchor.Left, Anchor.Center), level.Pinned(Anchor.Left, Anchor.Center));
        pawn.Add(statusBack.Holding(imgStatus).Pinned(Anchor.BottomRight, Space.M, -Space.S));
        pawn.Add(pawnLevel.Pinned(Anchor.BottomRight, Anchor.Center));
        top = new Node(Ui.CenteredColumn(Space.M, txtTotal, healthBar.Holding(imgHealth), plate)
            .Pinned(Anchor.Center, Anchor.Bottom));
        Add(pawn, top.Pinned(Anchor.Top, Anchor.Center), bottom.Pinned(Anchor.Bottom, Anchor.Center), txtDamageP);
    }

    /// <summary>The side panel's entry of the army, if it is the player's.</summary>
    MapSoldierP? Entry => group is null ? null : SoldierPanel.allGroups.GetValueOrDefault(group.armyMap.g);

    /// <summary>Shows an army as it now is, at the present zoom.</summary>
    public void Show(SoldierGroup army)
    {
        group = army;
        var (record, isNear) = (army.armyMap, MapHandler.currentTrans == ZoomLevel.Near);
        IgnoresPointer = army.isCruise || (army.Side != Side.Own && record.o.IsConvoy());
        txtName.Text = Utils.Tagged(record.t, Lang.CodeToStr(record.n));
        plate.Tint = army.isTerror ? Theme.Grey : army.Side.Color();
        (head.Visible, level.Visible, level.Level) = (!army.isTerror, army.isTerror, record.v);
        head.Show(army);
        pawn.Show(army);
        (pawn.Visible, pawnLevel.Level) = (!isNear, record.v);
        ShowLabels(army);
        statusBack.Visible = army.Side == Side.Own;
        if (statusBack.Visible)
            Utils.SetStatus(record.o, statusBack, imgStatus);

        healthBar.Visible = army.IsSelected || army.isInWar;
        txtTotal.Visible = army.IsSelected;
        txtTotal.Text = Utils.NumberToString(army.Health.Left);
        Map.HealthColor(imgHealth, army.Health.Left, army.Health.Full);
        bottom.Visible = army.IsSelected;
        if (!army.IsSelected)
            return;
        (buttons ??= bottom.Add(new SoldierButtons().Pinned(Anchor.Center, Anchor.Top, y: -Space.L))).SetByType(army);
        BringToFront();
    }

    /// <param name="extent">The size of the formation.</param>
    /// <param name="scale">Keeps the labels as large on the screen at every zoom.</param>
    public void Follow(Vec2 centre, Vec2 extent, double scale)
    {
        Position = centre;
        Size = pawn.Visible ? Vec2.One * (PawnSide + Space.M) * scale : extent + (0, Headroom);
        top.Zoom = bottom.Zoom = pawn.Zoom = txtDamageP.Zoom = scale;
        Map.Instance.KeepClear(this);
    }

    /// <summary>
    /// Hides the name or the pawn's level of an army that is not selected while it lies under a control over the map,
    /// where a level would pass for a badge.
    /// </summary>
    public void KeepClearOf(IReadOnlyList<Rect> controls)
    {
        if (group is null)
            return;
        var bounds = (pawn.Visible ? pawnLevel : (Node)plate).ScreenBounds;
        isCovered = !group.IsSelected && controls.Any(bounds.Overlaps);
        ShowLabels(group);
    }

    /// <summary>Adds where the army's head and name, or from afar its pawn, stand on the screen.</summary>
    public void AddAreas(List<Rect> areas)
    {
        if (!IsShown)
            return;
        if (pawn.IsShown)
            areas.Add(pawn.ScreenBounds);
        if (plate.IsShown)
            areas.Add(plate.ScreenBounds.Union(head.ScreenBounds));
    }

    void ShowLabels(SoldierGroup army)
    {
        var isNear = MapHandler.currentTrans == ZoomLevel.Near;
        plate.Visible = army.IsSelected || (isNear && !army.isCruise && !isCovered);
        pawnLevel.Visible = army.isTerror && !isCovered;
    }

    void IClickHandler.OnClick(PointerEvent pointer) => group?.ShowDetails();

    void IPressHandler.OnDown(PointerEvent pointer)
    {
        Map.Instance.mapButtons.ResetMapEvent();
        if (Entry is { } entry)
            entry.On_Down();
        else
            pointer.PassOn();
    }

    // Dragging an own army sends it somewhere; dragging any other pans the map.
    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (Entry is { } entry)
            entry.On_Exit(pointer);
        else
            pointer.PassOn();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    void IHoverHandler.OnEnter(PointerEvent pointer) => group?.On_Enter();

    void IHoverHandler.OnExit(PointerEvent pointer) => group?.On_Exit();
}
