using QuorinUProtocols;

namespace Tarvold.Sandbox;

/// <summary>Ends every page of a conversation's history, after which the client reads on in its own log.</summary>
public sealed class ChatHistory : Feature
{
    protected override void Register() => After<MessageGet>(request =>
        Reply(new _MessageNotFound { t = request.t, s = request.s }));
}
