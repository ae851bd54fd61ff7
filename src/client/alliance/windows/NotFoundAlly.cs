namespace Tarvold.Client;

/// <summary>The window that a player without an alliance sees.</summary>
public sealed partial class NotFoundAlly : Window
{
    /// <summary>Closing the window reports the tutorial's step.</summary>
    public static bool ctrlTut;
}
