namespace Tarvold.Client;

/// <summary>The base of every full-screen window.</summary>
public partial class Window
{
    /// <summary>The window that was opened or brought back last, until all are closed.</summary>
    public static Window? lastOpen { get; set; }

    /// <summary>The name under which this window was last opened.</summary>
    public WinNames myName { get; set; } = WinNames.Unknown;

    public static void CloseAll() => Unbuilt.Note();

    /// <summary>Shows this window's title again, in the current language.</summary>
    public void RefreshTitle() => Unbuilt.Note();

    public static bool IsActive<T>()
    {
        Unbuilt.Note();
        return false;
    }
}
