using Protocols;

namespace Tarvold.Client;

/// <summary>The marker of an alliance's bookmark on the map.</summary>
public sealed class FavoriteMap : Node
{
    /// <summary>The marker is laid out in the interface's sizes, and this makes map units of them.</summary>
    const double Magnification = 1.6;

    const double WidestTip = 460;

    const double TipY = FavoritePin.PinHeight - FavoritePin.HeadSide / 2;

    /// <summary>The description starts under the pin's head, which covers that end of it.</summary>
    static readonly Insets TipRight = new(FavoritePin.HeadSide / 2 + Space.M, Space.S, Space.L, Space.S);

    static readonly Insets TipLeft = TipRight with { Left = TipRight.Right, Right = TipRight.Left };

    readonly Node top = new();
    readonly FavoritePin pin = new();
    readonly Label txtDesc = Ui.Strong().Verbatim();
    readonly Image tips;

    public FavoriteMap()
    {
        IgnoresPointer = true;
        tips = Ui.Plate(txtDesc);
        PutTip(onLeft: false);
        txtDesc.MaxSize = new(WidestTip, double.PositiveInfinity);
        Add(top.Holding(tips, pin));
    }

    public Point Cell { get; private set; }

    public void SetData(fv bookmark)
    {
        Cell = new Point(bookmark.c);
        Position = Map.PositionOf(Cell);
        txtDesc.Text = bookmark.d;
        tips.Visible = bookmark.d.Length > 0;
        pin.Set((FavTypes)bookmark.t);
    }

    /// <summary>
    /// Puts the description on the side of the pin where it covers none of these areas of the screen, and hides it
    /// when both sides would.
    /// </summary>
    public void KeepClearOf(IReadOnlyList<Rect> areas)
    {
        tips.Visible = txtDesc.Text.Length > 0;
        if (!IsShown || !tips.Visible)
            return;
        foreach (var onLeft in (ReadOnlySpan<bool>)[false, true])
        {
            PutTip(onLeft);
            var bounds = tips.ScreenBounds;
            if (!areas.Any(bounds.Overlaps))
                return;
        }
        PutTip(onLeft: false);
        tips.Visible = false;
    }

    void PutTip(bool onLeft) =>
        tips.Padded(onLeft ? TipLeft : TipRight).Pinned(Anchor.Center, onLeft ? Anchor.Right : Anchor.Left, y: TipY);

    /// <summary>Stands the marker above what its cell shows at a zoom level.</summary>
    public void SetTransLev(int trans, StatusHexa status)
    {
        (top.Position, var scale) = (trans > ZoomLevel.Near, status) switch
        {
            (_, StatusHexa.empty) => (Vec2.Zero, 1),
            (true, StatusHexa.me) => (new Vec2(-4.5, 530), 1),
            (true, StatusHexa.allyBase or StatusHexa.allyResource) => (new Vec2(0, 360), 2.2),
            (true, _) => (new Vec2(0, 265), 1),
            (false, StatusHexa.allyBase) => (new Vec2(0, 500), 1),
            _ => (new Vec2(0, 336), 1),
        };
        Zoom = Map.Instance.trScale;
        top.Zoom = Magnification * Math.Max(scale, Map.Instance.LabelScale);
    }
}
