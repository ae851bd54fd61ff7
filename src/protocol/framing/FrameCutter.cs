using System.Buffers;
using System.Text;

namespace Tarvold.Protocol;

/// <summary>Cuts the bytes of one connection into frames. It serves one reader at a time.</summary>
public sealed class FrameCutter
{
    const int LargestKeptBuffer = 1 << 20;

    // Bytes wait undecoded, so a read may end anywhere, even inside a character.
    ArrayBufferWriter<byte> waiting = new();

    static ReadOnlySpan<byte> FrameEnd => "}<~"u8;

    /// <summary>
    /// Takes one read and gives the frames that are ready, in order, each as <c>2001~&gt;{...}</c> for
    /// <see cref="Frame.Parse"/>. Nothing is ready until a read ends on a frame's end.
    /// </summary>
    public IReadOnlyList<string> Feed(ReadOnlySpan<byte> read)
    {
        waiting.Write(read);
        var bytes = waiting.WrittenSpan;
        if (!bytes.EndsWith(FrameEnd))
            return [];

        List<string> frames = [];
        while (!bytes.IsEmpty)
        {
            var brace = bytes.IndexOf(FrameEnd);
            if (brace > 0)
                frames.Add(Encoding.UTF8.GetString(bytes[..(brace + 1)]));
            bytes = bytes[(brace + FrameEnd.Length)..];
        }
        Clear();
        return frames;
    }

    /// <summary>Forgets the bytes that wait for their frame's end.</summary>
    public void Clear()
    {
        if (waiting.Capacity > LargestKeptBuffer)
            waiting = new();
        else
            waiting.ResetWrittenCount();
    }
}
