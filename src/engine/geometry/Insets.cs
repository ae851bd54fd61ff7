namespace Tarvold.Engine;

/// <summary>A distance from each edge of a rectangle: padding, margins or a nine-slice border.</summary>
public readonly record struct Insets(double Left, double Top, double Right, double Bottom)
{
    public Insets(double horizontal, double vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public double Horizontal => Left + Right;
    public double Vertical => Top + Bottom;

    public static implicit operator Insets(double all) => new(all, all);
}
