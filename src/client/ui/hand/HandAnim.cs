namespace Tarvold.Client;

/// <summary>What the pointing hand stands in.</summary>
public enum HandParent { None, City, Map, UI }

/// <summary>The one hand that points the player to what to tap next. Its position is that of the fingertip.</summary>
public sealed class HandAnim : Node
{
    public const double UsualScale = 0.7;

    const double TapSeconds = 1.2;
    const double TouchTime = 0.45;
    const double RippleSide = 260;

    /// <summary>The hand comes from the lower right, so that it covers little of a label.</summary>
    const double Slant = 28;

    /// <summary>How far inside a control's corner the fingertip touches it, at most: a share of its shorter side.</summary>
    const double CornerInset = 0.1;

    static HandAnim? instance;

    HandAnim()
    {
        this.Pinned(Anchor.Center).Hidden();
        IgnoresPointer = true;
        var ripple = Add(new Image(Skin.Ring) { Tint = Theme.Gold }.Sized(RippleSide));
        var glove = Add(Ui.Standing(Glove.Sprite));
        Attach(new ClipPlayer(Tapping(glove, ripple)) { PlaysWhenShown = true });
    }

    /// <summary>The hand goes down with a parent that is destroyed, and is then made anew.</summary>
    public static HandAnim Instance => instance is { IsDestroyed: false } ? instance : instance = new();

    /// <summary>Where the hand stands; hiding its parent does not change this.</summary>
    public static HandParent parentType { get; private set; }

    /// <summary>Points at the middle of a control.</summary>
    public static void PointAt(Node control, bool maskable = false) =>
        Instance.SetHand(Vec2.Zero, HandParent.UI, control, maskable);

    /// <summary>
    /// Points at a control that carries its text where the hand would lie: the fingertip touches its lower right
    /// corner, so that the hand, which comes from the lower right, stays outside it and leaves the text to be read.
    /// </summary>
    public static void PointBeside(Node control) =>
        Instance.SetHand(Corner(control.Size), HandParent.UI, control, maskable: false);

    /// <summary>Where the fingertip touches a control of this size, from its middle.</summary>
    static Vec2 Corner(Vec2 size)
    {
        var inset = Math.Min(Math.Min(size.X, size.Y) * CornerInset, Space.M);
        return new(size.X / 2 - inset, inset - size.Y / 2);
    }

    /// <summary>Takes the hand away if it stands in a view that the player has just moved.</summary>
    public static void HideIn(HandParent view)
    {
        if (parentType == view)
            Instance.Hide();
    }

    /// <param name="pos">A world position in the city; elsewhere, the distance from the parent's middle.</param>
    /// <param name="maskable">Lets a scrolled list cut the hand off.</param>
    public void SetHand(Vec2 pos, HandParent type, Node? parent = null, bool maskable = false)
    {
        if (type == HandParent.None)
        {
            Log.Error($"Hand Anim Type Error:{type}::{Environment.StackTrace}");
            return;
        }

        parentType = type;
        SetParent(type switch
        {
            HandParent.City => GameManager.Instance.city.Content,
            HandParent.Map => Map.Instance.parentMe,
            _ => parent,
        });
        if (type == HandParent.City)
            WorldPosition = pos;
        else
            Position = pos;
        // Among the controls, the ones drawn after its own would cover it.
        (Zoom, IgnoresMasks, DrawsOverCousins, Visible) = (UsualScale, !maskable, type == HandParent.UI, true);
    }

    public void Hide() => (Visible, parentType) = (false, HandParent.None);

    static Clip Tapping(Node glove, Node ripple) => new Clip(TapSeconds) { Loops = true }
        .Keys(lift =>
        {
            glove.Position = new Vec2(0, -56 * lift).Rotated(Slant);
            glove.Rotation = Slant - 6 * lift;
            glove.Zoom = 0.94 + 0.1 * lift;
        }, (0, 1), (TouchTime, 0), (TouchTime + 0.15, 0), (TapSeconds, 1))
        .Track(TouchTime, TapSeconds, spread =>
        {
            ripple.Zoom = spread;
            ripple.Opacity = 1 - spread * spread * spread;
        }, Ease.Out);
}
