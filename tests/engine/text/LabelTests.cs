/*
 * Checks how a text label sizes, shrinks, wraps, cuts, reveals and draws its text. Tests about
 * pixels add the label to the driver's root and measure a screenshot through Ink; the others read
 * a label that is in no scene, which works because its measures are ready as soon as they are
 * asked for. xUnit builds a new instance for each test case, so drivers are not shared, but
 * TextStyle.Culture is static and outlives a test.
 */
using System.Globalization;
using SkiaSharp;

namespace Tarvold.Engine.Tests;

public class LabelTests
{
    const string Sentence = "The northern army crossed the river at dawn";

    readonly Driver driver = new();

    [Theory]
    [InlineData(1.0, 36, false)]
    [InlineData(0.85, 30, false)]
    [InlineData(0.5, 26, true)]
    public void One_line_shrinks_to_its_least_size_and_is_then_cut(double share, double size, bool isCut)
    {
        // The width is a share of the preferred one, so the cases do not depend on glyph widths.
        // At 0.5 a full fit would need a size near 18, but shrinking stops at 26 and the rest is
        // cut.
        var label = driver.Root.Add(new Label(Sentence));
        label.Width = label.PreferredWidth * share;

        Assert.Equal((size, isCut, 1), (Math.Round(label.ShownSize), label.IsCut, label.LineCount));
        Assert.False(label.IsOutsideBox);
        Assert.InRange(Ink().Width, label.Width - 40, label.Width + 1);
    }

    [Fact]
    public void A_hidden_paragraph_is_measured_at_once_and_its_column_follows()
    {
        var label = new Label("Short") { Wrap = true };
        var column = new Node(label) { Layout = new ColumnLayout() }.Wide(300).Hidden();
        // One line's height is the unit for what follows. No step runs between setting the text
        // and reading the height.
        var line = column.Height;

        label.Text = Sentence;
        Assert.Equal(3 * line, column.Height, 3);

        label.MaxLines = 2;
        Assert.Equal(2 * line, column.Height, 3);
        Assert.True(label.IsCut);
    }

    [Fact]
    public void A_paragraph_taller_than_its_box_says_so_unless_it_may_shrink()
    {
        var label = new Label(Sentence) { Wrap = true }.Sized(300, 90);
        Assert.True(label.IsOutsideBox);

        label.Shrinks = true;
        Assert.False(label.IsOutsideBox || label.IsCut);

        // At 40 high even the least size has no room for the wrapped lines, so text is dropped
        // instead of overflowing.
        label.Height = 40;
        Assert.Equal((false, true), (label.IsOutsideBox, label.IsCut));
    }

    [Fact]
    public void Upper_case_follows_the_language_and_leaves_tags_alone()
    {
        var label = new Label("<size=40px>ileri</size>", new() { UpperCase = true });
        Assert.Equal("ILERI", label.PlainText);

        TextStyle.Culture = CultureInfo.GetCultureInfo("tr");
        var turkish = label.PlainText;
        // Put back before the assertion, which throws when it fails and would leave Turkish casing
        // to later tests.
        TextStyle.Culture = CultureInfo.InvariantCulture;
        Assert.Equal("İLERİ", turkish);
    }

    [Theory]
    [InlineData("W", true), InlineData("a\n", true), InlineData("<color=red>a", true), InlineData("قلعة ", false)]
    public void A_huge_text_is_cut_before_it_is_laid_out(string piece, bool wrap)
    {
        var label = new Label(string.Concat(Enumerable.Repeat(piece, 100_000))) { Wrap = wrap }.Wide(800);
        Assert.True(label.IsCut);
        Assert.InRange(label.PlainText.Length, 500, Markup.MostCharacters + 1);
    }

    [Fact]
    public void A_typewriter_reveals_the_text_in_place()
    {
        var label = driver.Root.Add(new Label("HHHHHHHH"));
        var whole = Ink();
        label.VisibleCharacters = 4;
        var half = Ink();

        Assert.Equal(whole.Min, half.Min);
        // Four of eight equal letters: the gaps between them keep the ratio from being exactly
        // 0.5.
        Assert.InRange(half.Width / whole.Width, 0.45, 0.55);
    }

    [Fact]
    public void The_character_under_a_point_is_found()
    {
        var index = driver.Root.Add(new Label("A<br>B<br>C") { Align = TextAlign.Center }.Wide(200).At(300, 100));
        // Indexes count in the plain text, where a break is one character: A is 0, B is 2, C is 4.
        // Negative y points down.
        Assert.Equal(2, index.CharacterAt(index.ScreenPosition));
        Assert.Equal(4, index.CharacterAt(index.ToScreen((0, -45))));
        Assert.Null(index.CharacterAt(index.ToScreen((80, 0))));
    }

    [Fact]
    public void Drawing_an_unchanged_label_allocates_nothing_while_it_fades()
    {
        var style = new TextStyle { UpperCase = true, Outline = new(Color.Black, 3) };
        var label = driver.Root.Add(new Label($"<color=red>Look:</color> {Sentence}", style) { Grey = true }.Wide(400));
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var (canvas, viewport) = (surface.Canvas, new Viewport(320, 180));
        // The first draw may allocate while it lays the text out, so it stays outside the measured
        // stretch.
        driver.Stage.Draw(canvas, viewport);

        var before = GC.GetAllocatedBytesForCurrentThread();
        (label.Opacity, label.Grey, label.Color) = (0.5, false, Color.Black);
        driver.Stage.Draw(canvas, viewport);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The rectangle around everything that is drawn, in pixels.</summary>
    Rect Ink()
    {
        using var picture = SKBitmap.FromImage(driver.Screenshot());
        var width = picture.Width;
        // Any red above zero counts, soft edges included. Pixels come row by row, so the remainder
        // is the column and the quotient the row. A blank screen throws in Min.
        var lit = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 0)
            .Select(pixel => new Vec2(pixel.Index % width, pixel.Index / width)).ToList();
        return new((lit.Min(at => at.X), lit.Min(at => at.Y)), (lit.Max(at => at.X), lit.Max(at => at.Y)));
    }
}
