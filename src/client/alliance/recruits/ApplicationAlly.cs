/*
 * Lists the applicants from the server's message and sends the leader's yes or no for the chosen
 * one. Open fills the lines and then shows either the list with its details panel or the note. An
 * answer does not remove the line; a new count reaching Coming.NotifAllyApply asks for the list
 * again, and that answer opens this popup anew.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The players who asked to join: the chosen one's city and level, and the alliance's answer.</summary>
public sealed class ApplicationAlly : PlayerListPopup<AppLine>
{
    const double EmptyPicture = 420;

    /// <summary>
    /// Despite its name, this is the chosen applicant's panel with the two answer buttons; notApp
    /// is what shows when there are none.
    /// </summary>
    public readonly PlayerDetails empty;
    public readonly Node hasApp;
    public readonly Node notApp;
    public readonly Label txtVIPLev = Ui.Caption();

    public ApplicationAlly()
    {
        empty = new PlayerDetails(Ui.EvenRow(
            Ui.Button(Words.Reject, Reject, Tone.Danger).Named("btnReject"),
            Ui.Button(Words.Accept, Accept, Tone.Go).Named("btnAccept")));
        hasApp = Ui.Split(
            Ui.Column(
                Ui.Row(Ui.Caption(Words.Player).Growing(), txtVIPLev).Padded(new(Space.L, 0)),
                Ui.Scroll(parent).Growing()).Growing(),
            empty.Wide(DetailsWidth)).Growing();
        notApp = Ui.CenteredColumn(Space.L,
            new Showcase(RecruitArt.Petitions).Sized(EmptyPicture * 1.6, EmptyPicture),
            Ui.Message(Words.NoApplications).Colored(Theme.CaptionText)).Growing();
        SetContent(Heading(RecruitArt.Petitions, Words.Applications), hasApp, notApp);
    }

    /// <summary>The chosen applicant.</summary>
    public AppLine? lastSelected => Chosen;

    protected override PlayerDetails Details => empty;

    public override void Open(popupData data)
    {
        var msg = data.Param<_AllApplications>();
        // The column's heading reuses the level text with no number in it, and TrimEnd drops the
        // space left at the end.
        txtVIPLev.Text = Lang.GetWithParam(Words.VipLevel, "").TrimEnd();
        // The message holds one array per property, matched by index. The shortest sets the number
        // of lines, so with five names but four VIP levels four lines are filled and no index runs
        // past an end.
        var count = new[] { msg.n.Length, msg.r.Length, msg.c.Length, msg.u.Length, msg.a.Length, msg.l.Length,
            msg.v.Length }.Min();
        SetActive(Fill(count, (line, i) =>
            line.Set(Lang.Get2(msg.n[i]), msg.r[i], msg.c[i], msg.u[i], msg.a[i], msg.l[i], msg.v[i])) > 0);
    }

    public void Select(AppLine line) => Choose(line);

    public void Accept() => Decide(true);

    public void Reject() => Decide(false);

    /// <summary>Shows the list or the note that nobody has applied.</summary>
    public void SetActive(bool has) => (hasApp.Visible, notApp.Visible) = (has, !has);

    /// <summary>The list changes when the server tells that the applications did.</summary>
    void Decide(bool isAccepted)
    {
        // With no line chosen the buttons do nothing.
        if (Chosen is { } line)
            Request.AllDesicion(line.uid, isAccepted);
    }
}
