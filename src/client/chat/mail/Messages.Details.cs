// A mail on show: asking for its body, and drawing the body's blocks as far as they are scrolled to.
using QuorinUProtocols;

namespace Tarvold.Client;

public sealed partial class Messages
{
    /// <summary>Whether an id names a support ticket, or the unsent form, while the support centre is open.</summary>
    public static bool IsTicket(long mid) =>
        IsActive<Support>() && (mid == Support.FormMid || Mail.Line(mid) is { isSupport: true });

    /// <summary>Shows a mail, kept or asked for.</summary>
    public void GetDetails(long mid)
    {
        if (Mail.Body(mid) is { } kept)
            SetDetail(kept, IsTicket(mid));
        Mail.lastSelectedMid = mid;
    }

    /// <summary>
    /// Draws a mail, which the mail keeps when it may: its headings above, its body in a panel, and the reply under
    /// mail. A ticket's goes to the support centre.
    /// </summary>
    public void SetDetail(_MessageDetails msg, bool isSupport)
    {
        var id = msg.d;
        if (isSupport)
        {
            Mail.Keep(msg, isTicket: true);
            GetWin<Support>().SetTicket(msg);
            return;
        }
        if (!IsShown)
            Open<Messages>(win => win.Show(Mail.TakeIn(new _MessageList { t = msgType.player })));
        Mail.Keep(msg, isTicket: false);
        SelectOnly(id);
        if (Mail.MarkRead(id) is { } data)
        {
            if (data.item is { mid: var shown } line && shown == id)
            {
                line.IsRead = true;
                line.SelectItem(request: false);
            }
        }
        lastUid = msg.u;
        DrawBody(msg);
        replyMsg.obj.Visible = IsMail(Mail.lastType);
        InputChange();
    }

    /// <summary>The body on show: its mail, the blocks it shows, the next to draw and the room that the drawn ones take.</summary>
    sealed class ShownBody(_MessageDetails message, int count, bool isLetter)
    {
        public readonly _MessageDetails Message = message;
        public readonly int Count = count;
        public readonly bool IsLetter = isLetter;
        public int Next, Blocks;
        public double Heads, Depth = DetailPadding;
    }

    ShownBody? body;

    void DrawBody(_MessageDetails msg)
    {
        ClearBody();
        var count = Room.For(Math.Min(msg.m.Length, msg.t.Length), MostBlocks, "A mail's body");
        body = new(msg, count, msg.m.Take(count).All(type => type == msgModule.text || InDetail.Contains(type)));
        MBattle.BattleBonus = "";
        letterIco.Visible = body.IsLetter;
        moduleScroll.ScrollToStart();
        DrawOn();
    }

    /// <summary>
    /// Draws the blocks of the mail on show down to a screen below what is in view, so that a long body costs only
    /// what is looked at; the rest follows as it is scrolled to.
    /// </summary>
    void DrawOn()
    {
        if (body is not { } drawn || drawn.Next >= drawn.Count)
            return;
        var msg = drawn.Message;
        var depth = moduleScroll.Content.Y + 2 * Math.Max(moduleScroll.Height, LogDepth);
        for (; drawn.Next < drawn.Count && drawn.Heads + drawn.Depth < depth; drawn.Next++)
        {
            var i = drawn.Next;
            if (msg.m[i] == msgModule.battlebonus)
            {
                MBattle.BattleBonus = msg.t[i] ?? "";
                continue;
            }
            var isHead = InDetail.Contains(msg.m[i]);
            var container = modulePool!.GetFromPool(isHead ? content : detailBack);
            container.Set(msg, i, drawn.IsLetter);
            if (isHead)
                drawn.Heads += container.Height;
            else
                (drawn.Depth, drawn.Blocks) = (drawn.Depth + container.Height + (drawn.Blocks > 0 ? BlockSpacing : 0), drawn.Blocks + 1);
        }
        detail.Visible = drawn.Blocks > 0;
        if (drawn.Blocks > 0)
            detail.Height = Mail.lastType == msgType.log && drawn.Heads + drawn.Depth < LogDepth ? LogDepth - drawn.Heads : drawn.Depth;
    }

    void ClearBody()
    {
        body = null;
        modulePool?.RemoveAll();
        ModuleP.Clear();
        (detail.Visible, letterIco.Visible) = (false, false);
    }
}
