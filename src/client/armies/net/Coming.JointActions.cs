/*
 * Passes messages about joint actions on to the window or popup that shows them. Most open their
 * view with the message, the rally handlers update RallyWin, and the defender is simply stored on
 * User.me.
 */
using Protocols;

namespace Tarvold.Client;

// Rallies, reinforcements, aid, missiles and the log of a battle.
public static partial class Coming
{
    public static void VoyageTrade(_VoyageTrade msg) => Window.Open<SendResource>(window => window.Open(msg));

    public static void VoyageDeploy(_VoyageDeploy msg) => Window.Open<Reinforcement>(window => window.Open(msg));

    public static void VoyageRocket(_VoyageRocket msg) => Window.Open<RocketWin>(window => window.Open(msg));

    public static void AllyWarbaseReinforceDetails(_AllyWarbaseReinforceDetails msg) =>
        Window.Open<ReinforcementAlly>(window => window.Open(msg));

    /// <summary>
    /// Uses GetWin and not Window.Open, so this handler fills the window with news of a rally
    /// without itself asking for it to be shown.
    /// </summary>
    public static void AllyRally(_AllyRally msg) => Window.GetWin<RallyWin>().UpdateByProto(msg);

    public static void GetAvatars(_getAvatars msg) => Window.GetWin<RallyWin>().SetAvatars(msg);

    public static void BattleReportDetails(_BattleReportDetails msg) => PopupPrefab.Open(PopupNames.BattleDetail, msg);

    public static void CommanderDefender(_CommanderDefender msg) => User.me.defender = msg.d;
}
