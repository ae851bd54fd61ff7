namespace Tarvold.Client;

/// <summary>The keys of the texts: a constant for each label, and here those formed from a number.</summary>
public static partial class Words
{
    /// <summary>Keys that no built-in table holds. They read as "" unless the overlay supplies them.</summary>
    public static readonly IReadOnlySet<string> OverlayOnly = new HashSet<string>
    {
        PresetTotalSuffix, SlotTroopsSuffix, RunnerSaved, RunnerStart, FilmEnd, "ob52",
    };

    /// <summary>The name of a resource, item, troop type, bonus, product, commander or building type.</summary>
    public static string Name(int objectId) =>
        (Resource)objectId switch { Resource.vip => Vip, Resource.stamina => ActionPoints, _ => $"n{objectId}" };

    /// <inheritdoc cref="Name(int)"/>
    public static string Name(Enum objectId) => Name(Convert.ToInt32(objectId));

    public static string Description(int objectId) => $"d{objectId}";

    public static string Description(Enum objectId) => $"d{objectId:D}";

    /// <summary>The effect of a commander's skill; skills are numbered from 1.</summary>
    public static string Skill(int commander, int skill) => $"S{commander}{skill}";

    public static string CommanderClass(int commanderClass) => $"cc{commanderClass}";

    public static string Statistic(int type) => $"st{type}";

    public static string Language(int language) => $"lng{language}";

    public static string MarchState(int groupStatus) => $"gs{groupStatus}";

    public static string Wonder(int number) => $"w{number}";

    public static string AllianceMine(int resource) => $"na{900 + resource}";

    /// <summary>One of the seven advantages of being in an alliance, numbered from 1.</summary>
    public static string AllianceAdvantage(int number) => $"all{number}";

    public static string SearchHint(int tab) => $"FND{tab}";

    public static string AdvertisingChannel(int type) => $"ads{type}";

    public static string ProductKind(int type) => $"PT{type}";

    public static string TutorialLine(int step) => $"T{step}";

    public static string TutorialMission(int step) => $"TM{step}";

    public static string FilmSubtitle(int number) => $"FL{number}";

    public static string Greeting(int counsellor) => $"C{counsellor}H1";

    public static string Weekday(DayOfWeek day) => $"DAY{(day == DayOfWeek.Sunday ? 7 : (int)day)}";

    /// <summary>The form in which a key stands inside another text or a parameter.</summary>
    public static string Embedded(string key) => $"&{key}&";
}
