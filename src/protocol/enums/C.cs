using System.Text;
using static I.BuildingTypes;

namespace I;

/// <summary>The tables and conversions that both ends of the wire share.</summary>
public static class C
{
    const string TurkishLetters = "şğüçıöŞĞÜÇİÖ";

    public static readonly IReadOnlyList<BuildingTypes> otherIndustryBuildings = [b_warehouse, b_logistic];

    public static readonly IReadOnlyList<BuildingTypes> powerPlant = [f_nuclear, f_thermal, f_solar];

    public static readonly IReadOnlyList<BuildingTypes> production =
        [p_plantation, p_ranch, p_sandcollector, p_lumbermill, p_coal, p_copper, p_aluminium, p_lithium, p_uranium];

    public static readonly IReadOnlyList<BuildingTypes> factory =
    [
        f_vehicle, f_drinks, f_electronics, f_homegoods, f_textile, f_carpenter, f_petrochemical, f_food, f_smelter,
        f_jewelery, f_santrifuge,
    ];

    /// <summary>The building that runs each kind of job. Builders' and factories' jobs have no entry.</summary>
    public static readonly IReadOnlyDictionary<completeType, BuildingTypes> completeTypeTOBuildingTypes =
        new Dictionary<completeType, BuildingTypes>
        {
            [completeType.soldier] = barrack,
            [completeType.research] = institute,
            [completeType.repair] = repair,
            [completeType.iylesiyor] = hospital,
            [completeType.armored] = armored,
            [completeType.agent] = intelligence,
            [completeType.aircraft] = aircraft,
            [completeType.launcher] = launcher,
            [completeType.qualityResearch] = b_research,
        };

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Base64Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    /// <summary>Keeps the digits, spaces and English, Turkish and Arabic letters of a text, up to a length.</summary>
    public static string ValidateUserString(string text, int maxLength) =>
        string.Concat(text.Where(IsAllowed).Take(maxLength));

    public static bool ConvertBoolean(Boolean value) => value == Boolean.True;

    public static Boolean ConvertBoolean(bool value) => value ? Boolean.True : Boolean.False;

    static bool IsAllowed(char letter) =>
        char.IsAsciiLetterOrDigit(letter)
        || letter is ' ' or (>= '\u0621' and <= '\u064A')
        || TurkishLetters.Contains(letter);
}
