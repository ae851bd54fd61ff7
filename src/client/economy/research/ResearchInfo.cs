using System.Globalization;
using Protocols;

namespace Tarvold.Client;

/// <summary>
/// What a research brings at every level, with the present level marked: of the institute, of the quality of a
/// product, or of the alliance.
/// </summary>
public sealed class ResearchInfo : Window
{
    const double PictureSide = 260;
    const double MarkSide = 72;

    public readonly Label txtLevel = Ui.Heading().Growing();
    public readonly Label txtInfo = Ui.Paragraph().Growing();
    public readonly ProgressBar slider = new(Tone.Go, height: 44);
    public readonly UpgradeProperty property = new();
    public readonly Image imgBonus = Ui.Picture(null, PictureSide);
    public readonly LevelTable table = new LevelTable().Growing();
    public readonly Image isFull = Ui.Disc(Symbol.Trophy, Tone.Diamond, MarkSide);
    public readonly Image upIco = Ui.Disc(Symbol.ArrowUpBold, Tone.Go, MarkSide);

    /// <summary>The explanation, folded in and out by the information button.</summary>
    public readonly Image list;

    public ResearchInfo()
    {
        minHeight = Tallest;
        list = Ui.Well(txtInfo);
        var marks = Ui.Overlay(isFull, upIco).Pinned(Anchor.TopRight, -Space.M, -Space.M);
        SetContent(Words.BonusByLevel, Ui.Split(
            Ui.Column(Space.M, Ui.Well(Ui.Spotlit(imgBonus)).Growing().Holding(marks), slider)
                .Wide(ResearchOffer.PictureWidth),
            Ui.Column(Space.M,
                Ui.Row(txtLevel, Ui.IconButton(Symbol.InformationVariant, Info).Named("btnInfo")),
                property,
                list,
                table).Growing()));
    }

    /// <param name="fabric">It is the quality of a product.</param>
    public void Open(_ResearchInfo msg, bool fabric)
    {
        var u = msg.u;
        Show((int)u.t, u.e, u.m, (u.c, u.n, u.x, u.g), msg.t, msg.a);
        txtLevel.Text = fabric ? $"{Lang.Get(Words.Quality)} {u.e}" : LevelPlate.Text(u.e);
    }

    public void Open(_AllResearchInfo msg)
    {
        Show((int)msg.b, msg.e, msg.m, (msg.c, msg.n, msg.x, msg.g), msg.t, msg.a);
    }

    /// <summary>Folds the explanation in or out.</summary>
    public void Info() => list.Visible = !list.Visible;

    void Show(int id, int level, int most, (double c, double n, double x, string g) bonus, string title, float[] values)
    {
        HeaderCode = Words.Name(id);
        RefreshTitle();
        slider.Set(level, most);
        slider.Label.Text = $"{level}/{most}";
        txtLevel.Text = LevelPlate.Text(level);
        property.Set(bonus.c, bonus.n, bonus.x, Words.Name(id), bonus.g);
        imgBonus.Sprite = SpriteManager.Item(id);
        imgBonus.Visible = imgBonus.Sprite is not null;

        var key = Words.Description(id);
        txtInfo.Text = Lang.Has(key) ? Lang.Get(key) : Lang.Get(Words.Name(id));
        list.Visible = false;
        isFull.Visible = most != 0 && most == level;
        upIco.Visible = !isFull.Visible;
        if (isFull.Visible)
            property.HideNext();
        SetLines(title.Length > 0 ? Lang.Get2(title) : Lang.Get(Words.BonusByLevel), values, level);
        CalcWinsize();
    }

    /// <summary>A row for each level from 0, with its value; the row of the present level is marked.</summary>
    public void SetLines(string title, float[] col1, int lev) => table.Set(
        [title],
        col1.Select(value => new[] { value.ToString(CultureInfo.InvariantCulture) }),
        present: lev,
        firstLevel: 0);
}
