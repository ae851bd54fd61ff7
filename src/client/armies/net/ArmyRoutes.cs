/*
 * Ties the message types for armies, troops, marches and joint actions to the static methods of
 * Coming that take them. Register only fills the MessageRoutes it is given; the handlers run
 * later, when such a message is dispatched. A new message of this kind therefore needs two things,
 * a method on Coming and a line in Register.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>Armies on the map, troops, marches and joint actions.</summary>
sealed class ArmyRoutes : FeatureRoutes
{
    public override void Register(MessageRoutes on)
    {
        on.On<_Hospital>(Coming.Hospital);
        on.On<_Protect>(Coming.Protect);
        // Written with its qualifier because Coming.Soldiers takes the NullPro type. The handler's
        // parameter has to accept the type argument, or the line does not compile.
        on.On<NullPro._Soldiers>(Coming.Soldiers);
        on.On<_Voyage>(Coming.Voyage);
        on.On<_ArmyMap>(Coming.ArmyMap);
        on.On<_ArmyDisappearMap>(Coming.ArmyDisappearMap);
        on.On<_ArmyMapForMySelf>(Coming.ArmyMapForMySelf);
        on.On<_Fight>(Coming.Fight);
        on.On<_SoldierInstantPrice>(Coming.SoldierInstantPrice);
        on.On<_CureInstantPrice>(Coming.CureInstantPrice);
        on.On<_CommanderDefender>(Coming.CommanderDefender);
        on.On<_OperationLimit>(Coming.OperationLimit);
        on.On<_ArmyMapAlliance>(Coming.ArmyMapAlliance);
        on.On<_VoyageTrade>(Coming.VoyageTrade);
        on.On<_VoyageDeploy>(Coming.VoyageDeploy);
        on.On<_VoyageAgent>(Coming.VoyageAgent);
        on.On<_AgentPage>(Coming.AgentPage);
        on.On<_VoyageRocket>(Coming.VoyageRocket);
        on.On<_ReinforcementCapacity>(Coming.ReinforcementCapacity);
        on.On<_RelocateMap>(Coming.RelocateMap);
        on.On<_AllyRally>(Coming.AllyRally);
        on.On<_getAvatars>(Coming.GetAvatars);
        on.On<_AllyWarbaseReinforceDetails>(Coming.AllyWarbaseReinforceDetails);
        on.On<_Shelter>(Coming.Shelter);
        on.On<_ProtectBreak>(Coming.ProtectBreak);
        on.On<_BattleReportDetails>(Coming.BattleReportDetails);
        on.On<_VoyageAgentForWarBase>(Coming.VoyageAgentForWarBase);
    }
}
