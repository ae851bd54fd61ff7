/*
 * Opens the popup for a tapped place when its details arrive. Cities, resources, wonders and war
 * bases go through ShowIfSelected, which compares the answer's coordinate with the selected one;
 * terror, camp and gate answers open their own popups without that comparison.
 */
using Protocols;

namespace Tarvold.Client;

// The details of what the player has tapped on the map.
public static partial class Coming
{
    public static void CityDetails(_CityDetails msg) => ShowIfSelected(msg.c, TypeHexa.CityMap, msg);

    public static void ResourceDetails(_ResourceDetails msg) => ShowIfSelected(msg.c, TypeHexa.Resource, msg);

    public static void AllyResourceDetails(_AllyResourceDetails msg) =>
        ShowIfSelected(msg.d.c, TypeHexa.AllResource, msg);

    public static void WonderDetails(_WonderDetails msg) => ShowIfSelected(msg.c, TypeHexa.Wonder, msg);

    public static void WarBaseDetails(_WarBaseDetails msg) => ShowIfSelected(msg.d.c, TypeHexa.Base, msg);

    public static void GidDetails(_gidDetails msg) => CellPopup.Show(PopupNames.TerrorInfo, msg);

    public static void CampDetails(_campDetails msg) => CellPopup.Show(PopupNames.CampInfo, msg);

    public static void GateDetails(_GateDetails msg) => CellPopup.Show(PopupNames.GateInfo, msg);

    /// <summary>An answer that comes after the player has tapped elsewhere is dropped.</summary>
    static void ShowIfSelected(ulong coord, TypeHexa type, object msg)
    {
        // The selection is read when the answer arrives, so tapping from A to B drops A's answer
        // and lets B's through.
        if (coord == Hexa.selected_coord)
            CellPopup.Show(PopupNames.MapInfo, new MapInfoParam(type, msg));
    }
}
