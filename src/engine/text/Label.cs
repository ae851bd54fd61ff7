using System.Diagnostics.CodeAnalysis;

namespace Tarvold.Engine;

/// <summary>
/// Shows a text with <see cref="Markup"/>. Without a fixed size it has the text's own. In too narrow a box it shrinks
/// and then ends in an ellipsis, unless it wraps.
/// </summary>
public class Label(string? text = "", TextStyle? style = null) : Node
{
    /// <summary>No screen has room for more on a line, so more is not even shaped.</summary>
    const int MostUnwrapped = 1000;

    (TextLayout Layout, double Scale, Vec2 Box, TextRequest Request)? fitted;
    Color? color;
    TextBake? bake;
    TextAlign? align;
    VerticalAlign? verticalAlign;
    bool? shrinks;

    /// <summary>Null, as a server's record may hold, is taken as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field != value)
                MainThread.Check(this, "text");
            Change(ref field, value ?? "");
        }
    } = text ?? "";

    public TextStyle Style { get; set => Change(ref field, value); } = style ?? TextStyle.Default;

    /// <summary>Shows tags as they stand: for whatever a player wrote.</summary>
    public bool Literal { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>The line that ends in an ellipsis when more would follow; zero allows any number.</summary>
    public int MaxLines { get; set => Change(ref field, value); }

    /// <summary>Whether it shrinks to fit its box. Unless set, it does when it does not wrap.</summary>
    public bool Shrinks { get => shrinks ?? !Wrap; set => Change(ref shrinks, value); }

    /// <summary>The style's, until it is set.</summary>
    public Color Color { get => color ?? Style.Color; set => color = value; }

    public TextAlign Align { get => align ?? Style.Align; set => align = value; }

    public VerticalAlign VerticalAlign { get => verticalAlign ?? Style.VerticalAlign; set => verticalAlign = value; }

    /// <summary>How many characters of <see cref="PlainText"/> are drawn: for a typewriter. Nothing moves.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text without its tags and in the case that is shown, before any cut.</summary>
    public string PlainText => Boxed(Size).Layout.Plain;

    /// <summary>The width of the text at its full size with no limit, whatever the label's own is.</summary>
    public double PreferredWidth => TextCache.Get(Request).Size.X;

    /// <summary>The size of the letters after shrinking.</summary>
    public double ShownSize => Style.ScaledSize * Boxed(Size).Scale;

    /// <summary>Whether an ellipsis stands for a part of the text.</summary>
    public bool IsCut => Boxed(Size).Layout.IsCut;

    /// <summary>Whether letters reach out of the label's rectangle; the air around them may.</summary>
    public bool IsOutsideBox => Text.Length > 0 && Boxed(Size).Size - Size is var excess
        && Math.Max(excess.X, excess.Y) > ShownSize / 3;

    public int LineCount => Boxed(Size).Layout.Lines.Length;

    /// <summary>Whether no font on this machine has one of the characters.</summary>
    public bool HasMissingGlyph => Boxed(Size).Layout.Lines.Any(line => line.Shape.HasMissingGlyph);

    protected internal override double Overdraw => Style.Size;

    TextRequest Request => new(Text, Style, Literal)
    {
        Wrap = Wrap,
        MaxLines = MaxLines,
        MostCharacters = Wrap ? Markup.MostCharacters : MostUnwrapped,
    };

    /// <summary>The index in <see cref="PlainText"/> of the character at a screen position, if there is one.</summary>
    public int? CharacterAt(Vec2 screen)
    {
        var fromCorner = ToLocal(screen) - LocalBounds.At(Anchor.TopLeft);
        return Boxed(Size).CharacterAt(new(fromCorner.X, -fromCorner.Y));
    }

    protected override Vec2 MeasureContent(double width)
    {
        var layout = Wrap ? TextFitter.Within(Request, width) : TextCache.Get(Request);

        // Cut text would be cut elsewhere in a box that is any narrower.
        var fills = layout.IsCut && Wrap && double.IsFinite(width);
        return layout.Size with { X = fills ? width : Math.Min(width, layout.Size.X) };
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;
        var text = Boxed(context.LocalBounds.Size);
        if (VisibleCharacters < text.Layout.Plain.Length || !(bake ??= new()).TryDraw(context, text, Style, Color))
            TextPainter.Draw(context, text, Style, Color, visible: VisibleCharacters);
    }

    BoxedText Boxed(Vec2 box)
    {
        if (fitted is not { } fit || fit.Box != box || fit.Request.Size != Style.ScaledSize
            || Style.UpperCase && fit.Request != Request)
        {
            var (layout, scale) = TextFitter.Fit(Request, box, Shrinks ? Style.MinSize : Style.Size);
            fitted = fit = (layout, scale, box, Request);
        }
        var across = Align == TextAlign.Natural && !Wrap ? TextAlign.Left : Align;
        return new(fit.Layout, fit.Scale, box, across, VerticalAlign);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        fitted = null;
        InvalidateLayout();
    }
}
