using QuorinUProtocols;

namespace Tarvold.Client;

// The account server's pages: the nickname, the items, support, invitations and characters.
public static partial class ComingChat
{
    public static void Nick(_Nick msg) =>
        Window.Open<Nickname>(window => window.Open(msg), lastClose: !Window.IsActive<OvalOffice>());

    public static void NickCheck(_NickCheck msg) => Window.GetWin<Nickname>().GetStatus(msg);

    /// <summary>New totals of the account's items; a record whose lists differ in length gives only its pairs.</summary>
    public static void QuorinItemList(_QuorinItemList msg)
    {
        foreach (var (item, count) in msg.o.Zip(msg.c))
            Coming.ItemUpdate(item, count, anim: false);
    }

    /// <summary>A level of the help tree, or a form: it opens the support centre, or is drawn into the open one.</summary>
    public static void Support(_Support msg)
    {
        GameManager.Instance.splash.Hide();
        Window.Open<Support>(win => win.Open(msg), lastClose: !Window.IsActive<Menu>(), popupClose: true);
    }

    public static void Terms() => Window.Open<PrivacyAsk>(win => win.Open(), lastClose: true);

    public static void Reference(_Reference msg) =>
        Window.Open<InviteMenu>(window => window.Open(msg));

    public static void AccountDeletePage(_AccountDeletePage msg) =>
        Window.Open<DeleteAcc>(win => win.Open(msg), lastClose: false);

    public static void AccountList(_AccountList msg) =>
        Window.Open<ManageChar>(win => win.Open(msg), lastClose: false);

    public static void ServerList(_ServerList msg) =>
        Window.Open<CreateChar>(win => win.Open(msg), lastClose: false);

    /// <summary>The change log, for the support centre that asked; once it has closed, nobody.</summary>
    public static void ChangeLogOpen(_ChangeLogOpen msg)
    {
        if (Window.IsActive<Support>(out var support))
            support.Open(msg);
    }
}
