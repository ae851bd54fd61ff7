namespace Tarvold.Client;

/// <summary>The window that speeds up a timed job.</summary>
public sealed partial class SpeedUp : Window
{
    /// <summary>The job on show.</summary>
    public static completeType completeType;

    /// <summary>The item of the last speed-up, kept to repeat it after the server's warning.</summary>
    public static int obj;

    /// <summary>Whether the last speed-up bought its item.</summary>
    public static bool lastIsBuy;
}
