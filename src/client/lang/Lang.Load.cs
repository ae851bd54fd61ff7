using System.Globalization;

namespace Tarvold.Client;

/// <summary>Choosing the language and laying the web site's corrections over its built-in table.</summary>
public static partial class Lang
{
    static readonly Dictionary<string, Dictionary<string, string>> tables = LangTable.ReadAll();

    /// <summary>Makes a built-in table the active one at once; a code without a table selects English.</summary>
    public static void Select(string lang)
    {
        var code = lang.ToUpperInvariant();
        lock (gate)
        {
            currentLang = tables.ContainsKey(code) ? code : LangTable.English;
            langDict = tables[currentLang];
            culture = CultureInfo.GetCultureInfo(currentLang.ToLowerInvariant());
        }
    }
}
