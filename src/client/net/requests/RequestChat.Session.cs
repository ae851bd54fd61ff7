/*
 * Builds the session's records for the account server; the private Send of this class routes them
 * there through Request.Send. Ping and the identifier senders have twins in Request that use the
 * same record types but go to the game server, so a change to such a record affects both.
 */
using static I.C;

namespace Tarvold.Client;

// The session's requests to the account server: the ping, the terms, the device's notes.
public static partial class RequestChat
{
    /// <summary>
    /// Counts characters before Base64Encode, so the field that travels can be longer. A shorter
    /// text goes whole, since Math.Min keeps the slice within its length.
    /// </summary>
    const int LongestReport = 200;

    public static bool Ping() => Send(new QuorinUProtocols.Ping());

    public static bool ServerDown() => Send(new QuorinUProtocols.ServerDown());

    public static bool Gyro() => Send(new QuorinUProtocols.Gyro { g = Device.AttitudeText });

    public static bool TermsAccept() => Send(new QuorinUProtocols.TermsAccept());

    /// <summary>
    /// The null or empty check comes first, so no record is built without an identifier and the
    /// result is false.
    /// </summary>
    public static bool IdfaSave(string? idfa) =>
        !string.IsNullOrEmpty(idfa) && Send(new QuorinUProtocols.idfaSave { p = idfa });

    public static bool CommentRequestWent() => Send(new QuorinUProtocols.CommentRequestWent());

    public static bool CommentRequestStar(int star) => Send(new QuorinUProtocols.CommentRequestStar { s = star });

    public static bool PushIdSave(string? pushId) =>
        !string.IsNullOrEmpty(pushId) && Send(new QuorinUProtocols.PushIdSave { p = pushId });

    /// <summary>Reports a failure. Only the start of a long text travels.</summary>
    public static bool ClientErrorReport(string? error) =>
        !string.IsNullOrEmpty(error)
        && Send(new QuorinUProtocols.ClientErrorReport
        {
            e = Base64Encode(error[..Math.Min(error.Length, LongestReport)]),
        });

    public static bool InstallReferrer(string url) => Send(new QuorinUProtocols.installReferrer { s = url });
}
