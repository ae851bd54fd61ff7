namespace Tarvold.Client;

/// <summary>
/// The handlers of the game server's messages. They are called on an I/O thread, and hand whatever touches the scene
/// or the models to <see cref="Loom"/>.
/// </summary>
public static partial class Coming
{
    /// <summary>The tutorial, from its first message on.</summary>
    public static Tutorial? tutorial { get; set; }

    /// <summary>The supply plane, once a drop has been scheduled.</summary>
    public static AirDrop? planeAnim { get; set; }
}
