/*
 * Routes answers about commanders, supply drops and research to the window or popup that shows
 * them. Most handlers only pass the message on, and the overload of Open that fits its type does
 * the rest. ResearchStatus does more: it stores the status for later readers and updates the
 * window, the speed-up and the institute's slot together.
 */
using Protocols;

namespace Tarvold.Client;

// The answers about the commanders, the drop zone and the research.
public static partial class Coming
{
    public static void CommanderMenu(_CommanderMenu msg) => Commanders.Show(msg);

    public static void CommanderMissing(_CommanderMissing msg) =>
        Window.Open<ComMissing>(window => window.Open(msg), lastClose: false);

    public static void Dropzone(_Dropzone msg) =>
        Window.Open<DropZone>(window => window.Open(msg), popupClose: false);

    public static void DropContent(_DropContent msg) => PopupPrefab.Open(PopupNames.DropInside, msg);

    public static void DropOpen(_DropOpen msg) => Window.GetWin<DropZone>().OpenChest(msg);

    public static void Researches(_Researches msg) => Window.Open<Research>(window => window.Open(msg));

    public static void ResearchDetail(_ResearchDetail msg) =>
        Window.Open<ResearchDetail>(window => window.Open(msg), lastClose: false);

    public static void ResearchStatus(_ResearchStatus msg)
    {
        // The remaining seconds become a moment on the clock, so the status stays usable however
        // late it is read: 90 seconds left at clock 1000 is stored as 1090.
        Research.message = new(msg, Clock.Seconds + msg.s);
        WhenOpen<Research>(window => window.UpdateWin(false));
        // With no time left or no duration there is nothing to speed up, so an open SpeedUp window
        // is closed.
        if ((msg.s == 0 || msg.t == 0) && Window.IsActive<SpeedUp>(out var speedUp))
            speedUp.Close();
        // Without an institute in the city there is no slot to update.
        Slot.Of(I.BuildingTypes.institute)?.setResource(msg.r, isFabric: false, msg.s, msg.t);
    }

    public static void ResearchInfo(_ResearchInfo msg) =>
        Window.Open<ResearchInfo>(window => window.Open(msg, fabric: false), lastClose: false);

    public static void DefenderPage(_DefenderPage msg) => PopupPrefab.Open(PopupNames.CommanderForCity, msg);

    public static void ResearchLevel(_ResearchLevel msg) =>
        WhenOpen<Research>(window => window.UpdateWin(msg));

    public static void AllResearches(_AllResearches msg) =>
        Window.Open<ResearchAll>(window => window.Open(msg), lastClose: false);

    public static void AllResearchDetail(_AllResearchDetail msg) =>
        Window.Open<ResearchDetailAlly>(window => window.Open(msg), lastClose: false);

    public static void CommanderSkill(_CommanderSkill msg) => Commanders.ShowSkills(msg);

    public static void AllResearchInfo(_AllResearchInfo msg) =>
        Window.Open<ResearchInfo>(window => window.Open(msg), lastClose: false);

    public static void CommanderSkillInfo(_CommanderSkillInfo msg) =>
        PopupPrefab.Open(PopupNames.SkillDetail, msg);
}
