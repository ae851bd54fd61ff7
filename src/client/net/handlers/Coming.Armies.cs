/*
 * Takes the game server's messages about voyages, the alliance's rally and warbase, avatars and
 * battle reports. Each handler only calls Unbuilt.Note() and leaves its message unread.
 */
using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void VoyageTrade(_VoyageTrade msg) => Unbuilt.Note();

    public static void VoyageDeploy(_VoyageDeploy msg) => Unbuilt.Note();

    public static void VoyageRocket(_VoyageRocket msg) => Unbuilt.Note();

    public static void AllyRally(_AllyRally msg) => Unbuilt.Note();

    public static void GetAvatars(_getAvatars msg) => Unbuilt.Note();

    public static void AllyWarbaseReinforceDetails(_AllyWarbaseReinforceDetails msg) => Unbuilt.Note();

    public static void BattleReportDetails(_BattleReportDetails msg) => Unbuilt.Note();
}
