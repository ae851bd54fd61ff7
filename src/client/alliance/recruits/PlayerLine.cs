namespace Tarvold.Client;

/// <summary>A player among those who might join: their picture, name and points. A tap chooses the line.</summary>
public abstract class PlayerLine : MvButton
{
    const double AvatarSide = 88;

    public readonly Image selected = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched().Hidden();
    public readonly Avatar avIco = new(AvatarSide);
    public readonly Label txtNick = Ui.Strong().Verbatim();
    public readonly Label txtPoint = Ui.Small().Verbatim();

    /// <summary>What a tap on the line does.</summary>
    public Action? selectedAct;

    public long uid;

    /// <summary>The level of the player's headquarters.</summary>
    public int level;

    /// <summary>The number of the player's picture.</summary>
    public int avatar;

    /// <summary>Where a kind of line puts what it shows besides.</summary>
    protected readonly Node more = Ui.Row(Space.L);

    protected PlayerLine()
    {
        Clicked += () => selectedAct?.Invoke();
        (Layout, Sink) = (new OverlayLayout(), 0);
        Add(new Image(Skin.Card).Stretched(), selected, Ui.Row(Space.M,
            avIco,
            Ui.Column(Space.S, txtNick, Ui.Row(Space.S, Ui.Icon(Symbol.Trophy, 36, Theme.Gold), txtPoint)).Growing(),
            more).Padded(Space.M));
    }

    /// <summary>Fills what every such line shows, and leaves it unchosen.</summary>
    protected void Set(string name, long points, long userId, int avatarNumber, int hqLevel)
    {
        (txtNick.Text, txtPoint.Text) = (name, Utils.NumberToString(points));
        (uid, avatar, level) = (userId, avatarNumber, hqLevel);
        selected.Visible = false;
        avIco.Show(avatarNumber, userId);
    }
}

/// <summary>One who applied to join, with the VIP level and a way to their city.</summary>
public sealed class AppLine : PlayerLine
{
    public readonly Label txtVIP = Ui.Strong().Colored(Theme.Gold);

    /// <summary>The cell of the applicant's city.</summary>
    public ulong coord;

    public AppLine() => more.Add(
        Ui.Row(Space.S, Ui.Icon(Symbol.Crown, 40, Theme.Gold), txtVIP),
        Ui.IconButton(Symbol.MapMarker, GotoCoord, Tone.Neutral).Named("btnCity").Tipped(Words.GoToCity));

    public void Set(string name, long points, ulong city, long userId, int avatarNumber, int hqLevel, int vip)
    {
        Set(name, points, userId, avatarNumber, hqLevel);
        coord = city;
        txtVIP.Text = Utils.NumberToString(vip);
    }

    /// <summary>Shows the applicant's city on the map, with nothing left over it.</summary>
    public void GotoCoord()
    {
        PopupPrefab.Close(isAll: true);
        if (!Map.IsOpen)
        {
            Window.Open<Map>(map => map.Open(coord, Map.UsualScale, force: false));
            return;
        }
        Window.CloseAll();
        Map.Instance.Open(coord, Map.UsualScale, force: false);
    }
}

/// <summary>A player who may be invited, and whether they already are.</summary>
public sealed class InvLine : PlayerLine
{
    const double ChipWidth = 200;

    public readonly Image invited;

    public InvLine()
    {
        invited = Ui.Chip(Tone.Go, out var label).Wide(ChipWidth);
        label.Attach(new SetLangToText(Words.Invited));
        more.Add(invited);
    }

    /// <summary>The player has been invited.</summary>
    public bool IsInvited => invited.Visible;

    public void Set(string name, long points, long userId, int avatarNumber, int hqLevel, bool isInvited)
    {
        Set(name, points, userId, avatarNumber, hqLevel);
        invited.Visible = isInvited;
    }
}
