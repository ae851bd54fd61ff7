namespace Tarvold.Client;

/// <summary>A popup that lists players, with the chosen one's details beside the list.</summary>
public abstract class PlayerListPopup<TLine> : Popup where TLine : PlayerLine, new()
{
    protected const double DetailsWidth = 560;
    protected const double PictureSide = 130;

    public readonly Node parent = Ui.Column(Space.S);

    readonly ObjectPooling<TLine> pool = new(() => new TLine());

    protected PlayerListPopup() : base(1760, 980) { }

    /// <summary>The chosen line; none until a list has one.</summary>
    protected TLine? Chosen { get; private set; }

    protected abstract PlayerDetails Details { get; }

    /// <summary>Takes every line back, fills one for each player, and chooses the first at once.</summary>
    /// <returns>How many lines there are.</returns>
    protected int Fill(int count, Action<TLine, int> fill)
    {
        Chosen = null;
        pool.RemoveAll();
        count = Room.For(count, Room.MostRows, "A list of players");
        for (var i = 0; i < count; i++)
        {
            var line = pool.GetFromPool(parent);
            fill(line, i);
            line.selectedAct = () => Choose(line);
        }
        if (pool.GetArray() is [var first, ..])
            Choose(first);
        return count;
    }

    protected virtual void Choose(TLine line)
    {
        Chosen?.selected.Visible = false;
        line.selected.Visible = true;
        Chosen = line;
        Details.Visible = true;
        Details.Show(line);
    }

    /// <summary>A heading with the popup's picture.</summary>
    protected static Node Heading(Sprite picture, string key) =>
        Ui.CenteredRow(Space.L, Ui.Picture(picture, PictureSide), Headline(key));
}
