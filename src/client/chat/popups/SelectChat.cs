namespace Tarvold.Client;

/// <summary>What is to be shared in a conversation, and the text that goes with it.</summary>
/// <param name="shareObj">The packed cell, or the id of the report's mail.</param>
/// <param name="withMessage">A report from the mail window, which only the alliance and world chats or people take.</param>
public readonly record struct SelectChatParam(
    object shareObj, bool withMessage, contentType shareType, string desciription);

/// <summary>Lets the player pick the conversation in which to share a cell or a report, or the people to send it to.</summary>
public sealed partial class SelectChat : Popup
{
    public const double PopupWidth = 840;
    public const double LeastHeight = 620;
    public const double MostHeight = 850;
    public const double RowHeight = 133;
    public const double FrameHeight = 325;

    /// <summary>What is to be shared.</summary>
    public static SelectChatParam prm;

    /// <summary>The row that is selected.</summary>
    public readonly Selection<SelectChatP> chosen = new(SelectChatP.Mark);

    readonly ObjectPooling<SelectChatP> pool;
    readonly Node parent;
    readonly ScrollView list;
    readonly Node messageLine;
    readonly Node shadow = new Image(Skin.Glow) { Tint = Theme.Groove.WithAlpha(0.8) }.Tall(Space.XL).Hidden();

    /// <summary>The people chosen from the contacts; a share into a chat sends none.</summary>
    public long[] shareUids = [];

    public SelectChat() : base(PopupWidth, LeastHeight)
    {
        pool = new(() => new SelectChatP(chosen));
        messageLine = Ui.Tappable(
            Ui.Card(Ui.Row(Space.M, Ui.Icon(Symbol.AccountMultiplePlus, 56, Theme.Sky), Ui.Strong(Words.SendToContacts).Growing(),
                Ui.Icon(Symbol.ChevronRight, 48, Theme.CaptionText))), OpenContact).Named(nameof(OpenContact));
        SetContent(Headline(Words.ShareWhere), messageLine,
            Ui.Overlay(list = Ui.List(out parent), shadow.Pinned(Anchor.Bottom, Anchor.Bottom)).Growing(),
            Ui.Button(Words.Share, Share, Tone.Go).Named(nameof(Share)).Aligned(Align.Center));
    }

    /// <summary>Opens the popup for a cell of the map, with the text that describes it.</summary>
    public static void ShareCell(ulong coord, string description) => PopupPrefab.Open(
        PopupNames.SelectChat, new SelectChatParam(coord, withMessage: false, contentType.coordinate, description));

    /// <summary>Opens the popup for a report of the mail window.</summary>
    public static void ShareReport(long mid, bool isSpy, string text) => PopupPrefab.Open(PopupNames.SelectChat,
        new SelectChatParam(mid, withMessage: true, isSpy ? contentType.agentreport : contentType.battlereport, text));

    /// <summary>The height for so many rows, with the contact line counted as one.</summary>
    public static double HeightFor(int rows) => Math.Max(RowHeight * rows + FrameHeight, LeastHeight);

    public override void Open(popupData data)
    {
        pool.RemoveAll();
        chosen.Forget();
        (prm, shareUids) = (data.Param<SelectChatParam>(), []);
        messageLine.Visible = prm.withMessage;
        var rows = prm.withMessage ? 1 : 0;
        var panel = GameManager.Instance.chatPanel;
        foreach (var key in Listed(panel, prm.withMessage))
        {
            var row = pool.GetFromPool(parent);
            row.Set(panel, panel.Store.clog[key]);
            if (chosen.Current is null)
                row.SelectMe();
            rows++;
        }
        var height = HeightFor(rows);
        shadow.Visible = height > MostHeight;
        data.outside.Resize(new(PopupWidth, Math.Min(height, MostHeight)));
        list.ScrollToStart();
        RequestChat.ChatRequest(ChatRequest.friends);
    }

    /// <summary>
    /// The conversations in the order of the panel's list; a report goes only to the alliance's and the world's. The
    /// entry of friend requests is no conversation and is passed over.
    /// </summary>
    public static IEnumerable<string> Listed(ChatPanel panel, bool withMessage) => panel.Store.groups
        .Where(key => key != ChatStore.RequestsKey && panel.Store.clog.ContainsKey(key))
        .Where(key => !withMessage || panel.Store.clog[key].lastMsg.msgType is msgType.chat_all or msgType.chat_gen);

    /// <summary>Sends the report to the people chosen in the contacts.</summary>
    public void ShareTo(IEnumerable<long> uids)
    {
        shareUids = [.. uids];
        Share();
    }

    public void Share()
    {
        if (chosen.Current is not { } row)
            return;
        if (prm.shareType is contentType.battlereport or contentType.agentreport)
            Request.MessagePublic(Convert.ToInt64(prm.shareObj), row.type, shareUids);
        else
            RequestChat.ShareCoord(Convert.ToUInt64(prm.shareObj), prm.desciription, row.type, row.sid);
        Dismiss();
    }
}

/// <summary>A conversation that something can be shared in.</summary>
public sealed class SelectChatP : MvButton
{
    static readonly Color normal = Theme.Well;
    static readonly Color selected = Theme.Own;

    public readonly Image imgBtn = new Image(Skin.Tile) { Tint = normal }.Stretched();
    public readonly Avatar headIco = new(96, isRound: true);
    public readonly Image imgOIco = Ui.Picture(null, 72);
    public readonly Image imgOBack = new Image(Skin.Dot).Sized(96);
    public readonly Node head;
    public readonly Node other;
    public readonly Label txtName = Ui.Strong().Verbatim();

    public msgType type;
    public long sid;

    readonly Selection<SelectChatP> choice;

    public SelectChatP(Selection<SelectChatP> choice)
    {
        this.choice = choice;
        head = headIco;
        other = imgOBack.Holding(imgOIco.Pinned(Anchor.Center));
        Clicked += SelectMe;
        Layout = new RowLayout(Space.L) { Padding = new(Space.L, Space.M) };
        Add(imgBtn, head, other, txtName.Growing());
        Height = SelectChat.RowHeight - Space.M;
    }

    /// <summary>Names the row after its conversation, with the partner's face or the kind's sign.</summary>
    public void Set(ChatPanel panel, ChatStore.GroupData data)
    {
        imgBtn.Tint = normal;
        sid = panel.SetGroupValues(data, headIco, imgOIco, imgOBack, txtName);
        type = data.lastMsg.msgType;
        GroupLine.VisibleIcons(type, head, other);
    }

    /// <summary>Lights the row that is selected; the others keep the plain ground.</summary>
    public static void Mark(SelectChatP row, bool isChosen) => row.imgBtn.Tint = isChosen ? selected : normal;

    public void SelectMe() => choice.Choose(this);
}
