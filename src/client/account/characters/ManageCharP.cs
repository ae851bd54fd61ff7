namespace Tarvold.Client;

/// <summary>One character of the account: its avatar, name, server and points, and the star that makes it a favourite.</summary>
public sealed class ManageCharP : MvButton
{
    const double LineHeight = 150;

    public readonly Avatar imgAv = new(118);
    public readonly MvButton imgFav;
    public readonly Image imgStar = Ui.Icon(Symbol.Star, 64);
    public readonly Box imgOverlay = new(Theme.Gold.WithAlpha(0.16)) { Mask = new Mask(Skin.WellRadius) };
    public readonly Image green = Ui.Disc(Symbol.Check, Tone.Go, 60).Named("imgCurrent");
    public readonly Label txtName = Ui.Strong().Verbatim(), txtCoord = Ui.Body(), txtPoint = Ui.Strong();

    public ManageCharP()
    {
        imgFav = Ui.Tappable(imgStar, SetFav).Named("btnStar");
        Clicked += Select;
        Layout = new OverlayLayout();
        Add(Ui.Card(Ui.Row(imgAv, Ui.Column(Space.S, txtName, txtCoord).Growing(),
            Ui.Icon(Symbol.TrophyVariant, 52, Theme.Gold), txtPoint.Wide(220), green, imgFav)).Tall(LineHeight)
            .Stretched(), imgOverlay.Stretched());
        this.Tall(LineHeight);
    }

    public int Sid { get; private set; }

    public bool IsCurrent => green.Visible;

    public void Fill(int sid, bool isFav, bool isCurrent, string name, long points, int avatar, long uid)
    {
        Sid = sid;
        Name = $"char-{sid}";
        txtName.Text = name;
        imgStar.Tint = isFav ? Theme.Gold : Theme.Edge;
        imgOverlay.Visible = isFav;
        green.Visible = isCurrent;
        txtCoord.Text = $"#{sid}";
        txtPoint.Text = Utils.NumberToString(points);
        imgAv.Show(avatar, uid);
    }

    /// <summary>Asks to log in with this character; the one in play has nothing to ask.</summary>
    public void Select()
    {
        if (!IsCurrent)
            PopupPrefab.Open(PopupNames.ChangeChar, new ChangeCharPrm(imgAv, txtName.Text, Sid));
    }

    /// <summary>Asks for the other favourite state; the list shows it once the server sends the list again.</summary>
    public void SetFav() => RequestChat.AccountFav(Sid, !imgOverlay.Visible);
}

/// <summary>The character that the popup asks about: its avatar, its name and its server.</summary>
public readonly record struct ChangeCharPrm(Avatar avatar, string name, int sid);
