namespace Tarvold.Client;

/// <summary>
/// The strip on the main screen that stands in for the closed chat panel: the last three lines of one conversation,
/// the icons of it and its neighbours with red dots for unread lines. A swipe goes to the next conversation, a tap opens
/// the panel.
/// </summary>
public sealed class MiniChat : Node, IPressHandler, IClickHandler, IDragHandler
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

    /// <summary>The conversation on show, by its place in the panel's order.</summary>
    public int currentIndex;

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
        cPanel = panel;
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

    /// <summary>The panel whose conversations the strip shows, in the panel's order.</summary>
    readonly ChatPanel cPanel;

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

    /// <summary>Fills a text set with the newest three lines of a conversation, oldest at the top.</summary>
    public void FillTexts(int index, bool isTemp, bool getNew)
    {
        var groups = cPanel.groups;
        if (index < 0 || index >= groups.Count || !cPanel.clog.TryGetValue(groups[index], out var data))
        {
            if (groups.Count == 0)
                allTxts[isTemp ? 1 : 0].Clear();
            return;
        }
        var lines = allTxts[isTemp ? 1 : 0].txt;
        if (groups[index] == ChatPanel.RequestsKey)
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
        var groups = cPanel.groups;
        var slot = allIcons[icoIndex];
        var inside = index >= 0 && index < groups.Count && cPanel.clog.ContainsKey(groups[index]);
        slot.transform.Visible = inside;
        if (!inside)
            return;
        var data = cPanel.clog[groups[index]];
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
        var groups = cPanel.groups;
        var unread = new bool[3];
        for (var i = 0; i < 3; i++)
        {
            var index = currentIndex - 1 + i;
            unread[i] = index >= 0 && index < groups.Count && groups[index] != ChatPanel.RequestsKey
                && cPanel.clog.TryGetValue(groups[index], out var data) && data.UnReadCount >= 1;
        }
        badge.Visible = cPanel.UnReadTotal > 0;
        leftNotif.Visible = currentIndex > 0;
        rightNotif.Visible = currentIndex < groups.Count - 1;
        leftNotif.Tint = unread[0] ? Theme.Other : Color.White;
        middleNotif.Tint = unread.Any(has => has) ? Theme.Other : Color.White;
        rightNotif.Tint = unread[2] ? Theme.Other : Color.White;
    }

    /// <summary>Follows a change of a conversation: friend requests bring the strip to them.</summary>
    public void UpdateTexts(string tempStr, bool isAdd)
    {
        var groups = cPanel.groups;
        if (!isAdd)
        {
            if (currentIndex >= groups.Count)
                currentIndex = Math.Max(0, groups.Count - 1);
            FillTexts(currentIndex, false, false);
        }
        else if (tempStr == ChatPanel.RequestsKey)
        {
            currentIndex = 0;
            FillTexts(0, false, false);
            if (Clock.Seconds > initTime)
                anim.Play(Notify);
        }
        else if (currentIndex < groups.Count && groups[currentIndex] == tempStr || tempStr == "")
        {
            FillTexts(currentIndex, false, false);
        }
        UpdateIcons();
        SetNotification();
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

    void GoTo(bool toPrevious)
    {
        isClick = false;
        var count = cPanel.groups.Count;
        currentIndex += toPrevious ? -1 : 1;
        if (toPrevious ? currentIndex < 0 : currentIndex >= count)
        {
            currentIndex = toPrevious ? 0 : Math.Max(0, count - 1);
            anim.Play(Error);
            return;
        }
        isRight = toPrevious;
        FillTexts(currentIndex, true, true);
        anim.Play(toPrevious ? SwipeRight : SwipeLeft);
        isDrag = false;
        foreach (var set in allTxts)
            set.cGroup.Opacity = 1;
        SetNotification();
    }

    /// <summary>Early in a swipe the slot that comes into view takes its conversation; at its end all settle.</summary>
    public void AnimEvents(double time)
    {
        if (time < 0.1)
        {
            if (isRight)
                FillIcons(currentIndex - 1, 2);
            else
                FillIcons(currentIndex + 1, 0);
            allIcons[isRight ? 2 : 0].transform.Visible = false;
            return;
        }
        foreach (var (icon, home) in allIcons.Zip(IconHomes))
            icon.transform.Position = home;
        UpdateIcons();
        FillTexts(currentIndex, false, false);
        allTxts[0].transform.Stretched();
        allTxts[0].transform.Offset = Vec2.Zero;
        allTxts[0].cGroup.Opacity = 1;
        ParkIncoming();
    }

    public void AnimObjControl()
    {
        if (isRight)
            allIcons[2].transform.Visible = currentIndex > 0;
        else
            allIcons[0].transform.Visible = currentIndex < cPanel.groups.Count - 1;
    }

    public void AnimStop() => anim.Stop();

    void ParkIncoming()
    {
        var incoming = allTxts[1];
        incoming.transform.Stretched(new Vec2(0, -1), new Vec2(1, 0));
        incoming.transform.Offset = Vec2.Zero;
        incoming.cGroup.Opacity = 0;
    }

    /// <summary>The texts slide out to one side while the next come in from the other, and the icons move along.</summary>
    Clip SwipeClip(bool toNext)
    {
        var sign = toNext ? -1 : 1;
        return new Clip(SwipeSeconds)
            .At(SwipeSeconds * EventShare, () =>
            {
                AnimEvents(0);
                var incoming = allTxts[1];
                incoming.transform.Stretched();
                incoming.cGroup.Opacity = 1;
            })
            .Track(share =>
            {
                var width = texts.Width;
                allTxts[0].transform.Offset = new(sign * share * width, 0);
                allTxts[1].transform.Offset = new(-sign * (1 - share) * width, 0);
                allTxts[0].cGroup.Opacity = 1 - share;
                for (var i = 0; i < allIcons.Length; i++)
                    allIcons[i].transform.Position = IconHomes[i] + new Vec2(sign * share * 80, 0);
            }, Ease.Out)
            .At(SwipeSeconds * (1 - EventShare), () =>
            {
                AnimEvents(1);
                AnimObjControl();
                AnimStop();
            });
    }

    /// <summary>No conversation lies that way: the strip shakes.</summary>
    Clip Shake() => new Clip(0.3).Track(share => texts.Offset = new(Math.Sin(share * Math.Tau * 3) * 14 * (1 - share), 0))
        .AtEnd(() => texts.Offset = Vec2.Zero);

    /// <summary>Friend requests came: the strip swells once.</summary>
    Clip Pulse() => new Clip(0.5).Track(share => Scale = Vec2.One * (1 + 0.06 * Ease.ThereAndBack(share)))
        .AtEnd(() => Scale = Vec2.One);

    /// <summary>One of the three icons: a colour, an icon or a partner's avatar.</summary>
    public sealed class IcoS
    {
        public readonly Image imgBack = new(Skin.Dot);
        public readonly Image imgIco = new() { Fit = ImageFit.Contain };
        public readonly Avatar avatar = new(IconSide, isRound: true);
        public readonly Node transform;

        public IcoS()
        {
            transform = new Node(imgBack.Stretched(), imgIco.Pinned(Anchor.Center), avatar.Pinned(Anchor.Center))
                .Sized(IconSide).Hidden();
            avatar.Visible = false;
        }
    }

    /// <summary>Three lines of text, which fade and slide together.</summary>
    public sealed class TxtS
    {
        public readonly Label[] txt = [Line(), Line(), Line()];
        public readonly Node transform;

        /// <summary>The set's fade.</summary>
        public readonly Node cGroup;

        public TxtS()
        {
            cGroup = transform = new Node { Layout = new ColumnLayout(2) { Align = Align.Stretch } }
                .Stretched().Holding(txt);
        }

        public void Clear()
        {
            foreach (var line in txt)
                line.Text = "";
        }

        static Label Line() => Ui.Small().With(label => (label.MaxLines, label.Wrap) = (1, false));
    }
}
