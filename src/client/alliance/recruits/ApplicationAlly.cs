using Protocols;

namespace Tarvold.Client;

/// <summary>The players who asked to join: the chosen one's city and level, and the alliance's answer.</summary>
public sealed class ApplicationAlly : Popup
{
    const double DetailsWidth = 560;
    const double PictureSide = 130;
    const double EmptyPicture = 420;

    public readonly Node parent = Ui.Column(Space.S);
    public readonly PlayerDetails empty;
    public readonly Node hasApp;
    public readonly Node notApp;
    public readonly Label txtVIPLev = Ui.Caption();

    /// <summary>The chosen applicant.</summary>
    public AppLine? lastSelected;

    readonly ObjectPooling<AppLine> pool = new(() => new AppLine());

    public ApplicationAlly() : base(1760, 980)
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
        SetContent(
            Ui.CenteredRow(Space.L, Ui.Picture(RecruitArt.Petitions, PictureSide), Headline(Words.Applications)),
            hasApp, notApp);
    }

    public override void Open(popupData data)
    {
        var msg = data.Param<_AllApplications>();
        lastSelected = null;
        txtVIPLev.Text = Lang.GetWithParam(Words.VipLevel, "").TrimEnd();
        pool.RemoveAll();
        var count = new[] { msg.n.Length, msg.r.Length, msg.c.Length, msg.u.Length, msg.a.Length, msg.l.Length,
            msg.v.Length }.Min();
        for (var i = 0; i < count; i++)
        {
            var line = pool.GetFromPool(parent);
            line.Set(Lang.Get2(msg.n[i]), msg.r[i], msg.c[i], msg.u[i], msg.a[i], msg.l[i], msg.v[i]);
            line.selectedAct = () => Select(line);
        }
        SetActive(count > 0);
        if (pool.GetArray() is [var first, ..])
            Select(first);
    }

    public void Select(AppLine line)
    {
        empty.Visible = true;
        lastSelected?.selected.Visible = false;
        line.selected.Visible = true;
        lastSelected = line;
        empty.Show(line);
    }

    public void Accept() => Decide(true);

    public void Reject() => Decide(false);

    /// <summary>Shows the list or the note that nobody has applied.</summary>
    public void SetActive(bool has) => (hasApp.Visible, notApp.Visible) = (has, !has);

    /// <summary>The list changes when the server tells that the applications did.</summary>
    void Decide(bool isAccepted)
    {
        if (lastSelected is { } line)
            Request.AllDesicion(line.uid, isAccepted);
    }
}
