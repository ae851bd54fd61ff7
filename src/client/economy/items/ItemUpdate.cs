/*
 * Queues the gifts it is given and lets a routine turn them into tiles one at a time. Open empties
 * the pool and the queue, hands the gifts to AddItem, which sizes the grid for all of them, and
 * then starts Reveal, which takes from the queue. AddItem can also be called while Reveal runs,
 * since both share the queue.
 */
namespace Tarvold.Client;

/// <summary>Shows what the player has just received, one item after the other.</summary>
public sealed class ItemUpdate : Window
{
    const double FirstPause = 0.5;
    const double RevealSeconds = 0.12;
    const int Columns = 5;
    const double RowHeight = 270;

    readonly ObjectPooling<Gift> pool = new(() => new Gift());
    readonly Queue<NullPro.ob> allItems = new();
    readonly Node parent = Ui.Grid(Columns);
    readonly ScrollView scroll;
    readonly FaceButton btnAccept;
    Routine? cor;

    public ItemUpdate()
    {
        scroll = new ScrollView(Ui.CenteredColumn(0, parent));
        btnAccept = Ui.Button(Words.Accept, Accept).Wide(480).Aligned(Align.Center).GuidePoint(GuideMark.Accept);
        SetContent(Words.Rewards, width: 1440, content: Ui.Column(Space.L,
            Ui.CenteredRow(Space.L, Ui.Emblem(Symbol.Gift, Tone.Amber, 110), Ui.Title(Words.YouReceived)),
            Ui.Well(scroll),
            btnAccept));
    }

    public void Open(NullPro.ob[] gifts)
    {
        pool.RemoveAll();
        allItems.Clear();
        AddItem(gifts);
        scroll.ScrollToStart();
        // An earlier routine would go on drawing from the same queue beside the new one.
        cor?.Stop();
        cor = Run(Reveal());
    }

    public void AddItem(NullPro.ob[] gifts)
    {
        foreach (var gift in gifts)
            allItems.Enqueue(gift);

        // The room for all is made at once, so that no tile moves when the next appears.
        var count = pool.GetActiveCount() + allItems.Count;
        var columns = Math.Clamp(count, 1, Columns);
        parent.Layout = new GridLayout(columns, Space.M);
        // Each column counts with a gap and the last gap is taken off, so three columns are three
        // cells and two gaps wide.
        parent.Width = columns * (Gift.CellWidth + Space.M) - Space.M;
        // Up to five gifts fill one row; from six on the view is two rows and a gap high, and
        // further rows are reached by scrolling.
        scroll.Height = count > Columns ? 2 * RowHeight + Space.M : RowHeight;
        CalcWinsize();
    }

    public void Accept()
    {
        Guide.Tell(GuideNews.GiftsTaken);
        Close();
    }

    IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(FirstPause);
        while (true)
        {
            // The loop has no end of its own: with an empty queue it rests here until AddItem
            // brings more.
            yield return Wait.Until(() => allItems.Count > 0);
            var tile = pool.GetFromPool(parent);
            tile.Set(allItems.Dequeue());
            scroll.Reveal(tile);
            yield return Wait.Seconds(RevealSeconds);
        }
    }

    /// <summary>A tile with its name, which springs into view.</summary>
    sealed class Gift : Node
    {
        public const double CellWidth = 252;

        readonly ItemObj tile = new(168);
        readonly Label txtName = Ui.Small().Wrapping(maxLines: 2).Centered().Wide(CellWidth);

        public Gift()
        {
            Layout = new ColumnLayout(Space.S) { Align = Align.Center, Padding = new(0, Space.S, 0, 0) };
            // OutBack runs past 1 before it settles, which the zoom follows as the spring, while
            // the opacity is cut at 1.
            this.Sized(CellWidth, RowHeight).Holding(tile, txtName)
                .Entering(0.3, (gift, share) => (gift.Opacity, tile.Zoom) = (Math.Min(1, share), share), Ease.OutBack);
        }

        public void Set(NullPro.ob gift)
        {
            tile.Set(gift);
            txtName.Text = Lang.Has(Words.Name(gift.o)) ? Lang.Get(Words.Name(gift.o)) : "";
        }
    }
}
