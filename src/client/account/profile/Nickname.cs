using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>Where the player changes their name and chooses their avatar or a photo of their own.</summary>
public sealed partial class Nickname : Window
{
    /// <summary>The item that pays for a new name.</summary>
    public const int RenameItem = 52;

    const double CountdownStep = 0.5;

    NullPro.ob item = new();

    /// <summary>The count of the rename item that was last told, so that only a rise submits the name again.</summary>
    long lastCount = -1;

    /// <summary>How long the typing rests before the name is asked about.</summary>
    const double TypingPause = 0.4;

    /// <summary>How soon a check that the link held back is tried again.</summary>
    const double CheckRetry = 0.2;

    /// <summary>Only this routine is stopped at a new opening: the window's fade runs on it too.</summary>
    Routine? countdown;

    Routine? checkSoon;

    /// <summary>The name that was last asked about; a verdict on any other comes too late to count.</summary>
    string asked = "";

    /// <summary>The player has picked an avatar since the window came up, which a new page must not undo.</summary>
    bool picked;

    public void Open(_Nick msg)
    {
        KeepHeight();
        TakeName(msg.n);
        item = msg.o;
        lastCount = msg.o.c;
        btnItem.Set(msg.o);
        ShowPrice();
        (InTime.Visible, OutTime.Visible) = (msg.r <= 0, msg.r > 0);
        inpName.Interactable = InTime.Visible;
        txtWarning.Text = "";
        btnPlus.Visible = ComingChat.status is { profile: true };
        btnAccept.ShowAnim(Guide.IsOn);
        InpReset();
        checkSoon?.Stop();
        asked = "";
        countdown?.Stop();
        countdown = Run(remainTime(msg.r));
        BuildGrid();
        if (!picked)
        {
            userPh.Visible = false;
            ShowAvatar(msg.a);
        }
        ItemsData = [new(msg.o.o, msg.o.c, msg.o.r)];
        KeepHeight();
    }

    /// <summary>
    /// The window is placed by its height, so the panel that the rename or the price swaps keeps the height of the
    /// taller that it has held: a page that follows a rename leaves the window where it stands.
    /// </summary>
    void KeepHeight() =>
        timePanels.MinSize = timePanels.MinSize with { Y = Math.Max(timePanels.MinSize.Y, timePanels.Measure().Y) };

    /// <summary>
    /// The server's verdict on a name: a free one may be taken, a taken one turns orange. A verdict on a name that
    /// has been typed over since, or that a new page has overtaken, such as the page of a rename, counts no more.
    /// </summary>
    public void GetStatus(_NickCheck msg)
    {
        if (asked.Length == 0 || inpName.Text != asked)
            return;
        txtWarning.Text = Lang.Has(msg.m) ? Lang.Get(msg.m, true) : "";
        inpName.SetSilently(msg.n);
        var isFree = I.C.ConvertBoolean(msg.s);
        statusFalse.Visible = !isFree;
        btnBuy.Interactable = isFree;
        btnBuy.IsGray = !isFree;
        btnItem.Grey = !isFree;
        inpName.TextColor = isFree ? Theme.Text : Theme.Orange;
    }

    public void CheckStatus()
    {
        checkSoon?.Stop();
        TryCheck();
    }

    /// <summary>Asks about the name on show; false when the link held the question back.</summary>
    bool TryCheck()
    {
        if (inpName.Text.Length == 0)
            return true;
        if (!RequestChat.NickCheck(inpName.Text))
            return false;
        asked = inpName.Text;
        return true;
    }

    /// <summary>The rename button follows the field as it is typed: each pause in the typing asks about the name.</summary>
    void NameTyped()
    {
        InpReset();
        checkSoon?.Stop();
        checkSoon = Run(CheckAfterPause());
    }

    IEnumerator<Wait> CheckAfterPause()
    {
        yield return Wait.Seconds(TypingPause);
        while (!TryCheck())
            yield return Wait.Seconds(CheckRetry);
    }

    /// <summary>The rename says its price in diamonds, and asks before spending them, unless an item pays for it.</summary>
    void ShowPrice()
    {
        KeepHeight();
        var costs = item.c <= 0 && item.p > 0;
        priceLine.Visible = costs;
        txtPrice.Text = Utils.NumberToString(item.p);
        btnBuy.txtDia = costs ? txtPrice : null;
    }

    /// <summary>A name that was not asked about yet cannot be taken.</summary>
    public void InpReset()
    {
        statusFalse.Visible = false;
        btnBuy.Interactable = false;
        btnBuy.IsGray = true;
        btnItem.Grey = true;
        inpName.TextColor = Theme.Text;
    }

    public void BuyOrUse() => RequestChat.ChangeUserName(inpName.Text);

    /// <summary>
    /// A rename item that arrives while the window is open pays for the name on show. A falling count is the item
    /// that a rename has just spent, and must not send a second one.
    /// </summary>
    public void UpdateCount(long count)
    {
        var rose = count > lastCount;
        (lastCount, item.c) = (count, count);
        ShowPrice();
        if (IsShown)
            btnItem.Set(item);
        if (rose && count > 0 && IsShown)
            BuyOrUse();
    }

    public void OpenPhotos(bool isGallery)
    {
        if (ComingChat.status is { profile: false })
            return;
        if (isGallery)
            PopupPrefab.Open(PopupNames.PhotoFiles, new PhotoFilesParam(path => Utils.OnCamBack(path, Edit)));
        else
            Utils.OpenPhotos(isGallery: false, Edit);

        static void Edit(Sprite picture) =>
            Open<PhotoEditor>(editor => editor.Open(picture), lastClose: true, popupClose: true);
    }

    public void AcceptAvatar()
    {
        if (chosen.Current is { } tile)
            RequestChat.ChangeAvatar(tile.Id, openWin: false);
        BackToOffice();
    }

    public override void CloseByButton() => BackToOffice();

    /// <summary>Closes, and draws the office behind again, so that its hand moves on also when the avatar stays.</summary>
    void BackToOffice()
    {
        Close();
        if (IsActive<OvalOffice>(out var office))
            office.UpdateWin(Avatar.Unchanged);
    }

    /// <summary>Shows the photo that the crop window has just made, here and in the office.</summary>
    public void UpdateAvImage()
    {
        if (PhotoEditor.textureCam is not { } photo)
            return;
        userPh.Visible = true;
        userPh.ShowPicture(photo);
        avIco.ShowPicture(photo);
        userPh.Select();
        Built<OvalOffice>()?.avIco.ShowPicture(photo);
    }

    void TakeName(string name)
    {
        inpName.SetSilently(name);
        if (User.me.uf is { } user && user.n != name)
        {
            user.n = name;
            Coming.UserInfo(user);
        }
    }

    IEnumerator<Wait> remainTime(int remain)
    {
        var end = Clock.Seconds + remain;
        do
        {
            remain = (int)(end - Clock.Seconds);
            Utils.WriteTime(TimeSpan.FromSeconds(remain), txtDay, txtHour, txtMin, txtSec);
            yield return Wait.Seconds(CountdownStep);
        }
        while (remain > 0);
    }

    void BuildGrid()
    {
        if (idToAv.Count > 0)
            return;
        for (var id = 0; id < AvatarCount; id++)
        {
            var tile = avPool.GetFromPool(avParent);
            tile.Set(id);
            tile.Clicked += () => Preview(tile);
            idToAv[id] = tile;
        }
    }

    /// <summary>The big picture shows the avatar that the player has just picked.</summary>
    void Preview(AvatarP tile)
    {
        picked = true;
        avIco.CopyFrom(tile.ico);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        picked = false;
    }

    void ShowAvatar(int avatar)
    {
        if (avatar < 0 && User.me.uf is { } user)
        {
            imgCor?.Stop();
            imgCor = MonoInstance.Instance.Run(LoadPhoto(user.u, avatar));
        }
        else if (idToAv.TryGetValue(avatar, out var tile))
        {
            tile.Select();
            avIco.Show(avatar, User.me.uf?.u ?? 0);
        }
    }

    IEnumerator<Wait> LoadPhoto(long uid, int avatar)
    {
        Sprite? photo = null;
        Utils.LoadImage(FormattableString.Invariant($"{uid}_{-(long)avatar}.png"), msgType.profile_photo,
            picture => photo = picture);
        yield return Wait.Until(() => photo is not null);
        userPh.Visible = true;
        userPh.ShowPicture(photo!);
        avIco.ShowPicture(photo!);
        userPh.Select();
    }
}
