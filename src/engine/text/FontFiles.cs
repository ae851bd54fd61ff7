using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>The fonts in Linux's usual folders. Our build of Skia has no fontconfig to find them.</summary>
static class FontFiles
{
    /// <summary>The beginnings of the file names that go well with our typeface, best first.</summary>
    static readonly string[] preferred = ["NotoSansArabic-", "DejaVuSans.", "DejaVuSans-Bold.", "NotoSans"];

    static readonly Lazy<string[]> paths = new(List);

    /// <summary>The first font that passes a test, of the wanted weight if there is one.</summary>
    public static SKTypeface? Find(bool isBold, Func<SKTypeface, bool> suits)
    {
        foreach (var path in paths.Value.OrderBy(Rank).ThenBy(path => !path.Contains(isBold ? "-Bold." : "-Regular.")))
        {
            var face = SKTypeface.FromFile(path);
            if (face is not null && suits(face))
                return face;
            face?.Dispose();
        }
        return null;
    }

    static int Rank(string path) =>
        preferred.TakeWhile(name => !Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal)).Count();

    static string[] List()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
            ["/usr/share/fonts", "/usr/local/share/fonts", $"{home}/.local/share/fonts", $"{home}/.fonts"];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        return
        [
            .. folders.Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", everywhere))
                .Where(path => Path.GetExtension(path) is ".ttf" or ".otf" or ".ttc")
                .Order(StringComparer.Ordinal),
        ];
    }
}
