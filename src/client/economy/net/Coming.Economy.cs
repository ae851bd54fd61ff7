using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void CommanderMenu(_CommanderMenu msg) => Loom.Run(() => Commanders.Show(msg));

    public static void CommanderMissing(_CommanderMissing msg) =>
        Loom.Run(() => Window.Open<ComMissing>(window => window.Open(msg), lastClose: false));

    public static void Dropzone(_Dropzone msg) =>
        Loom.Run(() => Window.Open<DropZone>(window => window.Open(msg), popupClose: false));

    public static void DropContent(_DropContent msg) => PopupPrefab.Open(PopupNames.DropInside, msg);

    public static void DropOpen(_DropOpen msg) => Loom.Run(() => Window.GetWin<DropZone>().OpenChest(msg));

    public static void Researches(_Researches msg) => Loom.Run(() => Window.Open<Research>(window => window.Open(msg)));

    public static void ResearchDetail(_ResearchDetail msg) =>
        Loom.Run(() => Window.Open<ResearchDetail>(window => window.Open(msg), lastClose: false));

    public static void ResearchStatus(_ResearchStatus msg) => Loom.Run(() =>
    {
        Research.message = new(msg, Clock.Seconds + msg.s);
        WhenOpen<Research>(window => window.UpdateWin(false));
        if ((msg.s == 0 || msg.t == 0) && Window.IsActive<SpeedUp>(out var speedUp))
            speedUp.Close();
        Slot.Of(I.BuildingTypes.institute)?.setResource(msg.r, isFabric: false, msg.s, msg.t);
    });

    public static void ResearchInfo(_ResearchInfo msg) =>
        Loom.Run(() => Window.Open<ResearchInfo>(window => window.Open(msg, fabric: false), lastClose: false));

    public static void DefenderPage(_DefenderPage msg) => PopupPrefab.Open(PopupNames.CommanderForCity, msg);

    public static void ResearchLevel(_ResearchLevel msg) =>
        Loom.Run(() => WhenOpen<Research>(window => window.UpdateWin(msg)));

    public static void AllResearches(_AllResearches msg) =>
        Loom.Run(() => Window.Open<ResearchAll>(window => window.Open(msg), lastClose: false));

    public static void AllResearchDetail(_AllResearchDetail msg) =>
        Loom.Run(() => Window.Open<ResearchDetailAlly>(window => window.Open(msg), lastClose: false));

    public static void CommanderSkill(_CommanderSkill msg) => Loom.Run(() => Commanders.ShowSkills(msg));

    public static void AllResearchInfo(_AllResearchInfo msg) =>
        Loom.Run(() => Window.Open<ResearchInfo>(window => window.Open(msg), lastClose: false));

    public static void CommanderSkillInfo(_CommanderSkillInfo msg) =>
        PopupPrefab.Open(PopupNames.SkillDetail, msg);
}
