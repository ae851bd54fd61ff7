using System.Globalization;

namespace Tarvold.Client;

/// <summary>
/// The strip on the main screen that stands in for the closed chat panel: the last three lines of one conversation,
/// the icons of it and its neighbours with red dots for unread lines. A swipe goes to the next conversation, a tap opens
/// the panel.
/// </summary>
public sealed partial class MiniChat : Node, IPressHandler, IClickHandler, IDragHandler
{
    public const double StripWidth = 720;
    public const double StripHeight = 124;

    const double IconsWidth = 230;
    const double IconSide = 64;
    const double SwipeThreshold = 5;
    const double NotifyAfter = 2;
    const double SwipeSeconds = 0.35;
    const double EventShare = 0.02;
    public const string SwipeLeft = "MChatLeft", SwipeRight = "MChatRight", Error = "CError", Notify = "CNotif";

    static readonly Vec2[] IconHomes = [new(-76, 0), new(0, 16), new(76, 0)];

    /// <summary>The strip's animations; it plays only while one of them does.</summary>
    public readonly Animator anim = new();

    public readonly IcoS[] allIcons;
    public readonly TxtS[] allTxts = [new(), new()];
    public readonly Image leftNotif = Dot(), rightNotif = Dot(), middleNotif = Dot();

    /// <summary>The conversation on show, by its place in the order.</summary>
    public int currentIndex
    {
        get;
        set
        {
            field = value;
            shownKey = value >= 0 && value < store.groups.Count ? store.groups[value] : "";
        }
    }

    Vec2 startPos;
    bool isClick, isRight, isDrag;
    double initTime;

    readonly Node iconRow = new Node().Named("StripIcons");
    readonly Node texts = new Node { Mask = Mask.Rectangle }.Named("StripTexts");

    /// <summary>The panel's count of unread lines, shown on the strip while the panel is closed.</summary>
    readonly Node badge = new Image(Tone.Danger.Pill)
    {
        Name = "UnreadBadge",
        Visible = false,
        Layout = new OverlayLayout(Align.Center) { Padding = new(Space.M, 2) },
    };

    /// <summary>The strip has been started by a login.</summary>
    public static bool IsStarted { get; private set; }

    public MiniChat(ChatPanel panel)
    {
        (cPanel, store) = (panel, panel.Store);
        Name = "MiniChat";
        Visible = false;
        this.Sized(StripWidth, StripHeight);
        allIcons = [.. IconHomes.Select(_ => new IcoS())];
        Add(new Image(Skin.Panel) { Opacity = 0.92 }.Stretched(),
            iconRow.Stretched(Anchor.BottomLeft, Anchor.TopLeft).Wide(IconsWidth).Holding(
                [.. allIcons.Select(icon => icon.transform), leftNotif.Pinned(Anchor.Left, 12, -36),
                    middleNotif.Pinned(Anchor.Center, 30, 46), rightNotif.Pinned(Anchor.Right, -12, -36)]),
            texts.Stretched(new Insets(IconsWidth, Space.S, Space.L, Space.S))
                .Holding(allTxts[0].transform, allTxts[1].transform),
            badge.Holding(panel.txtNotif.Colored(Theme.Text)).Pinned(Anchor.TopRight, Anchor.Center, -Space.L, -Space.S));
        foreach (var (icon, home) in allIcons.Zip(IconHomes))
            icon.transform.Pinned(Anchor.Center, home.X, home.Y);
        ParkIncoming();
        Attach(anim);
        anim.Add(SwipeLeft, SwipeClip(toNext: true)).Add(SwipeRight, SwipeClip(toNext: false))
            .Add(Error, Shake()).Add(Notify, Pulse());
    }

    /// <summary>The panel that a tap opens.</summary>
    readonly ChatPanel cPanel;

    /// <summary>The conversations that the strip shows, in their order.</summary>
    ChatStore store;

    /// <summary>The conversation on show, which the strip stays on while lines move it in the order.</summary>
    string shownKey = "";

    static Image Dot() => new Image(Skin.Dot).Sized(22);


    /// <summary>Starts the strip on the first conversation, once a login has built them.</summary>
    public void Init()
    {
        IsStarted = true;
        currentIndex = 0;
        initTime = Clock.Seconds + NotifyAfter;
        FillTexts(0, false, true);
        FillIcons(0, 1);
        FillIcons(1, 2);
        allIcons[0].transform.Visible = false;
        SetNotification();
        Visible = !cPanel.Visible;
    }

    /// <summary>Shows another login's store in place of the last one.</summary>
    public void Use(ChatStore next)
    {
        if (IsLive)
            store.Changed -= OnStoreChanged;
        store = next;
        if (IsLive)
            next.Changed += OnStoreChanged;
    }

    protected override void OnEnable()
    {
        store.Changed += OnStoreChanged;
        if (!IsStarted)
            return;
        Follow();
        FillTexts(currentIndex, false, false);
        UpdateIcons();
        SetNotification();
    }

    protected override void OnDisable() => store.Changed -= OnStoreChanged;

    /// <summary>Follows a change of the store once: friend requests bring the strip to them.</summary>
    void OnStoreChanged(ChatChange change)
    {
        var groups = store.groups;
        if (change.Lines.Count > 0)
            Follow();
        var refill = change.AllCleared || change.Renamed.Count > 0 || change.Reset;
        foreach (var (key, isAdd) in change.Order)
        {
            if (!isAdd)
            {
                if (currentIndex >= groups.Count)
                    currentIndex = Math.Max(0, groups.Count - 1);
                refill = true;
            }
            else if (key == ChatStore.RequestsKey)
            {
                currentIndex = 0;
                refill = true;
                if (Clock.Seconds > initTime)
                    anim.Play(Notify);
            }
            else
            {
                refill |= key == "" || IsShownKey(key);
            }
        }
        foreach (var key in change.Lines.Keys)
            refill |= IsShownKey(key);
        if (change.Paged is var (paged, _))
            refill |= IsShownKey(paged);
        if (refill)
            FillTexts(currentIndex, false, false);
        UpdateIcons();
        SetNotification();
    }

    bool IsShownKey(string key) => currentIndex < store.groups.Count && store.groups[currentIndex] == key;

    /// <summary>Finds the conversation on show again after lines moved it in the order.</summary>
    void Follow()
    {
        var at = store.groups.IndexOf(shownKey);
        if (at >= 0)
            currentIndex = at;
    }

    /// <summary>Fills a text set with the newest three lines of a conversation, oldest at the top.</summary>
    public void FillTexts(int index, bool isTemp, bool getNew)
    {
        var groups = store.groups;
        if (index < 0 || index >= groups.Count || !store.clog.TryGetValue(groups[index], out var data))
        {
            if (groups.Count == 0)
                allTxts[isTemp ? 1 : 0].Clear();
            return;
        }
        var lines = allTxts[isTemp ? 1 : 0].txt;
        if (groups[index] == ChatStore.RequestsKey)
        {
            lines[0].Text = $"<size=36px>{Markup.Escape(data.groupName)}";
            lines[1].Text = $"<size=36px>{Markup.Escape(data.lastMsg.nick)}";
            lines[2].Text = "";
            return;
        }
        if (getNew)
            RequestChat.MessageGet(data.lastMsg.msgType, data.lastMsg.serverId);
        var messages = data.messages;
        var shown = Math.Min(messages.Count, lines.Length);
        for (var slot = 0; slot < lines.Length; slot++)
            lines[slot].Text = slot < shown ? StripLine(messages[messages.Count - shown + slot]) : "";
    }

    /// <summary>"Nick: text", with what a picture or a report shows in a list.</summary>
    public static string StripLine(Database.Chat line)
    {
        var text = line.contentType switch
        {
            contentType.image => Lang.Get(Words.SentPhoto),
            contentType.battlereport => Lang.Get(Words.BattleReport),
            contentType.agentreport => Lang.Get(Words.DroneReport),
            _ => line.msg,
        };
        var written = Markup.Escape(text);
        return line.nick == "" ? written : $"<color=#8FA9C8>{Markup.Escape(line.nick)}:</color> {written}";
    }

    /// <summary>Shows a conversation's icon on its colour in one of the three slots.</summary>
    public void FillIcons(int index, int icoIndex)
    {
        var groups = store.groups;
        var slot = allIcons[icoIndex];
        var inside = index >= 0 && index < groups.Count && store.clog.ContainsKey(groups[index]);
        slot.transform.Visible = inside;
        if (!inside)
            return;
        var data = store.clog[groups[index]];
        slot.imgBack.Tint = data.MyColor;
        slot.imgIco.Sprite = data.MyIco ?? ChatArt.Group;
        var side = data.lastMsg.msgType == msgType.chat_all ? 55 : IconSide * 0.6;
        slot.imgIco.Size = new(side, side);
        slot.avatar.Visible = data.lastMsg.msgType == msgType.chat_private;
        slot.imgIco.Visible = !slot.avatar.Visible;
        if (slot.avatar.Visible && int.TryParse(data.avatars, out var avatar))
            slot.avatar.Show(avatar, data.lastMsg.serverId);
    }

    public void UpdateIcons()
    {
        FillIcons(currentIndex - 1, 0);
        FillIcons(currentIndex, 1);
        FillIcons(currentIndex + 1, 2);
    }

    /// <summary>Red dots for the neighbours with unread lines, and in the middle for any of the three.</summary>
    public void SetNotification()
    {
        var groups = store.groups;
        var unread = new bool[3];
        for (var i = 0; i < 3; i++)
        {
            var index = currentIndex - 1 + i;
            unread[i] = index >= 0 && index < groups.Count && groups[index] != ChatStore.RequestsKey
                && store.clog.TryGetValue(groups[index], out var data) && data.UnReadCount >= 1;
        }
        var total = store.UnReadTotal;
        cPanel.txtNotif.Text = total > 0 ? total.ToString(CultureInfo.InvariantCulture) : "";
        badge.Visible = total > 0;
        leftNotif.Visible = currentIndex > 0;
        rightNotif.Visible = currentIndex < groups.Count - 1;
        leftNotif.Tint = unread[0] ? Theme.Other : Color.White;
        middleNotif.Tint = unread.Any(has => has) ? Theme.Other : Color.White;
        rightNotif.Tint = unread[2] ? Theme.Other : Color.White;
    }

    public void OnDown(PointerEvent pointer) => isClick = true;

    public void OnClick(PointerEvent pointer)
    {
        if (isClick && TapGate.Lets(this))
            cPanel.Open();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDrag = true;
        startPos = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDrag || !TapGate.Lets(this))
            return;
        var dx = pointer.Position.X - startPos.X;
        if (dx > SwipeThreshold)
            GoTo(toPrevious: true);
        else if (dx < -SwipeThreshold)
            GoTo(toPrevious: false);
    }
}
