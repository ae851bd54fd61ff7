using System.Globalization;

namespace Tarvold.Engine;

/// <summary>Where lines stand between the sides of their box.</summary>
public enum TextAlign
{
    /// <summary>Left, except that right-to-left text which wraps or is being edited stands right.</summary>
    Natural,
    Left,
    Center,
    Right,
}

/// <summary>Where text stands between the top and the bottom of its box.</summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>A rim around every letter, reaching <paramref name="Width"/> units beyond it.</summary>
public readonly record struct TextOutline(Color Color, double Width);

/// <summary>A sharp copy of the text behind it; an offset with a negative y puts it lower.</summary>
public readonly record struct TextShadow(Color Color, Vec2 Offset);

/// <summary>How a text looks where its markup says nothing else.</summary>
public sealed record TextStyle(double Size = 36, FontWeight Weight = FontWeight.Regular)
{
    public static TextStyle Default { get; } = new();

    /// <summary>Whose rules upper-casing follows: the player's language.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    /// <summary>Whether digits show as Eastern Arabic digits: the language's digits, whatever a text was written with.</summary>
    public static bool EasternDigits
    {
        get;
        set => Relay(ref field, value);
    }

    /// <summary>A factor on the size of all text, for a language with long words.</summary>
    public static double Scale
    {
        get;
        set => Relay(ref field, value);
    } = 1;

    /// <summary>Sets a setting that all text follows, and lays every text out again if it changed.</summary>
    static void Relay<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        RelayAll();
    }

    public Color Color { get; init; } = Color.White;
    public TextOutline? Outline { get; init; }
    public TextShadow? Shadow { get; init; }
    public TextAlign Align { get; init; }
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public bool UpperCase { get; init; }

    /// <summary>The smallest type that the interface uses, in screen units.</summary>
    public const double LeastSize = 26;

    /// <summary>The size below which a label does not shrink.</summary>
    public double MinSize { get; init; } = LeastSize;

    /// <summary>The height of a line, as a multiple of the size.</summary>
    public double LineSpacing { get; init; } = 1.3;

    static void RelayAll()
    {
        foreach (var label in Stage.CurrentIfAny?.Root.Subtree().OfType<Label>() ?? [])
            label.InvalidateLayout();
    }

    /// <summary>The size after the language's factor, which takes no type below the least size.</summary>
    internal double ScaledSize => Math.Max(Size * Scale, Math.Min(Size, LeastSize));
}
