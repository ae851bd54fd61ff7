namespace Tarvold.Client;

/// <summary>What the leadership may do to one member: the leader gives a rank, the leader or a helper expels.</summary>
public sealed class MemAllSet : Popup
{
    const double PopupWidth = 570;
    const double FullHeight = 980;

    /// <summary>The height that is left once the ranks are hidden, with only the way to expel.</summary>
    const double ExpelOnlyHeight = 425;

    const double AvatarSide = 120;

    public readonly Label txtHead = Ui.Strong().Verbatim().Centered();
    public readonly Avatar avIco = new(AvatarSide);

    /// <summary>The ranks that the leader may give, from rank 1 up to the helpers.</summary>
    public readonly RankP[] ranks;

    /// <summary>The rank chosen last, which Save gives.</summary>
    public readonly Selection<RankP> chosen = new((entry, isChosen) => entry.ShowSelected(isChosen));

    /// <summary>The choice of ranks and its button, which only the leader sees.</summary>
    public readonly Node middle;

    public long uid { get; private set; }

    public MemAllSet() : base(PopupWidth, FullHeight)
    {
        ranks = [.. Enumerable.Range(1, MemberAlly.HelperRank).Select(rank => new RankP(rank, chosen))];
        middle = Ui.Column(Space.S,
            Ui.Caption(Words.Rank),
            Ui.Column(Space.S, ranks),
            Ui.Button(Words.Save, Accept).Named(nameof(Accept))).Growing();
        SetContent(
            Ui.CenteredColumn(Space.S, avIco, txtHead),
            middle,
            Ui.Button(Words.Expel, Kick, Tone.Danger).Named(nameof(Kick)));
    }

    public override void Open(popupData data)
    {
        var line = data.Param<AllyMemberLine>();
        avIco.Show(line.avatar, line.uid);
        txtHead.Text = line.txtName.Text;
        uid = line.uid;
        chosen.Forget();
        foreach (var entry in ranks)
        {
            entry.txt.Text = entry.Id == MemberAlly.HelperRank
                ? Lang.Get(Words.Helpers)
                : $"{Lang.Get(Words.RankTitle)} {entry.Id}";
            entry.ShowSelected(false);
        }
        ranks.ElementAtOrDefault(line.rank - 1)?.Select();
        middle.Visible = MemberAlly.isMeLead;
        data.outside.Resize(new(PopupWidth, MemberAlly.isMeLead ? FullHeight : ExpelOnlyHeight));
    }

    /// <summary>Gives the chosen rank, which is the member's own until another is chosen.</summary>
    public void Accept()
    {
        if (chosen.Current is { } rank)
            Request.AllSetRank([uid], [rank.Id]);
        Dismiss();
    }

    public void Kick()
    {
        Request.KickUserInAlly(uid);
        Dismiss();
    }
}

/// <summary>One rank that the leader may give a member.</summary>
public sealed class RankP : MvButton
{
    public readonly Label txt = Ui.Strong();

    readonly Image select = new Image(Skin.Chosen).Stretched();
    readonly Image deselect = new Image(Skin.Card).Stretched();

    readonly Selection<RankP> choice;

    public RankP(int id, Selection<RankP> choice)
    {
        (Id, this.choice) = (id, choice);
        Name = $"{nameof(RankP)}{id}";
        Layout = new OverlayLayout();
        Clicked += Select;
        this.Tall(88).Holding(deselect, select,
            Ui.Row(Ui.Picture(RankArt.Rank(id), 64), txt).Stretched(new Insets(Space.M, 0, Space.M, 0)));
    }

    /// <summary>The rank that the entry stands for.</summary>
    public int Id { get; }

    public void Select() => choice.Choose(this);

    public void ShowSelected(bool isSelected) => (select.Visible, deselect.Visible) = (isSelected, !isSelected);
}
