namespace Tarvold.Client;

/// <summary>
/// Asks the game server for things; the answers come through <see cref="Coming"/>. Each sender tells whether its frame
/// went out, and its record says what the arguments mean.
/// </summary>
public static partial class Request
{
    internal static bool Send(object record, ServerNames server = ServerNames.Game)
    {
        var frame = Frame.Of(record);
        return ClientAsync.Send(server, frame.Json, frame.Code);
    }

    // If the server answers with a shortage, the shortage window repeats this order and pays with diamonds.
    static void RememberOrder(int type, bool isAllyRes = false, bool isFabric = false)
    {
        MissingResources.type = type;
        MissingResources.isAllyRes = isAllyRes;
        MissingResources.isFabric = isFabric;
    }
}
