using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The alliance chosen in a list of alliances, and what its details tell: the leader's avatar and name, and the public
/// text. A choice asks for the details, and one made while the throttle holds the code back is asked for as soon as it
/// lets a frame go, so that quick taps through a list end on the details of the last line. Details of any other
/// alliance that come late are dropped.
/// </summary>
sealed class ChosenAlliance(Node owner, double leaderSide, Label general)
{
    public readonly Avatar avatar = new(leaderSide);
    public readonly Label txtLeader = Ui.Strong().Verbatim();
    public readonly Label txtGeneral = general;

    Routine? asking;

    /// <summary>The alliance whose details are still to be asked for; -1 for none.</summary>
    int wanted = -1;

    /// <summary>The alliance chosen; -1 for none.</summary>
    public int Aid { get; private set; } = -1;

    /// <summary>The leader whose details show; -1 until they have come.</summary>
    public long Uid { get; private set; } = -1;

    /// <summary>Chooses an alliance, shows nobody until its details come, and asks for them.</summary>
    public void Choose(int aid)
    {
        (Aid, Uid, wanted) = (aid, -1, aid);
        Clear();
        if (asking is not { IsRunning: true })
            asking = owner.Run(Asking());
    }

    /// <summary>Chooses none; a question still held back by the throttle still goes.</summary>
    public void Unchoose() => (Aid, Uid) = (-1, -1);

    /// <summary>Stops asking.</summary>
    public void Forget()
    {
        wanted = -1;
        asking?.Stop();
    }

    /// <returns>Whether the details are those of the chosen alliance, and so are shown.</returns>
    public bool Show(_AllSearchDetails msg)
    {
        if (msg.i != Aid)
            return false;
        avatar.Show(msg.a, msg.u);
        Uid = msg.u;
        txtLeader.Text = msg.n;
        txtGeneral.Text = string.IsNullOrEmpty(msg.t) ? Lang.Get(Words.NoAllianceText) : msg.t;
        return true;
    }

    public void Clear()
    {
        (txtLeader.Text, txtGeneral.Text) = ("", "");
        avatar.Show(AvatarArt.Unknown, uid: 0);
    }

    /// <summary>The answer opens the alliance's page.</summary>
    public void ShowPage() => Request.AllyFunc(allFuncs.getpage, Aid);

    /// <summary>Opens a mail to the leader, once the details have named one.</summary>
    public void WriteToLeader()
    {
        if (Uid != -1)
            PopupPrefab.Open(PopupNames.WriteMessages, new WriteMessages.WMParam([Uid], [txtLeader.Text], isAlly: false));
    }

    IEnumerator<Wait> Asking()
    {
        while (!Request.AllyFunc(allFuncs.searchdetails, wanted))
            yield return Wait.Seconds(SendThrottle.CodePauseSeconds);
    }
}
