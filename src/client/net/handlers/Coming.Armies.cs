using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void Hospital(_Hospital msg) => Unbuilt.Note();

    public static void Soldiers(NullPro._Soldiers msg) => Unbuilt.Note();

    public static void SoldierInstantPrice(_SoldierInstantPrice msg) => Unbuilt.Note();

    public static void CureInstantPrice(_CureInstantPrice msg) => Unbuilt.Note();

    public static void VoyageTrade(_VoyageTrade msg) => Unbuilt.Note();

    public static void VoyageDeploy(_VoyageDeploy msg) => Unbuilt.Note();

    public static void VoyageAgent(_VoyageAgent msg) => Unbuilt.Note();

    public static void AgentPage(_AgentPage msg) => Unbuilt.Note();

    public static void VoyageRocket(_VoyageRocket msg) => Unbuilt.Note();

    public static void AllyRally(_AllyRally msg) => Unbuilt.Note();

    public static void GetAvatars(_getAvatars msg) => Unbuilt.Note();

    public static void AllyWarbaseReinforceDetails(_AllyWarbaseReinforceDetails msg) => Unbuilt.Note();

    public static void Shelter(_Shelter msg) => Unbuilt.Note();

    public static void BattleReportDetails(_BattleReportDetails msg) => Unbuilt.Note();

    public static void VoyageAgentForWarBase(_VoyageAgentForWarBase msg) => Unbuilt.Note();
}
