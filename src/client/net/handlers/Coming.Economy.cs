using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void CommanderMenu(_CommanderMenu msg) => Unbuilt.Note();

    public static void CommanderMissing(_CommanderMissing msg) => Unbuilt.Note();

    public static void Dropzone(_Dropzone msg) => Unbuilt.Note();

    public static void DropContent(_DropContent msg) => Unbuilt.Note();

    public static void DropOpen(_DropOpen msg) => Unbuilt.Note();

    public static void Researches(_Researches msg) => Unbuilt.Note();

    public static void ResearchDetail(_ResearchDetail msg) => Unbuilt.Note();

    public static void ResearchStatus(_ResearchStatus msg) => Unbuilt.Note();

    public static void ResearchInfo(_ResearchInfo msg) => Unbuilt.Note();

    public static void DefenderPage(_DefenderPage msg) => Unbuilt.Note();

    public static void ResearchLevel(_ResearchLevel msg) => Unbuilt.Note();

    public static void AllResearches(_AllResearches msg) => Unbuilt.Note();

    public static void AllResearchDetail(_AllResearchDetail msg) => Unbuilt.Note();

    public static void CommanderSkill(_CommanderSkill msg) => Unbuilt.Note();

    public static void AllResearchInfo(_AllResearchInfo msg) => Unbuilt.Note();

    public static void CommanderSkillInfo(_CommanderSkillInfo msg) => Unbuilt.Note();
}
