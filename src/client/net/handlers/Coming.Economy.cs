/*
 * Shows the server's research answers in windows, and leaves the commander, drop and defender
 * messages to Unbuilt.Note(). Window work goes through Loom.Run, which takes it to the main
 * thread. Lists and details open their window with the record, while ResearchStatus and
 * ResearchLevel only refresh a Research window that is already open.
 */
using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void CommanderMenu(_CommanderMenu msg) => Unbuilt.Note();

    public static void CommanderMissing(_CommanderMissing msg) => Unbuilt.Note();

    public static void Dropzone(_Dropzone msg) => Unbuilt.Note();

    public static void DropContent(_DropContent msg) => Unbuilt.Note();

    public static void DropOpen(_DropOpen msg) => Unbuilt.Note();

    public static void Researches(_Researches msg) => Loom.Run(() => Window.Open<Research>(window => window.Open(msg)));

    public static void ResearchDetail(_ResearchDetail msg) =>
        Loom.Run(() => Window.Open<ResearchDetail>(window => window.Open(msg), lastClose: false));

    public static void ResearchStatus(_ResearchStatus msg) => Loom.Run(() =>
    {
        // The seconds left become an end time on the client's clock: at 1000 with s = 60, 1060 is
        // kept. It is kept even if no Research window is open.
        Research.message = new(msg, Clock.Seconds + msg.s);
        WhenOpen<Research>(window => window.UpdateWin(false));
        // A zero in either s or t closes SpeedUp; s = 60 with t = 300 leaves it open.
        if ((msg.s == 0 || msg.t == 0) && Window.IsActive<SpeedUp>(out var speedUp))
            speedUp.Close();
        Slot.Of(I.BuildingTypes.institute)?.setResource(msg.r, isFabric: false, msg.s, msg.t);
    });

    /// <summary>
    /// Shares its window with AllResearchInfo, which passes no fabric flag.
    /// </summary>
    public static void ResearchInfo(_ResearchInfo msg) =>
        Loom.Run(() => Window.Open<ResearchInfo>(window => window.Open(msg, fabric: false), lastClose: false));

    public static void DefenderPage(_DefenderPage msg) => Unbuilt.Note();

    public static void ResearchLevel(_ResearchLevel msg) =>
        Loom.Run(() => WhenOpen<Research>(window => window.UpdateWin(msg)));

    public static void AllResearches(_AllResearches msg) =>
        Loom.Run(() => Window.Open<ResearchAll>(window => window.Open(msg), lastClose: false));

    public static void AllResearchDetail(_AllResearchDetail msg) =>
        Loom.Run(() => Window.Open<ResearchDetailAlly>(window => window.Open(msg), lastClose: false));

    public static void CommanderSkill(_CommanderSkill msg) => Unbuilt.Note();

    public static void AllResearchInfo(_AllResearchInfo msg) =>
        Loom.Run(() => Window.Open<ResearchInfo>(window => window.Open(msg), lastClose: false));

    public static void CommanderSkillInfo(_CommanderSkillInfo msg) => Unbuilt.Note();
}
