/*
 * Builds the window once, in the constructor: the parts are made and wired to the handlers of the
 * class, then arranged in three columns and handed to SetContent. The order counts, because
 * Composition and PresetList place nodes that are read from fields. The picker, the size row, the
 * bonus line, the send button and the preset lines must therefore exist before the method that
 * places them runs. Later changes go through the labels, grids and pool kept in the fields, not
 * through a new layout.
 */
using static I.BattleValue;

namespace Tarvold.Client;

// The commander on the left, the troops and the preview in the middle, the presets on the right.
public sealed partial class SoldierSelect
{
    const double WindowWidth = 2080;
    const double StandWidth = 520;
    const double TileHeight = 236;
    const int TroopColumns = 6;
    const int TroopRows = 2;
    const int RosterColumns = 4;
    /// <summary>
    /// Both side panels open over the middle column, which gets less than 2080 - 520 = 1560 of the
    /// window, so their widths must stay well below that.
    /// </summary>
    const double RosterWidth = 900;
    const double PresetsWidth = 700;
    const double FigureIconSide = 60;
    const double SizeWidth = 200;

    readonly CommanderStand stand = new();
    readonly Node troopGrid = Ui.Grid(TroopColumns);
    readonly Node slotParent = Ui.Column(Space.M);
    readonly Label txtSoldierSize = Ui.Strong();
    readonly Label txtTime = Ui.Strong();
    readonly Label txtCapacity = Ui.Strong();
    readonly Label txtTroop = Ui.Strong();
    readonly Label txtStamina;
    readonly Node noTroops = Ui.Plate(Ui.Strong(Words.NoTroopsAtHome)).Padded(Space.L).Pinned(Anchor.Center);
    readonly ObjectPooling<SoldierSelectP> slots;
    readonly TabGroups tabs;
    readonly AmountPicker picker;
    readonly CommanderRoster roster;
    readonly SidePanel slCommander;
    readonly SidePanel slSlot;
    readonly FaceButton btnSend;
    readonly Node btnPlus;
    readonly Node soldierSize;
    readonly Node bonusLine;

    public SoldierSelect()
    {
        // Tiles are made by the pool through this factory. They share TileHeight with the empty
        // wells behind them, so that a tile covers its well exactly.
        slots = new(() => new SoldierSelectP(SelectLine).Tall(TileHeight));
        // Keys start at 1, not 0. The lines must be made before PresetList runs below, since it
        // copies them into its column at that moment.
        slotLines = [.. Enumerable.Range(1, TroopPresets.totalLine).Select(PresetLine)];
        picker = new AmountPicker(SliderChange, Tone.Go);
        roster = new CommanderRoster(PickCommander, RosterColumns, Words.NoFreeCommander);
        slCommander = new SidePanel(roster, RosterWidth, fromLeft: true);
        slSlot = new SidePanel(PresetList(), PresetsWidth, fromLeft: false);
        // SidePanel raises Closed once its slide has ended; its Hide does not raise it, so hiding
        // a panel directly skips OnPanelClosed.
        slCommander.Closed += OnPanelClosed;
        slSlot.Closed += OnPanelClosed;

        btnPlus = Ui.RoundButton(Symbol.PlusThick, OpenCommMenu, Tone.Go, side: 160).Captioned(Words.Commander);
        stand.Plate.Add(Ui.IconButton(Symbol.SwapHorizontalBold, OpenCommMenu).Named("btnCommander"));
        // It keeps its room when it does not show, so that the amount's buttons stay where the pointer left them.
        soldierSize = Ui.Row(Space.S, Ui.Caption(Words.UnitSize), txtSoldierSize).Wide(SizeWidth);
        bonusLine = Ui.Row(Space.S,
            Ui.Icon(Symbol.ChevronTripleUp, FigureIconSide, Theme.Gain),
            Ui.Strong(Words.BonusActive).Colored(Theme.Gain));
        btnSend = Ui.Button(Words.Send, Send).Sized(480, 128).GuidePoint(GuideMark.Send);
        // The label sits inside the send button, so the button has to be made first.
        txtStamina = btnSend.AddDetail(Ui.Picture(SpriteManager.ResourceIcon(Resource.stamina), FaceButton.DetailSide));

        minHeight = Tallest;
        SetTabs(tabs = new TabGroups(SelectLocation, [.. Tabs()]) { isCloseText = false });
        // The side panels are held by the middle column and stretch over it, so an open one shades
        // the troops and the preview but leaves the commander and the quick column in reach.
        SetContent(Words.NewArmy, Ui.Split(
            stand.Wide(StandWidth).Holding(btnPlus),
            Composition().Growing().Holding(slCommander, slSlot),
            QuickColumn()), WindowWidth);
    }

    /// <summary>One for each <see cref="Location"/>, in its order.</summary>
    static Tab[] Tabs() =>
    [
        new(Words.GroundUnits, Symbol.Tank),
        new(Words.CommanderClass((int)CommanderClass.air), Symbol.Airplane),
        new(Words.CommanderClass((int)CommanderClass.defense), Symbol.ChessRook),
        new(Words.Unit(SoldierTypes.agent), Symbol.Quadcopter),
        new(Words.MissileUnits, Symbol.RocketLaunch),
        new(Words.Transport, Symbol.PackageVariantClosed),
    ];

    /// <summary>
    /// The value label comes from the caller, which keeps it in a field and can change the figure
    /// by setting its text.
    /// </summary>
    static Image Figure(Symbol symbol, string key, Label value) => Ui.Well(
        Ui.Row(Ui.Icon(symbol, FigureIconSide, Theme.Sky), Ui.Column(0, Ui.Caption(key), value.Tall(48)).Growing()))
        .Padded(new(Space.L, Space.S));

    Node Composition()
    {
        // Makes 6 * 2 = 12 wells as a backdrop. They stay when troopGrid holds fewer tiles, so the
        // grid keeps its size.
        var places = Enumerable.Range(0, TroopColumns * TroopRows).Select(_ => new Image(Skin.Well).Tall(TileHeight));
        // The clear button copies the height of btnSend, which must have been sized by then.
        return Ui.Column(
            Ui.Overlay(Ui.Grid(TroopColumns, [.. places]), troopGrid, noTroops),
            Ui.Well(Ui.Row(Space.L, picker.Growing(), soldierSize)).Padded(new(Space.M, Space.S)).Growing(),
            Ui.EvenRow(
                Figure(Symbol.AccountGroup, Words.TroopSize, txtTroop),
                Figure(Symbol.Weight, Words.Name(BonusType.TroopsLoad), txtCapacity),
                Figure(Symbol.TimerSand, Words.Time, txtTime)),
            Ui.Row(Ui.Button(Words.Clear, Clear, Tone.Neutral).Tall(btnSend.Height),
                Ui.CenteredRow(0, bonusLine).Growing(), btnSend));
    }

    Node QuickColumn() => Ui.Well(
        Ui.IconButton(Symbol.ContentSave, SaveSlotMenu, Tone.Amber, SaveSlotSide.Side).Named("btnPresets")
            .Tipped(Words.Presets),
        slotParent.Growing()).Padded(Space.M);

    /// <summary>
    /// The rows are added once and stay; a preset that comes or goes changes what its row shows,
    /// not how many rows there are.
    /// </summary>
    Node PresetList() => Ui.Column(
        Ui.Row(Ui.Heading(Words.Presets).Growing(),
            Ui.IconButton(Symbol.TrashCan, ShowHideRemoveButtons).Named("btnRemoving")),
        Ui.Scroll(Ui.Column(Space.S, [.. slotLines])));

    SaveSlotLine PresetLine(int key) => new(key, () => UseTheSlot(key), () => RemoveTheSlots(key));
}
