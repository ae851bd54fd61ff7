using Protocols;
using static I.C;

namespace Tarvold.Client;

/// <summary>
/// Finds alliances by name. The chosen one's leader and public text show beside the list; a player in no alliance
/// applies there, withdraws, or joins an open one at once, and anyone may look at its page or write to its leader.
/// </summary>
public sealed class SearchAlly : Window
{
    const double DetailsWidth = 640;
    const double PictureHeight = 300;
    const double LeaderSide = 96;
    const double WindowWidth = 1780;
    const double EmptySide = 150;
    const double EmblemSide = 110;
    const double EmptyFieldWidth = 820;

    public readonly Node full;
    public readonly Node empty;
    public readonly InputField inpSearch = Ui.Field(Words.AllianceName).Named(nameof(inpSearch)).Growing();
    public readonly InputField inpEmpty = Ui.Field(Words.AllianceName).Named(nameof(inpEmpty)).Growing();
    public readonly MvButton btnShow;
    public readonly MvButton btnApply;
    public readonly MvButton btnCancel;
    public readonly MvButton btnMessage;
    public readonly Label txtApply = Ui.Small(Words.ApplyHint).Colored(Theme.CaptionText).Wrapping();
    public readonly Label txtAlly = Ui.Heading().Verbatim();
    public readonly AllianceDisc allyIco = new(EmblemSide);

    /// <summary>Shakes the empty panel's glass when an answer brings no list at all.</summary>
    public readonly ClipPlayer anim;

    /// <summary>The chosen alliance takes anyone at once.</summary>
    public bool selectedApply;

    /// <summary>The alliances found; only the lines in view are built.</summary>
    readonly InfiniteScroll<SearchLine> lines;

    readonly ChosenAlliance details;
    _AllSearch found = new();
    int foundCount;

    /// <summary>Whether the player has applied to each alliance found, as the list and later the details said.</summary>
    bool[] applied = [];

    /// <summary>What is shown of the chosen alliance.</summary>
    readonly Node chosen;

    public SearchAlly()
    {
        details = new(this, LeaderSide, Ui.Paragraph().Verbatim());
        btnShow = Ui.Button(Words.AlliancePage, Show, Tone.Neutral).Named(nameof(btnShow));
        btnApply = Ui.Button(Words.Apply, Apply, Tone.Go).Named(nameof(btnApply));
        btnCancel = Ui.Button(Words.Withdraw, Cancel, Tone.Danger).Named(nameof(btnCancel));
        btnMessage = Ui.IconButton(Symbol.Email, Message, Tone.Neutral).Named(nameof(btnMessage))
            .Tipped(Words.SendMessage);

        chosen = Ui.Column(
            Ui.Row(Space.L, allyIco, txtAlly.Growing()),
            Ui.Card(Ui.Row(details.avatar, Ui.Column(0, Ui.Caption(Words.Leader), txtLeader).Growing())),
            Ui.Well(Ui.Scroll(details.txtGeneral).Growing()).Growing()).Growing();
        var glass = Ui.Icon(Symbol.Magnify, EmptySide, Theme.Sky);
        anim = glass.Attach(new ClipPlayer(new Clip(0.6).Track(share =>
            glass.Rotation = 18 * Math.Sin(share * 5 * Math.PI) * (1 - share))));
        var lineHeight = new SearchLine().PreferredSize.Y;
        lines = new(() => new SearchLine(), _ => lineHeight, ShowLine)
        {
            TopPadding = 0,
            BottomPadding = 0,
            ItemSpacing = Space.S,
        };
        full = Ui.Column(
            SearchRow(inpSearch),
            txtApply,
            lines.View).Growing();
        empty = Ui.CenteredColumn(Space.L,
            Ui.Spacer(),
            glass,
            Ui.Message(Words.NoAllianceFound).Colored(Theme.CaptionText),
            SearchRow(inpEmpty).Wide(EmptyFieldWidth),
            Ui.Spacer()).Growing();

        minHeight = 1000;
        SetContent(Words.FindAlliance, Ui.Split(Details().Wide(DetailsWidth), Ui.Column(full, empty).Growing()),
            WindowWidth);
    }

    public int selectedAid => details.Aid;

    /// <summary>The leader whose details show; -1 until they have come.</summary>
    public long selectedUid => details.Uid;

    public Label txtLeader => details.txtLeader;

    /// <summary>The line of the chosen alliance, while it is in view.</summary>
    public SearchLine? last => lines.Lines.FirstOrDefault(line => line.Line.aid == selectedAid && selectedAid != -1).Line;

    public ScrollView View => lines.View;

    /// <summary>The lines that show an alliance now, in the order of the list.</summary>
    public IReadOnlyList<SearchLine> Lines => [.. lines.Lines.OrderBy(line => line.Item).Select(line => line.Line)];

    /// <summary>Opens on the whole list, as the empty query finds it.</summary>
    public void Open()
    {
        SetActive(hasList: false);
        inpSearch.Text = inpEmpty.Text = "";
        details.Unchoose();
        details.Forget();
        details.Clear();
        Search();
    }

    /// <summary>Sends the query of the panel on show, also an empty one, and clears both fields.</summary>
    public void Search()
    {
        var query = empty.Visible ? inpEmpty.Text : inpSearch.Text;
        foundCount = 0;
        lines.InitData(0);
        Request.AllSearch(query);
        inpSearch.Text = inpEmpty.Text = "";
        txtApply.Visible = !User.me.HasAlliance;
    }

    public void GetList(_AllSearch msg)
    {
        if (msg.a is null)
            anim.Play();
        if (msg.a is not { Length: > 0 } ids)
        {
            SetActive(hasList: false);
            return;
        }

        details.Unchoose();
        details.Clear();
        SetActive(hasList: true);
        found = msg;
        foundCount = new[] { msg.n.Length, msg.u.Length, msg.s.Length, msg.p.Length, ids.Length, msg.f.Length,
            msg.l.Length, msg.y.Length, msg.b.Length }.Min();
        applied = [.. msg.b.Take(foundCount).Select(ConvertBoolean)];
        lines.InitData(foundCount);
        if (foundCount > 0)
            Choose(0);
    }

    void ShowLine(int index, SearchLine line)
    {
        var msg = found;
        line.Set(msg.n[index], msg.p[index], $"{msg.u[index]}/{msg.s[index]}", msg.l[index], msg.f[index],
            ConvertBoolean(msg.y[index]), msg.a![index]);
        line.ShowApplied(applied[index]);
        line.Mark(line.aid == selectedAid);
        line.selectedAct = () => Choose(index);
    }

    /// <summary>Shows the details of the chosen alliance; those of any other that come late are dropped.</summary>
    public void GetDetails(_AllSearchDetails msg)
    {
        if (!details.Show(msg))
            return;
        var isApplied = ConvertBoolean(msg.b);
        SetButtons(isApplied);
        if (found.a is { } ids && Array.IndexOf(ids, msg.i, 0, foundCount) is var at and >= 0)
            applied[at] = isApplied;
        last?.ShowApplied(isApplied);
    }

    /// <summary>Applies, or joins an open alliance, which closes the window once the request has gone.</summary>
    public void Apply()
    {
        if (!Request.AllyFunc(allFuncs.apply, selectedAid) || !selectedApply)
            return;
        Close();
        NotFoundAlly.ctrlTut = false;
    }

    public void Cancel() => Request.AllyFunc(allFuncs.applywithdraw, selectedAid);

    /// <summary>The answer opens the alliance's page.</summary>
    public void Show() => details.ShowPage();

    /// <summary>Writes to the leader, once the details have named one.</summary>
    public void Message()
    {
        if (!Guide.IsOn)
            details.WriteToLeader();
    }

    public override void Close()
    {
        details.Forget();
        base.Close();
    }

    /// <summary>Shows the list's panel or the empty one.</summary>
    public void SetActive(bool hasList)
    {
        (full.Visible, empty.Visible) = (hasList, !hasList);
        if (!hasList)
            chosen.Visible = btnShow.Visible = btnApply.Visible = btnCancel.Visible = btnMessage.Visible = false;
    }

    /// <summary>A player in no alliance applies or withdraws; one in an alliance may only look at the page.</summary>
    public void SetButtons(bool isApplied)
    {
        var isFree = !User.me.HasAlliance;
        btnShow.Visible = !isFree;
        btnApply.Visible = isFree && !isApplied;
        btnCancel.Visible = isFree && isApplied;
        chosen.Visible = btnMessage.Visible = true;
    }

    void Choose(int index)
    {
        var aid = found.a![index];
        details.Choose(aid);
        selectedApply = ConvertBoolean(found.y[index]);
        foreach (var (line, _) in lines.Lines)
            line.Mark(line.aid == aid);
        txtAlly.Text = found.n[index];
        allyIco.Set(Utils.GetFlagInfo(found.f[index]));
        SetButtons(applied[index]);
    }

    Node Details() => Ui.Column(
        new Showcase(RecruitArt.Lookout).Tall(PictureHeight),
        chosen,
        Ui.Row(btnShow.Growing(), btnApply.Growing(), btnCancel.Growing(), btnMessage));

    Node SearchRow(InputField field) => Ui.Row(field, Ui.Button(Words.Search, Search, Tone.Neutral));
}
