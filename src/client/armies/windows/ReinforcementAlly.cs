namespace Tarvold.Client;

/// <summary>The window of those who guard an alliance's base.</summary>
public sealed partial class ReinforcementAlly : Window
{
    /// <summary>The base that was shown last.</summary>
    public static ulong lastCoord { get; private set; }
}
