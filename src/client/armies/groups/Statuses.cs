using static I.BattleValue;
using static I.BattleValue.GroupStatus;

namespace Tarvold.Client;

/// <summary>Sorts the statuses of armies by how the map treats them.</summary>
public static class Statuses
{
    /// <summary>The army is inside a city or a mine, and is not drawn.</summary>
    public static bool IsParked(this GroupStatus status) =>
        status is standing or madentopla or koruyor or rallycagrisi or rallytoplanma or rallyekatildi;

    /// <summary>The army leads a rally or has joined one. Being on the way to one does not count.</summary>
    public static bool IsRally(this GroupStatus status) =>
        status is rallycagrisi or rallytoplanma or rallysaldir or rallysavasiyor or rallyekatildi;

    public static bool IsFighting(this GroupStatus status) => status is savasiyor or rallysavasiyor;

    public static bool IsConvoy(this GroupStatus status) => status is ticaretgit or ticaretdon;

    /// <summary>Spies, convoys and missiles go without one.</summary>
    public static bool HasCommander(this GroupStatus status) =>
        status is not (casusgit or casusdon or ticaretgit or ticaretdon or rocket);

    public static bool CanStop(this GroupStatus status) =>
        !status.IsRally() && status is not (camp or casusgit or casusdon or ticaretgit or ticaretdon or koruyor);

    public static bool CanGoBack(this GroupStatus status) =>
        !status.IsRally() && status is not (casusgit or casusdon or gericekiliyor or ticaretdon);
}
