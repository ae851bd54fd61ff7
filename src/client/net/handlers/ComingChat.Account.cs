using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    public static void Nick(_Nick msg) => Loom.Run(() =>
        Window.Open<Nickname>(window => window.Open(msg), lastClose: !Window.IsActive<OvalOffice>()));

    public static void NickCheck(_NickCheck msg) => Loom.Run(() => Window.GetWin<Nickname>().GetStatus(msg));

    /// <summary>New totals of the account's items; a record whose lists differ in length gives only its pairs.</summary>
    public static void QuorinItemList(_QuorinItemList msg)
    {
        foreach (var (item, count) in msg.o.Zip(msg.c))
            Coming.ItemUpdate(item, count, anim: false);
    }

    public static void Support(_Support msg) => Unbuilt.Note();

    public static void Terms() => Unbuilt.Note();

    public static void Reference(_Reference msg) => Unbuilt.Note();

    public static void AccountDeletePage(_AccountDeletePage msg) => Unbuilt.Note();

    public static void AccountList(_AccountList msg) => Unbuilt.Note();

    public static void ServerList(_ServerList msg) => Unbuilt.Note();

    public static void ChangeLogOpen(_ChangeLogOpen msg) => Unbuilt.Note();
}
