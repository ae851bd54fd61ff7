using Protocols;
using static I.C;
using MailWindow = Tarvold.Client.Messages;
using MiningWindow = Tarvold.Client.Mining;

namespace Tarvold.Client;

/// <summary>
/// The page of an alliance. For the player's own it is the way into everything the alliance does; another alliance
/// shows its members and their power instead.
/// </summary>
public sealed partial class MenuAlly : Window
{
    const int PublicTab = 0;
    const int MembersTab = 1;

    /// <summary>The alliance shown last, the player's own or another. A translation for any other is not shown.</summary>
    public static long aid;

    /// <summary>How many members the player's own alliance has.</summary>
    public static int memberCount;

    public string txtGeneral = "";
    public string txtSecret = "";

    readonly ObjectPooling<AllyMemberLine> pool = new(() => new AllyMemberLine());

    /// <summary>The page of the player's own alliance.</summary>
    public void Open(_All msg)
    {
        pool.RemoveAll();
        aid = msg.a;
        ShowHeader(msg.t, msg.n, msg.r);
        txtLeader.Text = msg.k;
        memberCount = msg.u;
        txtUser.Text = $"{msg.u}/{msg.c}";
        (txtSecret, txtGeneral) = (msg.s, msg.g);

        var mayManage = ConvertBoolean(msg.m);
        (btnMessage.Visible, btnManage.Visible, btnLeave.Visible) = (true, mayManage, !mayManage);
        ShowEmblem(User.me.uf?.f ?? "");
        ShowOwnParts(true);
        tabs.Select(PublicTab);
        SetGeneral();
        avIco.Show(msg.v, msg.f);
        SetMiningLight(MiningColor(ConvertBoolean(msg.i), NotifCounts.Get(NotifTypes.AllyMining)));
    }

    /// <summary>The page of another alliance, with its members.</summary>
    public void Open(_AllForeign msg)
    {
        pool.RemoveAll();
        aid = msg.a;
        btnMessage.Visible = false;
        ShowOwnParts(false);
        ShowHeader(msg.t, msg.n, msg.r);
        txtUser.Text = $"{msg.u.Length}/{msg.c}";
        txtAllyText.Text = TextOrNone(msg.g);
        ShowEmblem(msg.f);

        // A page whose leader is not among its members must not keep the leader of the last one.
        txtLeader.Text = "";
        avIco.Show(AvatarArt.Unknown, uid: 0);
        txtPower.Text = Utils.NumberToString(ShowMembers(msg));
    }

    /// <summary>Puts the colour of the mining's state on the light of its button.</summary>
    public void SetMiningLight(Color color)
    {
        lightIco.Owner = color;
        glow.Tint = color.WithAlpha(glow.Tint.A);
    }

    /// <summary>Green while no run is under way; red once a run has something to collect, orange before.</summary>
    public static Color MiningColor(bool isRunning, int miningCount) =>
        !isRunning ? MiningWindow.green : miningCount >= 1 ? MiningWindow.red : MiningWindow.orange;

    public void SetGeneral() => txtAllyText.Text = TextOrNone(txtGeneral);

    public void SetSecret() => txtAllyText.Text = TextOrNone(txtSecret);

    /// <summary>Shows the members' text where the strip of texts shows and has it chosen, else the public one.</summary>
    public void ShowChosenText()
    {
        if (IsSecretShown)
            SetSecret();
        else
            SetGeneral();
    }

    /// <summary>Translates the text on show. One that has been translated before is shown without asking.</summary>
    public void Translate() => Request.AllTranslate(aid, IsSecretShown);

    public override void Close()
    {
        if (JoinAlly.showButton)
            PopupPrefab.Open(PopupNames.JoinAlly);
        base.Close();
    }

    public static void UserList() => Request.AllyFunc(allFuncs.members, aid: -1);

    public static void Area() => Request.AllyFunc(allFuncs.buildings, aid: -1);

    public static void Gift() => Request.AllWantGiftPage();

    /// <summary>Gifts to collect come before requests for help.</summary>
    public static void HelpMe()
    {
        if (NotifCounts.Get(NotifTypes.AllyGift) > 0)
            Request.AllGiftPage();
        else
            Request.HelpPage();
    }

    public static void Technology() => Request.AllResearches(ResearchTypes.economy, isRecommended: true);

    public static void Battle() => Open<RallyWin>(window => window.Open(isFirst: true), lastClose: false);

    public static void Messages() => MailWindow.RequestMessage(msgType.alliance);

    public static void Logs() => Request.AllyFunc(allFuncs.logbook, aid: -1);

    public static void Mining() => Request.AllMining(isInfo: true, cards: []);

    public static void Stats() => Request.AllMemberStats();

    public static void Manage() => PopupPrefab.Open(PopupNames.ManageAlly);

    public static void Leave() => Request.AllExit();

    /// <summary>A mail to every member.</summary>
    public static void WriteToAlliance() =>
        PopupPrefab.Open(PopupNames.WriteMessages, new WriteMessages.WMParam(null, null, isAlly: true));

    bool IsSecretShown => tabs.IsShown && tabs.lastIndex == MembersTab;

    static string TextOrNone(string text) => string.IsNullOrEmpty(text) ? Lang.Get(Words.NoAllianceText) : text;

    void ShowHeader(string tag, string name, string rank)
    {
        txtAllyName.Text = $"[{tag}] {name}";
        txtRank.Text = Utils.NumberToString(rank);
    }

    void ShowEmblem(string flag)
    {
        var emblem = Utils.GetFlagInfo(flag);
        pattern.Show(emblem);
        var color = emblem.init ? emblem.clrPattern : Theme.Allied;
        hall.Subject.Owner = color;
        foreach (var banner in banners)
            banner.Owner = color;
    }

    /// <summary>The texts' strip and the features belong to the own alliance; the members to another.</summary>
    void ShowOwnParts(bool isOwn)
    {
        tabs.Visible = buttons.Visible = isOwn;
        memberList.Visible = powerText.Visible = !isOwn;
        if (!isOwn)
            btnManage.Visible = btnLeave.Visible = false;
    }

    /// <returns>The members' power together.</returns>
    long ShowMembers(_AllForeign msg)
    {
        var count = new[] { msg.m.Length, msg.k.Length, msg.u.Length, msg.v.Length }.Min();
        var (total, shown) = (0L, Room.For(count, Room.MostRows, "An alliance's members"));
        for (var i = 0; i < count; i++)
        {
            var (name, uid, avatar) = (msg.m[i], msg.u[i], msg.v[i]);
            if (i < shown)
                pool.GetFromPool(lineParent).Set(name, uid, msg.k[i], avatar);
            if (uid == msg.o)
            {
                txtLeader.Text = name;
                avIco.Show(avatar, uid);
            }
            total += msg.k[i];
        }
        return total;
    }
}
