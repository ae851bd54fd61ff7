/*
 * Checks how marked-up text is read and laid out: tags, escaping, line heights, mixed writing
 * directions, digits and limits. Tag tests go through Markup and MarkupReader alone, while layout
 * tests go through Lay, which asks TextCache for a finished layout. LeftOf turns a piece of that
 * layout's plain text into a horizontal position, so reading order can be checked by sorting.
 * TextStyle.EasternDigits is static, so the test that changes it has to restore it.
 */
using CsCheck;

namespace Tarvold.Engine.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// With the defaults only breaks in the text itself make new lines, as the width is infinite. A
    /// maxLines of 0 means no limit.
    /// </summary>
    static TextLayout Lay(string text, double width = double.PositiveInfinity, bool wrap = true, int maxLines = 0) =>
        TextCache.Get(new(text, TextStyle.Default, literal: false) { Width = width, Wrap = wrap, MaxLines = maxLines });

    /// <summary>
    /// The index counts in the whole plain text but is used on the first line's edges, so the part
    /// must stand in that line. Its first occurrence is the one measured.
    /// </summary>
    static double LeftOf(TextLayout layout, string part) =>
        layout.Lines[0].Shape.Edges[layout.Plain.IndexOf(part, StringComparison.Ordinal)].Left;

    /// <summary>
    /// Tags need not be closed. In the last row the inner tag goes and the brackets left over are
    /// not read again as a tag.
    /// </summary>
    [Theory]
    [InlineData("a<br>b<BR/>c\r\nd", "a\nb\nc\nd")]
    [InlineData("<color=#F9A600>a</color><color=red>b", "ab")]
    [InlineData("<size=36px>a<size=80%>b</size></size>", "ab")]
    [InlineData("<align=left>a<line-height=0>\n<align=right>b", "a\nb")]
    [InlineData("<<color=red>>", "<>")]
    public void Known_tags_are_taken_out(string markup, string shown) => Assert.Equal(shown, Markup.Strip(markup));

    /// <summary>
    /// A size must be a positive, finite number and not too large. A closing tag whose opening was
    /// refused stays as well.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0 <")]
    [InlineData("<b>bold</b><>")]
    [InlineData("<color=#12>a</color>")]
    [InlineData("<color=red")]
    [InlineData("<size=0><size=-4><size=NaN><size=99999><size=px><size=>")]
    [InlineData("<align=up><line-height=tall></align>")]
    public void Unknown_and_malformed_tags_stay_as_text(string markup) => Assert.Equal(markup, Markup.Strip(markup));

    [Fact]
    public void A_closing_tag_restores_the_colour_around_it()
    {
        // Indexes count without tags, so 3 is the "d" after the inner closing tag: it goes back to
        // red, not to no colour.
        var text = MarkupReader.Read("a<color=red>b<color=#0000FF>c</color>d</color>e", 36, tags: true);
        Color?[] expected = [null, Color.Hex(0xFF0000), Color.Hex(0x0000FF), Color.Hex(0xFF0000), null];
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(index => text.FormatAt(index).Color));
    }

    [Theory]
    [InlineData("</color><size=400>Boss<br>")]
    [InlineData("<\u2060br><")]
    public void An_escaped_name_is_shown_as_it_stands_inside_markup(string name) =>
        Assert.Equal($"[{name}]", Markup.Strip($"[<color=red>{Markup.Escape(name)}</color>]"));

    [Fact]
    public void A_line_of_no_height_shares_its_row_with_the_next()
    {
        var lines = Lay("<align=left>Attack<line-height=0>\n<align=right>Victory").Lines;
        Assert.Equal(lines[0].Baseline, lines[1].Baseline);
        // The align tags win over the centring passed in: in a box 500 wide the first line starts
        // at 0 and the second ends at 500.
        Assert.Equal(0, lines[0].Left(500, TextAlign.Center));
        Assert.Equal(500, lines[1].Left(500, TextAlign.Center) + lines[1].Shape.Width, 3);
    }

    /// <summary>
    /// After the text, a row lists its parts as they should stand from left to right. The same
    /// bracketed phrase is ordered differently once "x2" stands before it.
    /// </summary>
    [Theory]
    [InlineData("Go قلعة 12 جيش now", "Go", "جيش", "12", "قلعة", "now")]
    [InlineData("قلعة Fort 12 جيش", "جيش", "Fort", "12", "قلعة")]
    [InlineData("تسريع (1 دقيقة)", ")", "دقيقة", "1", "(", "تسريع")]
    [InlineData("يختصر بناء أو ترقية بمقدار 1 دقيقة.", ".", "دقيقة", "1", "بمقدار", "يختصر")]
    [InlineData("(15د مضت)", ")", "مضت", "د", "15", "(")]
    [InlineData("x2 (15د مضت)", "x2", "(", "15", "مضت", ")")]
    public void Mixed_directions_are_ordered_for_reading(string text, params string[] leftToRight) =>
        Assert.Equal(leftToRight, leftToRight.OrderBy(word => LeftOf(Lay(text), word)));

    [Theory]
    [InlineData("تستعيد 360 كل ساعة.", "تستعيد ٣٦٠ كل ساعة.")]
    [InlineData("VIP4 Ada7 x12 2.5K 1٬500 (15 د)", "VIP4 Ada7 x١٢ ٢.٥K ١٬٥٠٠ (١٥ د)")]
    public void Arabic_shows_its_own_digits_outside_Latin_words(string text, string shown)
    {
        var before = TextStyle.EasternDigits;
        TextStyle.EasternDigits = true;
        try
        {
            Assert.Equal(shown, Lay(text).Plain);

            // Bare figures read from the right, whole, as the Arabic screen around them does.
            var figures = Lay("935 / 5,200 02:16");
            // The parts go in opposite to the expected order, so the sort has to do the work.
            Assert.Equal(["٠٢:١٦", "٥,٢٠٠", "/", "٩٣٥"],
                new[] { "٩٣٥", "/", "٥,٢٠٠", "٠٢:١٦" }.OrderBy(part => LeftOf(figures, part)));
            // Edges 0 and 2 belong to the first and last digits of 935.
            var edges = figures.Lines[0].Shape.Edges;
            Assert.True(edges[0].Left < edges[2].Left, "A number keeps its digits in order.");
        }
        finally
        {
            TextStyle.EasternDigits = before;
        }
    }

    [Fact]
    public void Our_own_typeface_has_Turkish_Vietnamese_and_Russian()
    {
        using var font = new SkiaSharp.SKFont(Fonts.Face(FontWeight.Regular));
        // SKFont looks only in this typeface, so a glyph borrowed from a fallback font would not
        // pass.
        Assert.True(font.ContainsGlyphs("İıĞğŞş ệữẳđƠ ЁёЖщЪ…"));
    }

    [Fact]
    public void Any_text_is_laid_out_within_its_width_and_lines()
    {
        // Joined at random, these give unclosed tags, lone or meeting surrogate halves, and
        // direction marks without partners.
        string[] pieces =
        [
            "word ", "W", " ", "\n", "\r", "\t", "<", ">", "<br>", "<color=red>", "</color>", "<size=20>", "</size>",
            "<line-height=0>", "قلعة", "لا", "\u064E", "12", "(", ")", "e\u0301", "😀", "\uD83D", "\uDE00", "\u200D",
            "\u202E", "\u202C", "\u2067", "\u2069", "\u00AD", "\u2029", "\0", "城", "\uFFFF", "fi", "\u00A0",
        ];
        var texts = Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]).Array[0, 30];
        // An empty array of parts is possible too, and even then there must be one line. A failing
        // sample is printed as JSON, where invisible characters are escaped.
        Gen.Select(texts, Gen.Double[80, 400], Gen.Bool, Gen.Int[0, 3]).Sample(
            (parts, width, wrap, maxLines) =>
            {
                var layout = Lay(string.Concat(parts), width, wrap, maxLines);
                Assert.InRange(layout.Lines.Length, 1, maxLines > 0 ? maxLines : int.MaxValue);
                Assert.All(layout.Lines, line => Assert.InRange(line.Shape.Width, -0.1, width + 0.1));
            },
            iter: 1000, threads: 1,
            print: sample => $"{System.Text.Json.JsonSerializer.Serialize(sample.Item1)} {sample}");
    }
}
