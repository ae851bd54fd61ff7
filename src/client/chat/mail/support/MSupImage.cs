namespace Tarvold.Client;

/// <summary>A picture of a support ticket: first the small one, and on a tap the whole.</summary>
public sealed class MSupImage : MvButton
{
    const double Around = 75;

    public readonly Image img = new() { Fit = ImageFit.Contain };

    /// <summary>The form whose answer the picture is, or the block that holds it; either may be none.</summary>
    public MSupForm? form;

    public Node? parent;
    public bool isBig;
    string _ticket = "";
    int latestLoad;

    public MSupImage()
    {
        Clicked += LoadBigImage;
        Layout = new OverlayLayout(Align.Start);
        Add(img.Sized(320));
    }

    /// <summary>The name under which the web site keeps a picture of the player's ticket.</summary>
    public static string FileName(long uid, string ticket) => $"{uid}_{ticket}.jpg";

    /// <summary>Shows the picture of a ticket, small unless the whole was asked for; an earlier load is dropped.</summary>
    public void LoadImage(string ticket)
    {
        _ticket = ticket;
        var load = ++latestLoad;
        Utils.LoadImage(FileName(User.me.uf?.u ?? 0, ticket), msgType.support, picture =>
        {
            if (load == latestLoad)
                Show(picture);
        }, isThumb: !isBig);
    }

    public void LoadBigImage()
    {
        if (isBig)
            return;
        isBig = true;
        LoadImage(_ticket);
    }

    /// <summary>Starts again with the small picture, as a view taken from its pool again.</summary>
    public void Reset() => (isBig, img.Sprite) = (false, null);

    void Show(Sprite picture)
    {
        img.OverrideSprite = picture;
        img.Size = picture.Size;
        if (isBig)
            form?.FitContainer();
        parent?.Height = picture.Size.Y + Around;
        FindAbove<Support>()?.vGroup.InvalidateLayout();
    }
}

/// <summary>A picture block of a ticket: the picture on a plain ground, at the left of the block.</summary>
public sealed class MSupImageBack : Image, IMailBlock
{
    const double Inset = 30;

    public readonly MSupImage image = new();

    public MSupImageBack() : base(Skin.Well) => Add(image.Pinned(Anchor.Left, Anchor.Left, Inset));

    public double? Set(MailBlock block)
    {
        Set(block.Field(0), block.Container);
        return null;
    }

    /// <summary>Loads a ticket's picture; the block takes its height when it comes.</summary>
    public void Set(string ticket, Node container)
    {
        (image.form, image.parent) = (null, container);
        image.Reset();
        image.LoadImage(ticket);
    }
}
