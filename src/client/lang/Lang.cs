using System.Globalization;

namespace Tarvold.Client;

/// <summary>Turns keys and the servers' text codes into texts of the current language. Any thread may ask.</summary>
public static partial class Lang
{
    /// <summary>Ends the expansion of texts that embed themselves or each other.</summary>
    const int MaxEmbeddedKeys = 32;

    /// <summary>Ends it sooner where a text embeds itself several times and so grows with every pass.</summary>
    const int MaxExpandedLength = 100_000;

    static readonly Lock gate = new();
    static Dictionary<string, string> langDict = [];
    static string currentLang = "";

    /// <summary>The language that the texts of the current table are written in.</summary>
    static string writing = LangTable.English;

    /// <summary>Raised with a key that <see cref="Get"/> should have found and did not.</summary>
    public static event Action<string>? Missing;

    /// <summary>The casing rules of the current language.</summary>
    public static CultureInfo culture { get; private set; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>How the current language writes numbers: its group and decimal marks and where a percent sign goes.</summary>
    public static NumberFormatInfo Numbers { get; private set; } = CultureInfo.GetCultureInfo("en").NumberFormat;

    /// <summary>The upper-case code of the current language; "" until one is chosen.</summary>
    public static string CurrentLang
    {
        get
        {
            lock (gate)
            {
                return currentLang;
            }
        }
    }

    /// <summary>Set with the developer tools: in Turkish, a key without a text then shows as itself.</summary>
    public static bool ShowsUntranslatedKeys { get; set; }

    /// <summary>Whether the texts are written in Arabic, from right to left and with Eastern digits on the screen.</summary>
    public static bool IsArabic => writing == "AR";

    public static bool Has(string key) => !string.IsNullOrEmpty(Find(key));

    /// <summary>The text of a key, or "". Pass false for <paramref name="isFix"/> to go on editing the text.</summary>
    public static string Get(string s, bool isFix = true)
    {
        var text = Find(s);
        if (text is null && s.Length > 0 && !Words.OverlayOnly.Contains(s))
            Missing?.Invoke(s);

        if (string.IsNullOrEmpty(text))
            return ShowsUntranslatedKeys && CurrentLang == "TR" ? s : "";

        return isFix ? Shaped(text) : text;
    }

    /// <summary>The text of a key, or the key itself when there is none.</summary>
    public static string Get2(string s, bool isFix = true)
    {
        var text = Find(s) ?? s;
        return isFix ? Shaped(text) : text;
    }

    /// <summary>The text of a key with "$1", "$2" and so on filled in.</summary>
    public static string GetWithParam(string s, params string[] prm)
    {
        var text = Get(s, isFix: false);
        for (var i = 1; i <= prm.Length; i++)
        {
            text = text.Replace($"${i}", prm[i - 1]);
        }

        return text;
    }

    /// <summary>A server's text in any form: a key, a key with parameters or a text with embedded keys.</summary>
    public static string TryAll(string str)
    {
        var text = Get2(str);
        return text.Contains('|') ? MsgConvert(text) : CodeToStr(text);
    }

    /// <summary>The text of "key|first|second|...". Filling stops at the first placeholder that it lacks.</summary>
    public static string MsgConvert(string sockstring)
    {
        var parts = sockstring.Split('|');
        if (parts.Length < 2)
            return "";

        if (parts[0] == Words.ChatBannedUntil)
            parts[1] = LocalDate(parts[1]);

        var text = Get(parts[0], isFix: false);
        for (var i = 1; i < parts.Length && text.Contains($"${i}"); i++)
        {
            // Parameters are often players' names.
            text = text.Replace($"${i}", Markup.Escape(parts[i]));
        }

        return Shaped(CodeToStr(text, isFix: false));
    }

    /// <summary>Replaces every key that stands between two ampersands by its text.</summary>
    public static string CodeToStr(string sockstring, bool isFix = true)
    {
        if (sockstring.Contains("&&"))
            return sockstring;

        var text = sockstring;
        for (var pass = 0; pass < MaxEmbeddedKeys && text.Length < MaxExpandedLength; pass++)
        {
            if (text.Split('&', 3) is not [_, var key, _])
                break;

            text = text.Replace(Words.Embedded(key), Get(key, isFix));
        }

        return text;
    }

    /// <summary>The text in capitals, by the rules of the current language.</summary>
    public static string Upper(string text) => text.ToUpper(culture);

    static string? Find(string key)
    {
        lock (gate)
        {
            return langDict.GetValueOrDefault(key);
        }
    }

    /// <summary>
    /// Texts are shown as their table writes them: Arabic keeps the marks that its words need, and the renderer writes
    /// its digits.
    /// </summary>
    static string Shaped(string text) => text;

    /// <summary>Universal ticks as a local date and time; anything else is shown as it came.</summary>
    static string LocalDate(string ticks) =>
        ulong.TryParse(ticks, CultureInfo.InvariantCulture, out var count) && count <= (ulong)DateTime.MaxValue.Ticks
            ? Utils.DateText(Utils.ToLocalTime(new DateTime((long)count)), "G")
            : ticks;
}
