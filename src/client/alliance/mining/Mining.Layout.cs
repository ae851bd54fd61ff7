/*
 * Builds the mining window's frame in the constructor: the rig and its figures on the left, the
 * slots, stock, time and collecting on the right. Clicks on the slots and stock pass their index
 * to RemoveCard and SelectCard, and the other buttons call Mine, AutoPlace and Collect. The nodes
 * are kept in fields so that the rest of the class can fill and switch them without building them
 * again.
 */
namespace Tarvold.Client;

// The rig and the win's figures on the left; on the right the slots, the cards to place, the time and the collecting.
public sealed partial class Mining
{
    /// <summary>
    /// The length shared by stock, txtCounts and stockButtons, where the same index means the same
    /// tile.
    /// </summary>
    const int StockTiles = 3;
    const int Slots = 4;
    const double LeftWidth = 620;
    const double LampSide = 110;
    const double StockSide = 150;

    public readonly Timer timer;
    public readonly MvButton btnMine;
    public readonly MineCard[] cards;

    /// <summary>The cards of the stock, one tile for each kind.</summary>
    public readonly ItemObj[] stock =
        [.. Enumerable.Range(0, StockTiles).Select(_ => new ItemObj(StockSide) { ShowsCount = false })];

    /// <summary>The lamps that show the state of the run.</summary>
    public readonly Image[] lightColor = [Ui.Picture(AllianceArt.MiningLight, LampSide)];

    public readonly Node place;
    public readonly Node collect;
    public readonly Node estimateGo;
    public readonly Node winGo;
    public readonly Node winTimeGo;
    public readonly Label txtEstimatedWin = Ui.Heading().Colored(Theme.Gold);
    public readonly Label txtMineTime = Ui.Heading();
    public readonly Label txtWin = Ui.Heading().Colored(Theme.Gold);
    public readonly Label txtTime = Ui.Heading().Colored(Theme.Orange);

    readonly Image glow = new Image(Skin.Glow) { Tint = green.WithAlpha(0.6) };
    readonly Label[] txtCounts = [.. Enumerable.Range(0, StockTiles).Select(_ => Ui.Strong().Centered())];
    readonly MvButton[] stockButtons;
    readonly ProgressBar runBar = new(Tone.Amber, 36);
    readonly Showcase showcase = new(AllianceShareArt.MiningRig);

    public Mining()
    {
        minHeight = Tallest;
        // Each lambda has its own index, so a slot reports its own place to RemoveCard. The four
        // slots pass 0 to 3.
        cards = [.. Enumerable.Range(0, Slots).Select(index => new MineCard(index, RemoveCard))];
        // Wraps the tiles and counts that the field initialisers have already made, so a change to
        // stock[1] or txtCounts[1] shows in the second button.
        stockButtons = [.. Enumerable.Range(0, StockTiles).Select(index =>
            Ui.Tappable(Ui.CenteredColumn(Space.S, stock[index], txtCounts[index]), () => SelectCard(index))
                .Named($"card{index}"))];
        var timeRow = Ui.Card(Ui.Caption(Words.TimeLeft),
            Ui.Row(Space.S, Ui.Icon(Symbol.ClockOutline, 48, Theme.Orange), txtTime), runBar);
        // The timer gets the label and the bar that already stand in the row, and the row serves
        // both as the node it is attached to and as its parent.
        timer = timeRow.Attach(new Timer { withStr = true, txtTime = txtTime, slider = runBar });
        timer.parent = timeRow;
        btnMine = Ui.Button(Words.StartMining, Mine, Tone.Go).Named("btnMine");
        // The three facts have to exist before SetContent, which places them under the rig. Only
        // the two about winnings carry the diamond picture; the mining time gets a pickaxe.
        estimateGo = Fact(Words.EstimatedWin, txtEstimatedWin, diamonds: true);
        winTimeGo = Fact(Words.MiningTime, txtMineTime, diamonds: false);
        winGo = Fact(Words.MiningWin, txtWin, diamonds: true);
        collect = Ui.Column(
            Ui.Message(Words.MiningComplete).Colored(Theme.Gain).Centered(),
            Ui.Row(Ui.Spacer(), Ui.Button(Words.Collect, Collect, Tone.Go).Named("btnCollect")));
        place = Ui.Column(
            Ui.Caption(Words.YourCards),
            Ui.CenteredRow(Space.L, stockButtons),
            Ui.Message(Words.PlaceCards).Colored(Theme.CaptionText).Centered(),
            Ui.EvenRow(Ui.Button(Words.AutoPlace, AutoPlace, Tone.Neutral).Named("btnAuto"), btnMine));

        // The spacer takes up the free height, which keeps the collecting part at the bottom of
        // the column, apart from the time.
        SetContent(Words.Mining, Ui.Split(
            Ui.Column(Rig().Growing(), estimateGo, winTimeGo, winGo).Wide(LeftWidth),
            Ui.Column(Ui.Well(Ui.CenteredRow(Space.L, cards)), place, timeRow, Ui.Spacer(), collect).Growing()));
    }

    /// <summary>The rig, with the lamp of its state at its foot.</summary>
    Node Rig()
    {
        // The glow is 110 * 1.8 = 198 wide, so it reaches 44 past the lamp on each side. This adds
        // to the one showcase field, so Rig is to be called once only.
        showcase.Add(new Node(glow.Sized(LampSide * 1.8).Pinned(Anchor.Center), lightColor[0].Pinned(Anchor.Center))
            .Sized(LampSide).Pinned(Anchor.TopRight, -Space.L, -Space.L));
        return showcase;
    }

    static Node Fact(string key, Label value, bool diamonds) => Ui.Card(Ui.Row(
        diamonds ? Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 64) : Ui.Icon(Symbol.Pickaxe, 56, Theme.Sky),
        Ui.Column(0, Ui.Caption(key), value).Growing()));
}
