using System.Globalization;
using QuorinUProtocols;
using Node = Tarvold.Engine.Node;
using SupportNode = QuorinUProtocols.Node;

namespace Tarvold.Client;

// The tickets: their list, newest first within open, due and closed, the body of the one chosen, and the unsent form
// that opens a new one, which the list shows as a line of its own.
public sealed partial class Support
{
    /// <summary>The id of the unsent form's line and body.</summary>
    public const long FormMid = -1;

    /// <summary>What the unsent form's header and fields may not hold, since they separate its parts.</summary>
    static readonly string[] Separators = [ModuleP.FieldSeparator, $"{ModuleP.PartSeparator}"];

    const int LayoutPasses = 4;

    /// <summary>The ticket whose body is on show; -1 for none, or for the unsent form.</summary>
    public static long lastMid = -1;

    /// <summary>The upload ticket of the picture that the player picked last, or -1.</summary>
    public static long lastTicket { get; set { MainThread.Guard("Support.lastTicket"); field = value; } } = -1;

    /// <summary>The picture that the player picked last for a ticket; the upload reads it when its grant arrives.</summary>
    public static BitmapSprite? textureCam { get; set; }

    public readonly InfiniteScroll<MsgItemP> supScroll;

    /// <summary>The ticket list arrived for the first time since the mail was forgotten.</summary>
    public bool isFirst;

    static IReadOnlyList<long> Tickets11 => MailStore.Current.Listed(msgType.support);

    public void Tickets() => Request.MessageList(msgType.support);

    public void InitPool() => Messages.modulePool ??= new ObjectPooling<ModuleP>(() => new ModuleP());

    /// <summary>Takes back every block of the ticket on show.</summary>
    public void ClearForm()
    {
        Messages.modulePool?.RemoveAll();
        ModuleP.Clear();
    }

    /// <summary>Shows the player's tickets that the mail has taken in, and the first, or the unsent form when there is one.</summary>
    public void MessageList(MailStore.Page page)
    {
        var mail = MailStore.Current;
        isFirst = page.IsFirst;
        InitPool();
        mail.ListForm(isShown: isForm);
        if (!isForm)
        {
            supScroll.RecycleAll();
            ClearForm();
        }
        var mids = mail.Listed(msgType.support);
        supScroll.InitData(mids.Count);
        if (mids is [var first, ..])
        {
            if (first != FormMid)
                Window.GetWin<Messages>().GetDetails(first);
            else if (mail.Line(FormMid)?.item is { } line)
                line.SelectItem(request: false);
        }
        SetWinVisible(false, false, mids.Count == 0 && !isForm, mids.Count > 0 || isForm, false, false);
    }

    double OnHeightItem(int index) => MsgItemP.LineHeight;

    void OnFillItem(int index, MsgItemP line)
    {
        if (MailStore.Current.Line(Tickets11.ElementAtOrDefault(index)) is not { } data)
            return;
        line.Set(data, isFirst);
        data.item = line;
    }

    /// <summary>Draws a ticket's body under its list, unless the unsent form is on show.</summary>
    public void SetTicket(_MessageDetails msg)
    {
        SetWinVisible(false, false, false, true, false, false);
        if (isForm)
            return;
        if (MailStore.Current.MarkRead(msg.d) is { } data)
        {
            if (data.item is { } line && line.mid == msg.d)
            {
                line.IsRead = true;
                line.SelectItem(request: false);
            }
        }
        lastMid = msg.d;
        DrawBody(msg);
    }

    void DrawBody(_MessageDetails msg)
    {
        InitPool();
        ClearForm();
        replyPanel.Visible = false;
        for (var i = 0; i < Room.For(msg.m.Length, Messages.MostBlocks, "A ticket's body"); i++)
            Messages.modulePool!.GetFromPool(vGroup).Set(msg, i, letter: false);
        replyPanel.BringToFront();
        MonoInstance.Instance.Run(updateLayout());
    }

    /// <summary>Draws a form that opens a ticket, as an unsent ticket at the head of the list.</summary>
    void DrawForm(SupportNode form)
    {
        isForm = true;
        lastMid = FormMid;
        SetWinVisible(false, false, false, true, false, false);
        tabGroups.SelectWithEvent(1);
        InitPool();
        ClearForm();
        var line = new Messages.MsgData
        {
            mid = FormMid,
            title = form.t,
            desc = form.d,
            icon = form.n.ToString(CultureInfo.InvariantCulture),
            dateTime = -1,
            color = msgLeftColor.blue,
            isSupport = true,
        };
        var body = UnsentForm(form, User.me.uf, Clock.Provider.GetUtcNow().UtcTicks);
        MailStore.Current.KeepForm(line, body);
        DrawBody(body);
    }

    /// <summary>
    /// The body of a form that the player is to fill in: its heading, and who writes it with their own avatar, when,
    /// and its questions. The player's name and tag lose what would cut the header into other parts.
    /// </summary>
    public static _MessageDetails UnsentForm(SupportNode form, Protocols._User? player, long ticks)
    {
        var fields = string.Concat(form.f.Select((type, k) =>
            $"{(int)type}{ModuleP.PartSeparator}{form.e.ElementAtOrDefault(k) ?? ""}{ModuleP.FieldSeparator}"));
        var header = string.Join(ModuleP.PartSeparator, $"{player?.r ?? 0}", Plain(player?.n), $"{player?.u ?? 0}", $"{player?.a ?? -1}",
            Plain(player?.t), $"{ticks}");
        return new _MessageDetails
        {
            a = player?.a ?? -1,
            u = MSupForm.ToFillIn,
            d = form.i,
            m = [msgModule.support_title, msgModule.support_form_read],
            t = [$"0{ModuleP.FieldSeparator}{form.t}{ModuleP.FieldSeparator}{form.d}{ModuleP.FieldSeparator}1",
                $"{header}{ModuleP.FieldSeparator}{fields}"],
        };

        static string Plain(string? text) =>
            Separators.Aggregate(text ?? "", (left, separator) => left.Replace(separator, ""));
    }

    /// <summary>Answers the ticket on show, with the picture uploaded last if there is one.</summary>
    public void ReplyForm()
    {
        var picture = lastTicket == -1 ? "" : lastTicket.ToString(CultureInfo.InvariantCulture);
        var text = inpReply.Text;
        if (lastMid == -1 || text.Length == 0 || !RequestChat.SupportReply((int)lastMid, text, picture))
            return;
        inpReply.Text = "";
        lastTicket = -1;
    }

    public void CloseTicket()
    {
        if (lastMid != -1)
            RequestChat.SupportClose(lastMid);
    }

    /// <summary>Lets the player pick a picture and asks to upload it; the grant keeps its ticket in <see cref="lastTicket"/>.</summary>
    public void ImageUpload() => Utils.OpenPhotos(true, picture =>
    {
        textureCam = picture;
        if (User.me.uf is { } player)
            RequestChat.ImageUpload([player.u], msgType.support);
    });

    /// <summary>The grant of the picture picked last: its ticket goes with the next reply or form.</summary>
    public static void TakeTicket(_ImageUpload grant)
    {
        lastTicket = grant.t;
        Utils.UploadImage(grant, textureCam, isPNG: false);
    }

    /// <summary>Lays the body's blocks out again a few times, as their sizes settle.</summary>
    public IEnumerator<Wait> updateLayout()
    {
        for (var pass = 0; pass < LayoutPasses; pass++)
        {
            vGroup.InvalidateLayout();
            yield return Wait.Frame;
            vGroup.InvalidateLayout();
            yield return Wait.Frame;
        }
    }
}
