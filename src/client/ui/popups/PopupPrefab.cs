namespace Tarvold.Client;

/// <summary>Shows popups above everything else. Any thread may open and close them.</summary>
public partial class PopupPrefab
{
    public static void Open(
        PopupNames popupName, object? param = null, bool showClose = true, bool showBlack = true,
        bool blackEvent = true) => Unbuilt.Note();

    public static void Close(bool isAll = false) => Unbuilt.Note();

    public static bool IsActive(PopupNames pName)
    {
        Unbuilt.Note();
        return false;
    }
}
