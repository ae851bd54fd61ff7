namespace Tarvold.Client;

/// <summary>One mail in the list: its mark, picture, title, summary and time, and its tick in selection mode.</summary>
public sealed class MsgItemP : MvButton
{
    public const double LineHeight = 146;
    const double PictureSide = 110;

    /// <summary>The line that is selected outside selection mode.</summary>
    public static MsgItemP? lastSelected;

    public long mid = -1;

    public readonly Avatar avatarIco = new(PictureSide, isRound: true);
    public readonly Image avBackIco = new Image().Sized(PictureSide);
    readonly Image folderIcon = new Image().Sized(PictureSide * 0.56).Pinned(Anchor.Center);
    public readonly Image background = new(Skin.Card);
    public readonly Image selected = new Image(Skin.Chosen).Hidden();
    public readonly Node checkBox;
    public readonly Image check = Ui.Icon(Symbol.CheckboxMarked, 56, Theme.Gain);
    public readonly Image unCheck = Ui.Icon(Symbol.CheckboxBlankOutline, 56, Theme.CaptionText);

    /// <summary>The side mark in the mail's colour; blue while the line is selected.</summary>
    public readonly Box colorImg = new Box(Theme.Own).Wide(10);

    public readonly Label txtLeftTitle = Ui.Strong().Verbatim();
    public readonly Label txtLeftDesc = Ui.Small().Verbatim();
    public readonly Label txtTime = Ui.Small().Colored(Theme.CaptionText);
    readonly Image unreadDot = new Image(Skin.Dot) { Tint = Theme.Shortage }.Sized(22);
    readonly Messages window;

    /// <summary>The support centre whose ticket the line shows, or none for mail.</summary>
    readonly Support? support;

    public MsgItemP(Messages window, Support? support = null) : base(null)
    {
        this.window = window;
        this.support = support;
        // Ticking line after line goes as fast as the player can point.
        diffButton = 0;
        Clicked += () => SelectItem(request: true);
        avBackIco.Add(folderIcon);
        checkBox = Ui.Overlay(unCheck, check).Named("cbTick");
        Add(background.Stretched(), selected.Stretched());
        Add(Ui.Row(Space.M,
            colorImg.Aligned(Align.Stretch),
            checkBox,
            Ui.Overlay(avBackIco, avatarIco),
            Ui.Column(0, Ui.Row(Space.S, unreadDot, txtLeftTitle.Growing(), txtTime), txtLeftDesc).Growing())
            .Stretched(new(0, Space.S, Space.M, Space.S)));
    }

    /// <summary>Whether the player has read the mail; a read one stands dimmer.</summary>
    public bool IsRead
    {
        get;
        set
        {
            field = value;
            unreadDot.Visible = !value;
            Opacity = value && !selected.Visible ? 0.55 : 1;
        }
    }

    public msgLeftColor ItemColor
    {
        get;
        set
        {
            field = value;
            colorImg.Color = value == msgLeftColor.blue ? Theme.Own : Utils.GetMSGColor(value);
        }
    }

    /// <summary>Shows a mail; in selection mode with its tick, otherwise marked when it is the one on show.</summary>
    public void Set(Messages.MsgData msg, bool isFirst)
    {
        checkBox.Visible = Messages.checkMode;
        (check.Visible, unCheck.Visible) = (msg.cbTick, !msg.cbTick);
        ItemColor = msg.color;
        txtLeftTitle.Text = Lang.TryAll(msg.title);
        txtLeftDesc.Text = Lang.TryAll(msg.desc);
        txtTime.Text = Utils.TimeToString(msg.dateTime);
        ShowPicture(msg);
        mid = msg.mid;
        IsRead = msg.isRead;
        if (Messages.checkMode && support is null)
        {
            (selected.Visible, background.Visible) = (msg.cbTick, !msg.cbTick);
            return;
        }
        if (msg.mid == MailStore.Current.lastSelectedMid)
            SelectItem(!isFirst);
        else
            DeseletItem();
    }

    /// <summary>Ticks the line in selection mode; otherwise selects it and, with <paramref name="request"/>, shows its mail.</summary>
    public void SelectItem(bool request)
    {
        if (Messages.checkMode && support is null)
        {
            window.Tick(mid);
            return;
        }
        if (lastSelected != this)
            lastSelected?.DeseletItem();
        (selected.Visible, background.Visible) = (true, false);
        Opacity = 1;
        lastSelected = this;
        if (support is not null)
        {
            if (request && mid != MailStore.Current.lastSelectedMid)
            {
                support.isForm = false;
                support.ClearForm();
                window.GetDetails(mid);
            }
            return;
        }
        window.SelectOnly(mid);
        if (request && mid != MailStore.Current.lastSelectedMid)
            window.GetDetails(mid);
    }

    public void DeseletItem()
    {
        (selected.Visible, background.Visible) = (false, true);
        if (lastSelected == this)
            lastSelected = null;
        IsRead = IsRead;
    }

    /// <summary>Reports show their kind; mail shows its writer.</summary>
    void ShowPicture(Messages.MsgData msg)
    {
        if (support is not null)
        {
            (avatarIco.Visible, avBackIco.Visible) = (false, true);
            SupportIcons.Show(avBackIco, folderIcon, int.TryParse(msg.icon, out var icon) ? icon : -1);
            return;
        }
        var folder = MailStore.Current.lastType;
        var kind = folder switch
        {
            msgType.battle => (Symbol.SwordCross, Tone.Danger),
            msgType.spy => (Symbol.Quadcopter, Tone.Bright),
            msgType.log => (Symbol.ClipboardText, Tone.Navy),
            _ => ((Symbol, Tone)?)null,
        };
        avatarIco.Visible = kind is null;
        avBackIco.Visible = kind is not null;
        if (kind is var (symbol, tone))
        {
            (avBackIco.Sprite, folderIcon.Sprite, folderIcon.Tint) = (tone.Disc, Glyph.Of(symbol), tone.Ink);
            return;
        }
        if (msg.icon.Split('/') is [var user, var avatar] && long.TryParse(user, out var uid)
            && int.TryParse(avatar, out var avatarId))
            avatarIco.Show(avatarId, uid);
        else
            avatarIco.Show(AvatarArt.Unknown, 0);
    }
}
