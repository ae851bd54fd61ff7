/*
 * Binds each message about the city to its handler in Coming, which either redraws the city or
 * opens the window that belongs to the answer.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>The city's buildings, their queues and the state of the city.</summary>
sealed class CityRoutes : FeatureRoutes
{
    public override void Register(MessageRoutes on)
    {
        on.On<_City>(Coming.CityInfo);
        on.On<_MissingBOR>(Coming.MissingBOR);
        on.On<_Army>(Coming.ArmyInfo);
        on.On<_BuildingTypes>(Coming.BuildingTypes);
        on.On<_BuildInfo>(Coming.BuildInfo);
        on.On<_PalaceDesign>(Coming.PalaceDesign);
        on.On<_BuildingStatus>(Coming.BuildingStatus);
        on.On<_HelpMe>(Coming.HelpMe);
        on.On<_BuildQuee1>(Coming.BuildQuee1);
        on.On<_BuildQuee2>(Coming.BuildQuee2);
        // Wrapped to pass isSave, which makes the handler keep this record; Coming calls the same
        // handler with false to apply the kept one again.
        on.On<_Upgradable>(msg => Coming.Upgradable(msg, isSave: true));
        on.On<_OverCapacity>(Coming.OverCapacity);
        on.On<_CityRepairPage>(Coming.CityRepairPage);
    }
}
