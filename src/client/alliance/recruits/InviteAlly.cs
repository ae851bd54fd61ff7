using Protocols;
using static I.C;

namespace Tarvold.Client;

/// <summary>Finds players by name, and invites the chosen one to the alliance or withdraws the invitation.</summary>
public sealed class InviteAlly : PlayerListPopup<InvLine>
{
    const double EmptyPicture = 380;
    const double EmptyFieldWidth = 820;

    public readonly PlayerDetails details;
    public readonly Node hasInv;
    public readonly Node notInv;
    public readonly MvButton btnReject;
    public readonly InputField inpSearch = Ui.Field(Words.PlayerName).Named(nameof(inpSearch)).Growing();
    public readonly InputField inpSearch2 = Ui.Field(Words.PlayerName).Named(nameof(inpSearch2)).Growing();

    /// <summary>Shakes the empty panel's picture when nobody was found.</summary>
    public readonly ClipPlayer anim;

    public InviteAlly()
    {
        btnReject = Ui.Button(Words.Withdraw, Reject, Tone.Danger).Named(nameof(btnReject));
        details = new PlayerDetails(Ui.EvenRow(btnReject, Ui.Button(Words.Invite, Invite, Tone.Go).Named("btnInvite")));
        hasInv = Ui.Split(
            Ui.Column(SearchRow(inpSearch), Ui.Scroll(parent).Growing()).Growing(),
            details.Wide(DetailsWidth)).Growing();
        var herald = new Showcase(RecruitArt.Herald).Sized(EmptyPicture * 1.6, EmptyPicture);
        anim = herald.Attach(new ClipPlayer(new Clip(0.6).Track(share =>
            herald.Rotation = 3 * Math.Sin(share * 5 * Math.PI) * (1 - share))));
        notInv = Ui.CenteredColumn(Space.L,
            herald, Ui.Message(Words.NoPlayerFound).Colored(Theme.CaptionText),
            SearchRow(inpSearch2).Wide(EmptyFieldWidth)).Growing();
        SetContent(Heading(RecruitArt.Herald, Words.InvitePlayers), hasInv, notInv);
    }

    /// <summary>The chosen player.</summary>
    public InvLine? selected => Chosen;

    protected override PlayerDetails Details => details;

    public override void Open(popupData data)
    {
        var msg = data.Param<_AllInvite>();
        var uids = msg.u ?? [];
        var count = new[] { msg.n.Length, uids.Length, msg.r.Length, msg.l.Length, msg.p.Length, msg.d.Length }.Min();
        SetActive(Fill(count, (line, i) => line.Set(
            Lang.CodeToStr(msg.n[i]), msg.p[i], uids[i], msg.r[i], msg.l[i], ConvertBoolean(msg.d[i]))) > 0);
        if (msg.u is null)
            anim.Play();
    }

    /// <summary>
    /// Sends the query of the panel on show, unless it is empty. The query stays, in the field of either panel, so
    /// that the answer is shown beside what was asked.
    /// </summary>
    public void Search()
    {
        var query = (hasInv.Visible ? inpSearch : inpSearch2).Text;
        if (query.Length > 0)
            Request.GetInviteAlly(query);
        (inpSearch.Text, inpSearch2.Text) = (query, query);
    }

    /// <summary>A closed popup forgets its query; the next opening lists everyone.</summary>
    protected override void OnDisable() => (inpSearch.Text, inpSearch2.Text) = ("", "");

    public void Select(InvLine line) => Choose(line);

    /// <summary>The line's mark changes with the list that the server sends after.</summary>
    public void Invite()
    {
        if (Chosen is { } line)
            Request.AllSendInvite(line.uid);
    }

    public void Reject()
    {
        if (Chosen is { } line)
            Request.AllCancelInvite(line.uid);
    }

    /// <summary>Shows the list or the empty panel with its own field.</summary>
    public void SetActive(bool has) => (hasInv.Visible, notInv.Visible) = (has, !has);

    protected override void Choose(InvLine line)
    {
        base.Choose(line);
        btnReject.Visible = line.IsInvited;
    }

    Node SearchRow(InputField field) => Ui.Row(field, Ui.Button(Words.Search, Search, Tone.Neutral));
}
