/*
 * Builds once the parts that the different kinds of cell need, and ties the buttons to their
 * handlers. The body has three alternatives, middle, figure and wonder, with the bar and the
 * button row after them. ResetUI hides the optional parts at each opening, and the method for the
 * cell's kind then shows what it needs. A new button has to be a child of topButtons, since both
 * ResetUI and the visibility of the row go through those children.
 */
using static I.BattleValue;

namespace Tarvold.Client;

// Every part that any kind of cell needs; an opening shows those of its own kind.
public sealed partial class MapInfo
{
    const double AvatarSide = 84;

    readonly ObjectPooling<MapInfoLine> pool = new(() => new MapInfoLine());
    readonly Node middle = Ui.Column(Space.S).Growing();
    readonly MapInfoFigure figure = new();
    readonly WonderInfo wonder = new();
    readonly ProgressBar slGo = new(height: 52);
    readonly Avatar avIco = new(AvatarSide);
    readonly PatternP pattern = new(AvatarSide + Space.M);
    readonly AllyButton allyBtn;
    readonly Node avGo;
    readonly Node crest;
    readonly Node topButtons;

    readonly Node btnInfo, btnDetail, btnBase, btnMove, btnRepair, btnSendMine, btnSpy, btnRocket;
    readonly Node btnBattleTogether, btnGoBack, btnReinforcement, btnEnter, btnCollect, btnBattle;

    public MapInfo() : base(800, 411)
    {
        // The box is larger than the avatar by Space.S, which leaves a rim around it.
        avGo = new Box(Theme.Text, Skin.WellRadius - 2).Sized(AvatarSide + Space.S).Holding(avIco);
        // The crest shares its corner with avGo, so an opening may show only one of them: the
        // crest for a held base, the avatar for a city or a gatherer.
        crest = Ui.Tappable(pattern, Ally).Named(nameof(crest)).Tipped(Words.Alliance);
        picture.Add(
            avGo.Pinned(Anchor.TopLeft, Space.S, -Space.S),
            crest.Pinned(Anchor.TopLeft, Space.S, -Space.S),
            allyBtn = new AllyButton(Ally).Pinned(Anchor.Bottom, y: Space.M));

        // The main action of each kind of cell comes last.
        topButtons = Ui.EvenRow(
            btnInfo = Order(Words.Info, Symbol.Information, Info, Tone.Neutral),
            btnMove = Order(Words.Move, Symbol.CursorMove, Move, Tone.Neutral),
            btnRepair = Order(Words.Repair, Symbol.Wrench, Repair, Tone.Amber),
            btnSendMine = Order(Words.Send, Symbol.TruckDelivery, SendMine, Tone.Neutral),
            btnSpy = Order(Words.Scout, Symbol.Binoculars, Spy, Tone.Neutral),
            btnRocket = Order(Words.Missile, Symbol.RocketLaunch, Rocket, Tone.Neutral),
            btnBattleTogether =
                Order(Words.Rally, Symbol.FlagVariant, () => SetUpMarch(GroupStatus.rallycagrisi), Tone.Amber),
            btnBattle = Order(Words.Attack, Symbol.SwordCross, () => SetUpMarch(GroupStatus.saldir), Tone.Danger),
            btnReinforcement = Order(Words.Reinforce, Symbol.ShieldPlus, Reinforcement),
            btnEnter = Order(Words.Enter, Symbol.HomeCity, Enter),
            btnCollect = Order(Words.Gather, Symbol.Pickaxe, () => SetUpMarch(GroupStatus.madengit)),
            btnGoBack = Order(Words.Recall, Symbol.ArrowULeftTopBold, GoBack, Tone.Amber),
            btnDetail = Order(Words.Details, Symbol.FormatListBulleted, AllyResourceDetail),
            btnBase = Order(Words.WarBase, Symbol.ChessRook, () => GoToBase(wonder.coord)));
        // All three body parts grow, so Open hides middle when figure or wonder is shown;
        // otherwise they would share the height.
        Arrange(offersBookmark: true, Ui.Column(middle, figure.Growing(), wonder.Growing()), slGo, topButtons);
    }
}
