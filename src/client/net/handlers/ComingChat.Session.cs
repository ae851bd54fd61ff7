using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    public static void ForwardServer(_ForwardServer msg) => Unbuilt.Note();

    public static void ServerDown(_ServerDown msg) => Unbuilt.Note();

    public static void ServerClosing(_ServerClosing msg) => Unbuilt.Note();
}
