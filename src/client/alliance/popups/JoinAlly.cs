using Protocols;

namespace Tarvold.Client;

/// <summary>An alliance's invitation to the player: join, decline, or look at the alliance's page first.</summary>
public sealed class JoinAlly : Popup
{
    const double PictureSide = 230;
    const double EmblemSide = 84;
    const double InviterSide = 72;

    /// <summary>The invited player went to look at the alliance's page, and is to come back here.</summary>
    public static bool showButton;

    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtQuestion = Ui.Message();
    public readonly Avatar avIco = new(InviterSide);
    public readonly AllianceDisc allIco = new(EmblemSide);

    /// <summary>The invitation on show, which the answers are about.</summary>
    public _AllSendInvite? msg;

    public JoinAlly() : base(808, 482)
    {
        (position, anchorMin, anchorMax) = (new(0, -596), new(0.5, 1), new(0.5, 1));
        SetContent(
            Ui.Row(Space.L,
                Ui.Picture(RecruitArt.Invitation, PictureSide),
                Ui.Column(Space.M, Ui.Row(allIco, avIco, txtName.Growing()), txtQuestion).Growing()).Growing(),
            Ui.EvenRow(
                Ui.Button(Words.Reject, Reject, Tone.Danger).Named("btnReject"),
                Ui.Button(Words.AlliancePage, Show, Tone.Neutral).Named("btnShow"),
                Ui.Button(Words.Join, Join, Tone.Go).Named("btnJoin")));
    }

    /// <summary>Without an invitation it shows the last one again, as after a look at the alliance's page.</summary>
    public override void Open(popupData data)
    {
        showButton = false;
        if (data.param is not _AllSendInvite invitation)
            return;
        msg = invitation;
        txtName.Text = $"[{invitation.t}] {invitation.l}";
        txtQuestion.Text = Lang.GetWithParam(Words.ConfirmInvitation, invitation.n);
        avIco.Show(invitation.v, invitation.u);
        allIco.Set(Utils.GetFlagInfo(invitation.f));
    }

    public void Join() => Answer(true);

    public void Reject() => Answer(false);

    /// <summary>Opens the alliance's page, which brings this popup back when it closes.</summary>
    public void Show()
    {
        if (msg is not null && Request.AllyFunc(allFuncs.getpage, msg.a))
            showButton = true;
    }

    void Answer(bool isJoining)
    {
        if (msg is not null && Request.AllDesicionI(msg.a, isJoining))
            Dismiss();
    }
}
