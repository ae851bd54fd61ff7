namespace Tarvold.Client;

/// <summary>A panel that slides in from the left or right edge of its parent, and can be swiped back there.</summary>
public sealed class SidePanel : Node
{
    const double ShadeAlpha = 0.6;

    readonly HorizontalSlide slide;

    public SidePanel(Node content, double width, bool fromLeft)
    {
        this.Stretched().Hidden();
        Mask = new Mask(Skin.WellRadius);
        var shade = new Button(SlideClose) { IsFlat = true, Opacity = 0 }.Stretched()
            .Holding(new Box(Theme.Groove.WithAlpha(ShadeAlpha)).Stretched());
        var (edge, arrow) = fromLeft ? (0, Symbol.ChevronLeft) : (1, Symbol.ChevronRight);
        var btnArrow = Ui.RoundButton(arrow, SlideClose, side: 80).Pinned(new(1 - edge, 0.5), Anchor.Center);
        var panel = new Image(Skin.Panel) { Layout = new ColumnLayout() }
            .Stretched(new(edge, 0), new(edge, 1)).Wide(width).Holding(content.Growing(), btnArrow);
        panel.Pivot = new(1 - edge, 0.5);
        panel.Padded(fromLeft ? new(Space.L, Space.L, Space.XL, Space.L) : new(Space.XL, Space.L, Space.L, Space.L));
        Add(shade, panel);

        slide = panel.Attach(new HorizontalSlide(fromLeft ? 1 : -1) { closeOnDeselect = false });
        slide.DragEvent += share => shade.Opacity = share;
        slide.ClosedEvent += () =>
        {
            Hide();
            Closed?.Invoke();
        };
    }

    /// <summary>Raised when it has slid out of sight.</summary>
    public event Action? Closed;

    /// <summary>False from the moment at which it is told to close.</summary>
    public bool IsOpen { get; private set; }

    public void SlideOpen()
    {
        IsOpen = Visible = true;
        slide.SlideOpen();
    }

    public void SlideClose()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        slide.SlideClose();
    }

    public void Hide() => IsOpen = Visible = false;
}
