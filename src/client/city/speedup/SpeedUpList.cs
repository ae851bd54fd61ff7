namespace Tarvold.Client;

/// <summary>A scrolling list of item lines, the owned ones before those for sale.</summary>
public sealed class SpeedUpList : Node
{
    /// <summary>The share of the way down at which the shade at the top is complete.</summary>
    const double ShadeReach = 0.1;

    static readonly Sprite shadeSkin =
        Skin.Framed("list-shade", 1, Theme.Groove, Theme.Groove.WithAlpha(0), Color.Clear);

    readonly ObjectPooling<SpeedUpLine> pool = new(() => new SpeedUpLine());
    readonly Node empty = Ui.Empty().Stretched();
    readonly Image shade = new Image(shadeSkin) { Opacity = 0 }.Stretched(Anchor.TopLeft, Anchor.TopRight);
    readonly ScrollView scroll;
    readonly Node lines;

    public SpeedUpList()
    {
        (Grow, shade.Pivot, shade.Height) = (1, Anchor.Top, Space.L);
        scroll = Ui.List(out lines).Stretched();
        scroll.Scrolled += ScrollEvent;
        Add(scroll, shade, empty);
    }

    /// <summary>Keeps the list where it is scrolled to.</summary>
    /// <param name="owned">The items to use.</param>
    /// <param name="forSale">The items to buy.</param>
    /// <param name="set">Sets a line to its item, and is told which of the two that is.</param>
    /// <param name="between">What stands between the two groups.</param>
    public void Refill(
        NullPro.ob[] owned, NullPro.ob[] forSale, Action<SpeedUpLine, NullPro.ob, bool> set, Node? between = null)
    {
        pool.Refill(lines, Room.Take(owned, Room.MostRows, "The items owned"), (line, ob) => set(line, ob, true));
        between?.SetParent(lines);
        between?.BringToFront();
        foreach (var ob in Room.Take(forSale, Room.MostRows, "The items for sale"))
            set(pool.GetFromPool(lines), ob, false);
        empty.Visible = !lines.Children.Any(line => line.Visible);
    }

    public void ScrollToStart()
    {
        scroll.ScrollToStart();
        shade.Opacity = 0;
    }

    protected override void OnEnable() => ScrollToStart();

    void ScrollEvent() =>
        shade.Opacity = scroll.Overflow.Y > 0 ? Math.Clamp((1 - scroll.VerticalPosition) / ShadeReach, 0, 1) : 0;
}
