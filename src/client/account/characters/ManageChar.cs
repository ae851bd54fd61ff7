using _AccountList = QuorinUProtocols._AccountList;

namespace Tarvold.Client;

/// <summary>The account's characters, one on each server, in a group of favourites and a group of the others.</summary>
public sealed class ManageChar : Window
{
    /// <summary>A folded group shows only its header.</summary>
    public const double FoldedHeight = 82;

    /// <summary>What a group's block needs beside its lines: the header and the gap below it.</summary>
    const double GroupChrome = 114;

    public readonly Node specialP = Ui.Column(Space.S), normalP = Ui.Column(Space.S);
    public readonly Node specialH, normalH, group;
    public readonly Image arrowS = Arrow(), arrowN = Arrow();
    public readonly Label txtSpecialCount = Ui.Strong(), txtNormalCount = Ui.Strong();

    readonly ObjectPooling<ManageCharP> pool = new(() => new ManageCharP());

    public ManageChar()
    {
        specialH = Group(Words.FavouriteCharacters, Symbol.Star, txtSpecialCount, arrowS, specialP, () => Collapse(false))
            .Named(nameof(specialH));
        normalH = Group(Words.NormalCharacters, Symbol.AccountMultiple, txtNormalCount, arrowN, normalP,
            () => Collapse(true)).Named(nameof(normalH));
        group = Ui.Column(Space.L, specialH, normalH);
        SetContent(Words.CharacterManagement, Ui.Column(Space.L,
            Ui.Scroll(group).Growing(),
            Ui.Button(Words.CreateCharacter, NewChar, Tone.Go).Named("btnNewChar")), 1500);
        minHeight = Tallest;
    }

    /// <summary>The expanded heights of the two groups, measured at the latest filling.</summary>
    public double specialCalc { get; private set; } = FoldedHeight;

    public double normalCalc { get; private set; } = FoldedHeight;

    public void Open(_AccountList msg)
    {
        pool.RemoveAll();
        var (special, normal) = (0, 0);
        var count = new[] { msg.s.Length, msg.f.Length, msg.y.Length, msg.n.Length, msg.r.Length, msg.u.Length }.Min();
        for (var i = 0; i < count; i++)
        {
            var isFav = msg.f[i] == Boolean.True;
            _ = isFav ? special++ : normal++;
            pool.GetFromPool(isFav ? specialP : normalP).Fill(msg.s[i], isFav, msg.s[i] == msg.c, msg.n[i], msg.y[i],
                msg.r[i], msg.u[i]);
        }
        txtSpecialCount.Text = Utils.NumberToString(special);
        txtNormalCount.Text = Utils.NumberToString(normal);
        foreach (var (content, arrow) in new[] { (specialP, arrowS), (normalP, arrowN) })
            (content.Visible, arrow.Rotation) = (true, 0);
        normalCalc = normalP.Measure().Y + GroupChrome;
        specialCalc = specialP.Measure().Y + GroupChrome;
        (normalH.Height, specialH.Height) = (normalCalc, specialCalc);
    }

    /// <summary>Folds a group to its header, or unfolds it to the height measured at the filling.</summary>
    /// <param name="isNormal">The group of the other characters; else the favourites.</param>
    public void Collapse(bool isNormal)
    {
        var (content, block, arrow, height) = isNormal
            ? (normalP, normalH, arrowN, normalCalc)
            : (specialP, specialH, arrowS, specialCalc);
        content.Visible = !content.Visible;
        (block.Height, arrow.Rotation) = content.Visible ? (height, 0) : (FoldedHeight, 180);
    }

    public static void NewChar()
    {
        if (RequestChat.ServerList(1))
            Window.GetWin<CreateChar>().ShowingFirstPage();
    }

    static Node Group(string key, Symbol symbol, Label count, Image arrow, Node content, Action fold)
    {
        var header = Ui.Tappable(Ui.Card(Ui.Row(Ui.Icon(symbol, 52, Theme.Gold), Ui.Strong(key).Growing(), count, arrow))
            .Stretched(), fold).Tall(FoldedHeight).Named("btnFold");
        return Ui.Column(GroupChrome - FoldedHeight, header, content).With(block => block.Mask = new Mask(0));
    }

    static Image Arrow() => Ui.Icon(Symbol.ChevronUp, 56, Theme.Sky);
}
