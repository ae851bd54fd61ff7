// The window's tree: the tabs, the list of mails, the mail on show with its reply, and the selection pane.
namespace Tarvold.Client;

public sealed partial class Messages
{
    /// <summary>
    /// The list keeps this width while the pane beside it is set to grow, so a change of
    /// WindowWidth goes to the mail and its reply.
    /// </summary>
    const double ListWidth = 660;
    const double WindowWidth = 2120;

    /// <summary>The room above and below a body's blocks, together, and between two of them.</summary>
    const double DetailPadding = 80;

    const double BlockSpacing = 30;

    public readonly TabGroups tabGroups;
    public readonly InfiniteScroll<MsgItemP> messageScroll;
    public readonly ScrollView moduleScroll;

    /// <summary>The headings of the mail on show, its body panel and the column of the body's blocks.</summary>
    public readonly Node content = Ui.Column(Space.S);

    /// <summary>
    /// DrawOn sets the height from the blocks drawn so far, and ClearBody hides the panel, so a
    /// height given anywhere else lasts only until the next drawing.
    /// </summary>
    public readonly Image detail;
    /// <summary>
    /// The padding and spacing here must be the ones that DrawOn adds up, or the panel's height no
    /// longer fits its blocks. Blocks of 100 and 200 give 80 + 100 + 30 + 200 = 410, with 40 of the
    /// padding above them and 40 below.
    /// </summary>
    public readonly Node detailBack = new() { Layout = new ColumnLayout(BlockSpacing) { Padding = new(0, DetailPadding / 2) } };
    public readonly Node letterIco;

    /// <summary>
    /// Two pairs share their places: SetCheckMode shows either rightSide or rightSelection, and
    /// contentGO gives way to notFound when the folder lists no mail. Code that shows one of a pair
    /// has to hide the other.
    /// </summary>
    public readonly Node rightSide, rightSelection, contentGO, notFound, connectionError, allyTab;
    public readonly Label txtSelected = Ui.Heading();
    public readonly ReplyMsg replyMsg;

    /// <summary>
    /// Buttons ending in 1 stand under the mail on show, those ending in 2 in the selection pane.
    /// Both call the same method, which acts on selectedMids; outside selection mode that holds
    /// just the mail on show.
    /// </summary>
    public readonly MessageButton btnReply, btnDelete1, btnDelete2, btnArchive1, btnArchive2, btnComp, btnTranslate,
        btnRead, btnSelect, btnShare, btnReport, allyBtn, notfoundBtn, btnSelection;

    /// <summary>The select-all button's icon while everything is ticked, and while something is not.</summary>
    readonly Color red = Theme.Shortage, green = Theme.Gain;

    /// <summary>The reply button's icon while there is nothing to send.</summary>
    readonly Color white = Color.White.WithAlpha(0.7);

    /// <summary>The reply under a mail: to whom, the text and the button.</summary>
    public sealed class ReplyMsg(Node obj, Label txtName, InputField inputField, Image btnIcon, MvButton btnReply)
    {
        public Node obj = obj;
        public Label txtName = txtName;
        public InputField inputField = inputField;
        public Image btnIcon = btnIcon;
        public MvButton btnReply = btnReply;
    }

    /// <summary>
    /// The order of the steps counts: the reply card takes in btnReply and the panes take in the
    /// other buttons, so the buttons are made first, and the input's events are joined last, when
    /// all that InputChange touches exists.
    /// </summary>
    public Messages()
    {
        minHeight = Tallest;
        // A line is filled by index through OnFillItem, which looks the mail up in the store at
        // that moment, so the scroll holds no mail of its own and has to be told when the count
        // changes.
        messageScroll = new InfiniteScroll<MsgItemP>(() => new MsgItemP(this), _ => MsgItemP.LineHeight, OnFillItem)
        {
            TopPadding = 30,
            BottomPadding = 30,
            ItemSpacing = 22,
        };
        btnSelection = new("btnSelection", Words.Select, Symbol.CheckboxMultipleMarkedOutline, SelectionMenu);
        btnComp = new("btnComp", Words.WriteMail, Symbol.Pencil, () => WriteMsg(isAlly: false), Tone.Go);
        allyBtn = new("allyBtn", Words.Alliance, Symbol.ShieldEdit, () => WriteMsg(isAlly: true), Tone.Go);
        notfoundBtn = new("notfoundBtn", Words.WriteMail, Symbol.Pencil, () => WriteMsg(isAlly: true), Tone.Go);
        // Reply has two overloads; a button's action takes no arguments, so this binds the one
        // that sends, not the one that builds the card.
        btnReply = new("btnReply", Words.Send, Symbol.Send, Reply, Tone.Go);
        btnTranslate = new("btnTranslate", Words.Translate, Symbol.Translate, Translate);
        btnArchive1 = new("btnArchive1", Words.Archive, Symbol.Archive, Archive);
        btnDelete1 = new("btnDelete1", Words.Delete, Symbol.TrashCan, Delete, Tone.Danger);
        btnShare = new("btnShare", Words.Share, Symbol.ShareVariant, Share);
        btnReport = new("btnReport", Words.Report, Symbol.Flag, Report);
        btnSelect = new("btnSelect", Words.SelectAll, Symbol.CheckAll, SelUnselAll);
        btnRead = new("btnRead", Words.MarkRead, Symbol.EmailOpen, Read);
        btnArchive2 = new("btnArchive2", Words.Archive, Symbol.Archive, Archive);
        btnDelete2 = new("btnDelete2", Words.Delete, Symbol.TrashCan, Delete, Tone.Danger);

        contentGO = messageScroll.View.Growing();
        notFound = Ui.CenteredColumn(Space.L, Ui.Empty(Words.NoMail, Symbol.EmailOutline), notfoundBtn).Growing();
        connectionError = Ui.Card(Ui.Row(Ui.Icon(Symbol.WifiOff, 56, Theme.Shortage),
            Ui.Paragraph(Words.MailUnreachable).Colored(Theme.Shortage).Growing())).Named("connectionError");
        letterIco = Ui.Row(Ui.Icon(Symbol.EmailOpenOutline, 48, Theme.Gold), Ui.Divider().Growing());
        detail = Ui.Well(detailBack);

        // A log's body panel reaches down the window; its blocks stand at its top, not in its middle.
        detail.Layout = (ColumnLayout)detail.Layout! with { Justify = Align.Start };
        replyMsg = Reply(out var input);
        moduleScroll = Ui.Scroll(Ui.Column(Space.M, content, letterIco, detail));
        // Scrolling is what brings the rest of a long body: DrawOn adds the blocks that have come
        // within its depth, and returns at once when no mail is on show or its blocks are all
        // drawn.
        moduleScroll.Scrolled += DrawOn;
        rightSide = Ui.Column(
            moduleScroll.Growing(),
            replyMsg.obj,
            Ui.Row(Space.S, btnTranslate, btnReport, btnShare, Ui.Spacer(), btnArchive1, btnDelete1)).Growing();
        rightSelection = Ui.CenteredColumn(Space.L,
            Ui.Icon(Symbol.CheckboxMultipleMarked, 140, Theme.Sky), txtSelected,
            Ui.Column(Space.M, btnSelect, btnRead, btnArchive2, btnDelete2).Wide(520)).Growing().Hidden();

        var list = Ui.Column(
            Ui.Row(Space.S, btnSelection, Ui.Spacer(), allyBtn, btnComp),
            connectionError,
            Ui.Overlay(contentGO, notFound).Growing()).Growing();
        SetContent(Words.Mail, Ui.Split(Ui.Well(list).Wide(ListWidth), Ui.Overlay(rightSide, rightSelection).Growing()), WindowWidth);

        // The tabs stand in the order of tabFolders, because ChooseTab turns an index into a
        // folder and ChangeTabs turns a folder back into an index. A tab that is added or moved
        // here must be added or moved there too.
        tabGroups = new TabGroups(ChooseTab,
            new Tab(Words.Alliance, Symbol.ShieldAccount), new Tab(Words.PlayerMail, Symbol.Email),
            new Tab(Words.BattleReport, Symbol.SwordCross), new Tab(Words.DroneReport, Symbol.Quadcopter),
            new Tab(Words.SystemLog, Symbol.ClipboardText), new Tab(Words.Archive, Symbol.Archive))
        { isCloseText = false };
        // Kept apart because SetButtons hides this tab from a player without an alliance; the tab
        // keeps index 0, so the other indexes still fit tabFolders.
        allyTab = tabGroups.tabs[0];
        SetTabs(tabGroups);
        input.Changed += _ => InputChange();
        input.Submitted += _ => Reply();
    }

    /// <summary>
    /// Builds the reply card. It reads btnReply, so it must run after that button is made, and it
    /// hands the input back so that the constructor can join its events.
    /// </summary>
    ReplyMsg Reply(out InputField input)
    {
        var name = Ui.Strong().Verbatim().Colored(Theme.Gold);
        input = Ui.Field(Words.WriteReply);
        input.Limit = ReplyLimit;
        input.Named("inputField");
        var obj = Ui.Card(Ui.Row(Ui.Icon(Symbol.Reply, 48, Theme.Sky), name, input.Growing(), btnReply));
        return new ReplyMsg(obj, name, input, btnReply.icon, btnReply.button);
    }

    /// <summary>
    /// The field alone enforces this limit; the sending Reply does not check the length again.
    /// </summary>
    const int ReplyLimit = 1000;

    /// <summary>
    /// Index 3, for example, gives msgType.spy. An index outside the table is ignored, which covers
    /// the -1 that Array.IndexOf gives for a folder without a tab.
    /// </summary>
    void ChooseTab(int index)
    {
        if (index >= 0 && index < tabFolders.Length)
            ChangeTabs((int)tabFolders[index]);
    }
}
