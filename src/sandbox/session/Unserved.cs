using static Tarvold.Protocol.MessageCode;

namespace Tarvold.Sandbox;

/// <summary>The clicks that open a feature which the sandbox does not serve. They get a notice, not a ping.</summary>
static class Unserved
{
    const string NotAvailable = "error103";

    static readonly HashSet<short> openers = [];

    /// <summary>The notice for a request that no feature has answered; null if the player awaits none.</summary>
    public static Frame? NoticeFor(short code) => openers.Contains(code)
        ? Frame.Of(new Protocols._Error { e = NotAvailable, u = (int)errorUI.notification })
        : null;
}
