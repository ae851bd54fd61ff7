/*
 * Stacks three sections, found players, found friends and the player's pending requests, and fills
 * them from two separate messages. Open empties all three and asks for the outgoing requests,
 * which SetPendingRequest lays out; a typed name goes out through SearchSoon, and SearchUsers lays
 * out the matches. Rows come from two pools and are placed by hand at negative offsets, so both
 * methods empty their own pool first and end with Resize, which sets the search sections' heights
 * and adds up the scrolled content.
 */
using QuorinUProtocols;
using Node = Tarvold.Engine.Node;
using static I.C;

namespace Tarvold.Client;

/// <summary>Finds players by name to add as friends, and lists the player's requests that wait for an answer.</summary>
public sealed class AddFriends : ChatPage
{
    const double SearchDelay = 0.1;
    const double PendingHeadHeight = 60;
    /// <summary>
    /// ResultLine.FirstY is the first row's offset, so its negation is the space kept above the
    /// rows for the head; SearchUsers and SetHeight must both use it, or rows and section height
    /// drift apart.
    /// </summary>
    const double SectionHeadHeight = -ResultLine.FirstY;
    const double ContentFoot = 120;

    public readonly InputField inpNick = Ui.Field(Words.SearchByName).Named(nameof(inpNick)).Growing();
    public readonly Node pendings, friends, results;
    public readonly Node content;
    public readonly Label pendingHead = Ui.Caption(Words.Pending);
    public readonly Label friendHead = Ui.Caption(Words.Friends);
    public readonly Label resultHead = Ui.Caption(Words.PlayersFound);

    /// <summary>
    /// Rows placed in each section by the last search; SearchUsers uses them as the next row's
    /// index, and Resize as the section's size.
    /// </summary>
    public int friendCount, resultCount;

    ObjectPooling<PendingLine>? pendingRows;
    ObjectPooling<ResultLine>? resultRows;

    public AddFriends() : base(Words.AddFriends)
    {
        pendings = Section(nameof(pendings), pendingHead);
        friends = Section(nameof(friends), friendHead);
        results = Section(nameof(results), resultHead);
        // With a gap of 0 between sections, Resize can take the plain sum of their heights.
        content = Ui.Column(0, results, friends, pendings);
        inpNick.EditEnded += _ => InputEnd();
        Body.Add(Ui.Column(Space.M,
            Ui.Row(inpNick, Ui.IconButton(Symbol.Magnify, InputEnd, Tone.Neutral).Named("btnSearch")),
            Ui.Scroll(content).Growing()).Stretched());
    }

    public ObjectPooling<PendingLine> pendingPool => pendingRows ??= new(() => new PendingLine());

    public ObjectPooling<ResultLine> resultPool => resultRows ??= new(() => new ResultLine());

    public void Open()
    {
        pendingPool.RemoveAll();
        resultPool.RemoveAll();
        pendings.Height = results.Height = friends.Height = 0;
        friendCount = resultCount = 0;
        pendingHead.Visible = friendHead.Visible = resultHead.Visible = false;
        RequestChat.ChatRequest(I.ChatRequest.outgoingRequest);
    }

    /// <summary>Looks the typed name up a moment after typing ends, and empties the field.</summary>
    public void InputEnd() => this.Run(SearchSoon());

    /// <summary>The player's own requests that wait for an answer.</summary>
    public void SetPendingRequest(_ChatRequest msg)
    {
        pendingPool.RemoveAll();
        // The shortest of the three arrays sets the count, so uneven ones cannot be indexed past
        // their end.
        var count = Math.Min(msg.u.Length, Math.Min(msg.n.Length, msg.r.Length));
        if (count > 0)
        {
            pendingHead.Visible = true;
            PendingLine? last = null;
            for (var i = 0; i < count; i++)
            {
                last = pendingPool.GetFromPool(pendings);
                last.Fill(msg.u[i], msg.n[i], msg.r[i], -PendingHeadHeight - PersonLine.RowHeight * i, IsShown);
            }
            // The lowest row has nothing below it to be divided from; count > 0 guarantees that
            // last is set.
            last!.line.Visible = false;
            pendings.Height = PersonLine.RowHeight * count + PendingHeadHeight;
        }
        else
        {
            pendings.Height = 0;
            pendingHead.Visible = false;
        }
        Resize();
    }

    /// <summary>The players found: friends in their own section, with a message button; others with an add button.</summary>
    public void SearchUsers(_UserSearch msg)
    {
        // A message without names returns before the pool is emptied, so the earlier results stay.
        if (msg.n is not { } nicks)
            return;
        resultPool.RemoveAll();
        friendCount = resultCount = 0;
        var count = Room.For(
            new[] { nicks.Length, msg.u.Length, msg.a.Length, msg.b.Length, msg.r.Length }.Min(), Room.MostRows,
            "The players found");
        for (var i = 0; i < count; i++)
        {
            var isFriend = ConvertBoolean(msg.b[i]);
            var row = resultPool.GetFromPool(isFriend ? friends : results);
            // The counter's old value is the row's place in its own section: for friend, other,
            // friend the places are 0, 0, 1, and the counts end at 2 friends and 1 other.
            var y = -SectionHeadHeight - PersonLine.RowHeight * (isFriend ? friendCount++ : resultCount++);
            if (isFriend)
                Contacts.uidToParam[msg.u[i]] = new(msg.u[i], nicks[i], msg.r[i]);
            row.add.Visible = !isFriend;
            row.msg.Visible = isFriend;
            // The row keeps the bare name, while Fill gets the one to show, such as "[AB] Nick"
            // when the msg.a entry is "AB".
            row.nick = nicks[i];
            row.Fill(msg.u[i], msg.a[i] == "" ? nicks[i] : $"[{msg.a[i]}] {nicks[i]}", msg.r[i], y);
        }
        Resize();
    }

    /// <summary>A section's height for its rows and its head; none without rows.</summary>
    public static void SetHeight(int count, Node rect) =>
        rect.Height = count <= 0 ? 0 : PersonLine.RowHeight * count + SectionHeadHeight;

    IEnumerator<Wait> SearchSoon()
    {
        yield return Wait.Seconds(SearchDelay);
        // The text is read after the wait, so a second run that finds the field already emptied
        // sends nothing.
        if (inpNick.Text.Trim().Length > 0)
            RequestChat.UserSearch(inpNick.Text);
        inpNick.Text = "";
    }

    /// <summary>Sizes the sections for their rows, showing the heads of those that have any.</summary>
    public void Resize()
    {
        SetHeight(friendCount, friends);
        SetHeight(resultCount, results);
        friendHead.Visible = friendCount > 0;
        resultHead.Visible = resultCount > 0;
        content.Height = results.Height + friends.Height + pendings.Height + ContentFoot;
    }

    static Node Section(string name, Label head) => new Node { Name = name }.Tall(0).Holding(
        head.Pinned(Anchor.TopLeft, Anchor.TopLeft, Space.L, -Space.S));
}
