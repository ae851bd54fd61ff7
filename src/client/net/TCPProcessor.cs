namespace Tarvold.Client;

/// <summary>Routes every incoming frame and connection event, on the thread that brings it.</summary>
public static partial class TCPProcessor
{
    public const string Connected = "CONN";
    public const string Disconnected = "DISCONN";

    public static void Do(string protocol, ServerNames server) => Unbuilt.Note();
}
