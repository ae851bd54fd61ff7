namespace Tarvold.Client;

/// <summary>
/// The one gate for the taps on the game's buttons. Whoever leads the player may shut it while a moment must not be
/// interrupted; it then lets through only the buttons whose guide points it names, and drops every other tap.
/// </summary>
public static class TapGate
{
    static GuideMark[] passing = [];

    public static bool IsShut { get; private set; }

    /// <summary>Drops every tap but those on the controls with these marks.</summary>
    public static void Shut(params GuideMark[] marks) => (IsShut, passing) = (true, marks);

    public static void Open() => (IsShut, passing) = (false, []);

    /// <summary>Whether a tap on the control goes through.</summary>
    public static bool Lets(Node control) => !IsShut || Guide.MarkOf(control) is var mark
        && mark != GuideMark.None && Array.IndexOf(passing, mark) >= 0;
}
