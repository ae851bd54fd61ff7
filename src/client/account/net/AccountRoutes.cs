/*
 * Binds the account feature's incoming messages to the static handlers in Coming and ComingChat,
 * which open a window or update what is shown. On passes the handler the message alone, while
 * Badge also passes the message's code, under which the handler keeps its count. The type argument
 * decides which message reaches which handler, so the two must be changed together.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>The account: profile, shop, VIP, nickname, support and the account server's pages.</summary>
sealed class AccountRoutes : FeatureRoutes
{
    public override void Register(MessageRoutes on)
    {
        on.On<_Stats>(Coming.Stats);
        on.On<_AllStats>(Coming.AllStats);
        on.On<_ProfileStats>(Coming.ProfileStats);
        on.On<_Profile>(Coming.Profile);
        on.On<_ItemList>(Coming.ItemList);
        on.On<_GrowthFund>(Coming.GrowthFund);
        on.Badge<_NotifDiaGF>(Coming.NotifDiaGF);
        on.On<_DIAStore>(Coming.DIAStore);
        on.Badge<_NotifDiaStore>(Coming.NotifDiaStore);
        on.On<_DIAVip>(Coming.DIAVip);
        on.On<_DIAFirstBuy>(Coming.DIAFirstBuy);
        on.On<_DIAMenu>(Coming.DIAMenu);
        on.Badge<_NotifVip>(Coming.NotifVip);
        on.On<_SetChar>(Coming.SetChar);
        on.On<_DIAVelkStore>(Coming.DIAVelkStore);
        on.On<NullPro._MainMenu>(Coming.MainMenu);
        on.On<_VipLevelUp>(Coming.VipLevelUp);
        on.On<_Nick>(ComingChat.Nick);
        on.On<_NickCheck>(ComingChat.NickCheck);
        on.On<_QuorinItemList>(ComingChat.QuorinItemList);
        on.On<_Support>(ComingChat.Support);
        // This message is bound by its code instead of a record type, so its handler takes no
        // argument.
        on.On(MessageCode.OnTerms, ComingChat.Terms);
        on.On<_Reference>(ComingChat.Reference);
        on.On<_AccountDeletePage>(ComingChat.AccountDeletePage);
        on.On<_AccountList>(ComingChat.AccountList);
        on.On<_ServerList>(ComingChat.ServerList);
        on.On<_ChangeLogOpen>(ComingChat.ChangeLogOpen);
        on.Badge<_NotifChangeLog>(Coming.NotifChangeLog);
    }
}
