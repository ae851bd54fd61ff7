/*
 * Sends the requests about commanders: each method fills one protocol message and returns the
 * result of Send.
 */
namespace Tarvold.Client;

// The commanders, their cards, experience and skills.
public static partial class Request
{
    const int FirstCommanderId = 3;

    public static bool DefenderPage() => Send(new Protocols.DefenderPage());

    public static bool CommanderMenu(int cId) => Send(new Protocols.CommanderMenu { c = cId });

    /// <summary>
    /// Ids below 3 are refused without sending: 2 gives false at once, 3 goes out. False can
    /// therefore also mean that Send failed.
    /// </summary>
    public static bool CommanderUpgrade(int cId) =>
        cId >= FirstCommanderId && Send(new Protocols.CommanderUpgrade { r = cId });

    public static bool ConvertCard(int commId, int count) => Send(new Protocols.convertCard { r = commId, c = count });

    /// <summary>
    /// Three ints in a row: swapped arguments would still compile.
    /// </summary>
    public static bool CommanderUseXP(int obj, int count, int comm) =>
        Send(new Protocols.CommanderUseXP { r = comm, c = count, o = obj });

    public static bool CommanderDefenderSelect(int commId) =>
        Send(new Protocols.CommanderDefenderSelect { d = commId });

    public static bool CommanderSkill(int commId) => Send(new Protocols.CommanderSkill { c = commId });

    public static bool CommanderSkillInfo(int skillId) => Send(new Protocols.CommanderSkillInfo { s = skillId });
}
