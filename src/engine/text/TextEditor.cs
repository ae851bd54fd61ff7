using System.Text;

namespace Tarvold.Engine;

/// <summary>A text with a caret and a selection, and the rules for what may be typed into it.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";

    /// <summary>The end of the selection that moves.</summary>
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays.</summary>
    public int Anchor { get; private set; }

    /// <summary>The most characters that can be typed; zero leaves only the limit of what can be shown.</summary>
    public int Limit { get; set; }

    public bool MultiLine { get; set; }
    public bool DigitsOnly { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Puts in the program's own text, which may hold what cannot be typed: "1.500" among digits.</summary>
    public void Reset(string text)
    {
        var shown = Clean(text, Markup.MostCharacters, digitsOnly: false);
        if (shown == Text)
            return;
        Text = shown;
        MoveTo(Text.Length);
    }

    public void MoveTo(int index, bool extend = false)
    {
        Caret = Graphemes.Floor(Text, Math.Max(0, index));
        if (!extend)
            Anchor = Caret;
    }

    public void Select(int anchor, int caret)
    {
        MoveTo(anchor);
        MoveTo(caret, extend: true);
    }

    public void SelectWordAt(int index) =>
        Select(SkipBack(index, IsOfWord), Math.Max(Skip(index, IsOfWord), Graphemes.Next(Text, index)));

    /// <summary>Where one step from the caret leads, in the order of reading.</summary>
    public int Step(bool forwards, bool byWord) => (forwards, byWord) switch
    {
        (true, false) => Graphemes.Next(Text, Caret),
        (false, false) => Graphemes.Previous(Text, Caret),
        (true, true) => Skip(Skip(Caret, IsGap), IsOfWord),
        (false, true) => SkipBack(SkipBack(Caret, IsGap), IsOfWord),
    };

    /// <summary>Replaces the selection with as much of the text as is allowed.</summary>
    public void Type(string typed)
    {
        var most = Limit > 0 ? Math.Min(Limit, Markup.MostCharacters) : Markup.MostCharacters;
        var accepted = Clean(typed, most - Text.Length + SelectionEnd - SelectionStart, DigitsOnly);
        if (accepted.Length > 0)
            ReplaceSelection(accepted);
    }

    /// <summary>Removes the selection, or without one a step's worth of text beside the caret.</summary>
    public void Erase(bool forwards, bool byWord)
    {
        if (!HasSelection)
            Caret = Step(forwards, byWord);
        ReplaceSelection("");
    }

    void ReplaceSelection(string text)
    {
        var start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(SelectionEnd));
        Caret = Anchor = start + text.Length;
    }

    string Clean(string text, int room, bool digitsOnly)
    {
        var kept = new StringBuilder();
        foreach (var typed in text.Replace("\r\n", "\n").EnumerateRunes())
        {
            if (digitsOnly && !Rune.IsDigit(typed))
                continue;

            // An Arabic keyboard has digits of its own, which no parser of numbers reads.
            var rune = digitsOnly ? new('0' + (int)Rune.GetNumericValue(typed)) : MarkupReader.Showable(typed);
            if (kept.Length + rune.Utf16SequenceLength > room)
                break;
            kept.Append(rune.Value == '\n' && !MultiLine ? " " : rune.ToString());
        }
        return kept.ToString();
    }

    static bool IsOfWord(char c) => !IsGap(c);

    static bool IsGap(char c) => char.IsWhiteSpace(c) || char.IsPunctuation(c);

    int Skip(int index, Func<char, bool> skipped)
    {
        while (index < Text.Length && skipped(Text[index]))
            index++;
        return index;
    }

    int SkipBack(int index, Func<char, bool> skipped)
    {
        while (index > 0 && skipped(Text[index - 1]))
            index--;
        return index;
    }
}
