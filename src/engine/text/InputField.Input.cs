/*
 * Turns keys, typed text, unfinished input and pointer events into calls on the editor. What may
 * change the text runs inside Edit, which refreshes the view and raises Changed if the text
 * differs; pointer selection only refreshes. While an input method composes, its text stays in a
 * field outside the editor, and keys, presses and new drags leave the editor alone. A drag that
 * selects is remembered from its beginning to its end, so that Update can go on extending the
 * selection while the pointer rests.
 */
namespace Tarvold.Engine;

// The keyboard and the pointer.
public partial class InputField : IKeyHandler, IPressHandler, IClickHandler, IDragHandler, IScrollHandler, IUpdate
{
    const double LinesPerNotch = 2;

    /// <summary>A selection held beyond the field's edge grows again every so many steps.</summary>
    const int HeldSelectionSteps = 4;

    /// <summary>
    /// The pointer whose drag is selecting text, or null. Losing the keyboard clears it too, which
    /// ends the selecting.
    /// </summary>
    PointerEvent? selector;
    long focusedInFrame;

    bool IKeyHandler.OnKey(KeyPress press)
    {
        // While it composes, the keys belong to the input method.
        if (composition.Length > 0)
            return true;
        // Escape ends the edit without raising Submitted; the text stays as it is.
        if (press.Key == Key.Escape)
            Unfocus();
        else if (press.Key == Key.Enter && (!MultiLine || press.Control))
            Submit();
        else
            Edit(() => Apply(press));
        return true;
    }

    void IKeyHandler.OnText(string text)
    {
        // Cleared before the refresh in Edit, or the finished text would be shown together with
        // its unfinished form.
        composition = "";
        Edit(() => editor.Type(text));
    }

    void IKeyHandler.OnComposition(string text) => Edit(() =>
    {
        // Composing replaces the selection, so the first piece erases it and later ones find none.
        // Changed is raised only for that erasure, as the composition is not yet part of Text.
        composition = text;
        if (text.Length > 0 && editor.HasSelection)
            editor.Erase(forwards: false, byWord: false);
    });

    void IPressHandler.OnDown(PointerEvent pointer)
    {
        // The press that brought the keyboard would otherwise set a caret and undo the selection
        // of the whole number made in the same frame.
        var keepsNumberSelected = DigitsOnly && focusedInFrame == Stage.Current.Frame;
        if (!IsFocused || keepsNumberSelected || composition.Length > 0)
            return;
        // Comes before the click count is looked at, because a double click selects the word at
        // the caret placed here.
        editor.MoveTo(inside.CaretAt(pointer.Position), extend: Stage.Current.Input.IsShiftDown);
        if (pointer.ClickCount == 2)
            editor.SelectWordAt(editor.Caret);
        else if (pointer.ClickCount > 2)
            editor.Select(0, Text.Length);
        Refresh();
    }

    /// <summary>Keeps the click from a button or a backdrop around the field.</summary>
    void IClickHandler.OnClick(PointerEvent pointer) { }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        var move = pointer.Position - pointer.PressPosition;
        // In a single line a mostly vertical drag is left to others, such as a list around the
        // field: a move of (3, 10) is passed on, one of (10, 3) selects.
        if (!IsFocused || composition.Length > 0 || !MultiLine && Math.Abs(move.Y) > Math.Abs(move.X))
        {
            pointer.PassOn();
            return;
        }
        selector = pointer;
        // The whole number may still be selected, so the selection has to start afresh where the
        // pointer went down.
        if (DigitsOnly)
            editor.MoveTo(inside.CaretAt(pointer.PressPosition));
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => ExtendSelection();

    void IDragHandler.OnEndDrag(PointerEvent pointer) => selector = null;

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        // At either end of the text nothing moves, and the wheel goes on to whatever else wants
        // it.
        if (!inside.ScrollLines(-pointer.Wheel.Y * LinesPerNotch))
            pointer.PassOn();
    }

    void IUpdate.Update()
    {
        // Each extension scrolls to the caret, which brings further text under a resting pointer,
        // so asking again finds a new index.
        if (selector is not null && Stage.Current.Frame % HeldSelectionSteps == 0)
            ExtendSelection();
    }

    void ExtendSelection()
    {
        // An unchanged index stops here, since a refresh would restart the caret's blinking and
        // rebuild the view for nothing.
        if (selector is null || inside.CaretAt(selector.Position) is var index && index == editor.Caret)
            return;
        editor.MoveTo(index, extend: true);
        Refresh();
    }

    void Submit()
    {
        Unfocus();
        Submitted?.Invoke(Text);
    }

    void Apply(KeyPress press)
    {
        var desktop = Stage.Current.Desktop;
        switch (press.Key)
        {
            // Reached only in a field of several lines and without Control, as OnKey submits
            // otherwise.
            case Key.Enter:
                editor.Type("\n");
                break;
            case Key.Backspace or Key.Delete:
                editor.Erase(forwards: press.Key == Key.Delete, byWord: press.Control);
                break;
            case Key.A when press.Control:
                editor.Select(0, Text.Length);
                break;
            // Without a selection the clipboard keeps what it has. Cutting copies first, because
            // erasing takes the selection away.
            case Key.C or Key.X when press.Control && editor.HasSelection:
                desktop.Clipboard = editor.Selection;
                if (press.Key == Key.X)
                    editor.Erase(forwards: false, byWord: false);
                break;
            case Key.V when press.Control:
                editor.Type(desktop.Clipboard);
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                editor.MoveTo(Destination(press), extend: press.Shift);
                break;
        }
    }

    int Destination(KeyPress press)
    {
        // In a line that runs right to left, the left arrow leads on through the text.
        var forwards = press.Key == (inside.IsRightToLeft ? Key.Left : Key.Right);
        // The order of the cases matters: Control with Home or End goes before the line's edge,
        // and a selection is closed before any step. With 2 to 5 selected, going forwards without
        // Shift lands on 5 and backwards on 2.
        return press.Key switch
        {
            Key.Up or Key.Down => inside.CaretLinesAway(press.Key == Key.Up ? -1 : 1),
            Key.Home or Key.End when press.Control => press.Key == Key.Home ? 0 : Text.Length,
            Key.Home or Key.End => inside.CaretAtEdgeOfLine(end: press.Key == Key.End),
            _ when editor.HasSelection && !press.Shift => forwards ? editor.SelectionEnd : editor.SelectionStart,
            _ => editor.Step(forwards, byWord: press.Control),
        };
    }
}
