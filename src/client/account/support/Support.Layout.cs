namespace Tarvold.Client;

// The panes under the tabs: the topics and search, the results, the tickets with reply and controls, the change log.
public sealed partial class Support
{
    const double WindowWidth = 2120;
    const double ListWidth = 700;
    const double TopicWidth = 440;
    const double TopicHeight = 250;
    const int TopicColumns = 4;
    const double SearchWidth = 980;
    const double QuestionWidth = WindowWidth - 2 * Space.L - 40;

    /// <summary>Where the search box stands over the topics; over the questions it stands at the top.</summary>
    const double TopicSearchY = -260;

    /// <summary>The room that the questions and the topics leave for the search box above them.</summary>
    const double UnderSearch = 130;

    const double MoveSeconds = 0.35;
    const double EmblemSide = 150;

    /// <summary>The counsellor stands beside the heading, on the top edge of the topics.</summary>
    const double CounsellorWidth = 300, CounsellorHeight = 460, CounsellorX = 40;

    /// <summary>How far from either end of the search box's move its events stand, as a share of it.</summary>
    const double EventShare = 0.02;

    /// <summary>The body's right edge beside the ticket's controls, and without them.</summary>
    public const double BesideControls = -235, WithoutControls = -30;

    public readonly ChangeLogs changeLogs = new();
    public readonly Node btnWin, formsWin, selectionWin, notFoundWin;
    public readonly Node controlPanel, replyPanel, searchBox;
    public readonly Node btnParent = Ui.Grid(TopicColumns);
    public readonly Node selParent = Ui.Column(Space.M);

    /// <summary>The column of the ticket's blocks, laid out anew when a picture in it arrives.</summary>
    public readonly Node vGroup = new() { Layout = new ColumnLayout(Space.L) { Align = Align.Stretch } };

    public Node moduleParent => vGroup;

    /// <summary>The ticket's body beside its controls.</summary>
    public readonly Node contentRect;

    public readonly InputField inpSearch = Ui.Field(Words.Search);
    public readonly InputField inpReply = Ui.Field(Words.WriteReply);
    public readonly Label txtReplyName = Ui.Strong().Verbatim().Colored(Theme.Gold);
    public readonly TabGroups tabGroups;

    /// <summary>The colour of a closed question's title.</summary>
    public readonly Color txtBlue = Theme.Sky;

    /// <summary>Moves the search box between the topics and the questions, and raises <see cref="AnimationEvents"/>.</summary>
    public readonly ClipPlayer anim = new();

    readonly Clip supSearch;
    readonly ScrollView infScroll;

    /// <summary>The player's counsellor, who stands by while the window is open.</summary>
    public readonly Companion counsellor = new Companion().Sized(CounsellorWidth, CounsellorHeight).Named(nameof(counsellor));

    public Support()
    {
        minHeight = Tallest;
        supScroll = new InfiniteScroll<MsgItemP>(() => new MsgItemP(Window.GetWin<Messages>(), this),
            OnHeightItem, OnFillItem)
        { TopPadding = 30, BottomPadding = 30, ItemSpacing = 22 };
        infScroll = supScroll.View;
        Attach(supScroll);
        Attach(anim);
        supSearch = new Clip(MoveSeconds)
            .Track(MoveSearch, Ease.Out)
            .At(MoveSeconds * EventShare, () => AnimationEvents(0))
            .At(MoveSeconds * (1 - EventShare), () => AnimationEvents(1));

        btnWin = new Node(
            counsellor.Pinned(Anchor.TopLeft, Anchor.BottomLeft, CounsellorX, TopicSearchY - UnderSearch),
            Ui.CenteredColumn(Space.S, Ui.Emblem(Symbol.Lifebuoy, Tone.Neutral, EmblemSide), Ui.Heading(Words.HelpAndSupport))
                .Pinned(Anchor.Top, Anchor.Top, 0, -Space.M),
            btnParent.Pinned(Anchor.Top, Anchor.Top, 0, TopicSearchY - UnderSearch)).Stretched().Named(nameof(btnWin));
        selectionWin = Ui.Scroll(selParent).Stretched(new(0, UnderSearch, 0, 0)).Hidden().Named(nameof(selectionWin));
        notFoundWin = Ui.Empty(Words.NoTickets, Symbol.TicketOutline).Stretched().Hidden().Named(nameof(notFoundWin));
        searchBox = SearchBox().Pinned(Anchor.Top, Anchor.Top, 0, TopicSearchY);
        replyPanel = ReplyPanel().Hidden();
        controlPanel = ControlPanel().Hidden();
        contentRect = Ui.Column(Ui.Scroll(vGroup).Growing(), replyPanel).Stretched(new(0, 0, -WithoutControls, 0));
        formsWin = Ui.Split(
            Ui.Well(infScroll.Growing()).Wide(ListWidth),
            new Node(contentRect, controlPanel.Pinned(Anchor.TopRight, Anchor.TopRight))
                .Growing()).Stretched().Hidden().Named(nameof(formsWin));

        var panes = new Node(btnWin, selectionWin, formsWin, notFoundWin, changeLogs.Stretched().Hidden(), searchBox);
        SetContent(Words.HelpAndSupport, panes, WindowWidth);
        tabGroups = new TabGroups(ChooseTab, new Tab(Words.Help, Symbol.HelpCircle), new Tab(Words.Tickets, Symbol.Ticket))
        { isCloseText = false };
        SetTabs(tabGroups);
        inpSearch.Submitted += _ => SearchEnd();
        inpReply.Submitted += _ => ReplyForm();
        inpReply.Limit = ReplyLimit;
    }

    const int ReplyLimit = 1000;

    Node SearchBox() => Ui.Row(Space.M,
        inpSearch.Wide(SearchWidth).Named(nameof(inpSearch)),
        Ui.IconButton(Symbol.Magnify, SearchEnd, Tone.Neutral).Named(nameof(SearchEnd)),
        Ui.IconButton(Symbol.BookOpenVariant, Guide, Tone.Neutral).Named(nameof(Guide)),
        Ui.SmallButton(Words.WhatsNew, ChangeLogs, Tone.Go).Named(nameof(ChangeLogs)).Badged(NotifTypes.ChangeLog));

    Node ReplyPanel() => Ui.Card(Ui.Row(Ui.Icon(Symbol.Reply, 48, Theme.Sky), txtReplyName, inpReply.Named(nameof(inpReply)).Growing(),
        Ui.IconButton(Symbol.Camera, ImageUpload, Tone.Neutral).Named(nameof(ImageUpload)),
        Ui.IconButton(Symbol.Send, ReplyForm, Tone.Go).Named(nameof(ReplyForm)))).Named(nameof(replyPanel));

    Node ControlPanel() => Ui.Column(Space.M,
        Ui.IconButton(Symbol.Reply, ShowReply, Tone.Go, 180).Named(nameof(ShowReply)),
        Ui.IconButton(Symbol.TicketConfirmation, CloseTicket, Tone.Danger, 180).Named(nameof(CloseTicket)),
        Ui.Caption(Words.CloseTicket).Centered().Wrapping(2).Wide(200)).Wide(200).Named(nameof(controlPanel));

    /// <summary>The reply control: it shows the reply box under the ticket and puts the caret into it.</summary>
    public void ShowReply()
    {
        replyPanel.Visible = true;
        replyPanel.BringToFront();
    }

    void ChooseTab(int index)
    {
        if (index == 0)
            Help();
        else
            Tickets();
    }

    /// <summary>Stands the search box where the move has brought it: 0 over the questions, 1 over the topics.</summary>
    void MoveSearch(double share)
    {
        PlaceSearch(share * TopicSearchY);
        (btnWin.Opacity, selectionWin.Opacity) = (share, 1 - share);
    }

    void PlaceSearch(double y) => searchBox.Pinned(Anchor.Top, Anchor.Top, 0, y);
}
