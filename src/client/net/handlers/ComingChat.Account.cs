/*
 * Opens the invite menu with the account server's Reference record, through Loom.Run so that the
 * window work happens on the main thread. The other handlers, among them those for nicknames,
 * support, accounts and servers, only call Unbuilt.Note().
 */
using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    public static void Nick(_Nick msg) => Unbuilt.Note();

    public static void NickCheck(_NickCheck msg) => Unbuilt.Note();

    public static void QuorinItemList(_QuorinItemList msg) => Unbuilt.Note();

    public static void Support(_Support msg) => Unbuilt.Note();

    public static void Terms() => Unbuilt.Note();

    public static void Reference(_Reference msg) =>
        Loom.Run(() => Window.Open<InviteMenu>(window => window.Open(msg)));

    public static void AccountDeletePage(_AccountDeletePage msg) => Unbuilt.Note();

    public static void AccountList(_AccountList msg) => Unbuilt.Note();

    public static void ServerList(_ServerList msg) => Unbuilt.Note();

    public static void ChangeLogOpen(_ChangeLogOpen msg) => Unbuilt.Note();
}
