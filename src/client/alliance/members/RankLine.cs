namespace Tarvold.Client;

/// <summary>
/// The header of one rank in the list of members. A tap unfolds its members, which the list shows below it, and folds
/// any other rank.
/// </summary>
public sealed class RankLine : Node
{
    public const double HeaderHeight = 100;
    const double BadgeSide = 72;

    /// <summary>The colour of a folded header's ground and of an unfolded header's writing.</summary>
    public static readonly Color blue = Theme.Own;

    public readonly Label txtName = Ui.Strong();

    /// <summary>The name that the alliance gave the rank, as its leader wrote it.</summary>
    public readonly Label txtRankN = Ui.Strong().Verbatim();

    public readonly Label txtCount = Ui.Strong();
    public readonly Box back = new Box(blue, Skin.WellRadius).Stretched();
    public readonly Image friendIco = Ui.Icon(Symbol.AccountMultiple, 44);
    public readonly Image arrowIco = Ui.Icon(Symbol.ChevronRight, 56);
    public readonly Image rankIco = Ui.Picture(null, BadgeSide);

    /// <summary>Whether this is the fixed header of the helpers rather than one of the titled ranks.</summary>
    public readonly bool isHelpers;

    /// <summary>The header of the list that is unfolded, if any.</summary>
    readonly Selection<RankLine> unfolded;

    public RankLine(Selection<RankLine> unfolded, bool isHelpers = false)
    {
        (this.unfolded, this.isHelpers) = (unfolded, isHelpers);
        Height = HeaderHeight;
        Add(Ui.Tappable(new Node(back,
            Ui.Row(rankIco, Ui.Row(Space.S, txtName, txtRankN), Ui.Spacer(), friendIco, txtCount, arrowIco)
                .Stretched(new Insets(Space.L, 0, Space.L, 0))), Select).Stretched());
        Collapse();
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            txtCount.Text = $"{value}";
        }
    }

    /// <summary>Whether the rank's members show below the header.</summary>
    public bool IsExpanded { get; private set; }

    /// <summary>Raised when the header unfolds or folds.</summary>
    public event Action? Toggled;

    /// <summary>Names the header after its rank, with the alliance's name for it in brackets.</summary>
    public void Show(string name, string rankName, int rank)
    {
        txtName.Text = name;
        txtRankN.Text = rankName.Length > 0 ? $"({rankName})" : "";
        txtRankN.Visible = rankName.Length > 0;
        rankIco.Sprite = RankArt.Rank(rank);
    }

    /// <summary>Unfolds the header, or folds it when it is the one unfolded.</summary>
    public void Select()
    {
        if (unfolded.Current == this)
            unfolded.Clear();
        else
            unfolded.Choose(this);
    }

    /// <summary>Folds or unfolds the header, as the list's choice says.</summary>
    public static void Mark(RankLine header, bool isUnfolded)
    {
        if (isUnfolded)
            header.Unfold();
        else
            header.Deselect();
    }

    void Unfold()
    {
        IsExpanded = true;
        Paint(ground: Color.White, ink: blue);
        Toggled?.Invoke();
    }

    public void Deselect()
    {
        Collapse();
        Toggled?.Invoke();
    }

    void Collapse()
    {
        IsExpanded = false;
        Paint(ground: blue, ink: Theme.Text);
    }

    void Paint(Color ground, Color ink)
    {
        back.Color = ground;
        txtName.Color = txtRankN.Color = ink;
        arrowIco.Tint = friendIco.Tint = ink;
        txtCount.Color = ink;
        arrowIco.Sprite = Glyph.Of(IsExpanded ? Symbol.ChevronDown : Symbol.ChevronRight);
    }
}
