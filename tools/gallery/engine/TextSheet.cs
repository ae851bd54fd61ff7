/*
 * Renders one stage of labels in three window sizes, to show scripts, markup and fitting side by
 * side. Pages passes each size to Write, which switches the shared text culture to Turkish, builds
 * the columns from Scripts, Looks and Fitting, saves the picture and puts the culture back.
 * Paragraph and Sample give the labels a common look, so that differences come from the text and
 * its settings.
 */
using System.Globalization;
using static Tarvold.Gallery.Samples;

namespace Tarvold.Gallery;

/// <summary>Every script, tag and way of fitting that a label knows, in three sizes of window.</summary>
sealed class TextSheet : IAlbum
{
    /// <summary>
    /// Mixes right-to-left text with Latin names, digits and colour tags, so that reordering has to
    /// keep each colour on its own words. Fitting uses it again on a single line.
    /// </summary>
    const string Arabic = "وصلت <color=#9BE86B>1.250</color> وحدة من تحالف <color=#F9A600>Iron Wolves</color> إلى "
        + "القلعة (X: 412)، وسيبدأ الهجوم بعد <color=#FF6B5E>15 دقيقة</color>. اجمع جيشك الآن!";

    /// <summary>
    /// Long enough to overflow one line, which the fitting samples rely on.
    /// </summary>
    const string Report = "Our scouts saw the northern army cross the river at dawn, with forty tanks and a long "
        + "train of fuel behind them.";

    /// <summary>
    /// The three sizes share the ratio 16 to 9, so the pages should differ in sharpness and
    /// rounding, not in arrangement.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        new("engine-text", target => Write(target, 2208, 1242)),
        new("engine-text-720", target => Write(target, 1280, 720)),
        new("engine-text-2160", target => Write(target, 3840, 2160)),
    ];

    static void Write(PageTarget target, int width, int height)
    {
        // The culture is static and outlives this page. It is kept here and restored in the
        // finally block, or a failure would leave later pages in Turkish.
        var culture = TextStyle.Culture;
        TextStyle.Culture = CultureInfo.GetCultureInfo("tr");
        try
        {
            // Building and saving both stay inside the try, so the text is made and drawn under
            // the same culture.
            var driver = Sheet(() => [Scripts(), Looks(), Fitting()]);
            driver.SaveScreenshot(target.Path, width, height);
            // Searched after the picture is saved, so a missing font costs a warning and not the
            // page. Only the first such label is named.
            if (driver.Root.Subtree().OfType<Label>().FirstOrDefault(label => label.HasMissingGlyph) is { } lacking)
                Log.Warning($"No font on this machine has all of \"{lacking.PlainText}\".");
        }
        finally
        {
            TextStyle.Culture = culture;
        }
    }

    /// <summary>
    /// Latin letters with marks, Cyrillic and Arabic each need glyphs that one font may lack. In
    /// the last sample Turkish casing must turn i into İ and ı into I, which other cultures do not
    /// do.
    /// </summary>
    static Node Scripts() => Column(
        Sample("Turkish", Paragraph(
            "İttifakın <color=#9BE86B>güçlü ordusu</color> şafakta Iğdır'a yürüdü; çağrıya 1.250 asker katıldı.")),
        Sample("Vietnamese", Paragraph(
            "Quân đội của <color=#F9A600>liên minh</color> đã chiếm được mỏ dầu ở phía đông. Hãy gửi viện trợ!")),
        Sample("Russian", Paragraph(
            "Ваш <color=#FF6B5E>город атакован</color>! Объедините войска, пока щит ещё держится.")),
        Sample("Arabic with Latin and digits", Paragraph(Arabic)),
        Sample("Arabic inside English", Paragraph("The fort قلعة 12 الشمال sent 300 tanks.")),
        Sample("Arabic in bold", new Label("ترقية المبنى 7", Bold) { Align = TextAlign.Right }),
        Sample("Upper case by Turkish rules", new Label("ileri, ılık şehir", Bold with { UpperCase = true })));

    /// <summary>
    /// Styles come first, then markup. A line height of 0 makes the break stay on the same row,
    /// which lets one label hold text at both sides. The escaped name contains a size tag that has
    /// to appear as typed, while the colour wrapped around it still works.
    /// </summary>
    static Node Looks() => Column(
        Sample("Weights", Row(
            [.. Enum.GetValues<FontWeight>().Select(weight => new Label($"{weight}", new(42, weight)))])),
        Captioned("Outline, shadow, both", new Box(Color.Hex(0x7FAA55), 12).Padded(new(16, 8)).Holding(Row(
            new Label("Barracks", Bold with { Outline = new(Well, 4) }),
            new Label("02h 40m", Bold with { Shadow = new(Well, (0, -3)) }),
            new Label("+1.250", Bold with { Color = Gold, Outline = new(Well, 3), Shadow = new(Well, (0, -4)) })))),
        Sample("Faded and grey", Row(
            new Label("<color=#FF6B5E>Faded</color> by half", Bold) { Opacity = 0.5 },
            new Label("<color=#FF6B5E>Grey</color> all over", Bold) { Grey = true })),
        Sample("Sizes", Paragraph("<size=26>Small,</size> normal and <size=160%>large</size>")),
        Sample("Alignment", Paragraph("left<br><align=center>centre<br><align=right>right")),
        Sample("Two sides of one row", Paragraph("<align=left>Attack<line-height=0><br><align=right>Victory")),
        Sample("Malformed and unknown tags", Paragraph("<b>1 < 2</b> <color=#12>x</color> <size=")),
        Sample("Literal", new Label("<color=red>Boss</color><br>", Body) { Literal = true }),
        Sample("An escaped name", Paragraph($"{Markup.Colored(Markup.Escape("<size=200>Boss"), Gold)} joined.")));

    /// <summary>
    /// Labels here differ in whether they wrap, shrink or limit their lines, and the captions name
    /// the expected result. The last one repeats ten digits 10,000 times, so that slow fitting of a
    /// very long text would be felt.
    /// </summary>
    static Node Fitting() => Column(
        Sample("Shrunk", new Label("The northern army crossed the river at dawn today", Bold)),
        Sample("Shrunk, then cut", new Label(Report, Bold)),
        Sample("Cut from right to left", new Label(Arabic, Body)),
        Sample("At most two lines", new Label(Report, Body) { Wrap = true, MaxLines = 2 }),
        Sample("Wrapped and shrunk into its box", new Label(Report, Body) { Wrap = true, Shrinks = true }.Tall(90)),
        Sample("A word longer than the line", Paragraph(new string('W', 36))),
        Sample("Typewriter, after 60 characters", Paragraph(Report).With(label => label.VisibleCharacters = 60)),
        Sample("100,000 characters", new Label(string.Concat(Enumerable.Repeat("0123456789", 10_000)), Body)));

    /// <summary>
    /// Wraps, unlike a bare label, so long text grows downwards instead of being shrunk or cut.
    /// </summary>
    static Label Paragraph(string text) => new(text, Body) { Wrap = true };

    static Node Sample(string caption, Node sample) => Captioned(caption, InWell(sample));
}
