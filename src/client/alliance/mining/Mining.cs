namespace Tarvold.Client;

/// <summary>The alliance's mining with cards, and what the run yields.</summary>
public sealed partial class Mining : Window
{
    /// <summary>No run is under way.</summary>
    public static readonly Color green = Theme.Allied;

    /// <summary>A run is under way.</summary>
    public static readonly Color orange = Theme.Orange;

    /// <summary>A run has ended and waits to be collected.</summary>
    public static readonly Color red = Theme.Other;

    public Mining() => SetContent(Words.Mining, Unbuilt.Notice(), Unbuilt.Width);
}
