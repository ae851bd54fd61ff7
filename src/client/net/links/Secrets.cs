using System.Text.RegularExpressions;

namespace Tarvold.Client;

/// <summary>Keeps tokens, device ids and tickets out of the log.</summary>
static partial class Secrets
{
    const string Stars = "***";

    /// <summary>What the log gets in place of a secret: no more than whether there is one.</summary>
    public static string Blank(string secret) => secret == "" ? "" : Stars;

    /// <summary>The request's JSON with its secret values blanked.</summary>
    public static string Mask(string json, short code)
    {
        var secretKey = code switch
        {
            MessageCode.PushIdSave or MessageCode.IdfaSave => "p",
            MessageCode.SupportReply => "i",
            MessageCode.SupportForm => "t",
            _ => "",
        };
        return secretKey == "" ? json : Field().Replace(json, field =>
            field.Groups["key"].Value == secretKey ? $"\"{secretKey}\":\"{Stars}\"" : field.Value);
    }

    /// <summary>A key with its text or its list of texts.</summary>
    [GeneratedRegex("""
        "(?<key>\w+)":(?:"(?:[^"\\]|\\.)*"|\[(?:"(?:[^"\\]|\\.)*",?)*\])
        """)]
    private static partial Regex Field();
}
