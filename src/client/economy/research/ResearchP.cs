namespace Tarvold.Client;

/// <summary>
/// One research in a list, of the institute, of the quality of products or of the alliance: its picture, its level of
/// the highest, a tick once complete and an arrow while it can rise. A tap opens its page.
/// </summary>
public sealed class ResearchP : Node
{
    public const double LineWidth = 540;

    const double TileSide = 128;
    const double MarkSide = 56;
    const int None = -1;

    /// <summary>The ground of a complete research, and of one that still rises.</summary>
    public static readonly Color end = Theme.Gain.WithAlpha(0.55);

    public static readonly Color notEnd = Color.White;

    public readonly ItemObj item = new(TileSide) { ShowsCount = false };
    public readonly Label txtName = Ui.Strong().Wrapping(2);
    public readonly ProgressBar slider = new(Tone.Go, height: 40);
    public readonly Image green = Ui.Disc(Symbol.CheckBold, Tone.Go, MarkSide);
    public readonly Image upgradable = Ui.Disc(Symbol.ArrowUpBold, Tone.Diamond, MarkSide);

    /// <summary>The glow along the bar of a research that can rise now.</summary>
    public readonly Image fillEnd = new Image(Skin.Glow) { Tint = Theme.Gain }.Sized(70);

    public readonly Image back = new Image(Skin.Card).Stretched();

    public BonusType type;

    /// <summary>A line of the alliance's list, whose page is the alliance's.</summary>
    public bool isAlly;

    /// <summary>The product of a line of quality research; -1 on the other lines.</summary>
    public int typeForFab = None;

    public ResearchP()
    {
        this.Sized(LineWidth, TileSide + 2 * Space.M);
        var content = Ui.Row(Space.M, item, Ui.Column(Space.S,
            Ui.Row(Space.S, txtName.Growing(), Ui.Overlay(green, upgradable)).Growing(),
            Ui.Overlay(slider, fillEnd.Pinned(Anchor.Right))).Growing());
        Add(Ui.Tappable(Ui.Overlay(back, content.Padded(Space.M)), Select).Stretched().Named(nameof(ResearchP)));
    }

    /// <summary>The text on the bar, as in "3/10".</summary>
    public Label txtSlider => slider.Label;

    /// <summary>Fills the line. A complete one is tinted; one that can rise or is complete has a green bar.</summary>
    /// <param name="id">The research, or the product of a quality research.</param>
    /// <param name="mayRise">Whether it can rise now; null where a list does not say.</param>
    public void Set(int id, int level, int most, bool? mayRise)
    {
        var complete = level == most;
        item.Set(new NullPro.ob { o = id });
        txtName.Text = Lang.Get(Words.Name(id));
        slider.Set(level, most);
        txtSlider.Text = $"{level}/{most}";
        green.Visible = complete;
        upgradable.Visible = fillEnd.Visible = mayRise == true;
        back.Tint = complete ? end : notEnd;
        slider.Tone = complete || mayRise == true ? Tone.Go : Tone.Amber;
    }

    /// <summary>Opens the research's page: the alliance's, or the institute's.</summary>
    public void SelectMe()
    {
        if (isAlly)
            Request.AllResearchDetail(type);
        else
            Request.ResearchDetail(type);
    }

    /// <summary>Opens the page of a quality research.</summary>
    public void SelectForFabric() => Request.IndustryResearchDetail(typeForFab);

    void Select()
    {
        if (typeForFab != None)
            SelectForFabric();
        else
            SelectMe();
    }
}
