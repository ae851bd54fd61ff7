/*
 * Binds the session's messages to their handlers in Coming and ComingChat, by record class or,
 * where the frame carries no data, by bare code. TCPProcessor calls Register while it gathers its
 * routes, and a code that another feature has already bound makes it throw.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>The session: the login, the player, errors and the servers' notices.</summary>
sealed class SessionRoutes : FeatureRoutes
{
    public override void Register(MessageRoutes on)
    {
        // The empty handler makes the code a known one; without it, each ping would be reported as
        // a client error.
        on.On(MessageCode.Ping, () => { });
        on.On<_User>(Coming.UserInfo);
        on.On<_BanWindow>(Coming.BanWindow);
        on.On<_Error>(Coming.Error);
        on.On<_Setup>(Coming.Setup);
        on.On<_SetupVersion>(Coming.SetupVersion);
        on.On<_CommentRequest>(Coming.CommentRequest);
        on.On<_info>(Coming.Info);
        on.On<_MiniMessagePopup>(Coming.MiniMessagePopup);
        on.On(MessageCode.OnNotifPromptWindow, Coming.NotifPromptWindow);
        on.On<_IdfaPromptWindow>(Coming.IdfaPromptWindow);
        on.On<_ForwardServer>(ComingChat.ForwardServer);
        on.On<_ServerDown>(ComingChat.ServerDown);
        on.On<_ServerClosing>(ComingChat.ServerClosing);
    }
}
