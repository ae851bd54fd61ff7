using System.Text;

namespace Tarvold.Protocol;

/// <summary>Cuts the bytes of one connection into frames. It serves one reader at a time.</summary>
public sealed class FrameCutter
{
    const int FirstBuffer = 1 << 12;
    const int LargestKeptBuffer = 1 << 20;

    // The unfinished frame waits undecoded, so a read may end anywhere, even inside a character.
    byte[] waiting = new byte[FirstBuffer];
    int count;

    // Where the search for the next end goes on, a little before the end of the last read, so that an end which
    // the reads cut in two is found whole.
    int searched;

    static ReadOnlySpan<byte> FrameEnd => "}<~"u8;

    /// <summary>
    /// Takes one read and gives the frames whose end has come, in order, each as <c>2001~&gt;{...}</c> for
    /// <see cref="Frame.Parse"/>. Only the unfinished rest is kept. Bytes between frames that cannot begin one are
    /// skipped, so that they neither hold back the frame before them nor spoil the frame after them.
    /// </summary>
    /// <exception cref="InvalidDataException">A frame runs past <see cref="Frame.MaxBytes"/>.</exception>
    public IReadOnlyList<string> Feed(ReadOnlySpan<byte> read)
    {
        if (count == 0)
            read = SkipToFrame(read);
        if (read.IsEmpty)
            return [];
        Keep(read);

        List<string> frames = [];
        var start = 0;
        while (waiting.AsSpan(searched, count - searched).IndexOf(FrameEnd) is >= 0 and var found)
        {
            var end = searched + found + 1;
            frames.Add(Cut(CodeStart(start, end), end));
            start = end + FrameEnd.Length - 1;
            start += count - start - SkipToFrame(waiting.AsSpan(start, count - start)).Length;
            searched = start;
        }

        searched = Math.Max(start, count - (FrameEnd.Length - 1));
        Forget(start);
        // What waits is unfinished, so its frame will be longer still.
        if (count < Frame.MaxBytes)
            return frames;
        Clear();
        throw TooLong();
    }

    /// <summary>Forgets the bytes that wait for their frame's end.</summary>
    public void Clear() => Forget(count);

    /// <summary>A frame begins with its code, which is a number.</summary>
    static ReadOnlySpan<byte> SkipToFrame(ReadOnlySpan<byte> bytes) =>
        bytes.IndexOfAny("-0123456789"u8) is >= 0 and var first ? bytes[first..] : [];

    /// <summary>
    /// Where the frame that ends at <paramref name="end"/> begins: at the run of digits right before its first
    /// <c>~&gt;{</c>, with a minus sign in front of them. Stray bytes in front of it that hold digits of their own
    /// would otherwise be read as part of its code.
    /// </summary>
    int CodeStart(int start, int end)
    {
        if (waiting.AsSpan(start, end - start).IndexOf("~>{"u8) is not (> 0 and var opening))
            return start;
        var first = start + opening;
        while (first > start && char.IsAsciiDigit((char)waiting[first - 1]))
            first--;
        if (first == start + opening)
            return start;
        return first > start && waiting[first - 1] == (byte)'-' ? first - 1 : first;
    }

    static InvalidDataException TooLong() => new($"A frame is longer than {Frame.MaxBytes} bytes.");

    /// <summary>The frame from its start up to and with its closing brace; the limit counts its closing mark too.</summary>
    string Cut(int start, int end) => end + FrameEnd.Length - 1 - start <= Frame.MaxBytes
        ? Encoding.UTF8.GetString(waiting, start, end - start)
        : throw TooLong();

    void Keep(ReadOnlySpan<byte> read)
    {
        if (count + read.Length > waiting.Length)
            Array.Resize(ref waiting, Math.Max(count + read.Length, 2 * waiting.Length));
        read.CopyTo(waiting.AsSpan(count));
        count += read.Length;
    }

    /// <summary>Drops the bytes in front of <paramref name="start"/> and keeps the rest at the front.</summary>
    void Forget(int start)
    {
        var rest = count - start;
        if (waiting.Length > LargestKeptBuffer && rest < LargestKeptBuffer / 2)
        {
            var smaller = new byte[Math.Max(FirstBuffer, rest)];
            waiting.AsSpan(start, rest).CopyTo(smaller);
            waiting = smaller;
        }
        else if (start > 0)
        {
            waiting.AsSpan(start, rest).CopyTo(waiting);
        }

        count = rest;
        searched = Math.Max(0, searched - start);
    }
}
