namespace Tarvold.Client;

// The avatar and where to take one from on the left; on the right the name, a rename's price or wait, the avatars.
public sealed partial class Nickname
{
    /// <summary>The built-in portraits that a player may wear.</summary>
    public const int AvatarCount = 20;

    const double WindowWidth = 1900;
    const double BigAvatar = 320;
    const int GridColumns = 7;
    const int NameLimit = 20;
    const double GridHeight = 2 * AvatarP.Side + 3 * Space.M;

    public readonly Avatar avIco = new(BigAvatar);
    public readonly AvatarP userPh;
    public readonly ItemObj btnItem = new(120);
    public readonly MvButton btnAccept;
    public readonly MvButton btnBuy;
    public readonly InputField inpName = Ui.Field(Words.PlayerName);
    public readonly Node avParent = Ui.Grid(GridColumns);
    public readonly Label txtWarning = Ui.Small().Colored(Theme.Orange).Wrapping();
    public readonly Label txtDay = Digits(), txtHour = Digits(), txtMin = Digits(), txtSec = Digits();
    public readonly Node InTime;
    public readonly Node OutTime;
    public readonly Image statusFalse = Ui.Icon(Symbol.CloseCircle, 56, Theme.Orange).Hidden();
    public readonly Node btnPlus;
    public readonly Dictionary<int, AvatarP> idToAv = [];

    /// <summary>The diamonds that a rename takes when no rename item is held.</summary>
    public readonly Label txtPrice;

    /// <summary>The avatar that accepting sends. It outlives the window's opening.</summary>
    public readonly Selection<AvatarP> chosen = new((tile, isChosen) => tile.selected.Visible = isChosen);

    readonly ObjectPooling<AvatarP> avPool;
    readonly Node priceLine;

    /// <summary>Holds the rename and the pause, each in its turn, at the height of the taller so far.</summary>
    readonly Node timePanels;
    Routine? imgCor;

    public Nickname()
    {
        userPh = new AvatarP(chosen).Named("userPh");
        avPool = new(() => new AvatarP(chosen));
        inpName.Limit = NameLimit;
        inpName.Named(nameof(inpName));
        inpName.Changed += _ => NameTyped();
        inpName.EditEnded += _ => CheckStatus();
        inpName.Submitted += _ => CheckStatus();

        btnAccept = Ui.Button(Words.Accept, AcceptAvatar, Tone.Go).Named(nameof(btnAccept));
        var rename = Ui.Button(Words.Rename, BuyOrUse, Tone.Go);
        txtPrice = rename.AddDiamonds();
        priceLine = txtPrice.Parent!;
        btnBuy = rename.Named(nameof(btnBuy));
        userPh.Clicked += () => Preview(userPh);
        InTime = Ui.Row(btnItem, btnBuy.Growing());
        OutTime = Ui.Row(Space.S, Ui.Caption(Words.NextRenameIn).Growing(),
            txtDay, Colon(), txtHour, Colon(), txtMin, Colon(), txtSec).Hidden();
        btnPlus = Ui.Column(Space.S,
            Ui.SmallButton(Words.PictureFile, () => OpenPhotos(true), Tone.Neutral).Named("btnGallery"),
            Ui.SmallButton(Words.Camera, () => OpenPhotos(false), Tone.Neutral).Named("btnCamera"));

        SetContent(Words.NameAndAvatar, Ui.Split(
            Ui.CenteredColumn(Space.M, avIco, btnPlus, Ui.Spacer(), btnAccept).Wide(BigAvatar + 2 * Space.L),
            Ui.Column(
                Ui.Caption(Words.PlayerName),
                Ui.Row(inpName.Growing(), statusFalse),
                txtWarning,
                timePanels = Ui.Overlay(InTime, OutTime),
                Ui.Divider(),
                Ui.Row(Space.L, userPh.Aligned(Align.Start), Ui.Scroll(avParent).Growing().Tall(GridHeight))).Growing()),
            WindowWidth);
    }

    static Label Digits() => Ui.Heading().Colored(Theme.Gold);

    static Label Colon() => Ui.Heading().Verbatim().With(label => label.Text = ":");
}
