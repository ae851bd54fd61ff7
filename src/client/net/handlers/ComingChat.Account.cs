using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    public static void Nick(_Nick msg) => Unbuilt.Note();

    public static void NickCheck(_NickCheck msg) => Unbuilt.Note();

    public static void QuorinItemList(_QuorinItemList msg) => Unbuilt.Note();

    /// <summary>
    /// A grant to upload a picture. A support picture's ticket is kept for the next reply or form, and only that
    /// one's: a chat or profile picture's ticket must not go with a ticket.
    /// </summary>
    public static void ImageUpload(_ImageUpload msg)
    {
        if (msg.p != msgType.support)
        {
            Unbuilt.Note();
            return;
        }
        Client.Support.lastTicket = msg.t;
        Loom.Run(() => Utils.UploadImage(msg, Client.Support.textureCam, isPNG: false));
    }

    /// <summary>A level of the help tree, or a form: it opens the support centre, or is drawn into the open one.</summary>
    public static void Support(_Support msg) => Loom.Run(() =>
    {
        GameManager.Instance.splash.Hide();
        Window.Open<Support>(win => win.Open(msg), lastClose: !Window.IsActive<Menu>(), popupClose: true);
    });

    public static void Terms() => Unbuilt.Note();

    public static void Reference(_Reference msg) => Unbuilt.Note();

    public static void AccountDeletePage(_AccountDeletePage msg) => Unbuilt.Note();

    public static void AccountList(_AccountList msg) => Unbuilt.Note();

    public static void ServerList(_ServerList msg) => Unbuilt.Note();

    /// <summary>The change log, for the support centre that asked; once it has closed, nobody.</summary>
    public static void ChangeLogOpen(_ChangeLogOpen msg) => Loom.Run(() =>
    {
        if (Window.IsActive<Support>(out var support))
            support.Open(msg);
    });
}
