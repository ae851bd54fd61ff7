namespace Tarvold.Client;

/// <summary>The controls around the edges of the city and the map.</summary>
public sealed class Hud : Node
{
    public const double ButtonSide = 128;

    /// <summary>Leaves room below a button for its caption.</summary>
    public const double FootGap = 56;

    const double ButtonGap = 60;
    const double QuestsTop = 190;
    const double QuestListTop = QuestsTop + ButtonSide + FootGap;
    const double RadarFoot = 260;
    const double ArmiesLeft = 380;
    const double ArmiesFoot = 140;

    public readonly PlayerPlate player = new();
    public readonly UICityFabric btnMap = new();

    /// <summary>What the tutorial hides until the player has a use for it.</summary>
    public readonly Node tutObj = new Node().Stretched();

    /// <summary>The controls along the lower edge, which give way to the map's search.</summary>
    public readonly Node foot = new Node().Stretched();

    /// <summary>The number of quests that can be claimed.</summary>
    public readonly Badge questBadge = new();

    /// <summary>The side list of quests, below their button.</summary>
    public readonly Quests quests = new();

    readonly Image noVice = Ui.Icon(Symbol.ClipboardCheck, ButtonSide * 0.56).At(0, 4);
    readonly Image questVice = new Image { Mask = Mask.Round, Fit = ImageFit.Cover }.Stretched(new Insets(7, 4, 7, 10));
    readonly PatternP allyFlag = new(ButtonSide * 0.68);

    readonly MvButton btnAlly = Faced(Words.Alliance, () => Commands.MenuAlly()).Hidden();

    readonly MvButton btnSearchAlly =
        Round(Symbol.ShieldSearch, Words.Alliance, () => Commands.MenuAlly()).Badged(NotifTypes.AllyInvite);

    /// <summary>A mark that close to a round button or its caption still reads as a part of it.</summary>
    const double ControlMargin = 16;

    Node[]? controls;

    /// <summary>The round buttons over the city and the map, the radar and the panel of armies.</summary>
    public IReadOnlyList<Node> Controls => controls ??=
    [
        .. RoundButtons(this), RadarButton.Instance, SoldierPanel.Instance,
    ];

    public static IEnumerable<MvButton> RoundButtons(Node within) =>
        within.Subtree().OfType<MvButton>().Where(button => button.animType == ButtonAnimType.Circle);

    /// <summary>Adds where the controls that are on show, with the captions of buttons, stand on the screen.</summary>
    public static void AddAreas(IReadOnlyList<Node> controls, List<Rect> areas)
    {
        for (var i = 0; i < controls.Count; i++)
        {
            var control = controls[i];
            if (!control.IsShown)
                continue;
            areas.Add(control.ScreenBounds.Inflated(control is MvButton ? ControlMargin : 0));
            for (var j = 0; j < control.Children.Count; j++)
                if (control.Children[j] is Label { Visible: true } caption)
                    areas.Add(caption.ScreenBounds.Inflated(ControlMargin));
        }
    }

    public Hud()
    {
        Add(player.Pinned(Anchor.TopLeft, Space.L, -Space.M), tutObj.Holding(
            QuestButton().Pinned(Anchor.TopLeft, Space.L + Space.S, -QuestsTop),
            quests.Pinned(Anchor.TopLeft, Space.L, -QuestListTop),
            foot.Holding(
                btnMap.Pinned(Anchor.BottomLeft, Space.L, FootGap),
                RadarButton.Instance.Pinned(Anchor.BottomRight, -Space.L, RadarFoot),
                MainButtons().Pinned(Anchor.BottomRight, -Space.XL, FootGap),
                SoldierPanel.Instance.Pinned(Anchor.BottomLeft, ArmiesLeft, ArmiesFoot))));
        User.me.Reloaded += ShowPlayer;
    }

    static ButtonManager Commands => ButtonManager.Instance;

    static MvButton Round(Symbol symbol, string key, Action onClick) =>
        Ui.RoundButton(symbol, onClick, side: ButtonSide).Captioned(key);

    /// <summary>A round button that is to hold a picture in place of a symbol.</summary>
    static MvButton Faced(string key, Action onClick) => new MvButton(onClick) { animType = ButtonAnimType.Circle }
        .Sized(ButtonSide).Holding(new Image(Tone.Navy.Disc).Stretched()).Captioned(key);

    Node MainButtons() => Ui.Row(ButtonGap,
        Round(Symbol.BagPersonal, Words.Items, () => Commands.OpenItems()),
        Round(Symbol.AccountStar, Words.Commanders, () => Commands.OpenComm()),
        btnAlly.Holding(allyFlag, new RallyBadge()).Alerting(
            NotifTypes.AllyHelp, NotifTypes.AllyApply, NotifTypes.AllyGift, NotifTypes.AllyIncomingGift,
            NotifTypes.AllyMining, NotifTypes.AllyZoneResourceCollect, NotifTypes.Rally),
        btnSearchAlly,
        Round(Symbol.Email, Words.Mail, () => Commands.OpenMessages()).Badged(
            NotifTypes.PlayerMsg, NotifTypes.AllyMsg, NotifTypes.BattleMsg, NotifTypes.SpyMsg, NotifTypes.LogMsg));

    /// <summary>Puts the chat's strip along the lower edge, below the armies and beside the buttons to city and industry.</summary>
    public void PlaceChatStrip(Node strip) => foot.Add(strip.Pinned(Anchor.BottomLeft, ArmiesLeft, Space.S));

    MvButton QuestButton() =>
        Faced(Words.Quests, quests.OpenQuests).Holding(noVice, questVice, questBadge);

    void ShowPlayer()
    {
        if (User.me.uf is not { } user)
            return;
        player.Show(user);
        if (user.c >= 0)
            questVice.Sprite = SpriteManager.Counselor(user.c) ?? questVice.Sprite;
        noVice.Visible = questVice.Sprite is null;

        var flag = User.me.flagInfo;
        allyFlag.Show(flag);
        (btnAlly.Visible, btnSearchAlly.Visible) = (flag.init, !flag.init);
        btnSearchAlly.ShowAnim(!flag.init);
    }
}
