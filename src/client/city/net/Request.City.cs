using static I.C;

namespace Tarvold.Client;

// Building, collecting and speeding up in the city, and the prices of finishing at once.
public static partial class Request
{
    const int LastTapped = -1;

    /// <summary>A position of -1 stands for the slot that was tapped last.</summary>
    public static bool Build(int type, bool dia, bool instant, int pos)
    {
        RememberOrder(type);
        if (pos == LastTapped)
            pos = Slot.lastSlot != LastTapped ? Slot.lastSlot : Slot.lastFabric;
        return Send(new Protocols.Build { p = pos, t = type, d = ConvertBoolean(dia), i = ConvertBoolean(instant) });
    }

    public static bool CollectResource(int type) => Send(new Protocols.Collect { t = type });

    public static bool CompleteQuee(completeType type, int slotNo) =>
        Send(new Protocols.CompleteQuee { t = (int)type, s = slotNo });

    public static bool PalaceDesign() => Send(new Protocols.PalaceDesign());

    public static bool Buildings(int slotNo) => Send(new Protocols.Buildings { s = slotNo });

    /// <summary>A slot of -1 stands for the one that was tapped last.</summary>
    public static bool Accelerate(int act, completeType ct, int count, bool isBuy, bool overtime, int slotNo)
    {
        SpeedUp.obj = act;
        SpeedUp.lastIsBuy = isBuy;
        if (slotNo == LastTapped)
            slotNo = ct == completeType.industry ? Slot.lastFabric : Slot.lastSlot;
        return Send(new Protocols.Accelerate
        {
            t = ct,
            a = act,
            b = ConvertBoolean(isBuy),
            c = count,
            o = ConvertBoolean(overtime),
            s = slotNo,
        });
    }

    public static bool BuildInfo(BuildingTypes type) => Send(new Protocols.BuildInfo { t = type });

    public static bool HelpMe(completeType type) => Send(new Protocols.HelpMe { c = type });

    /// <summary>
    /// Asks what finishing at once costs. A price that is already known is shown without a frame, from the next step on,
    /// as an answer would be.
    /// </summary>
    public static bool TimeToDia(int time)
    {
        if (!Coming.TimeDia.TryGetValue(time, out var price))
            return Send(new Protocols.TimeToDia { t = time });

        Loom.Run(() => Coming.TimeToDia(new Protocols._TimeToDia { p = price, s = time }, isOld: true));
        return false;
    }

    public static bool DefenderRepair() => Send(new Protocols.DefenderRepair());

    public static bool BonusObj(BonusType type) => Send(new Protocols.BonusObj { b = type });

    public static bool CityRepairPage() => Send(new Protocols.CityRepairPage());

    public static bool UserBonus(ResearchTypes type) => Send(new Protocols.UserBonus { t = type });
}
