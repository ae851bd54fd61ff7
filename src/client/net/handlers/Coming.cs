namespace Tarvold.Client;

/// <summary>The handlers of the game server's messages.</summary>
public static partial class Coming
{
    public static void Error(string json) => Unbuilt.Note();
}
