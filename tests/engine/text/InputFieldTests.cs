/*
 * Tests the text field through keys, mouse, clipboard and input-method composition. The
 * constructor places the field, logs its three events into one list and taps it, so each test
 * starts with the field focused and can check the order of events. The caret's place on the screen
 * is read from the text input area given to the desktop, which is null when nothing is being
 * edited.
 */
using CsCheck;

namespace Tarvold.Engine.Tests;

public class InputFieldTests
{
    readonly Driver driver = new();
    readonly List<string> events = [];
    readonly InputField field;

    public InputFieldTests()
    {
        field = driver.Root.Add(new InputField { Placeholder = { Text = "Name" } }.Wide(600));
        field.Changed += text => events.Add($"changed {text}");
        field.EditEnded += text => events.Add($"ended {text}");
        field.Submitted += text => events.Add($"submitted {text}");
        driver.Tap(field);
    }

    double CaretX => Assert.NotNull(driver.Desktop.TextInputArea).Center.X;

    [Theory]
    [InlineData("Iğdır", "şehri", Key.Left)]
    [InlineData("Tiếng", "Việt", Key.Left)]
    [InlineData("город", "Ёлкино", Key.Left)]
    [InlineData("قلعة", "الشمال", Key.Right)]
    [InlineData("قلعة", "Fort12", Key.Right)]
    public void A_word_of_any_script_is_selected_cut_and_pasted(string first, string second, Key backwards)
    {
        driver.Type($"{first} {second}");
        // Backwards follows the direction of the text, not of the word: after an Arabic first word
        // it is the right arrow, even over "Fort12". The cut leaves the first word and its space,
        // and the paste at Home puts the second word before them.
        driver.Press(backwards, shift: true, control: true);
        driver.Press(Key.X, control: true);
        driver.Press(Key.Home);
        driver.Press(Key.V, control: true);

        Assert.Equal(($"{second}{first} ", second.Length), (field.Text, field.Caret));
    }

    [Theory]
    [InlineData("north"), InlineData("الشمال")]
    public void The_left_key_moves_the_caret_left_and_a_click_puts_it_back(string text)
    {
        driver.Type(text);
        // This brings the caret to the left end in both scripts, and the next key moves it one
        // letter to the right. The caret then has exactly one letter to its left, so the later
        // Left has room to move.
        driver.Press(Key.Left, control: true);
        driver.Press(Key.Right);
        var (caret, x) = (field.Caret, CaretX);

        driver.Press(Key.Left);
        Assert.InRange(x - CaretX, 5, 40);

        driver.Tap(new Vec2(x, Screen.Center.Y));
        Assert.Equal(caret, field.Caret);
    }

    [Fact]
    public void The_mouse_selects_by_dragging_and_a_word_by_a_double_click()
    {
        field.Text = "hold the gate";
        var start = field.ScreenBounds.At(Anchor.Left) + new Vec2(1, 0);
        // Keeps the constructor's tap from pairing with the next press as a double click.
        driver.Wait(1);
        driver.Drag(start, by: (new Label("hold the").PreferredWidth, 0));
        Assert.Equal("hold the", field.SelectedText);

        driver.Tap(start + new Vec2(20, 0));
        driver.Tap(start + new Vec2(20, 0));
        Assert.Equal("hold", field.SelectedText);
    }

    [Fact]
    public void Enter_submits_and_Escape_only_ends_the_edit()
    {
        driver.Stage.Input.BackPressed += () => events.Add("back");
        // Raises no Changed, so the first event logged is the one for "ab".
        field.SetSilently("a");
        driver.Type("b");
        Assert.False(driver.Shows("Name"));
        driver.Press(Key.Enter);
        // Enter has ended the edit, so the field needs focus again before Escape. Escape then logs
        // neither "submitted" nor "back", as the field uses the key up.
        field.Focus();
        driver.Press(Key.Escape);

        Assert.Equal(["changed ab", "ended ab", "submitted ab", "ended ab"], events);
        Assert.Null(driver.Desktop.TextInputArea);
    }

    [Fact]
    public void An_input_method_changes_the_text_only_when_it_finishes()
    {
        driver.Stage.Input.Composition("Vie");
        // While a composition is open, Enter belongs to the input method and neither submits nor
        // ends the edit.
        driver.Press(Key.Enter);
        Assert.Empty(events);

        // The finished text replaces the pending "Vie" instead of following it. The tap outside
        // then commits the open "t" before the edit ends, hence two changes and one end.
        driver.Type("ệ");
        driver.Stage.Input.Composition("t");
        driver.Tap(new Vec2(10, 10));
        Assert.Equal(["changed ệ", "changed ệt", "ended ệt"], events);
    }

    [Fact]
    public void Several_lines_grow_the_field_and_are_walked_with_the_arrows()
    {
        field.MultiLine = true;
        var line = field.Height;
        driver.Type("one");
        driver.Press(Key.Enter);
        driver.Press(Key.Enter);
        driver.Type("two");
        // From the end of "two", Up reaches the empty middle line, where "and" is typed. Up and
        // Home then lead to the start of "one", and Delete takes its "o".
        driver.Press(Key.Up);
        driver.Type("and");
        driver.Press(Key.Up);
        driver.Press(Key.Home);
        driver.Press(Key.Delete);

        Assert.Equal("ne\nand\ntwo", field.Text);
        Assert.Equal(3 * line, field.Height, 3);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_huge_paste_is_cut_and_the_caret_stays_in_view(bool multiLine)
    {
        (field.MultiLine, field.Height) = (multiLine, 200);
        // 110,000 characters, more than the field keeps.
        driver.Desktop.Clipboard = string.Concat(Enumerable.Repeat("a few words", 10_000));
        driver.Press(Key.V, control: true);

        Assert.Equal(Markup.MostCharacters, field.Text.Length);
        Assert.True(field.ScreenBounds.Inflated(1).Contains(Assert.NotNull(driver.Desktop.TextInputArea).Center));
    }

    [Fact]
    public void A_number_is_replaced_by_what_is_typed_after_the_first_click()
    {
        // Ends the constructor's edit, so the tap below is a first click again and selects the
        // whole number. Typing then replaces it, and the "x" is dropped because only digits are
        // accepted.
        field.Unfocus();
        (field.DigitsOnly, field.Text) = (true, "1.500");
        driver.Wait(1);
        driver.Tap(field);
        driver.Type("2x0");
        Assert.Equal("20", field.Text);
    }

    [Fact]
    public void A_disabled_or_hidden_field_gives_up_the_keyboard()
    {
        field.Interactable = false;
        driver.Tap(field.ScreenPosition);
        Assert.False(driver.Stage.Input.IsTyping);

        field.Interactable = true;
        field.Focus();
        field.Visible = false;
        driver.Step();
        Assert.Null(driver.Desktop.TextInputArea);
    }

    [Fact]
    public void No_run_of_keys_and_pastes_breaks_the_field()
    {
        // Awkward input on purpose: an emoji of two UTF-16 units, half of such a pair, a combining
        // accent, a direction override and text that looks like markup.
        string[] pieces = ["a word ", "قلعة ", "12", "\n", "😀", "\uD83D", "\u0301", "\u202E", "<br>", "      "];
        var keys = Enum.GetValues<Key>();
        field.Width = 200;
        // A pick below the number of keys presses that key with the two flags as modifiers; the
        // rest index the pieces, and both flags together make the piece a composition. All samples
        // share one field and driver, so they must run on one thread.
        Gen.Select(Gen.Int[0, keys.Length + pieces.Length - 1], Gen.Bool, Gen.Bool).Array[40].Sample(moves =>
        {
            (field.Text, field.MultiLine) = ("", moves[0].Item2);
            foreach (var (pick, shift, control) in moves)
            {
                // Keys such as Escape end the edit, and later moves would then miss the field.
                field.Focus();
                if (pick < keys.Length)
                    driver.Press(keys[pick], shift, control);
                else if (shift && control)
                    driver.Stage.Input.Composition(pieces[pick - keys.Length]);
                else
                    driver.Stage.Input.Text(pieces[pick - keys.Length]);
                // A low surrogate right after the caret would mean that it stands inside a
                // character. At the end of the text Take yields nothing and the check passes.
                Assert.DoesNotContain(field.Text.Skip(field.Caret).Take(1), char.IsLowSurrogate);
            }
        }, iter: 100, threads: 1);
    }
}
