/*
 * Builds the session's records and passes them to Send, which addresses the game server unless
 * told otherwise. The two prompt answers also store a yes in the device's preferences, and the
 * identifier senders drop empty values.
 */
using static I.C;

namespace Tarvold.Client;

// The session's requests to the game server: the ping, the setup and the answers to the system's prompts.
public static partial class Request
{
    public static bool Ping() => Send(new QuorinUProtocols.Ping());

    public static bool Info(infoType type) => Send(new Protocols.info { t = type });

    public static bool Setup() => Send(new Protocols.Setup());

    public static bool NotifPromptWindowResponse(bool yes)
    {
        // Only a yes is stored, and before the send, so it remains even if the frame does not go
        // out. The key must stay equal to EnableNotif.Preference.
        if (yes)
            RememberConsent("PUSH");
        return Send(new Protocols.NotifPromptWindowResponse { r = ConvertBoolean(yes) });
    }

    public static bool idfaPromptWindowResponse(bool yes)
    {
        // The same order as above, with a key that must equal AskIdfa.Preference.
        if (yes)
            RememberConsent("IDFA");
        return Send(new Protocols.idfaPromptWindowResponse { r = ConvertBoolean(yes) });
    }

    /// <summary>
    /// A null or empty identifier gives false, just as a failed send does, so the caller cannot
    /// tell them apart.
    /// </summary>
    public static bool IdfaSave(string? idfa) =>
        !string.IsNullOrEmpty(idfa) && Send(new QuorinUProtocols.idfaSave { p = idfa });

    public static bool PushIdSave(string? pushId) =>
        !string.IsNullOrEmpty(pushId) && Send(new QuorinUProtocols.PushIdSave { p = pushId });

    static void RememberConsent(string preference)
    {
        Preferences.SetInt(preference, 1);
        Preferences.Save();
    }
}
