/*
 * Builds the founding window once: the preview of base and emblem on the left, and two panels in
 * one place on the right. The constructor ties fields, sliders and buttons to the methods of the
 * other half of the class, which change the preview and store the chosen indexes. Signs and
 * patterns are EmblemChoice tiles, drawn from two pools each time the emblem panel opens.
 */
namespace Tarvold.Client;

// The base in the emblem's colours on the left; on the right the founding form or, in its place, the emblem's parts.
public sealed partial class MakeAlly
{
    const double WindowWidth = 1900;
    const double PictureWidth = 700;
    const double EmblemHeight = 250;
    const double LogoSide = 150;
    const double BannerSide = 230;
    const double SignSide = 104;
    const double PatternWidth = 80;
    const double SwatchSide = 56;
    const double DiceSide = 104;
    const double RollSeconds = 0.7;
    const double RollHop = 40;
    const int SignColumns = 8;

    /// <summary>The colour of a placeholder that asks for nothing more.</summary>
    public static readonly Color blue = Theme.CaptionText;

    public readonly InputField txtAllyName = Ui.Field(Words.NewAllianceName).Named(nameof(txtAllyName));
    public readonly InputField txtAllyTag = Ui.Field(Words.AllianceTag).Named(nameof(txtAllyTag));
    public readonly PatternP pattern = new(EmblemHeight);

    /// <summary>The sign over the alliance's base, in the colour of the sign.</summary>
    public readonly Image logoBuild = Ui.Picture(null, LogoSide).Pinned(new(0.5, 0.66), Anchor.Center);

    /// <summary>The base and its banners, in the colour of the pattern.</summary>
    public readonly Image[] buildColors;

    public readonly Label txtLang = Ui.Strong().Colored(Theme.Text);
    public readonly Selector selector;
    public readonly ItemObj btnItem;
    public readonly Label txtItemCount = Ui.Strong();
    public readonly Node make;
    public readonly Node territory;
    public readonly FaceButton btnBrowse;
    public readonly FaceButton btnCreate;
    public readonly FaceButton btnAccept;
    public readonly FaceButton btnRandom;
    public readonly Node territoryList = Ui.Grid(SignColumns);
    public readonly Node patternList = Ui.Row(Space.S);
    /// <summary>
    /// The slider's range follows the table of colours: 12 colours would give 0 to 11. ColorIndex
    /// turns its value into an index, so the range must not go past the table.
    /// </summary>
    public readonly Slider slColorPattern = ColorSlider(EmblemArt.PatternColors.Count);
    public readonly Slider slColorTerritory = ColorSlider(EmblemArt.LogoColors.Count);

    /// <summary>
    /// There is one marker for the signs and one for the patterns. Mark moves it into the chosen
    /// tile, where it stretches over the whole tile.
    /// </summary>
    public readonly Image TSelect = Marker();
    public readonly Image PSelect = Marker();

    readonly ObjectPooling<EmblemChoice> territoryPool = new(() => new EmblemChoice(SignSide, SignSide));
    /// <summary>
    /// The height follows the proportions of the emblem's plate. A plate of 100 by 150 would make a
    /// tile 80 wide and 120 high.
    /// </summary>
    readonly ObjectPooling<EmblemChoice> patternPool =
        new(() => new EmblemChoice(PatternWidth, PatternWidth * EmblemArt.Plate.Size.Y / EmblemArt.Plate.Size.X));

    readonly Image dice = Ui.Picture(FoundingArt.Dice, DiceSide);
    readonly ClipPlayer diceAnim;
    readonly Box patternSwatch = Swatch();
    readonly Box territorySwatch = Swatch();

    public MakeAlly()
    {
        (barType, minHeight) = (BarTypes.Items, 980);
        // The label is shared: btnItem holds it as its header, while MakePanel places it beside
        // the item.
        var itemName = Ui.Strong();
        btnItem = new ItemObj { txtHeader = itemName, ShowsCount = false };
        selector = new Selector(SelectorEvent, Words.OpenToEveryone, Words.ApplicationNeeded).Named(nameof(selector));
        (txtAllyName.Limit, txtAllyTag.Limit) = (NameLimit, TagLimit);
        // Submitting either field tries to found the alliance. While the other is still empty,
        // CreateAlly only colours its placeholder and sends nothing.
        txtAllyName.Submitted += _ => CreateAlly();
        txtAllyTag.Submitted += _ => CreateAlly();
        // PatternColorChange goes through buildColors, which is filled further down, so the
        // sliders must not be moved before that.
        slColorPattern.Changed += _ => PatternColorChange();
        slColorTerritory.Changed += _ => TerritoryColorChange();
        // The dice makes two full turns, ending upright at -720 degrees. Its offset follows half a
        // sine wave: 0 at the start, 40 halfway and 0 again at the end, so it comes to rest where
        // it began.
        diceAnim = dice.Attach(new ClipPlayer(new Clip(RollSeconds)
            .Track(share => dice.Rotation = -720 * share, Ease.Out)
            .Track(share => dice.Offset = new(0, RollHop * Math.Sin(Math.PI * share)))));

        btnBrowse = Ui.Button(Words.Emblem, OpenTeritory, Tone.Neutral).Named(nameof(btnBrowse));
        btnCreate = Ui.Button(Words.Create, () => CreateAlly(), Tone.Go).Named(nameof(btnCreate));
        btnAccept = Ui.Button(Words.Accept, Accept, Tone.Go).Named(nameof(btnAccept));
        // With isOpening false the markers move to the new picks, which works here because
        // OpenTeritory has filled the pools before this button shows.
        btnRandom = Ui.Button(Words.RandomEmblem, () => RandomSel(isOpening: false), Tone.Neutral)
            .Named(nameof(btnRandom));

        var hall = new Showcase(MapArt.Base.Thumb);
        // The first picture is the showcase's own subject, so only the two wings and the sign are
        // added below. PatternColorChange colours all three of these, while the sign over the base
        // takes its tint from TerritoryColorChange.
        buildColors =
        [
            hall.Subject,
            Ui.Picture(MapArt.BaseWing, BannerSide).Pinned(new(0.18, 0.5), Anchor.Center),
            Ui.Picture(MapArt.BaseWing, BannerSide).Pinned(new(0.82, 0.5), Anchor.Center),
        ];
        hall.Add(buildColors[1], buildColors[2], logoBuild);

        make = MakePanel(itemName);
        territory = EmblemPanel();
        // Both panels lie in the same place and ShowPanel shows one of them at a time. Close also
        // reads territory.Visible to decide whether to go back to the form or leave the window.
        SetContent(Words.FoundAlliance, Ui.Split(
            Ui.Column(hall.Growing(), Ui.CenteredRow(0, pattern)).Wide(PictureWidth),
            Ui.Overlay(make, territory).Growing()), WindowWidth);
    }

    Node MakePanel(Label itemName) => Ui.Column(Space.M,
        Ui.Caption(Words.NewAllianceName), txtAllyName,
        Ui.Caption(Words.AllianceTag), txtAllyTag,
        Ui.Caption(Words.AllianceLanguage),
        AllyLanguage.Chooser(txtLang, BtnLanguage),
        selector,
        Ui.Card(Ui.Row(Space.L, btnItem, Ui.Column(Space.S,
            Ui.Caption(Words.FoundingNeeds), itemName, txtItemCount).Growing())),
        Ui.Spacer(),
        Ui.EvenRow(btnBrowse, btnCreate));

    /// <summary>
    /// The lists start empty and the panel hidden. OpenTeritory fills them, and RandomSel plays the
    /// dice placed here.
    /// </summary>
    Node EmblemPanel() => Ui.Column(Space.M,
        Ui.Caption(Words.EmblemSign), territoryList,
        Ui.Row(territorySwatch, slColorTerritory.Growing()),
        Ui.Caption(Words.EmblemPattern), patternList,
        Ui.Row(patternSwatch, slColorPattern.Growing()),
        Ui.Spacer(),
        Ui.Row(dice, Ui.EvenRow(btnRandom, btnAccept).Growing())).Hidden();

    /// <summary>A slider whose value is the index in a table of colours.</summary>
    static Slider ColorSlider(int colors) => Ui.Slider().With(slider => (slider.Min, slider.Max) = (0, colors - 1));

    /// <summary>
    /// White holds only until the matching colour slider first reports a change.
    /// </summary>
    static Box Swatch() => new Box(Color.White, Skin.WellRadius / 2).Sized(SwatchSide);

    static Image Marker() => new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched();

    /// <summary>One pattern or sign to choose, which remembers its place in the emblem's table.</summary>
    sealed class EmblemChoice : MvButton
    {
        readonly Image ico = new Image { Fit = ImageFit.Contain, Name = "ico" }.Stretched(Space.S);
        /// <summary>
        /// Null until Set is called, and a click before that does nothing.
        /// </summary>
        Action<int>? choose;

        /// <summary>
        /// The click handler is attached once and calls whatever choose holds at that moment. Set
        /// can then give a pooled tile a new action without stacking up handlers that would each
        /// fire.
        /// </summary>
        public EmblemChoice(double width, double height) : base()
        {
            (Layout, Sink) = (new OverlayLayout(), 2);
            this.Sized(width, height).Holding(new Image(Skin.Card).Stretched(), ico);
            Clicked += () => choose?.Invoke(Index);
        }

        /// <summary>
        /// The place in the table of logos or patterns, passed to the action on a click. Set
        /// changes it together with the picture, so the two stay in step.
        /// </summary>
        public int Index { get; private set; }

        public void Set(Sprite picture, int index, Action<int> onChoose) =>
            (ico.Sprite, Index, choose) = (picture, index, onChoose);
    }
}
