namespace Tarvold.Engine;

/// <summary>Runs an action when its node is clicked, with none of a button's looks.</summary>
public sealed class ClickListener(Action<PointerEvent> clicked) : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => clicked(pointer);
}

/// <summary>Tells whether the pointer is over its node, each time that changes.</summary>
public sealed class HoverListener(Action<bool> changed) : Component, IHoverHandler
{
    public void OnEnter(PointerEvent pointer) => changed(true);

    public void OnExit(PointerEvent pointer) => changed(false);
}

/// <summary>Runs an action when the selection leaves its node, naming what was hit.</summary>
public sealed class DeselectListener(Action<Node?> deselected) : Component, ISelectHandler
{
    public void OnDeselect(Node? hit) => deselected(hit);
}

/// <summary>Keeps every press, drag and wheel step on its node from reaching the nodes above and behind it.</summary>
public sealed class PointerBlocker : Component, IPressHandler, IClickHandler, IDragHandler, IScrollHandler
{
    public void OnDown(PointerEvent pointer) { }

    public void OnClick(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnScroll(PointerEvent pointer) { }
}
