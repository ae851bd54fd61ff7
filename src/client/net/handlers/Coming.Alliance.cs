/*
 * Handles alliance messages, mostly by opening a window with the record through Loom.Run.
 * AllTranslate differs in that it also keeps data: it stores the text first, and touches the
 * screen only if the alliance it belongs to is being shown.
 */
using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void AllSearch(_AllSearch msg) => Unbuilt.Note();

    /// <summary>
    /// Opens the same window as All does; the type of the record picks the Open overload.
    /// </summary>
    public static void AllForeign(_AllForeign msg) =>
        Loom.Run(() => Window.Open<MenuAlly>(window => window.Open(msg)));

    public static void All(_All msg) => Loom.Run(() => Window.Open<MenuAlly>(window => window.Open(msg)));

    public static void AllApplications(_AllApplications msg) => Unbuilt.Note();

    public static void AllManage(_AllManage msg) => Unbuilt.Note();

    public static void AllMembers(NullPro._AllMembers msg) => Unbuilt.Note();

    /// <summary>A territory that arrives while the window is on show refreshes it in place, on the same tab.</summary>
    public static void AllyBuildings(_AllyBuildings msg) => Loom.Run(() =>
    {
        // Read before Window.Open puts the window on show; asked afterwards, it could no longer
        // tell a refresh from a first opening.
        var isActive = Window.IsActive<AreaAlly>();
        Window.Open<AreaAlly>(window => window.Open(msg, isActive), lastClose: false);
    });

    public static void AllNotFound(_AllNotFound msg) =>
        Loom.Run(() => Window.Open<NotFoundAlly>(window => window.Open(msg)));

    public static void AllLogbook(_AllLogbook msg) => Unbuilt.Note();

    public static void AllSearchDetails(_AllSearchDetails msg) => Unbuilt.Note();

    public static void AllInvite(_AllInvite msg) => Unbuilt.Note();

    public static void AllSendInvite(_AllSendInvite msg) => Unbuilt.Note();

    public static void HelpPage(_HelpPage msg) => Unbuilt.Note();

    public static void AllCancelInvite(_AllCancelInvite msg) => Unbuilt.Note();

    public static void AllInviteList(_AllInviteList msg) => Unbuilt.Note();

    public static void AllGiftPage(_AllGiftPage msg) => Unbuilt.Note();

    public static void AllWantGiftPage(_AllWantGiftPage msg) => Unbuilt.Note();

    public static void AllMining(_AllMining msg) => Unbuilt.Note();

    public static void AllyResourceReinforceDetails(_AllyResourceReinforceDetails msg) =>
        Loom.Run(() => Window.Open<AllyResourceDetail>(window => window.Open(msg), lastClose: false));

    public static void AllMemberStats(_AllMemberStats msg) => Unbuilt.Note();

    public static void AllMemberStatsDetails(_AllMemberStatsDetails msg) => Unbuilt.Note();

    /// <summary>Keeps the translation at once, and shows it if the page of its alliance is on show.</summary>
    public static void AllTranslate(_AllTranslate msg)
    {
        // The flag is used twice: as part of the key, so that an alliance's secret and general
        // texts are kept apart, and to choose which text of the menu is replaced.
        var isSecret = C.ConvertBoolean(msg.s);
        // Stored outside the action, so the text is kept even when no alliance window is open. A
        // later translation under the same key replaces it.
        AllTranslates[TranslationKey(msg.a, isSecret)] = msg.t;
        Loom.Run(() =>
        {
            // The player may have moved to another alliance since asking: a text for alliance 7
            // that comes while 9 is on show is stored but not displayed.
            if (!Window.IsActive<MenuAlly>(out var menu) || msg.a != MenuAlly.aid)
                return;
            if (isSecret)
                menu.txtSecret = msg.t;
            else
                menu.txtGeneral = msg.t;
            // Called after the text is replaced, so that the menu shows the new one.
            menu.ShowChosenText();
        });
    }
}
