using System.Net;
using System.Text;

namespace Tarvold.Sandbox;

/// <summary>The two pages that a player agrees to before the first game: the terms of play and the privacy policy.</summary>
static class TermsPages
{
    public const string Terms = "service.php";
    public const string Privacy = "privacy.php";

    static readonly string[] termsLines =
    [
        "This is a local sandbox. It keeps its world in your data folder and talks to nobody else.",
        "Play fairly with the other lords of the sandbox: they are made up, but they remember.",
    ];

    static readonly string[] privacyLines =
    [
        "The sandbox stores the device id, your name and your city in your data folder, and nowhere else.",
        "Pictures that you upload stay in that folder too.",
    ];

    public static bool Serves(string path) => path is Terms or Privacy;

    /// <param name="language">The upper-case code that the client asks in; the page names it and is English.</param>
    public static byte[] Page(string path, string? language)
    {
        var isTerms = path == Terms;
        var html = new StringBuilder()
            .Append("<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>")
            .Append(isTerms ? "Terms of play" : "Privacy policy")
            .Append("</title></head><body><h1>")
            .Append(isTerms ? "Terms of play" : "Privacy policy")
            .Append("</h1>");
        foreach (var line in isTerms ? termsLines : privacyLines)
            html.Append("<p>").Append(line).Append("</p>");
        html.Append("<p><small>Language asked for: ")
            .Append(WebUtility.HtmlEncode(language ?? ""))
            .Append("</small></p></body></html>");
        return Encoding.UTF8.GetBytes(html.ToString());
    }
}
