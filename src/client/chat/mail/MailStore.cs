using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>
/// The mail of one game login, as the servers sent it: each folder's list, the line of each mail, the bodies that may
/// be kept, whether each mail was read, and what the player chose last. It asks for folders, pages and bodies itself,
/// and tells its watchers once for each change to a folder's list. Each game login starts with a new one.
/// </summary>
public sealed class MailStore
{
    /// <summary>The ticket states that the support's list shows, in the order of the list.</summary>
    static readonly msgLeftColor[] TicketStates =
        [msgLeftColor.support_open, msgLeftColor.support_due, msgLeftColor.support_close];

    MailStore() { }

    /// <summary>The mail of the present game login.</summary>
    public static MailStore Current { get; private set; } = new();

    /// <summary>Raised when a new login has left the mail of the last one behind.</summary>
    public static event Action? Renewed;

    /// <summary>Forgets the mail of the last game login.</summary>
    public static void NewLogin()
    {
        Current = new();
        Renewed?.Invoke();
    }

    /// <summary>Ids whose body may be kept once it has been read: those that came in a list.</summary>
    readonly HashSet<long> midToSave = [];

    readonly Dictionary<long, Messages.MsgData> midToData = [];

    /// <summary>The ids of each folder that has been listed: mail newest first, tickets by their state.</summary>
    readonly Dictionary<msgType, List<long>> typeToMids = [];

    readonly Dictionary<long, _MessageDetails> midToDetail = [];

    /// <summary>Whether a folder may be asked for; not while a list that arrived is being shown.</summary>
    bool isSend = true;

    /// <summary>Tells which folder's list changed: mail came, went or was listed anew.</summary>
    public event Action<msgType>? Changed;

    /// <summary>The mail that was chosen last, or -1.</summary>
    public long lastSelectedMid { get; set; } = -1;

    /// <summary>The folder that was shown last; the servers of several requests follow it.</summary>
    public msgType lastType { get; set; } = msgType.battle;

    /// <summary>What a list that arrived brought to its folder.</summary>
    /// <param name="IsFirst">The folder had never been listed before.</param>
    /// <param name="Arrived">The ids of the list, in the order in which they came.</param>
    /// <param name="LastInOrder">The folder's last id in the order of arrival, when the list brought any.</param>
    public readonly record struct Page(msgType Folder, bool IsFirst, IReadOnlyList<long> Arrived, long? LastInOrder);

    /// <summary>A folder's ids, in the order of its list; none for a folder not listed yet.</summary>
    public IReadOnlyList<long> Listed(msgType folder) => typeToMids.TryGetValue(folder, out var mids) ? mids : [];

    /// <summary>Whether a folder has been listed since the login.</summary>
    public bool HasListed(msgType folder) => typeToMids.ContainsKey(folder);

    /// <summary>The line of a mail that came in a list, or of the support's unsent form.</summary>
    public Messages.MsgData? Line(long mid) => midToData.GetValueOrDefault(mid);

    /// <summary>Every line that came since the login.</summary>
    public IEnumerable<Messages.MsgData> Lines => midToData.Values;

    /// <summary>Whether a mail's body is kept, so that showing it asks for nothing.</summary>
    public bool IsKept(long mid) => midToDetail.ContainsKey(mid);

    /// <summary>Asks for a folder, unless a list is being shown; the answer opens the window.</summary>
    public void Ask(msgType folder)
    {
        if (isSend)
            Request.MessageList(folder);
    }

    /// <summary>Asks for the next page of the folder shown last; the answer is merged into its list.</summary>
    public void NextPage() => Ask(lastType);

    /// <summary>Shows a list that arrived; what shows it asks for no folder meanwhile, since the list is the answer.</summary>
    public void Showing(Action show)
    {
        isSend = false;
        try
        {
            show();
        }
        finally
        {
            isSend = true;
        }
    }

    /// <summary>
    /// Files a list: an id of 0 names no mail, and what is given for fewer mails than ids ends the list. Mail joins its
    /// folder once each, newest first; a ticket list takes the place of the one before, and a kept ticket's body is
    /// asked for again, since the ticket may have been answered or closed.
    /// </summary>
    public Page TakeIn(_MessageList msg)
    {
        var folder = msg.t;
        var isTicket = folder == msgType.support;
        var isFirst = !typeToMids.TryGetValue(folder, out var mids);
        mids ??= typeToMids[folder] = [];
        var arrived = new List<long>();
        var count = new[] { msg.d.Length, msg.e.Length, msg.c.Length, msg.n.Length, msg.a.Length, msg.r.Length, msg.z.Length }
            .Min();
        for (var i = 0; i < count; i++)
        {
            var id = msg.d[i];
            if (id == 0)
                continue;
            midToData[id] = new Messages.MsgData
            {
                dateTime = msg.a[i],
                mid = id,
                title = msg.e[i] ?? "",
                desc = msg.c[i] ?? "",
                icon = msg.n[i] ?? "",
                color = msg.r[i],
                isRead = msg.z[i] == 1,
                isSupport = isTicket,
            };
            if (isTicket)
                midToDetail.Remove(id);
            else
            {
                midToSave.Add(id);
                if (folder == msgType.archive)
                    mids.Insert(0, id);
                else
                    mids.Add(id);
            }
            arrived.Add(id);
        }
        if (arrived.Count == 0)
            return new(folder, isFirst, arrived, null);
        var inOrder = isTicket ? [.. InListOrder(arrived.Select(id => midToData[id]))] : mids.Distinct().ToList();
        mids.Clear();
        mids.AddRange(isTicket ? inOrder : inOrder.OrderByDescending(mid => midToData[mid].dateTime));
        Changed?.Invoke(folder);
        return new(folder, isFirst, arrived, isTicket ? null : inOrder[^1]);
    }

    /// <summary>The ids of the tickets that the list shows: open, due, then closed, each newest first.</summary>
    public static IEnumerable<long> InListOrder(IEnumerable<Messages.MsgData> tickets) =>
        TicketStates.SelectMany(state => tickets.Where(ticket => ticket.color == state).Select(ticket => ticket.mid)
            .OrderDescending());

    /// <summary>A mail's body when it is kept; otherwise asks for it, and the answer draws it.</summary>
    public _MessageDetails? Body(long mid)
    {
        if (midToDetail.TryGetValue(mid, out var kept))
            return kept;
        Request.MessageDetails(mid);
        return null;
    }

    /// <summary>Keeps a body that arrived, in place of the one before: a ticket's, or a mail's that came in a list.</summary>
    public void Keep(_MessageDetails body, bool isTicket)
    {
        if (isTicket || midToSave.Contains(body.d))
            midToDetail[body.d] = body;
    }

    /// <summary>Marks a mail read, and gives its line when it came in a list.</summary>
    public Messages.MsgData? MarkRead(long mid)
    {
        if (midToData.TryGetValue(mid, out var data))
            data.isRead = true;
        return data;
    }

    /// <summary>Takes mails off a folder's list, as they are deleted or archived.</summary>
    public void Remove(msgType folder, IEnumerable<long> gone)
    {
        var ids = gone.ToHashSet();
        if (typeToMids.TryGetValue(folder, out var mids) && mids.RemoveAll(ids.Contains) > 0)
            Changed?.Invoke(folder);
    }

    /// <summary>Empties a folder's list, as the whole folder is deleted.</summary>
    public void Clear(msgType folder)
    {
        if (typeToMids.TryGetValue(folder, out var mids) && mids.Count > 0)
        {
            mids.Clear();
            Changed?.Invoke(folder);
        }
    }

    /// <summary>Keeps the support's unsent form, its line and its body, under the form's id.</summary>
    public void KeepForm(Messages.MsgData line, _MessageDetails body)
    {
        midToData[line.mid] = line;
        midToDetail[line.mid] = body;
    }

    /// <summary>Lists the support's unsent form at the head of the tickets while it is on show, and not otherwise.</summary>
    public void ListForm(bool isShown)
    {
        if (!typeToMids.TryGetValue(msgType.support, out var mids))
            return;
        if (!isShown)
        {
            if (mids.Remove(Support.FormMid))
                Changed?.Invoke(msgType.support);
        }
        else if (midToData.ContainsKey(Support.FormMid) && !mids.Contains(Support.FormMid))
        {
            mids.Insert(0, Support.FormMid);
            Changed?.Invoke(msgType.support);
        }
    }
}
