/*
 * Shows two pages in one window, of which SelectWin reveals one: the requests for help or the
 * wished-for gifts. A change of tab goes through ChangeTabs, which only asks for a page; Open and
 * OpenGift draw one from its message. Both empty their pool of lines before they fill the list
 * again, and show a notice in place of the list when there is nothing to list. The buttons below
 * the lists close the window if their request returns true.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The allies' requests for help, helped all at once, and the gifts that allies wish for.</summary>
public sealed class HelpAlly : Window
{
    /// <summary>
    /// The tab numbers follow the order in which the constructor hands the tabs to TabGroups, so
    /// the two must change together.
    /// </summary>
    const int HelpTab = 0;
    const int GiftTab = 1;
    const double PictureWidth = 560;
    const double EmblemHeight = 200;

    public readonly TabGroups tabs;
    public readonly PatternP pattern = new(EmblemHeight);
    public readonly MvButton helpBtn;
    public readonly MvButton sendBtn;
    public readonly Node itemParent;
    public readonly Node giftParent;
    public readonly Node hasHelp;
    public readonly Node notFound;
    public readonly Node helpWin;
    public readonly Node giftWin;
    public readonly Node hasGift;
    public readonly Node notFoundGift;

    /// <summary>The names and pictures of the askers on the last help page.</summary>
    public readonly Dictionary<long, (string nick, int avatarId)> uidToNick = [];

    readonly ObjectPooling<HelpAllyP> pool = new(() => new HelpAllyP());
    readonly ObjectPooling<GiftWantLine> giftPool = new(() => new GiftWantLine());
    readonly Showcase showcase = new();

    public HelpAlly()
    {
        minHeight = Tallest;
        helpBtn = Ui.Button(Words.HelpAll, Help, Tone.Go).Named("helpBtn");
        sendBtn = Ui.Button(Words.SendGifts, SendGift, Tone.Go).Named("sendBtn");
        hasHelp = Ui.Column(Ui.List(out itemParent).Growing(), Footer(infoType.help, helpBtn)).Growing();
        notFound = Ui.CenteredColumn(Space.L, pattern, Ui.Message(Words.NoHelpNeeded).Colored(Theme.CaptionText))
            .Growing();
        hasGift = Ui.Column(Ui.Well(Ui.List(out giftParent).Growing()).Growing(), Footer(null, sendBtn)).Growing();
        notFoundGift = Ui.Empty(Words.NoWishes, Symbol.Gift).Growing();
        helpWin = Ui.Column(hasHelp, notFound).Growing();
        giftWin = Ui.Column(hasGift, notFoundGift).Growing();
        SetContent(Words.Help, Ui.Split(showcase.Wide(PictureWidth), Ui.Overlay(helpWin, giftWin).Growing()));
        tabs = new TabGroups(ChangeTabs, new Tab(Words.Help, Symbol.Handshake), new Tab(Words.Gifts, Symbol.Gift))
        {
            isCloseText = false,
        };
        SetTabs(tabs);
    }

    public void Open(_HelpPage msg)
    {
        SelectWin(help: true, gift: false);
        tabs.Select(HelpTab);
        pool.RemoveAll();
        var hasRequests = msg.d.Length > 0;
        (hasHelp.Visible, notFound.Visible) = (hasRequests, !hasRequests);
        if (!hasRequests)
        {
            pattern.SetByString(User.me.uf?.f ?? "");
            return;
        }

        // The ids, pictures and names come as parallel arrays, so only the shortest length is
        // read: with lengths 3, 3 and 2, two askers are named. A request from the third still gets
        // its line below, with an empty name and the unknown picture.
        uidToNick.Clear();
        var named = new[] { msg.u.Length, msg.a.Length, msg.n.Length }.Min();
        for (var i = 0; i < named; i++)
            uidToNick[msg.u[i]] = (msg.n[i], msg.a[i]);
        foreach (var request in Room.Take(msg.d, Room.MostRows, "The requests for help"))
        {
            var (nick, avatar) = uidToNick.GetValueOrDefault(request.u, ("", AvatarArt.Unknown));
            pool.GetFromPool(itemParent).Set(request, nick, avatar);
        }
        // One request from somebody else is enough to enable the button; a page with only the
        // player's own leaves it grey. With no user record the id compares as null, which differs
        // from every asker, so the button is enabled.
        var mayHelp = msg.d.Any(request => request.u != User.me.uf?.u);
        (helpBtn.Interactable, helpBtn.IsGray) = (mayHelp, !mayHelp);
    }

    public void OpenGift(_AllGiftPage msg)
    {
        SelectWin(help: false, gift: true);
        tabs.Select(GiftTab);
        giftPool.RemoveAll();
        // Four parallel arrays describe the gifts, so the shortest one bounds the index. An entry
        // of d may be null: its line then hides the item.
        var count = Room.For(
            new[] { msg.u.Length, msg.a.Length, msg.n.Length, msg.d.Length }.Min(), Room.MostRows, "The gifts");
        for (var i = 0; i < count; i++)
            giftPool.GetFromPool(giftParent).Set(msg.u[i], msg.a[i], msg.n[i], msg.d[i]);
        (hasGift.Visible, notFoundGift.Visible) = (count > 0, count == 0);
        // The last line needs no divider below it. This must follow the loop, since Set turns the
        // divider on again, which also restores it on a reused line.
        giftPool.GetFromPoolByIndex(count - 1)?.btmLine.Visible = false;
    }

    /// <summary>
    /// Both pages lie in one overlay, so callers pass exactly one true. The picture follows help
    /// alone.
    /// </summary>
    public void SelectWin(bool help, bool gift)
    {
        (helpWin.Visible, giftWin.Visible) = (help, gift);
        showcase.Subject.Sprite = help ? AllianceArt.Feature(3) : AllianceShareArt.GiftBanner;
    }

    public static void ChangeTabs(int index)
    {
        if (index == HelpTab)
            Request.HelpPage();
        else if (index == GiftTab)
            Request.AllGiftPage();
    }

    /// <summary>Helps every open request of the alliance.</summary>
    public void Help()
    {
        if (Request.HelpYourFriends(isOpen: false))
            Close();
    }

    /// <summary>Sends every ally the gift that he wished for.</summary>
    public void SendGift()
    {
        if (Request.AllSendGift(isOpen: false))
            Close();
    }

    /// <summary>
    /// Without an info type a spacer of no width takes the button's place, and the action stays
    /// behind the second spacer in both cases.
    /// </summary>
    static Node Footer(infoType? info, MvButton action) => Ui.Row(
        info is { } type ? Ui.IconButton(Symbol.InformationVariant, () => Request.Info(type)).Named(Words.Info)
            : Ui.Spacer().Wide(0),
        Ui.Spacer(), action);
}
