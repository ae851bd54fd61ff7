namespace Tarvold.Client;

/// <summary>The ring of buttons below the building that is selected.</summary>
public sealed partial class BuildProperties : Node
{
    public enum SlotButtons
    {
        upgrade, collectIron, collectCoin, collectOil, makeAlly, searchAlly, analyzeAlly, trainUnits, commander,
        armored, aircraft, dropzone, hospital, shelter, launcher, reinforcement, speedUp, info, palace, research,
        repair, destroy, product, defender, agentPage, productSale, productResearch, productAds, warehouse, repairTown,
        arcade,
    }

    const double ButtonSide = 136;

    /// <summary>The job that the speed-up button shortens.</summary>
    public static completeType speedUpType;

    /// <summary>By the number of buttons.</summary>
    static readonly Vec2[][] positions =
    [
        [],
        [(0, 0)],
        [(-100, 0), (100, 0)],
        [(-195, 65), (0, 0), (195, 65)],
        [(-285, 80), (-100, 0), (100, 0), (285, 80)],
    ];

    /// <summary>Where the buttons come from: the middle of the building.</summary>
    static readonly Vec2 source = new(0, 150);

    readonly Dictionary<SlotButtons, MvButton> allButtons = [];
    readonly Image shade = new Image(Skin.Glow) { Tint = Theme.Groove.WithAlpha(0.5) }.Sized(1000, 420);
    readonly ClipPlayer anim;

    public BuildProperties()
    {
        this.Hidden().Having(new KeepsLegible()).Add(shade);
        anim = Attach(new ClipPlayer(new Clip(0.26).Track(Unfold)));
        anim.Finished += () => Visible = IsOpen;
    }

    /// <summary>Whether the ring shows and is not on its way out.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The buttons of the ring that was shown last, from left to right.</summary>
    public IReadOnlyList<SlotButtons> Buttons { get; private set; } = [];

    /// <summary>The buttons themselves, as <see cref="Buttons"/> names them.</summary>
    public IReadOnlyList<Node> Shown { get; private set; } = [];

    public MvButton this[SlotButtons button] =>
        allButtons.GetValueOrDefault(button) ?? (allButtons[button] = Add(Make(button)));

    /// <summary>
    /// Builds a button ahead, hidden, and has the shade painted for the zoom at which the ring would open now, so that
    /// a ring that is about to open does neither in its first frame.
    /// </summary>
    public void Prepare(SlotButtons button)
    {
        if (!allButtons.ContainsKey(button))
            allButtons[button] = Add(Make(button).Hidden());
        Get<KeepsLegible>()?.Update();
        Ui.PaintGlowsAhead(this);
    }

    public void ShowButtons(IReadOnlyList<SlotButtons> buttons)
    {
        Buttons = buttons;
        Shown = [.. buttons.Select(kind => this[kind])];
        foreach (var (kind, button) in allButtons)
            button.Visible = buttons.Contains(kind);
        (IsOpen, Visible, IgnoresPointer) = (true, true, false);
        anim.Play();
    }

    public void HideButtons(bool withAnim)
    {
        (IsOpen, IgnoresPointer) = (false, true);
        if (withAnim && IsShown)
            anim.PlayBackwards(from: anim.Time);
        else
            Visible = false;
    }

    /// <summary>Hiding the city cuts the clip short, and the ring must not come back half unfolded.</summary>
    protected override void OnDisable()
    {
        Visible = IsOpen;
        anim.Seek(double.PositiveInfinity);
    }

    void Unfold(double share)
    {
        var (grown, way) = (Ease.Out(share), Ease.OutBack(share));
        Opacity = grown;
        foreach (var (kind, position) in Buttons.Zip(positions[Buttons.Count]))
            (this[kind].Position, this[kind].Zoom) = (Vec2.Lerp(source, position, way), grown);
    }
}
