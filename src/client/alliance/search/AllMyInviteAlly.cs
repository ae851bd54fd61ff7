using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The invitations that the player has received. The chosen one opens to show its leader and public text, with the
/// answers under them.
/// </summary>
public sealed class AllMyInviteAlly : Window
{
    const double PictureWidth = 520;
    const double LeaderSide = 88;
    const double WindowWidth = 1700;
    const double TextHeight = 130;

    public readonly Node listParent = Ui.Column(Space.S);
    public readonly Node bottom;
    public readonly Label txtHader = Ui.Heading().Colored(Theme.Gold).Wrapping();

    /// <summary>Stands in the list's place when no invitation waits.</summary>
    public readonly Node none = Ui.Empty();

    public SearchLine? last;

    readonly ObjectPooling<SearchLine> linePool = new(() => new SearchLine());
    readonly ChosenAlliance chosen;

    /// <summary>Holds the answers while no line is chosen.</summary>
    readonly Node parking = new Node().Hidden();

    public AllMyInviteAlly()
    {
        chosen = new(this, LeaderSide, Ui.Small().Verbatim().Wrapping());
        bottom = Ui.Column(
            Ui.Divider(),
            Ui.Row(chosen.avatar,
                Ui.Column(0, Ui.Caption(Words.Leader), txtLeader, chosen.txtGeneral.Tall(TextHeight)).Growing()),
            Ui.Row(
                Ui.Button(Words.Accept, BtmAccept, Tone.Go).Named("btnAccept"),
                Ui.Button(Words.Reject, BtmCancel, Tone.Danger).Named("btnReject"),
                Ui.Spacer(),
                Ui.Button(Words.AlliancePage, Show, Tone.Neutral).Named("btnShow"),
                Ui.IconButton(Symbol.Email, Message, Tone.Neutral).Named("btnMessage").Tipped(Words.SendMessage)));
        SetContent(Words.Invitations, Ui.Split(
            new Showcase(RecruitArt.Invitation).Wide(PictureWidth),
            Ui.Column(txtHader, none.Growing(), Ui.Scroll(listParent).Growing()).Growing()), WindowWidth);
        minHeight = 900;
        Add(parking);
    }

    public int selectedAid => chosen.Aid;

    /// <summary>The leader whose details show; -1 until they have come.</summary>
    public long selectedUid => chosen.Uid;

    public Label txtLeader => chosen.txtLeader;

    public void Open(_AllInviteList msg)
    {
        ReturnLines();
        if (msg.a is not { } ids)
            return;

        var count = new[] { msg.n.Length, msg.u.Length, msg.p.Length, ids.Length, msg.f.Length, msg.l.Length }.Min();
        txtHader.Text = Lang.GetWithParam(Words.InvitationsWaiting, Utils.NumberToString(count));
        none.Visible = count == 0;
        for (var i = 0; i < Room.For(count, Room.MostRows, "The invitations"); i++)
        {
            var line = linePool.GetFromPool(listParent);
            line.Set(msg.n[i], msg.p[i], Utils.NumberToString(msg.u[i]), msg.l[i], msg.f[i], isApply: false, ids[i]);
            line.ShowApplied(false);
            UnSelect(line);
            line.selectedAct = () => Choose(line);
            if (i == 0)
                Choose(line);
        }
    }

    /// <summary>Shows the details of the chosen alliance; those of any other that come late are dropped.</summary>
    public void GetDetails(_AllSearchDetails msg) => chosen.Show(msg);

    public void BtmAccept() => Request.AllDesicionI(selectedAid, decision: true);

    public void BtmCancel() => Request.AllDesicionI(selectedAid, decision: false);

    public void Show() => chosen.ShowPage();

    public void Message() => chosen.WriteToLeader();

    /// <summary>The invitation is gone. Its line goes, and the window with its last line.</summary>
    public void RemoveByAid(int aid)
    {
        var lines = linePool.GetArray();
        if (lines.FirstOrDefault(line => line.aid == aid) is not { } gone)
            return;
        if (lines.Count == 1)
        {
            Close();
            return;
        }
        var wasChosen = gone == last;
        if (wasChosen)
            ParkBottom();
        linePool.RemoveFromPool(gone);
        txtHader.Text = Lang.GetWithParam(Words.InvitationsWaiting, Utils.NumberToString(lines.Count));
        if (wasChosen)
            Choose(lines[0]);
    }

    public static void UnSelect(SearchLine line) => line.Mark(false);

    public override void Close()
    {
        chosen.Forget();
        base.Close();
    }

    void Choose(SearchLine line)
    {
        chosen.Choose(line.aid);
        if (last is { } previous)
            UnSelect(previous);
        line.Mark(true);
        last = line;
        bottom.SetParent(line.body);
    }

    void ReturnLines()
    {
        ParkBottom();
        linePool.RemoveAll();
        none.Visible = true;
        last = null;
        chosen.Unchoose();
    }

    /// <summary>Keeps the answers out of the lines that go back to the pool.</summary>
    void ParkBottom()
    {
        bottom.SetParent(parking);
        last = null;
    }
}
