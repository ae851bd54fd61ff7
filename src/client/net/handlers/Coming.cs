namespace Tarvold.Client;

/// <summary>
/// The handlers of the game server's messages, each in its feature's folder. They run on the main thread, and the
/// features' <see cref="FeatureRoutes"/> name them.
/// </summary>
public static partial class Coming
{
    /// <summary>The tutorial, from its first message on.</summary>
    public static Tutorial? tutorial { get; set; }

    /// <summary>The supply plane, once a drop has been scheduled.</summary>
    public static AirDrop? planeAnim { get; set; }

    /// <summary>Sets a badge's count, which is kept under its message's code.</summary>
    static void Count(short msgId, int count) => NotifCounts.SetNotif((NotifTypes)msgId, count);
}
