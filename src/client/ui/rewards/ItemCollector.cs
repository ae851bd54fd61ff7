/*
 * Queues item rewards as pooled tiles and flies them into a crate that rises in one lower corner
 * at a time. SetAnim only enqueues; Update reads the phase off boxAnim on each call and opens the
 * crate, advances the tiles, closes it, or hides the node once the queue is empty. The oldest
 * entry picks the side, and entries for the other side wait until the crate has closed. Resources
 * bypass the queue through CollectParticle.
 */
namespace Tarvold.Client;

/// <summary>Takes rewards in: resources fly to the bar, and items into a crate that opens in a lower corner.</summary>
public sealed class ItemCollector : Node, IUpdate
{
    const double BoxInset = 390;
    const double BoxHeight = 135;
    const double BoxSide = 360;
    const double OpenSeconds = 0.7;
    const double FlightSeconds = 1;

    /// <summary>The size to which a tile has shrunk as it drops in.</summary>
    const double EndZoom = 0.3;

    readonly ObjectPooling<ItemObj> pool = new(() => new ItemObj());
    readonly List<ItemData> objData = [];
    readonly Node box = new();
    readonly Node tiles = new();
    readonly ClipPlayer boxAnim;
    bool isLeftNow;

    public ItemCollector()
    {
        IgnoresPointer = true;
        var lid = CratePicture(CratePart.Top);
        var shade = new Image(Skin.Glow) { Tint = Theme.Groove }.Sized(2.4 * BoxSide);
        this.Stretched().Holding(box.Holding(shade, CratePicture(CratePart.Bottom), lid), tiles).Hidden();
        boxAnim = Attach(new ClipPlayer(new Clip(OpenSeconds)
            .Track(0, OpenSeconds / 2, Rise, Ease.Out)
            .Track(OpenSeconds / 2, OpenSeconds, share => lid.Sprite = Crate(LidAt(share)))));
    }

    enum AnimState { starting, started, closing, closed }

    public static ItemCollector Instance => GameManager.Instance.collector;

    /// <summary>
    /// No phase is stored: a clip at rest counts as open while its Time is above 0 and as closed at
    /// 0, so playing back to the start is what ends a cycle.
    /// </summary>
    AnimState state => (boxAnim.IsPlaying, boxAnim.IsBackwards) switch
    {
        (true, var backwards) => backwards ? AnimState.closing : AnimState.starting,
        _ => boxAnim.Time > 0 ? AnimState.started : AnimState.closed,
    };

    bool HasItemsForBox => objData.Exists(item => item.isLeft == isLeftNow);

    /// <param name="obj">For a resource, its count is the new total and not the gain.</param>
    /// <param name="startPos">A point of the screen.</param>
    public void SetAnim(NullPro.ob obj, Vec2 startPos, bool isLeft)
    {
        if (ResourceCollection.Holds(obj.o))
        {
            CollectParticle.ShowAnim(obj.o, obj.c, startPos);
            return;
        }
        var tile = pool.GetFromPool(tiles).Hidden().Set(obj);
        tile.SendToBack();
        objData.Add(new(tile, startPos, isLeft));
        Visible = true;
    }

    void IUpdate.Update()
    {
        switch (state)
        {
            case AnimState.started when HasItemsForBox:
                // FindAll returns a new list, so Advance can remove a landed item from objData
                // during the loop.
                foreach (var item in objData.FindAll(item => item.isLeft == isLeftNow))
                    Advance(item);
                break;
            case AnimState.started:
                boxAnim.PlayBackwards();
                break;
            case AnimState.closing when HasItemsForBox:
                // Resumes where closing had got to: from 0.4 s, only 0.3 s of opening remain.
                boxAnim.Play(from: boxAnim.Time);
                break;
            case AnimState.closed when objData is [var next, ..]:
                // Set before BoxPlace is read, which takes the side from it.
                isLeftNow = next.isLeft;
                box.Pinned(Anchor.BottomLeft).At(BoxPlace);
                boxAnim.Play();
                break;
            case AnimState.closed:
                Visible = false;
                break;
        }
    }

    Vec2 BoxPlace => new(isLeftNow ? BoxInset : Screen.Width - BoxInset, BoxHeight);

    static ModelSprite? Crate(CratePart part) => CrateArt.Of(CrateArt.FirstId, part);

    static Image CratePicture(CratePart part) => Ui.Picture(Crate(part), BoxSide).At(0, BoxSide / 8);

    /// <summary>
    /// The share spans the clip's second half, so the lid turns Ajar at 0.35 + 0.3 × 0.35 = 0.455 s
    /// and Open at 0.595 s.
    /// </summary>
    static CratePart LidAt(double share) => share < 0.3 ? CratePart.Top : share < 0.7 ? CratePart.Ajar : CratePart.Open;

    void Rise(double share) => (box.Opacity, box.Offset) = (share, new(0, -BoxSide / 2 * (1 - share)));

    void Advance(ItemData item)
    {
        var (start, end) = (item.startPos, BoxPlace);
        var middle = (start + end) / 2;
        // From (0, 800) to (390, 135) the control points are (195, 800) and (390, 467.5), so the
        // tile sets off level and drops in vertically.
        var (startCP, endCP) = (start with { X = middle.X }, end with { Y = middle.Y });
        item.obj.Visible = true;
        item.obj.ScreenPosition = Utils.CubicBezierCurve(start, startCP, end, endCP, item.time);
        item.obj.Zoom = double.Lerp(1, EndZoom, Ease.In(item.time));
        item.time += Clock.Delta / FlightSeconds;
        if (item.time < 1)
            return;
        objData.Remove(item);
        pool.RemoveFromPool(item.obj);
    }

    /// <summary>A tile that waits or flies.</summary>
    sealed record ItemData(ItemObj obj, Vec2 startPos, bool isLeft)
    {
        /// <summary>The share of the way that it has come.</summary>
        public double time { get; set; }
    }
}
