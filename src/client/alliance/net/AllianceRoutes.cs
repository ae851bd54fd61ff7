/*
 * Ties each alliance message type to the method of Coming that handles it, so that a message
 * arriving from the server opens, fills or closes the right window. Register receives the table
 * and adds the pairs to it; the work itself stays in Coming. Handlers that need the message alone
 * go in through On, while those that keep a count go in through Badge, which suits their extra
 * message code.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>The alliance and its badges.</summary>
sealed class AllianceRoutes : FeatureRoutes
{
    public override void Register(MessageRoutes on)
    {
        on.On<_AllSearch>(Coming.AllSearch);
        on.On<_AllForeign>(Coming.AllForeign);
        on.On<_All>(Coming.All);
        on.On<_AllApplications>(Coming.AllApplications);
        on.On<_AllManage>(Coming.AllManage);
        on.On<NullPro._AllMembers>(Coming.AllMembers);
        on.On<_AllyBuildings>(Coming.AllyBuildings);
        on.On<_AllNotFound>(Coming.AllNotFound);
        on.On<_AllLogbook>(Coming.AllLogbook);
        on.On<_AllSearchDetails>(Coming.AllSearchDetails);
        on.On<_AllInvite>(Coming.AllInvite);
        on.On<_AllSendInvite>(Coming.AllSendInvite);
        on.On<_HelpPage>(Coming.HelpPage);
        // A badge handler takes the code as a short before the message, so its signature fits
        // Badge and not the one-argument handlers given to On.
        on.Badge<_NotifAllyHelp>(Coming.NotifAllyHelp);
        on.Badge<_NotifAllyApply>(Coming.NotifAllyApply);
        on.On<_AllCancelInvite>(Coming.AllCancelInvite);
        on.On<_AllInviteList>(Coming.AllInviteList);
        on.Badge<_NotifAllyInvite>(Coming.NotifAllyInvite);
        on.On<_AllGiftPage>(Coming.AllGiftPage);
        on.Badge<_NotifAllyGift>(Coming.NotifAllyGift);
        on.On<_AllWantGiftPage>(Coming.AllWantGiftPage);
        on.Badge<_NotifAllyIncomingGift>(Coming.NotifAllyIncomingGift);
        on.On<_AllMining>(Coming.AllMining);
        on.Badge<_NotifAllyMining>(Coming.NotifAllyMining);
        on.On<_AllyResourceReinforceDetails>(Coming.AllyResourceReinforceDetails);
        on.On<_AllMemberStats>(Coming.AllMemberStats);
        on.On<_AllMemberStatsDetails>(Coming.AllMemberStatsDetails);
        on.On<_AllTranslate>(Coming.AllTranslate);
        on.Badge<_NotifAllyZoneResourceCollect>(Coming.NotifAllyZoneResourceCollect);
    }
}
