using System.Diagnostics.CodeAnalysis;

namespace Tarvold.Engine;

/// <summary>
/// A text that the player edits, always drawn literally. It needs a width from outside; without a fixed height it
/// grows with its lines. Its padding is its layout's.
/// </summary>
public partial class InputField : Node, ISelectHandler
{
    readonly TextEditor editor = new();
    readonly EditedText inside;
    Color? textColor;
    string composition = "";

    public InputField(TextStyle? style = null)
    {
        Style = style ?? TextStyle.Default;
        Layout = new OverlayLayout();
        inside = Add(new EditedText(this, editor));
        Placeholder = inside.Add(new Label("", Style) { Color = Style.Color.WithAlpha(0.45) }.Stretched());
    }

    /// <summary>Raised for every change of the text, by the player or by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter (with Control where there are several lines), after the edit has ended.</summary>
    public event Action<string>? Submitted;

    public TextStyle Style { get; }

    /// <summary>The limit and the digits rule bind only the player: the program may show "1.500".</summary>
    [AllowNull]
    public string Text { get => editor.Text; set => Edit(() => editor.Reset(value ?? "")); }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>Lies behind the text, over the whole field.</summary>
    public Node? Background { get; init => (field = value)?.Stretched().With(back => Add(back).SendToBack()); }

    /// <summary>Lies over the whole field while it has the keyboard.</summary>
    public Node? FocusLook
    {
        get;
        init => (field = value)?.Stretched().Hidden().With(look => Add(look).PlaceBelow(inside));
    }

    public Color SelectionColor { get; set; } = Color.Hex(0x4F86C4, 0.6);

    /// <summary>The colour of the typed text; the style's until it is set.</summary>
    public Color TextColor { get => textColor ?? Style.Color; set => textColor = value; }

    /// <summary>The most characters that can be typed; zero for no limit of its own.</summary>
    public int Limit { get => editor.Limit; set => editor.Limit = value; }

    /// <summary>Takes nothing but digits, and selects the whole number when it gets the keyboard.</summary>
    public bool DigitsOnly { get => editor.DigitsOnly; set => editor.DigitsOnly = value; }

    public bool MultiLine
    {
        get => editor.MultiLine;
        set
        {
            editor.MultiLine = Placeholder.Wrap = value;
            Placeholder.VerticalAlign = value ? VerticalAlign.Top : VerticalAlign.Middle;
            Refresh();
        }
    }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Grey = !value;
            if (!value)
                Unfocus();
        }
    } = true;

    public bool IsFocused { get; private set; }

    public int Caret => editor.Caret;

    public string SelectedText => editor.Selection;

    public override Cursor? Cursor => Interactable ? Engine.Cursor.Text : Engine.Cursor.Arrow;

    public void SetSilently(string? text)
    {
        editor.Reset(text ?? "");
        Refresh();
    }

    public void Focus()
    {
        if (IsShown && Interactable)
            Stage.Current.Input.Select(this);
    }

    public void Unfocus()
    {
        if (IsFocused)
            Stage.Current.Input.Select(null);
    }

    public void SelectAll() => Edit(() => editor.Select(0, Text.Length));

    void ISelectHandler.OnSelect()
    {
        if (!Interactable)
        {
            Stage.Current.Input.Select(null);
            return;
        }
        (IsFocused, focusedInFrame) = (true, Stage.Current.Frame);
        editor.Select(DigitsOnly ? 0 : Text.Length, Text.Length);
        Refresh();
    }

    void ISelectHandler.OnDeselect(Node? hit)
    {
        if (!IsFocused)
            return;

        // What an input method had not finished is kept, as it was seen.
        var unfinished = composition;
        (IsFocused, composition, selector) = (false, "", null);
        Stage.Current.Desktop.StopTextInput();
        Edit(() =>
        {
            editor.Type(unfinished);
            editor.MoveTo(editor.Caret);
        });
        EditEnded?.Invoke(Text);
    }

    void Edit(Action edit)
    {
        var before = Text;
        edit();
        Refresh();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    void Refresh()
    {
        inside.Refresh(composition);
        Placeholder.Visible = inside.IsEmpty;
        FocusLook?.Visible = IsFocused;
        if (IsFocused)
            Stage.Current.Desktop.StartTextInput(inside.CaretBounds);
    }
}
