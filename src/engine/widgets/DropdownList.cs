/*
 * Builds the open list in its constructor: a panel with the backdrop and the scrolling choices is
 * put beside the button, scrolled to the chosen option and faded in. The owner's value must
 * therefore index the choices. A click on the sheet, Escape and a selection that moves elsewhere
 * all end in the owner's Close, which destroys this node.
 */
namespace Tarvold.Engine;

/// <summary>A drop-down's open list, on a sheet over the whole screen that closes it when it is clicked.</summary>
sealed class DropdownList : Node, ISelectHandler, IKeyHandler
{
    const double Gap = 8;
    const double OpeningSeconds = 0.12;
    const double Slide = 16;

    readonly Dropdown owner;

    public DropdownList(Dropdown owner, Node backdrop, Toggle[] choices)
    {
        this.owner = owner;
        this.Stretched().Having(new ClickListener(_ => owner.Close()));

        var lines = new ScrollView(new Node(choices) { Layout = new ColumnLayout() }).Stretched(owner.ListPadding);
        var panel = Add(new Node(backdrop.Stretched(), lines).Wide(owner.Width).Having(new PointerBlocker()));
        var opensDown = Place(panel, lines.Content.Height + owner.ListPadding.Vertical);
        lines.Reveal(choices[owner.Value]);
        panel.Entering(OpeningSeconds, (it, share) =>
            (it.Opacity, it.Offset) = (share, new(0, (1 - share) * (opensDown ? Slide : -Slide))));
    }

    public void OnDeselect(Node? hit)
    {
        // No hit at all counts as outside the list.
        if (IsShown && hit?.IsWithin(this) != true)
            owner.Close();
    }

    public bool OnKey(KeyPress press)
    {
        if (press.Key == Key.Escape)
            owner.Close();
        return true;
    }

    /// <summary>Puts the panel under the button, or over it when that is needed and there is more room.</summary>
    bool Place(Node panel, double fullHeight)
    {
        var button = owner.ScreenBounds;
        // A button 200 wide that shows 300 wide on screen gives 1.5; the panel's height is divided
        // by it again below.
        var zoom = panel.Zoom = button.Width / Math.Max(1, owner.Width);
        // Y runs upwards; one gap parts the panel from the button, the other from the screen's
        // edge.
        var (below, above) = (button.Min.Y - 2 * Gap, Screen.Height - button.Max.Y - 2 * Gap);
        var height = Math.Min(fullHeight, owner.MaxListHeight) * zoom;
        // A height of 400 with 300 below and 350 above opens upwards, cut to 350.
        var opensDown = height <= below || below >= above;
        panel.Height = Math.Min(height, opensDown ? below : above) / zoom;
        panel.Pinned(
            Anchor.BottomLeft, opensDown ? Anchor.Top : Anchor.Bottom,
            button.Center.X, opensDown ? button.Min.Y - Gap : button.Max.Y + Gap);
        return opensDown;
    }
}
