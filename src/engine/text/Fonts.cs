using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>How heavy letters are; the values are the usual numeric weights.</summary>
public enum FontWeight { Regular = 400, SemiBold = 600, Bold = 700 }

/// <summary>The program's own typeface, which the build puts beside the executable.</summary>
public static class Fonts
{
    static readonly SKTypeface regular = Load(FontWeight.Regular);
    static readonly SKTypeface semiBold = Load(FontWeight.SemiBold);
    static readonly SKTypeface bold = Load(FontWeight.Bold);

    /// <summary>Shared by everyone and by any thread, so it must not be disposed.</summary>
    public static SKTypeface Face(FontWeight weight) =>
        weight switch { FontWeight.Bold => bold, FontWeight.SemiBold => semiBold, _ => regular };

    static SKTypeface Load(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans_SemiCondensed-{weight}.ttf");
        if (SKTypeface.FromFile(path) is { } face)
            return face;
        Log.Error($"The font {path} cannot be read; the system's is used instead.");
        return SKTypeface.Default;
    }
}
