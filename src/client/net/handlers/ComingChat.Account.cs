using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    public static void Nick(_Nick msg) => Unbuilt.Note();

    public static void NickCheck(_NickCheck msg) => Unbuilt.Note();

    public static void QuorinItemList(_QuorinItemList msg) => Unbuilt.Note();

    public static void ImageUpload(_ImageUpload msg) => Unbuilt.Note();

    public static void Support(_Support msg) => Unbuilt.Note();

    public static void Terms() => Loom.Run(() => Window.Open<PrivacyAsk>(win => win.Open(), lastClose: true));

    public static void Reference(_Reference msg) => Unbuilt.Note();

    public static void AccountDeletePage(_AccountDeletePage msg) =>
        Loom.Run(() => Window.Open<DeleteAcc>(win => win.Open(msg), lastClose: false));

    public static void AccountList(_AccountList msg) =>
        Loom.Run(() => Window.Open<ManageChar>(win => win.Open(msg), lastClose: false));

    public static void ServerList(_ServerList msg) =>
        Loom.Run(() => Window.Open<CreateChar>(win => win.Open(msg), lastClose: false));

    public static void ChangeLogOpen(_ChangeLogOpen msg) => Unbuilt.Note();
}
