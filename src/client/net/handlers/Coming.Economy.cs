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

    public static void Researches(_Researches msg) => Unbuilt.Note();

    public static void ResearchDetail(_ResearchDetail msg) => Unbuilt.Note();

    public static void ResearchStatus(_ResearchStatus msg) => Unbuilt.Note();

    public static void ResearchInfo(_ResearchInfo msg) => Unbuilt.Note();

    public static void DefenderPage(_DefenderPage msg) => PopupPrefab.Open(PopupNames.CommanderForCity, msg);

    public static void ResearchLevel(_ResearchLevel msg) => Unbuilt.Note();

    public static void AllResearches(_AllResearches msg) => Unbuilt.Note();

    public static void AllResearchDetail(_AllResearchDetail msg) => Unbuilt.Note();

    public static void CommanderSkill(_CommanderSkill msg) => Loom.Run(() => Commanders.ShowSkills(msg));

    public static void AllResearchInfo(_AllResearchInfo msg) => Unbuilt.Note();

    public static void CommanderSkillInfo(_CommanderSkillInfo msg) =>
        PopupPrefab.Open(PopupNames.SkillDetail, msg);
}
