/*
 * Packs each request into its protocol message and returns what Send gives; the answers are
 * handled separately, by the methods of Coming.
 */
namespace Tarvold.Client;

// The player menu, the rankings, the profile and the counsellors.
public static partial class Request
{
    public static bool MainMenu() => Send(new Protocols.MainMenu());

    public static bool GetStatData(int start, statType type) =>
        start >= 0 && Send(new Protocols.Stats { t = (int)type, s = start });

    public static bool GetStatAllyData(int start, statType type) =>
        Send(new Protocols.AllStats { t = (int)type, s = start });

    public static bool ProfileStats(long uid) => Send(new Protocols.ProfileStats { u = uid });

    /// <summary>
    /// A uid of 0 or less returns false with nothing sent, so the menu may pass 0 while the player
    /// is unknown.
    /// </summary>
    public static bool Profile(long uid) => uid > 0 && Send(new Protocols.Profile { u = uid });

    public static bool SetChar(int pet, int vice) => Send(new Protocols.SetChar { v = vice, p = pet });
}
