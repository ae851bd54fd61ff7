namespace Tarvold.Client;

// Making a conversation current, sending lines and pictures, and the world chat's pause between lines.
public sealed partial class ChatPanel
{
    /// <summary>Seconds that the world chat waits after each line the player sent.</summary>
    public const int WorldChatPause = 7;

    const double FirstPageDelay = 1.2;
    const double PhotoCloseDelay = 0.1;

    /// <summary>The picture that waits for its upload ticket.</summary>
    public static BitmapSprite? textureCam;

    /// <summary>Seconds left until the world chat takes another line.</summary>
    public int remainChatTime;

    Routine? cor;

    /// <summary>The icon shows whether the player has muted every chat.</summary>
    void ShowAllMuted()
    {
        var isMuted = Store.IsAllMuted;
        (muteIco.Sprite, muteIco.Tint) = isMuted ? (spUnMute, clrMute) : (Glyph.Of(Symbol.BellRing), Color.White);
        AllMuteShown(isMuted);
    }

    /// <summary>The chat's settings take the mute of every chat, without acting on it.</summary>
    partial void AllMuteShown(bool isMuted);

    bool IsWorldChatClosed => Store.Status is { genelChat: false };

    /// <summary>Makes a conversation the current one and shows its lines on the chat page.</summary>
    public void ChangeType(msgType type, long Id)
    {
        var previous = lastWindow;
        (lastWindow, lastType, lastSid) = (PanelPage.Chat, type, Id);
        txtChatName.Text = "";
        SetInput(usable: true, "");
        settingsBtn.Visible = type != msgType.chat_gen;
        switch (type)
        {
            case msgType.chat_gen:
                (lastStr, lastSid) = (GetPanelId(type, User.me.sid), User.me.sid);
                ShowWorldChatState();
                break;
            case msgType.chat_group:
                lastStr = GetPanelId(type, Id);
                if (Id == -1)
                    txtChatName.Text = Lang.Get(Words.GroupChat);
                break;
            case msgType.chat_private:
                if (Contacts.uidToParam.TryGetValue(Id, out var contact))
                    txtChatName.Text = contact.nick;
                lastStr = GetPanelId(type, Id);
                break;
            case msgType.chat_all when AllianceId > 0:
                (lastStr, lastSid) = (GetPanelId(type, AllianceId), AllianceId);
                break;
        }

        // The tab's own event finds its conversation current already, and only closes the option menus.
        rightTabs.FirstOrDefault(tab => tab.Id == lastStr)?.SelectMe();
        if (!clog.TryGetValue(lastStr, out var data))
        {
            chatScroll.InitData(0);
            return;
        }
        if (previous != PanelPage.Chat)
            chatScroll.InitData(0);
        Store.MarkRead(lastStr);
        if (data.groupName != "")
            txtChatName.Text = data.groupName;
        RequestChat.MessageGet(type, Id);
        wait = FirstPageDelay;
        UpdateView(lastStr, Direction.Bottom, previous != PanelPage.Chat);
    }

    /// <summary>
    /// Sends what the player typed, or announces a picture. A line that did not go out, because the link refused it
    /// or the world chat is closed, stays in the input to be sent again.
    /// </summary>
    public void Send(bool isImage)
    {
        if (lastSid == -1)
            return;
        var target = lastType is msgType.chat_all or msgType.chat_gen ? User.me.uf?.u ?? 0 : lastSid;
        if (isImage)
        {
            RequestChat.ImageUpload([target], lastType);
            input.Text = "";
            return;
        }
        if (lastType == msgType.chat_gen && IsWorldChatClosed)
            return;

        var text = input.Text;
        var isBlank = text.All(letter => letter == ' ');
        var sent = Request.Message(text, lastType, [target]);
        if (sent && lastType == msgType.chat_gen)
            StartPause();
        if (sent || isBlank)
            input.Text = "";
    }

    /// <summary>Opens or closes the choice of where a picture comes from.</summary>
    public void OpenPhotoPopup()
    {
        photos.Visible = !photos.Visible;
        if (photos.Visible)
            GameManager.SelectSceneObject(photos);
    }

    public void ClosePhotos(Node? hit) => this.After(PhotoCloseDelay, () => photos.Visible = false);

    /// <summary>Lets the player take or pick a picture, which is then announced in the conversation.</summary>
    public void OpenPhotos(bool isGallery)
    {
        if (Store.Status is { imageUpload: false })
            return;
        photos.Visible = false;
        Utils.OpenPhotos(isGallery, picture =>
        {
            textureCam = picture;
            Send(true);
        });
    }

    /// <summary>What the account server allows: the world chat, and pictures.</summary>
    public void ApplyStatus(ChatStatus status)
    {
        btnPhoto.Visible = status.imageUpload;
        if (lastType == msgType.chat_gen)
            ShowWorldChatState();
    }

    void ShowWorldChatState()
    {
        if (IsWorldChatClosed)
            SetInput(usable: false, Lang.GetWithParam(Words.PublicChatClosed));
        else if (remainChatTime <= 0)
            SetInput(usable: true, "");
        else
            SetInput(usable: false, Lang.GetWithParam(Words.WaitSeconds, Seconds(remainChatTime)));
    }

    void SetInput(bool usable, string placeholder)
    {
        input.Interactable = usable;
        input.Placeholder.Text = placeholder == "" ? Lang.Get(Words.TypeMessage) : placeholder;
    }

    static string Seconds(int count) => count.ToString(System.Globalization.CultureInfo.CurrentCulture);

    void StartPause()
    {
        cor?.Stop();
        remainChatTime = WorldChatPause;
        cor = runner().Run(Pause());
    }

    /// <summary>Counts the world chat's pause down on the input, which the world chat alone waits for.</summary>
    IEnumerator<Wait> Pause()
    {
        input.Interactable = false;
        while (true)
        {
            if (lastType == msgType.chat_gen)
                SetInput(usable: false, Lang.GetWithParam(Words.WaitSeconds, Seconds(remainChatTime)));
            else
                SetInput(usable: true, "");
            remainChatTime--;
            yield return Wait.Seconds(1);
            if (remainChatTime > 0)
                continue;
            if (lastType != msgType.chat_gen || !IsWorldChatClosed)
                SetInput(usable: true, "");
            yield break;
        }
    }
}
