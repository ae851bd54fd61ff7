/*
 * Opens the window or popup that belongs to each answer about training, healing, spying or the
 * shelter. Price answers are the exception, as they only update a window that is already open.
 */
using Protocols;

namespace Tarvold.Client;

// The buildings that train, restore and hide units, and the previews of spying.
public static partial class Coming
{
    public static void Soldiers(NullPro._Soldiers msg) => Window.Open<Production>(window => window.Open(msg));

    public static void SoldierInstantPrice(_SoldierInstantPrice msg)
    {
        // A price that arrives after the window was closed is dropped, so it does not bring the
        // window back.
        if (Window.IsActive<Production>(out var window))
            window.UpdateDia(msg);
    }

    public static void Hospital(_Hospital msg) => Window.Open<Hospital>(window => window.Open(msg, isUpdate: false));

    public static void CureInstantPrice(_CureInstantPrice msg)
    {
        if (Window.IsActive<Hospital>(out var window))
            window.UpdateDia(msg);
    }

    public static void AgentPage(_AgentPage msg) => Window.Open<SpyDetail>(window => window.Open(msg));

    /// <summary>
    /// Both spy previews share one popup, and the code passed along tells which kind of message it
    /// holds.
    /// </summary>
    public static void VoyageAgent(_VoyageAgent msg) =>
        PopupPrefab.Open(PopupNames.SendSpy, new SendSpyPrm(MessageCode.OnVoyageAgent, msg));

    public static void VoyageAgentForWarBase(_VoyageAgentForWarBase msg) =>
        PopupPrefab.Open(PopupNames.SendSpy, new SendSpyPrm(MessageCode.OnVoyageAgentForWarBase, msg));

    public static void Shelter(_Shelter msg) => Window.Open<ShelterWin>(window => window.Open(msg));
}
