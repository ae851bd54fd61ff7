using Protocols;

namespace Tarvold.Client;

// The answers that open the windows about buildings, builders and the walls.
public static partial class Coming
{
    /// <summary>A choice opens the catalogue; a standing or only building opens its own window.</summary>
    public static void BuildingTypes(_BuildingTypes msg)
    {
        if (msg.d is not [var first, ..])
            return;
        if (msg.d.Length == 1 || Slot.slotToBuild.ContainsKey(Slot.lastSlot))
            Window.Open<Upgrade>(window => window.Open(first, closeInfo: true));
        else
            Window.Open<Buildings>(window => window.Open(msg));
    }

    public static void BuildInfo(_BuildInfo msg) => Window.Open<Upgrade>(window => window.InfoData(msg));

    public static void BuildQuee1(_BuildQuee1 msg) => Window.Open<BuildQueue>(window => window.Open(msg));

    public static void BuildQuee2(_BuildQuee2 msg) => Window.Open<BuildQueue>(window => window.Open(msg));

    public static void PalaceDesign(_PalaceDesign msg) => Window.Open<PalaceBuilds>(window => window.Open(msg));

    public static void CityRepairPage(_CityRepairPage msg) => PopupPrefab.Open(PopupNames.CityStatus, msg);
}
