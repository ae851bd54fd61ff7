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

    /// <summary>Only this routine is stopped at a new opening: the window's fade runs on it too.</summary>
    Routine? countdown;

    public void Open(_Nick msg)
    {
        TakeName(msg.n);
        item = msg.o;
        lastCount = msg.o.c;
        btnItem.Set(msg.o);
        (InTime.Visible, OutTime.Visible) = (msg.r <= 0, msg.r > 0);
        inpName.Interactable = InTime.Visible;
        txtWarning.Text = "";
        btnPlus.Visible = ComingChat.status is { profile: true };
        btnAccept.ShowAnim(Tutorial.IsRunning);
        InpReset();
        countdown?.Stop();
        countdown = Run(remainTime(msg.r));
        BuildGrid();
        userPh.Visible = false;
        ShowAvatar(msg.a);
        ItemsData = [new(msg.o.o, msg.o.c, msg.o.r)];
    }

    /// <summary>The server's verdict on a name: a free one may be taken, a taken one turns orange.</summary>
    public void GetStatus(_NickCheck msg)
    {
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
        if (inpName.Text.Length > 0)
            RequestChat.NickCheck(inpName.Text);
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
        if (AvatarP.last is { } chosen)
            RequestChat.ChangeAvatar(chosen.Id, openWin: false);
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
            idToAv[id] = tile;
        }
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
