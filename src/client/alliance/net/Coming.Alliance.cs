using Protocols;

namespace Tarvold.Client;

// The alliance's pages, popups, invitations, gifts, mining and translations.
public static partial class Coming
{
    /// <summary>
    /// The list fills the search where it stands. A list that comes late, after another window has come over the search
    /// or taken its place, does not come back over that window.
    /// </summary>
    public static void AllSearch(_AllSearch msg)
    {
        if (Window.IsActive<SearchAlly>(out var search) && Window.lastOpen != search)
            search.GetList(msg);
        else if (Window.lastOpen is not ({ Visible: true } and not (SearchAlly or Map)))
            Window.Open<SearchAlly>(window => window.GetList(msg), lastClose: false);
    }

    public static void AllForeign(_AllForeign msg) => Window.Open<MenuAlly>(window => window.Open(msg));

    public static void All(_All msg) => Window.Open<MenuAlly>(window => window.Open(msg));

    public static void AllApplications(_AllApplications msg) => PopupPrefab.Open(PopupNames.ApplicationAlly, msg);

    public static void AllManage(_AllManage msg) => PopupPrefab.Open(PopupNames.SettingsAlly, msg);

    public static void AllMembers(NullPro._AllMembers msg) => PopupPrefab.Open(PopupNames.MemberAlly, msg);

    /// <summary>A territory that arrives while the window is on show refreshes it in place, on the same tab.</summary>
    public static void AllyBuildings(_AllyBuildings msg)
    {
        var isActive = Window.IsActive<AreaAlly>();
        Window.Open<AreaAlly>(window => window.Open(msg, isActive), lastClose: false);
    }

    public static void AllNotFound(_AllNotFound msg) => Window.Open<NotFoundAlly>(window => window.Open(msg));

    public static void AllLogbook(_AllLogbook msg) => PopupPrefab.Open(PopupNames.LogsAlly, msg);

    /// <summary>The details go to the search when it is on show, else to the invitations received.</summary>
    public static void AllSearchDetails(_AllSearchDetails msg)
    {
        if (Window.IsActive<SearchAlly>(out var search))
            search.GetDetails(msg);
        else if (Window.IsActive<AllMyInviteAlly>(out var invitations))
            invitations.GetDetails(msg);
    }

    public static void AllInvite(_AllInvite msg) => PopupPrefab.Open(PopupNames.InviteAlly, msg);

    public static void AllSendInvite(_AllSendInvite msg) => PopupPrefab.Open(PopupNames.JoinAlly, msg);

    public static void HelpPage(_HelpPage msg) => Window.Open<HelpAlly>(window => window.Open(msg), lastClose: false);

    /// <summary>An invitation is gone: from the list of those received and from the popup that asks about it.</summary>
    public static void AllCancelInvite(_AllCancelInvite msg)
    {
        if (Window.IsActive<AllMyInviteAlly>(out var invitations))
            invitations.RemoveByAid(msg.a);
        if (PopupPrefab.IsActive(PopupNames.JoinAlly, out JoinAlly? popup) && popup.msg?.a == msg.a)
            PopupPrefab.CloseAll<JoinAlly>();
    }

    public static void AllInviteList(_AllInviteList msg) => Window.Open<AllMyInviteAlly>(window => window.Open(msg));

    public static void AllGiftPage(_AllGiftPage msg) =>
        Window.Open<HelpAlly>(window => window.OpenGift(msg), lastClose: false);

    public static void AllWantGiftPage(_AllWantGiftPage msg) =>
        Window.Open<AllyGiftWant>(window => window.Open(msg), lastClose: false);

    /// <summary>A page for a window that lies under another, such as the reward of its collect, is drawn where it lies.</summary>
    public static void AllMining(_AllMining msg)
    {
        if (Window.IsActive<Mining>(out var open) && Window.lastOpen != open)
            open.Open(msg);
        else
            Window.Open<Mining>(window => window.Open(msg), lastClose: false);
    }

    public static void AllyResourceReinforceDetails(_AllyResourceReinforceDetails msg) =>
        Window.Open<AllyResourceDetail>(window => window.Open(msg), lastClose: false);

    public static void AllMemberStats(_AllMemberStats msg) =>
        Window.Open<AllyStats>(window => window.Open(msg), lastClose: false);

    public static void AllMemberStatsDetails(_AllMemberStatsDetails msg) =>
        Window.Open<AllyStatDetails>(window => window.Open(msg), lastClose: false);

    /// <summary>Keeps the translation, and shows it if the page of its alliance is on show.</summary>
    public static void AllTranslate(_AllTranslate msg)
    {
        var isSecret = C.ConvertBoolean(msg.s);
        AllTranslates[TranslationKey(msg.a, isSecret)] = msg.t;
        if (!Window.IsActive<MenuAlly>(out var menu) || msg.a != MenuAlly.aid)
            return;
        if (isSecret)
            menu.txtSecret = msg.t;
        else
            menu.txtGeneral = msg.t;
        menu.ShowChosenText();
    }
}
