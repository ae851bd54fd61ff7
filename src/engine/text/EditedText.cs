/*
 * Shows and scrolls what the player is editing. The field calls Refresh after an edit or a caret
 * move, which merges the editor's text with unfinished input, drops the cached view and asks for a
 * new layout. Whoever reads the view next rebuilds it in ViewIn, which also settles the scroll, so
 * even a property read can move it. Hit testing, caret movement and drawing share that view. Its
 * coordinates run down from the text box's top left corner, while the node's own run up.
 */
using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>The inside of an input field: the text with its caret and selection, scrolled to the caret.</summary>
sealed class EditedText(InputField owner, TextEditor editor) : Node
{
    const float CaretWidth = 3;
    /// <summary>
    /// Half of a blink: the caret is drawn for this long, then left out for as long.
    /// </summary>
    const double BlinkSeconds = 0.53;

    (BoxedText Text, SKRect Caret, List<SKRect> Marked)? view;
    /// <summary>
    /// The editor's text with the composition put in at the caret. Behind the caret its indices run
    /// ahead of the editor's while something is composed.
    /// </summary>
    string shown = "";
    string composition = "";
    /// <summary>
    /// Added to a point in the box to find the place in the text, and subtracted when drawing.
    /// </summary>
    Vec2 scroll;
    bool followsCaret;
    double changedAt;

    public bool IsEmpty => shown.Length == 0;

    public bool IsRightToLeft => View.Text.Layout is var layout
        && layout.Lines[layout.LineOf(editor.Caret)].Shape.RightToLeft;

    /// <summary>The caret on the screen.</summary>
    public Rect CaretBounds => LocalToScreen.Apply(
        new Rect(FromText(View.Caret.Left, View.Caret.Bottom), FromText(View.Caret.Right, View.Caret.Top)));

    TextRequest Request => new(shown, owner.Style, literal: true) { Wrap = editor.MultiLine };

    (BoxedText Text, SKRect Caret, List<SKRect> Marked) View => ViewIn(Size);

    /// <summary>Catches up with the editor; an input method's unfinished text is shown at the caret.</summary>
    public void Refresh(string unfinished)
    {
        // Unshowable characters are replaced before the length is used for caret and marks, so
        // those agree with what is drawn. The size of 1 has no effect, as only the plain text is
        // kept.
        composition = MarkupReader.Read(unfinished.ReplaceLineEndings(" "), 1, tags: false).Plain;
        shown = editor.Text.Insert(editor.Caret, composition);
        (view, followsCaret, changedAt) = (null, owner.IsFocused, Clock.Seconds);
        if (!owner.IsFocused)
            scroll = Vec2.Zero;
        InvalidateLayout();
    }

    /// <summary>
    /// The index counts in the shown text, so it fits the editor only while nothing is composed.
    /// </summary>
    public int CaretAt(Vec2 screen)
    {
        // The view is read before the scroll, because building it may change the scroll. A point 5
        // right of the corner and 10 below it has a Y of -10, and becomes (5, 10) plus the scroll.
        var (text, fromCorner) = (View.Text, ToLocal(screen) - LocalBounds.At(Anchor.TopLeft));
        return text.CaretAt(new Vec2(fromCorner.X, -fromCorner.Y) + scroll);
    }

    /// <summary>The place straight above or below the caret, or the text's end where there is no such line.</summary>
    public int CaretLinesAway(int lines)
    {
        var (text, caret, _) = View;
        // Up from the first line gives row -1 and so index 0; down from the last gives the text's
        // end.
        var row = text.Layout.LineOf(editor.Caret) + lines;
        return row < 0 ? 0
            : row >= text.Layout.Lines.Length ? editor.Text.Length
            : text.CaretAt(new(caret.MidX, caret.MidY + lines * caret.Height));
    }

    public int CaretAtEdgeOfLine(bool end)
    {
        var layout = View.Text.Layout;
        var row = layout.LineOf(editor.Caret);
        return end ? layout.LastCaretOf(row) : layout.Lines[row].Shape.Start;
    }

    /// <returns>Whether there was room to move.</returns>
    public bool ScrollLines(double lines)
    {
        var (text, caret, _) = View;
        var before = scroll;
        // A single line's range has no height, so the wheel cannot move it and the caller learns
        // that nothing moved.
        scroll = ScrollRange(text, caret).Clamp(scroll + new Vec2(0, lines * caret.Height));
        return scroll != before;
    }

    protected override Vec2 MeasureContent(double width) => new(0, LayOut(width).Size.Y);

    protected internal override void Draw(in DrawContext context)
    {
        var (text, caret, marked) = ViewIn(context.LocalBounds.Size);
        var canvas = context.Canvas;
        canvas.Save();

        // One line may be taller than what the padding leaves, and is then still drawn whole.
        canvas.ClipRect(SKRect.Inflate(context.Bounds, CaretWidth, editor.MultiLine ? 0 : caret.Height));
        // Drawn before the letters, so that they stay readable. While composing, the marks are cut
        // down to a strip at the bottom, an underline; otherwise they are the selection.
        foreach (var rect in marked)
        {
            if (composition.Length > 0)
                DrawRect(context, rect with { Top = rect.Bottom - CaretWidth }, owner.Style.Color);
            else
                DrawRect(context, rect, owner.SelectionColor);
        }
        TextPainter.Draw(context, text, owner.Style, owner.TextColor, -scroll);
        // Time counts from the last refresh, so the caret shows at once after a key: drawn at 0.2
        // s, absent at 0.7 s, drawn again at 1.2 s.
        if (owner.IsFocused && !editor.HasSelection && (Clock.Seconds - changedAt) % (2 * BlinkSeconds) < BlinkSeconds)
            DrawRect(context, SKRect.Inflate(caret, CaretWidth / 2, -caret.Height / 12), owner.Style.Color);
        canvas.Restore();
    }

    void DrawRect(in DrawContext context, SKRect rect, Color color)
    {
        // The rectangle is a copy, so the cached view keeps its unscrolled places.
        rect.Offset((float)-scroll.X, (float)-scroll.Y);
        context.Canvas.DrawRect(rect, context.Fill(color));
    }

    TextLayout LayOut(double width) => editor.MultiLine ? TextFitter.Within(Request, width) : TextCache.Get(Request);

    (BoxedText, SKRect, List<SKRect>) ViewIn(Vec2 box)
    {
        // A view holds for one box size only; Refresh clears it when the text, caret or selection
        // changes.
        if (view is { } known && known.Text.Box == box)
            return known;

        var vertical = editor.MultiLine ? VerticalAlign.Top : VerticalAlign.Middle;
        var text = new BoxedText(LayOut(box.X), 1, box, owner.Style.Align, vertical);
        // The caret stands behind the composition: "ab" with the caret at 1 and "xy" composed
        // shows "axyb" with the caret at 3.
        var caret = text.Caret(editor.Caret + composition.Length);
        // Several lines do not scroll sideways, so a caret past the edge would be out of reach.
        if (editor.MultiLine)
            caret.Left = caret.Right = Math.Clamp(caret.Left, 0, (float)box.X);
        // The rectangle holds the scrolls that keep the caret in the box. In a box 50 high, a
        // caret from 60 to 80 allows 30 to 60, so a scroll of 0 becomes 30.
        if (followsCaret)
            scroll = new Rect(new Vec2(caret.Right, caret.Bottom) - box, new(caret.Left, caret.Top)).Clamp(scroll);
        // Comes last, so that text which became shorter leaves no empty scroll, and a single line
        // stays at a Y of 0.
        scroll = ScrollRange(text, caret).Clamp(scroll);

        var marked = text.Cover(editor.SelectionStart, editor.SelectionEnd + composition.Length);
        return (view = (text, caret, marked)).Value;
    }

    Rect ScrollRange(in BoxedText text, SKRect caret)
    {
        if (editor.MultiLine)
            return new(Vec2.Zero, new(0, Math.Max(0, text.Size.Y - text.Box.Y)));
        // The line may begin left of the box. With a left of -50, a text 150 wide and a box of
        // 100, the scroll runs from -50 to 0, if the caret lies within the text.
        var left = text.Origin(text.Layout.Lines[0]).X;
        var right = Math.Max(left + text.Size.X, caret.Right);
        return new(new(Math.Min(0, Math.Min(left, caret.Left)), 0), new(Math.Max(0, right - text.Box.X), 0));
    }

    /// <summary>
    /// The reverse of the conversion in CaretAt.
    /// </summary>
    Vec2 FromText(double x, double y) => LocalBounds.At(Anchor.TopLeft) + new Vec2(x - scroll.X, scroll.Y - y);
}
