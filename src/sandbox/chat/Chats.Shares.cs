using System.Text;
using QuorinUProtocols;

namespace Tarvold.Sandbox;

// Cells, reports and pictures that the player shares in the conversations.
public sealed partial class Chats
{
    const string Field = "<~>";

    void RegisterShares()
    {
        On<ShareCoord>(ShareCell);
        On<Protocols.MessagePublic>(ShareReport);
        When<Uploads.Arrived>(ShowPicture);
    }

    void ShareCell(ShareCoord share)
    {
        var conversation = ConversationOf(share.t, share.u);
        if (conversation > 0)
            Deliver(Keep(share.t, conversation, Player.Id, Base64($"{share.c}{Field}{share.d}"), contentType.coordinate),
                Realm.Asker);
    }

    /// <summary>A report of the player's own goes as a card into a chat, and as a letter to each player named.</summary>
    void ShareReport(Protocols.MessagePublic share)
    {
        var reports = Get<Reports>();
        if (reports.Find(share.m) is not { } report)
            return;
        var content = report.Folder == msgType.spy ? contentType.agentreport : contentType.battlereport;
        var conversation = share.t is msgType.chat_all or msgType.chat_gen ? ConversationOf(share.t, 0) : 0;
        if (conversation > 0 && Realm.Account.Client is { } link)
        {
            var (left, right) = reports.Sides(report);
            var card = $"{report.Id}{Field}{left}{Field}{right}";
            Deliver(Keep(share.t, conversation, Player.Id, Base64(card), content), link);
        }
        reports.Forward(report, [.. share.u.Where(person => person != Player.Id).Distinct()]);
    }

    /// <summary>A picture for a conversation shows in it once it is stored, unless it is there already.</summary>
    void ShowPicture(Uploads.Arrived picture)
    {
        var (kind, named) = (picture.Request.t, picture.Request.u.FirstOrDefault());
        var conversation = ConversationOf(kind, named);
        var text = Base64(picture.Name);
        if (conversation <= 0 || State.Lines.Any(line => line.Content == contentType.image && line.Text == text))
            return;
        if (Realm.Account.Client is { } link)
            Deliver(Keep(kind, conversation, Player.Id, text, contentType.image), link);
    }

    static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}
