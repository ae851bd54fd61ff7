using System.Globalization;

namespace Tarvold.Client;

// Choosing the language and laying the web site's corrections over its built-in table.
public static partial class Lang
{
    /// <summary>The version of the built-in texts, which names the overlay's page.</summary>
    public const int CurrentVersion = 340;

    /// <summary>Russian words are long.</summary>
    const double RussianFontScale = 0.75;

    static readonly Dictionary<string, Dictionary<string, string>> tables = LangTable.ReadAll();

    /// <summary>Raised on the main thread at the end of every load, whether or not an overlay came.</summary>
    public static event Action? completeEvent;

    /// <summary>Switches to a language at once, then waits for its overlay if there is a web site to ask.</summary>
    public static IEnumerator<Wait> LoadLang(string lang, Uri? webBase)
    {
        var isFirst = CurrentLang == "";
        var code = lang.ToUpperInvariant();
        Select(code);
        if (webBase is not null)
        {
            var table = langDict;
            var overlay = LangOverlay.Fetch(webBase, code);
            yield return Wait.Until(() => overlay.IsCompleted);
            Merge(overlay.Result, table, code);
        }

        completeEvent?.Invoke();
        if (!isFirst)
            RefreshShownTexts();
    }

    /// <summary>Makes a built-in table the active one; a code without a table selects English.</summary>
    public static void Select(string lang)
    {
        var code = lang.ToUpperInvariant();
        lock (gate)
        {
            currentLang = tables.ContainsKey(code) ? code : LangTable.English;
            langDict = tables[currentLang];
        }

        FollowWriting(CurrentLang);
    }

    public static void SetFontSize(double size) => TextStyle.Scale = size;

    /// <summary>The player may have moved on to another language, so the load names the table that it chose.</summary>
    static void Merge(string overlay, Dictionary<string, string> table, string code)
    {
        bool isActive;
        lock (gate)
        {
            foreach (var (key, text) in LangOverlay.Parse(overlay))
            {
                table[key] = text;
            }

            // An overlay can make a language of a code that has no table of its own.
            isActive = overlay != "" && table == langDict;
            if (isActive)
                currentLang = code;
        }

        if (isActive)
            FollowWriting(code);
    }

    /// <summary>
    /// Cases, sizes and writes the texts by the rules of the language that they are written in: a code without a
    /// table of its own shows English texts, which keep English rules.
    /// </summary>
    static void FollowWriting(string code)
    {
        writing = tables.ContainsKey(code) ? code : LangTable.English;
        SetFontSize(writing == "RU" ? RussianFontScale : 1);
        TextStyle.Culture = culture = CultureInfo.GetCultureInfo(writing.ToLowerInvariant());
        Numbers = NumbersOf(culture);
        TextStyle.EasternDigits = writing == "AR";
    }

    /// <summary>
    /// The language's marks, except that Arabic takes its plain percent sign: the culture's own carries a letter mark
    /// that our typeface has no glyph for.
    /// </summary>
    static NumberFormatInfo NumbersOf(CultureInfo language)
    {
        if (language.TwoLetterISOLanguageName != "ar")
            return language.NumberFormat;
        var numbers = (NumberFormatInfo)language.NumberFormat.Clone();
        numbers.PercentSymbol = "\u066A";
        return NumberFormatInfo.ReadOnly(numbers);
    }

    static void RefreshShownTexts()
    {
        Quests.RefreshAll();
        ChatPanel.RenameWorldChat(Get(Words.WorldChat));
        Window.lastOpen?.RefreshTitle();
    }
}
