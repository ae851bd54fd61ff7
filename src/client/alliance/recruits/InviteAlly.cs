using Protocols;
using static I.C;

namespace Tarvold.Client;

/// <summary>Finds players by name, and invites the chosen one to the alliance or withdraws the invitation.</summary>
public sealed class InviteAlly : Popup
{
    const double DetailsWidth = 560;
    const double PictureSide = 130;
    const double EmptyPicture = 380;
    const double EmptyFieldWidth = 820;

    public readonly Node parent = Ui.Column(Space.S);
    public readonly PlayerDetails details;
    public readonly Node hasInv;
    public readonly Node notInv;
    public readonly MvButton btnReject;
    public readonly InputField inpSearch = Ui.Field(Words.PlayerName).Named(nameof(inpSearch)).Growing();
    public readonly InputField inpSearch2 = Ui.Field(Words.PlayerName).Named(nameof(inpSearch2)).Growing();

    /// <summary>Shakes the empty panel's picture when nobody was found.</summary>
    public readonly ClipPlayer anim;

    /// <summary>The chosen player.</summary>
    public InvLine? selected;

    readonly ObjectPooling<InvLine> pool = new(() => new InvLine());

    public InviteAlly() : base(1760, 980)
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
            herald, Ui.Message(Words.NoPlayerFound).Colored(Theme.CaptionText), SearchRow(inpSearch2).Wide(EmptyFieldWidth)).Growing();
        SetContent(
            Ui.CenteredRow(Space.L, Ui.Picture(RecruitArt.Herald, PictureSide), Headline(Words.InvitePlayers)),
            hasInv, notInv);
    }

    public override void Open(popupData data)
    {
        var msg = data.Param<_AllInvite>();
        selected = null;
        pool.RemoveAll();
        if (msg.u is not { } uids)
        {
            SetActive(false);
            anim.Play();
            return;
        }

        var count = new[] { msg.n.Length, uids.Length, msg.r.Length, msg.l.Length, msg.p.Length, msg.d.Length }.Min();
        for (var i = 0; i < count; i++)
        {
            var line = pool.GetFromPool(parent);
            line.Set(Lang.CodeToStr(msg.n[i]), msg.p[i], uids[i], msg.r[i], msg.l[i], ConvertBoolean(msg.d[i]));
            line.selectedAct = () => Select(line);
        }
        SetActive(count > 0);
        if (pool.GetArray() is [var first, ..])
            Select(first);
    }

    /// <summary>Sends the query of the panel on show, unless it is empty, and clears the field.</summary>
    public void Search()
    {
        var field = hasInv.Visible ? inpSearch : inpSearch2;
        if (field.Text.Length > 0)
            Request.GetInviteAlly(field.Text);
        field.Text = "";
    }

    public void Select(InvLine line)
    {
        selected?.selected.Visible = false;
        line.selected.Visible = true;
        selected = line;
        details.Show(line);
        btnReject.Visible = line.IsInvited;
    }

    /// <summary>The line's mark changes with the list that the server sends after.</summary>
    public void Invite()
    {
        if (selected is { } line)
            Request.AllSendInvite(line.uid);
    }

    public void Reject()
    {
        if (selected is { } line)
            Request.AllCancelInvite(line.uid);
    }

    /// <summary>Shows the list or the empty panel with its own field.</summary>
    public void SetActive(bool has) => (hasInv.Visible, notInv.Visible) = (has, !has);

    Node SearchRow(InputField field) => Ui.Row(field, Ui.Button(Words.Search, Search, Tone.Neutral));
}
