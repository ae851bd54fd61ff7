/*
 * Checks what a text editor keeps of typed text, and how it erases and selects by character and by
 * word. The tests drive a bare TextEditor with no stage or driver, and compare its text, caret and
 * selection.
 */
namespace Tarvold.Engine.Tests;

public class TextEditorTests
{
    [Theory]
    [InlineData("Vie\u0323\u0302")]
    [InlineData("Vi😀")]
    [InlineData("Viبَ")]
    public void Erasing_takes_a_whole_character_with_its_marks(string text)
    {
        var editor = new TextEditor();
        editor.Type(text);
        editor.Erase(forwards: false, byWord: false);
        Assert.Equal("Vi", editor.Text);
    }

    [Fact]
    public void The_limit_counts_what_a_selection_frees_and_never_splits_a_character()
    {
        // The emoji takes two UTF-16 units and only one is left, so it is dropped whole. Replacing
        // the two selected letters then leaves room for three: 5 - (4 - 2).
        var editor = new TextEditor { Limit = 5 };
        editor.Type("abcd😀");
        Assert.Equal("abcd", editor.Text);

        editor.Select(1, 3);
        editor.Type("123456");
        Assert.Equal(("a123d", 4), (editor.Text, editor.Caret));
    }

    [Fact]
    public void Only_digits_can_be_typed_into_a_number_but_the_program_may_group_them()
    {
        var editor = new TextEditor { DigitsOnly = true };
        editor.Reset("1.500");
        editor.Type("-x 2٣");
        Assert.Equal("1.50023", editor.Text);

        editor.Select(0, 7);
        // Nothing typed here is a digit, so the selection must survive instead of being replaced
        // by nothing.
        editor.Type("x");
        Assert.Equal("1.50023", editor.Selection);
    }

    [Theory]
    [InlineData(false, "a b c ")]
    [InlineData(true, "a\nb c ")]
    public void Line_breaks_are_kept_only_where_there_are_several_lines(bool multiLine, string expected)
    {
        var editor = new TextEditor { MultiLine = multiLine };
        editor.Type("a\r\nb\tc\0");
        Assert.Equal(expected, editor.Text);
    }

    [Fact]
    public void Words_are_stepped_over_selected_and_erased()
    {
        var editor = new TextEditor();
        editor.Type("hold, the north gate");
        // Leaves "hold, the north "; erasing forwards from 4 then takes ", the", and index 7 falls
        // inside "north".
        editor.Erase(forwards: false, byWord: true);
        editor.MoveTo(4);
        editor.Erase(forwards: true, byWord: true);
        editor.SelectWordAt(7);
        Assert.Equal(("hold north ", "north"), (editor.Text, editor.Selection));
    }
}
