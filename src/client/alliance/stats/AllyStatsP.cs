namespace Tarvold.Client;

/// <summary>One statistic and the member who leads it. A tap shows every member's place in it.</summary>
public sealed class AllyStatsP : MvButton
{
    const double IconSide = 120;
    const double AvatarSide = 80;

    public readonly Image statIco = Ui.Picture(null, IconSide);
    public readonly Avatar avIco = new(AvatarSide);
    public readonly Label txtTitle = Ui.Strong();
    public readonly Label txtValue = Ui.Strong().Colored(Theme.Gold);
    public readonly Label txtUsername = Ui.Small().Verbatim();

    public AllyStatsP()
    {
        Clicked += Select;
        Layout = new OverlayLayout();
        Sink = 2;
        Add(Ui.Card(Ui.Row(Space.M,
            new Image(Skin.Well).Sized(IconSide + Space.M).Holding(statIco.Pinned(Anchor.Center)),
            Ui.Column(Space.S, txtTitle, Ui.Row(Space.S, avIco, Ui.Column(0, txtUsername, txtValue).Growing()))
                .Growing())));
    }

    public int statType { get; private set; }

    public void Set(int type, string name, int avatar, long value, long uid)
    {
        statType = type;
        Name = Words.Statistic(type);
        txtTitle.Text = Lang.Get(Words.Statistic(type));
        statIco.Sprite = StatisticArt.Of(type);
        txtUsername.Text = name;
        txtValue.Text = Utils.NumberToString(value);
        avIco.Show(avatar, uid);
    }

    /// <summary>Asks for the ranking, which says something only when the alliance has more than one member.</summary>
    public void Select()
    {
        if (MenuAlly.memberCount > 1)
            Request.AllMemberStatsDetails(statType);
    }
}
