/*
 * Lays out the search panel: a row of tappable kinds beside the level picker, the hint and the
 * search button. Each card calls SelectResource, the picker reports to UpdateLevel, and the button
 * runs Search. The panel starts hidden and closes itself when the map closes or is reset.
 */
namespace Tarvold.Client;

// The panel that slides up from the foot of the map: the kinds of target, then the level and the search.
public sealed partial class SearchRebelPanel
{
    const double PanelWidth = 1900;
    const double TabWidth = 210;
    const double PictureSide = 178;
    const double SlideSeconds = 0.25;

    public readonly MvButton btnSearch;

    /// <summary>
    /// SelectResource compares positions in this list with the chosen kind, so the cards have to be
    /// created in the order of their kind numbers.
    /// </summary>
    readonly List<Node> selecteds = [];
    readonly AmountPicker slLevel;
    readonly Label txtLevel = Ui.Heading().Colored(Theme.Gold);
    readonly Label txtInfo = Ui.Heading();
    readonly Label txtWarn = Ui.Small().Wrapping(maxLines: 2);

    public SearchRebelPanel()
    {
        slLevel = new AmountPicker(UpdateLevel);
        slLevel.input.Visible = slLevel.btnMax.Visible = false;
        btnSearch = Ui.Button(Words.Search, Search).Wide(330).GuidePoint(GuideMark.Search);
        var btnClose = Ui.RoundButton(Symbol.Close, Close, Tone.Danger, side: 84).Named(Words.Close);

        Layout = new OverlayLayout();
        // The share runs from 0 to 1 and moves the offset from minus the height to 0: with a
        // height of 400, a share of 0.25 gives -300.
        this.Hidden().Wide(PanelWidth).Pinned(Anchor.Bottom, y: Space.L)
            .Entering(SlideSeconds, (_, share) => Offset = new(0, (share - 1) * Height), Ease.Out)
            .Add(Ui.Panel(Ui.Split(Kinds(), Details().Growing())).Raised(),
                btnClose.Pinned(Anchor.TopRight, Anchor.Center, -Space.S, -Space.S));
        Map.Closed += Close;
        Map.Reset += Close;
    }

    /// <summary>
    /// The width is that of four tabs and the three gaps between them, and has to change with the
    /// number of kinds.
    /// </summary>
    Node Kinds() => Ui.EvenRow(
        Kind((int)Resource.iron, Words.Iron), Kind((int)Resource.gold, Words.Gold), Kind((int)Resource.oil, Words.Oil),
        Kind(Utils.SearchRebels, Words.Droids)).Wide(4 * TabWidth + 3 * Space.M);

    MvButton Kind(int kind, string key)
    {
        var subject = kind == Utils.SearchRebels ? UnitArt.Droid : MapArt.Field(kind).Thumb;
        var rim = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched();
        selecteds.Add(rim);
        var card = Ui.Card(Ui.Picture(subject, PictureSide).Aligned(Align.Center), Ui.Strong(key).Centered());
        return Ui.Tappable(card, () => SelectResource(kind)).Holding(rim);
    }

    // The button stands on the left, clear of the tutorial's commander, who stands in the lower right corner.
    Node Details() => Ui.Well(
        Ui.Row(txtInfo.Growing(), txtLevel),
        slLevel,
        Ui.Row(btnSearch, txtWarn.Growing()));
}
