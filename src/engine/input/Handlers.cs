namespace Tarvold.Engine;

/// <summary>
/// A node or component that hears the pointer. An event goes to the nearest one that takes its kind, from the hit
/// node upwards.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears the pointer come over and leave the node or anything below it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}

/// <summary>Hears a press begin and end. The end comes early when another node starts to drag.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnDown(PointerEvent pointer);

    void OnUp(PointerEvent pointer) { }
}

/// <summary>Hears a press that ends on the node where it began and never became a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a press that moves.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel.</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Can be the one selected object; a press selects the nearest one above what it hits.</summary>
public interface ISelectHandler
{
    void OnSelect() { }

    /// <param name="hit">What the press hit or what was selected instead, if anything.</param>
    void OnDeselect(Node? hit);
}

/// <summary>Gets the keyboard while its node is selected.</summary>
public interface IKeyHandler
{
    /// <returns>Whether the key was used.</returns>
    bool OnKey(KeyPress press);

    void OnText(string text) { }

    /// <summary>The unfinished text of an input method; empty when there is none any more.</summary>
    void OnComposition(string text) { }
}
