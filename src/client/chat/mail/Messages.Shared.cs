namespace Tarvold.Client;

// What the chat opens in the mail.
public sealed partial class Messages
{
    /// <summary>Opens a report that was shared in a chat, in its folder, also when that folder is empty.</summary>
    public static void OpenShared(msgType folder, long reportId) => Open<Messages>(mail =>
    {
        isFirst = true;
        mail.ChangeTabs((int)folder);
        lastType = folder;
        mail.GetDetails(reportId);
    });
}
