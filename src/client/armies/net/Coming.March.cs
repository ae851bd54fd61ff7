/*
 * Gives march previews to SoldierSelect, and shield messages to a window, a popup or a delayed
 * resend.
 */
using Protocols;

namespace Tarvold.Client;

// The preview of a march, and the city's shield.
public static partial class Coming
{
    public static void Voyage(_Voyage msg) => Window.GetWin<SoldierSelect>().UpdateByVoyage(msg);

    public static void Protect(_Protect msg) =>
        Window.Open<Protect>(window => window.Open(msg), lastClose: !Window.IsActive<Menu>());

    public static void ProtectBreak(_ProtectBreak msg)
    {
        // The popup is skipped only if it is waived and b is false. The pause lets the throttle
        // accept the same code again.
        if (Client.ProtectBreak.IsWaived && !C.ConvertBoolean(msg.b))
            MonoInstance.Instance.After(SendThrottle.CodePauseSeconds, Client.ProtectBreak.Send);
        else
            PopupPrefab.Open(PopupNames.ProtectBreak, msg);
    }
}
