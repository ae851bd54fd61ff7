namespace Tarvold.Client;

/// <summary>
/// What the next level of a research brings and takes: its picture and level, the bonus bar, the costs, what is
/// still needed, and the buttons that start it. The institute's page and the quality page show it alike.
/// </summary>
public sealed class ResearchOffer : Node
{
    public const double PictureWidth = 560;

    const double PictureSide = 300;
    const int MostCosts = 4;

    public readonly Image imgBonus = Ui.Picture(null, PictureSide);
    public readonly LevelPlate levels = new();
    public readonly ProgressBar slBonus = new(Tone.Go, height: 44);
    public readonly Label txtBonusInfo = Ui.Paragraph().Growing();
    public readonly UpgradeProperty property = new();
    public readonly NeedItem[] txtRes = NeedItem.Many(MostCosts);
    public readonly RequirementP requirement = new();
    public readonly MvButton btnInfo;
    public readonly FaceButton[] btnGo;
    public readonly Label txtDia;
    public readonly Label txtTime;
    public readonly Node resourceNeed;
    public readonly Node topLevel;
    public readonly Node buttons;

    public ResearchOffer(Action<bool> start, Action info)
    {
        btnInfo = Ui.IconButton(Symbol.InformationVariant, info).Named(nameof(btnInfo));
        btnGo =
        [
            Ui.DiamondButton(Words.FinishNow, out txtDia, () => start(true)),
            Ui.TimedButton(Words.Research, out txtTime, () => start(false)),
        ];
        Layout = new RowLayout(Space.L) { Align = Align.Stretch };
        Add(
            Ui.Column(Space.M,
                Ui.Well(Ui.Spotlit(imgBonus)).Growing().Holding(levels),
                slBonus).Wide(PictureWidth),
            Ui.Column(Space.L,
                Ui.Row(txtBonusInfo, btnInfo),
                property,
                resourceNeed = Ui.Column(Space.S, Ui.Caption(Words.Cost), Ui.EvenRow(txtRes)),
                topLevel = Ui.Well(Ui.CenteredColumn(Space.L,
                    Ui.Emblem(Symbol.Trophy, Tone.Diamond), Ui.Message(Words.HighestLevelReached))).Growing(),
                requirement,
                Ui.Spacer(),
                buttons = Ui.EvenRow(btnGo)).Growing());
    }

    /// <summary>Writes what a research or product does, where the texts say it.</summary>
    public void Describe(int id)
    {
        var key = Words.Description(id);
        txtBonusInfo.Text = Lang.Has(key) ? Lang.Get(key) : "";
    }

    /// <summary>The research that is shown.</summary>
    public Protocols.ResearchData shown { get; private set; } = new();

    bool HasNextLevel => shown.m >= shown.e + 1;

    /// <param name="d">The research at its present level.</param>
    /// <param name="name">The key of its name, which also names the bar's icon.</param>
    /// <param name="picture">Its picture.</param>
    /// <param name="hidesFreeCosts">Hides every cost of nothing, not only one of money.</param>
    public void Set(Protocols.ResearchData d, string name, Sprite? picture, bool hidesFreeCosts)
    {
        shown = d;
        (imgBonus.Sprite, imgBonus.Visible) = (picture, picture is not null);
        levels.Set(d.e, HasNextLevel);
        slBonus.Set(d.e, d.m);
        slBonus.Label.Text = $"{d.e}/{d.m}";

        property.Set(d.c, d.n, d.x, name, d.g);
        if (!HasNextLevel)
            property.HideNext();

        NeedItem.UpdateNeedColor(d.p, txtRes);
        if (hidesFreeCosts)
        {
            foreach (var (k, cost) in txtRes.Index())
                cost.Visible &= d.p.ElementAtOrDefault(k) != 0;
        }
        (resourceNeed.Visible, topLevel.Visible) = (HasNextLevel, !HasNextLevel);

        requirement.Set(d.q, d.l);
        txtDia.Text = Utils.NumberToString(d.s);
        txtTime.Text = Utils.CalculateFromSeconds(d.i, withStr: false);
        buttons.Visible = HasNextLevel && !requirement.Visible;
        foreach (var button in btnGo)
            button.ShowAnim(true);
    }
}
