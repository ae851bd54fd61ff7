namespace Tarvold.Client;

/// <summary>What a list knows of one commander.</summary>
/// <param name="isUp">Has the cards to be promoted.</param>
public readonly record struct CommInfo(
    Rarity rarity, CommanderClass _class, bool isHave, bool isSelected, bool isDefender, bool isUp, int type, int level,
    int card, int cardMax);

/// <summary>A commander's tile in a grid, or an empty place there.</summary>
public sealed class CommanderP : MvButton
{
    public const double Side = 190;

    const double BadgeSide = 56;

    readonly Image back = new Image(Skin.Tile).Stretched();
    readonly Image head = new Image { Fit = ImageFit.Contain }.Stretched(new Insets(Space.S, Space.S, Space.S, 3));
    readonly Image green = new Image(Skin.Rim) { Tint = Theme.Gain }.Stretched(-Space.S / 2);
    readonly Node upIco = Badge(Symbol.ArrowUpBold, Tone.Go).Pinned(Anchor.TopRight, -Space.S / 2, -Space.S / 2);
    readonly Node defender = Badge(Symbol.Shield, Tone.Amber).Pinned(Anchor.TopLeft, Space.S / 2, -Space.S / 2);
    readonly ProgressBar? slider;
    readonly Label txtLevel;
    readonly Node full;
    Action? onTap;

    /// <param name="hasCardBar">Shows below the head how many cards an owned commander has.</param>
    public CommanderP(bool hasCardBar = true)
    {
        Clicked += () => onTap?.Invoke();
        Layout = new ColumnLayout(Space.S);
        Width = Side;
        var level = Ui.Chip(Tone.Navy, out txtLevel).Pinned(Anchor.BottomLeft, Space.S, Space.S);
        full = new Node(back, head, level, defender, upIco, green).Stretched();
        Add(new Image(Skin.Well).Tall(Side).Holding(full));
        if (hasCardBar)
            slider = Add(new ProgressBar(height: 38));
    }

    /// <summary>The commander's id; -1 on an empty place.</summary>
    public int type { get; private set; } = -1;

    /// <summary>What the tile shows; a window tells by it whether the player has the commander.</summary>
    public CommInfo Commander { get; private set; }

    public bool IsSelected { get => green.Visible; set => green.Visible = value; }

    public void Show(CommInfo commander, Action onTap, bool marksDefender)
    {
        (Commander, type, this.onTap) = (commander, commander.type, onTap);
        Name = Lang.Get2(Words.Name(type));
        (full.Visible, IgnoresPointer) = (true, false);
        back.Tint = Utils.ColorByRarity(commander.rarity);
        head.Sprite = SpriteManager.CommanderHead(type);
        head.Grey = !commander.isHave;
        txtLevel.Text = $"{(commander.isHave ? commander.level : 0)}";
        upIco.Visible = commander is { isHave: true, isUp: true };
        defender.Visible = marksDefender && commander.isDefender;
        IsSelected = commander.isSelected;
        ShowCards(commander);
    }

    public void ShowEmpty()
    {
        (Commander, type, onTap, Name) = (default, -1, null, nameof(CommanderP));
        (full.Visible, IgnoresPointer, IsSelected) = (false, true, false);
        ShowCards(default);
    }

    static Image Badge(Symbol symbol, Tone tone) => Ui.Disc(symbol, tone, BadgeSide);

    void ShowCards(CommInfo commander)
    {
        if (slider is null)
            return;

        // It keeps its room when it does not show, so that the grid's rows are all alike.
        slider.Opacity = commander.isHave ? 1 : 0;
        slider.Tone = commander.isUp ? Tone.Go : Tone.Bright;
        slider.Set(commander.card, commander.cardMax);
        slider.Label.Text = !commander.isHave ? ""
            : commander.isUp ? Lang.Get(Words.Upgrade)
            : $"{commander.card}/{commander.cardMax}";
    }
}
