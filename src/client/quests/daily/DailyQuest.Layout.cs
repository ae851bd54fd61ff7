using Tarvold.Art;

namespace Tarvold.Client;

// The window's tree: the bar of points with its chests, and the lines of the day's quests.
public sealed partial class DailyQuest
{
    const double SegmentGap = 4;
    const double SegmentHeight = 30;

    /// <summary>The most segments that the bar has room for, each still wider than high.</summary>
    public const int MostSegments = 40;
    const double MilestoneHeight = 200;
    const double FortuneSide = 120;
    const double RewardSide = 120;

    /// <summary>A segment that the player's points have reached.</summary>
    public static readonly Color clrOrange = Theme.Orange;

    public static readonly Color clrBlue = Color.Hex(0x2E5C8F);

    /// <summary>Counts down to local midnight.</summary>
    public readonly Timer timer;

    /// <summary>The pictures of the wheel's milestone, grey once it has been spun.</summary>
    public readonly Image[] fortuneSP =
    [
        new Image(WheelArt.Rim).Sized(FortuneSide),
        new Image(WheelArt.Face) { Tint = Theme.Gold }.Sized(FortuneSide * WheelArt.FaceSide / WheelArt.RimSide),
        new Image(WheelArt.Hub).Sized(FortuneSide / 4),
    ];

    public readonly Node slParent = new Node { Layout = new RowLayout(SegmentGap) }.Named("Bar");
    public readonly Node lineParent;
    public readonly Node infoP = Ui.Column(Space.S);

    /// <summary>The bubble of what a shut chest holds; it leaves when the player taps elsewhere.</summary>
    public readonly Node chestInfo;

    /// <summary>The three milestones over the bar: the two chests and the wheel.</summary>
    public readonly SlQuestIco[] slIcon;

    /// <summary>Where the chests' rewards fly from.</summary>
    public Node chest1 => slIcon[FirstChest];

    public Node chest2 => slIcon[SecondChest];

    /// <summary>The milestones stand over the bar, each above its segment.</summary>
    readonly Node iconLayer = new Node().Tall(MilestoneHeight);

    readonly Label txtTimer = Ui.Strong().Colored(Theme.Gold);

    public DailyQuest()
    {
        timer = txtTimer.Attach(new Timer { txtTime = txtTimer });
        slIcon =
        [
            SlQuestIco.Chest(CrateArt.FirstId, new(-2.5, 109), () => Chest(isBlue: true)).Named("FirstChest"),
            SlQuestIco.Chest(CrateArt.FirstId + 1, new(0, 113), () => Chest(isBlue: false)).Named("SecondChest"),
            SlQuestIco.Wheel(Ui.Overlay(fortuneSP), Fortune).Named("Fortune"),
        ];
        foreach (var icon in slIcon)
            iconLayer.Add(icon.Pinned(Anchor.Bottom, new Vec2(0.5, 0)));
        chestInfo = Ui.Plate(Ui.Column(Space.S, Ui.Caption(Words.Rewards), infoP)).Named("ChestInfo").Hidden();
        chestInfo.Attach(new DeselectListener(_ => chestInfo.Visible = false));

        Add(Ui.Column(Space.M,
            Ui.Well(Ui.Column(Space.S,
                Ui.Row(Ui.Caption(Words.NewQuestsIn), txtTimer, Ui.Spacer()),
                iconLayer,
                slParent)),
            Ui.List(out lineParent).Growing()).Stretched());
        Add(chestInfo);
    }
}

/// <summary>A milestone of the daily bar: a chest with its lid, or the wheel, with the points it opens at.</summary>
public sealed class SlQuestIco : Node
{
    const double ChestWidth = 341;
    const double ChestHeight = 389;
    const double ChestZoom = 0.42;
    const double LightSide = 240;
    const double BobHeight = 8;
    const double IconHeight = 190;

    static readonly Vec2 ShutPivot = new(0, 0.28);

    /// <summary>The milestone bobs while it can be collected or turned.</summary>
    public readonly ClipPlayer ator;

    public readonly Image light = new Image(Skin.Glow) { Tint = Theme.Gold }.Sized(LightSide).Hidden();

    /// <summary>The chest's lid; none on the wheel.</summary>
    public readonly Image? cover;

    public readonly ModelSprite? spCoverOpen;
    public readonly Label txtLevel = Ui.Outlined();

    readonly ModelSprite? spCoverShut;
    readonly Vec2 coverPlace;

    SlQuestIco(Node body, Image? cover, ModelSprite? open, Vec2 coverPlace, Action onClick)
    {
        (this.cover, spCoverOpen, this.coverPlace) = (cover, open, coverPlace);
        spCoverShut = cover?.Sprite as ModelSprite;
        this.Sized(LightSide / 2, IconHeight);
        Add(light.Pinned(Anchor.Center), Ui.Tappable(body, onClick).Pinned(Anchor.Center),
            txtLevel.Pinned(Anchor.Bottom, new Vec2(0.5, 0)));
        ator = Attach(new ClipPlayer(new Clip(1.1) { Loops = true }
            .Track(share => body.Offset = new(0, BobHeight * Math.Sin(share * Math.PI * 2)))));
    }

    public static SlQuestIco Chest(int crate, Vec2 coverPlace, Action onClick)
    {
        var body = new Node().Sized(ChestWidth, ChestHeight);
        body.Zoom = ChestZoom;
        var cover = new Image(CrateArt.Of(crate, CratePart.Top)).Sized(ChestWidth, ChestHeight);
        body.Add(new Image(CrateArt.Of(crate, CratePart.Bottom)).Stretched(), cover);
        return new SlQuestIco(body, cover, CrateArt.LidLifted(crate), coverPlace, onClick).With(icon => icon.ShowLid(false));
    }

    public static SlQuestIco Wheel(Node picture, Action onClick) => new(picture, null, null, default, onClick);

    /// <summary>Lifts or shuts the lid: an open lid stands on its lower corner, a shut one a little below it.</summary>
    public void ShowLid(bool isOpen)
    {
        if (cover is null)
            return;
        cover.Sprite = isOpen ? spCoverOpen : spCoverShut;
        cover.Pinned(Anchor.BottomLeft, isOpen ? Vec2.Zero : ShutPivot, coverPlace.X, coverPlace.Y);
    }

    /// <summary>Bobs and glows while the milestone waits for the player.</summary>
    public void Call(bool waiting)
    {
        light.Visible = waiting;
        if (waiting)
            ator.Play();
        else
            ator.Stop();
    }
}

/// <summary>One reward in the bubble of a chest.</summary>
public sealed class ChestInfoP : Node
{
    public readonly ItemObj item = new(96);
    public readonly Label txtName = Ui.Body();

    public ChestInfoP()
    {
        Layout = new RowLayout(Space.M) { Align = Align.Center };
        Add(item, txtName);
    }

    public void Set(NullPro.ob reward)
    {
        item.Set(reward);
        txtName.Text = Lang.Get(Words.Name(reward.o));
    }
}
