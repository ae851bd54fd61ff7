// Reports that were shared in a chat or a mail, opened where they are kept.
namespace Tarvold.Client;

public partial class Messages
{
    /// <summary>Opens a report that was shared in a chat or a mail, in its folder, also when that folder is empty.</summary>
    public static void OpenShared(msgType folder, long reportId) => Open<Messages>(mail =>
    {
        mail.isFirst = true;
        mail.ChangeTabs((int)folder);
        Mail.lastType = folder;
        mail.GetDetails(reportId);
    });
}
