using QuorinUProtocols;

namespace Tarvold.Sandbox;

// The support folder: every ticket at once, each with the blocks that its messages add.
public sealed partial class Mails
{
    /// <summary>The player's tickets, all in one list.</summary>
    public _MessageList Tickets() =>
        Page(msgType.support, [.. State.Mails.Where(mail => mail.Folder == msgType.support)]);

    public static _MessageDetails Body(Mail mail) =>
        new() { m = mail.Blocks, t = mail.Texts, u = mail.Other, d = mail.Id };

    /// <summary>Adds a block to the end of a mail's body.</summary>
    public static void Append(Mail mail, (msgModule Type, string Text) block)
    {
        mail.Blocks = [.. mail.Blocks, block.Type];
        mail.Texts = [.. mail.Texts, block.Text];
    }
}
