/*
 * Builds and sends the requests for training, healing, the shelter and the agents, each returning
 * what Send answers. Soldier and Cure also note the order in MissingResources before sending,
 * while the price requests order nothing.
 */
using static I.C;

namespace Tarvold.Client;

// The troops' requests: training, the hospital, the shelter and the agents.
public static partial class Request
{
    public static bool Hospital(BuildingTypes type) => Send(new Protocols.Hospital { t = type });

    public static bool AgentPage() => Send(new Protocols.AgentPage());

    public static bool Shelter() => Send(new Protocols.Shelter());

    public static bool Soldier(int type, int count, bool dia, bool instant)
    {
        // Type and count are stored before Send, so they are in place when an answer arrives.
        RememberOrder(type);
        MissingResources.count = count;
        return Send(new Protocols.Soldier
        {
            t = type,
            c = count,
            d = Utils.BoolToByte(dia),
            i = ConvertBoolean(instant),
        });
    }

    public static bool Cure(int[] soldiers, bool dia, bool instant)
    {
        // Healing is passed where Soldier passes a unit type, so one memory serves both kinds of
        // order.
        RememberOrder(MissingResources.Healing);
        return Send(new Protocols.Cure { s = soldiers, d = ConvertBoolean(dia), i = ConvertBoolean(instant) });
    }

    /// <summary>Asks for the ways to speed up the work of a building.</summary>
    public static bool SpeedUpsFor(BuildingTypes building) => Accelerate(
        act: -1, completeTypeTOBuildingTypes.First(job => job.Value == building).Key, count: 1, isBuy: false,
        overtime: false, LastTapped);

    public static bool Soldiers(BuildingTypes type) => Send(new Protocols.Soldiers { t = type });

    /// <summary>
    /// The answer goes to Coming.SoldierInstantPrice, which uses it only while Production is open.
    /// </summary>
    public static bool SoldierInstantPrice(int type, int count) =>
        Send(new Protocols.SoldierInstantPrice { c = count, t = type });

    public static bool CureInstantPrice(int[] soldiers) => Send(new Protocols.CureInstantPrice { s = soldiers });
}
