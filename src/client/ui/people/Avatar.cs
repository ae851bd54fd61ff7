namespace Tarvold.Client;

/// <summary>A player's picture: a built-in portrait, or their photo, with a pulsing outline until it comes.</summary>
public sealed class Avatar : Box
{
    /// <summary>The avatar of a record that says nothing about it.</summary>
    public const int Unchanged = -2;

    const double PulseSeconds = 0.175;
    const double Faintest = 0.3;

    readonly Image picture = new Image { Fit = ImageFit.Cover }.Stretched();
    readonly Image placeholder;
    int latestLoad;

    public Avatar(double side, bool isRound = false) : base(Theme.Well)
    {
        this.Sized(side);
        Mask = isRound ? Mask.Round : new Mask(Math.Min(Skin.WellRadius, side / 8));
        placeholder = Ui.Icon(Symbol.Account, side * 0.8, Theme.Edge).Hidden()
            .Looping(PulseSeconds, (icon, share) => icon.Opacity = double.Lerp(1, Faintest, Math.Abs(2 * share - 1)));
        Add(placeholder, picture);
    }

    /// <summary>The portrait or photo on show, if there is one yet.</summary>
    public Sprite? Sprite => picture.Sprite;

    /// <summary>Shows what another avatar shows now, and forgets a picture that this one still waits for.</summary>
    public void CopyFrom(Avatar source)
    {
        ++latestLoad;
        picture.Sprite = source.Sprite;
        placeholder.Visible = source.Sprite is null;
    }

    /// <summary>Shows a picture that is already in hand, such as a photo just cropped.</summary>
    public void ShowPicture(Sprite sprite)
    {
        ++latestLoad;
        picture.Sprite = sprite;
        placeholder.Visible = false;
    }

    /// <param name="avatar">A portrait's number, or below 0 minus the number of the player's photo.</param>
    /// <param name="onComplete">Called once the picture shows, unless a later one has been asked for.</param>
    public void Show(int avatar, long uid, Action? onComplete = null)
    {
        if (avatar == Unchanged)
            return;
        var load = ++latestLoad;
        picture.Sprite = null;
        placeholder.Visible = true;

        if (uid != 0 && avatar < 0)
            Utils.LoadImage(FormattableString.Invariant($"{uid}_{-(long)avatar}.png"), msgType.profile_photo, Finish);
        else
            Finish(AvatarArt.Of(uid == 0 ? AvatarArt.Unknown : avatar) ?? AvatarArt.Of(AvatarArt.Unknown));

        void Finish(Sprite? sprite)
        {
            if (load != latestLoad)
                return;
            picture.Sprite = sprite;
            placeholder.Visible = false;
            onComplete?.Invoke();
        }
    }
}
