/*
 * Tests how a byte stream is cut into frames and how a frame's text is parsed. On the wire a frame
 * is a code, "~>", a JSON body and "<~". FrameCutter.Feed takes reads of whatever size, keeps what
 * is unfinished for the next call and returns the finished pieces without their end mark, which
 * Frame.Parse then splits into code and body. A cutter carries state between reads, so each case
 * makes its own.
 */
using System.Text;
using CsCheck;

namespace Tarvold.Protocol.Tests;

public class FramingTests
{
    /// <summary>
    /// Pieces that look like framing or JSON marks inside a text, and letters of several bytes that
    /// a small read cuts in two.
    /// </summary>
    static readonly string[] scraps = ["}", "<~", "~>", "{", "}<~2013~>{", "\"", "\\", "\n", "ş", "مرحبا", "😀", "a"];

    static readonly Gen<string> hostileText =
        Gen.Int[0, scraps.Length - 1].Array[0, 6].Select(picks => string.Concat(picks.Select(pick => scraps[pick])));

    [Fact]
    public void Any_texts_cut_at_any_bytes_arrive_once_each_in_order_and_as_soon_as_they_end() =>
        Gen.Select(hostileText.Array[1, 6], Gen.Int[1, 40].Array[1, 5]).Sample((texts, readSizes) =>
        {
            var sent = texts.Select(text => Encoding.UTF8.GetBytes(Frame.Of(new Protocols.AllSearch { q = text }).ToString()));
            // Running totals give the offset at which each frame ends: lengths of 30 and 40 give
            // 30 and 70.
            var ends = sent.Select(frame => frame.Length).Aggregate(new List<int>(), (ends, length) =>
            {
                ends.Add(ends.LastOrDefault() + length);
                return ends;
            });
            var bytes = sent.SelectMany(frame => frame).ToArray().AsSpan();
            var cutter = new FrameCutter();
            List<string> pieces = [];
            for (int read = 0, fed = 0; fed < bytes.Length; read++)
            {
                var size = Math.Min(readSizes[read % readSizes.Length], bytes.Length - fed);
                pieces.AddRange(cutter.Feed(bytes.Slice(fed, size)));
                fed += size;
                // Checked after each read, so a frame may come neither late nor early. With ends
                // at 30 and 70, 35 bytes fed must have given one piece.
                Assert.Equal(ends.Count(end => end <= fed), pieces.Count);
            }

            var frames = pieces.Select(piece => Assert.NotNull(Frame.Parse(piece))).ToList();
            Assert.All(frames, frame => Assert.Equal(2009, frame.Code));
            Assert.Equal(texts, frames.Select(frame => Wire.Read<Protocols.AllSearch>(frame.Json).q));
        });

    /// <summary>
    /// A bar parts the reads on the left and what each read gave on the right. In
    /// "1000~&gt;{}&lt;|~-1~&gt;{}&lt;~" the first read gives nothing, as the end mark is half
    /// there, and the second gives both frames.
    /// </summary>
    [Theory]
    [InlineData("1000~>{}<~1001~>{\"u\"|:7}<~", "1000~>{}|1001~>{\"u\":7}")]
    [InlineData("1000~>{}<~\n|1001~>{}<~", "1000~>{}|1001~>{}")]
    [InlineData("\r\n1000~>{}<~ |x|}<~1001~>{}<~", "1000~>{}||1001~>{}")]
    [InlineData("}<~}<~|~>{}<~", "|")]
    [InlineData("1000~>{}<|~-1~>{}<~", "|1000~>{}-1~>{}")]
    [InlineData("12345 1001~>{}<~", "1001~>{}")]
    [InlineData("- |1001~>{}<~", "|1001~>{}")]
    [InlineData("1000~>{}<~abc9def 1001~>{}<~", "1000~>{}1001~>{}")]
    [InlineData("{\"a\":1}-7~>{}<~", "-7~>{}")]
    [InlineData("2001~>|1001~>{}<~", "|1001~>{}")]
    [InlineData("9--1001~>{}<~", "-1001~>{}")]
    public void A_frame_is_ready_when_its_end_comes_and_stray_bytes_between_frames_are_passed_over(
        string reads, string readies)
    {
        var cutter = new FrameCutter();

        var ready = reads.Split('|').Select(read => string.Concat(cutter.Feed(Encoding.UTF8.GetBytes(read))));

        Assert.Equal(readies.Split('|'), ready);
    }
    [Fact]
    public void A_frame_is_split_at_its_first_opening_only() =>
        Assert.Equal(new Frame(1037, """{"e":"a~>{b"}"""), Frame.Parse("""1037~>{"e":"a~>{b"}"""));

    /// <summary>
    /// Without an opening or a code the result is null, whereas a code that is present but no valid
    /// number throws.
    /// </summary>
    [Theory]
    [InlineData("1000{}")]
    [InlineData("~>{}")]
    public void A_text_without_a_code_or_an_opening_is_no_frame(string text) => Assert.Null(Frame.Parse(text));

    /// <summary>
    /// Assert.Throws wants this exact type, also for 32768, one past the largest short, where
    /// short.Parse itself would throw an OverflowException.
    /// </summary>
    [Theory]
    [InlineData("ten~>{}")]
    [InlineData("32768~>{}")]
    public void A_code_must_be_a_16_bit_number(string text) =>
        Assert.Throws<FormatException>(() => Frame.Parse(text));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_frame_may_be_as_long_as_the_limit_and_no_longer(int over)
    {
        // The text around the filling takes 16 bytes, end mark included, so the whole is
        // Frame.MaxBytes plus over.
        var text = $$"""1037~>{"e":"{{new string('x', Frame.MaxBytes - 16 + over)}}"}<~""";
        var cutter = new FrameCutter();

        List<string> Read() => [.. Encoding.UTF8.GetBytes(text).Chunk(65536).SelectMany(read => cutter.Feed(read))];

        if (over > 0)
            Assert.Throws<InvalidDataException>(Read);
        else
            Assert.Equal(1037, Assert.NotNull(Frame.Parse(Assert.Single(Read()))).Code);
    }

    [Fact]
    public void A_frame_that_never_ends_is_given_up_once_it_passes_the_limit()
    {
        var cutter = new FrameCutter();
        var filling = Enumerable.Repeat((byte)'x', 65536).ToArray();
        cutter.Feed("1037~>{\"e\":\""u8);

        var fed = 0L;
        var failure = Assert.Throws<InvalidDataException>(() =>
        {
            // The bound makes a cutter that never gives up fail the test instead of filling memory
            // without end. A read is counted only after Feed accepts it, so fed stops within one
            // read of the limit.
            for (; fed < 4L * Frame.MaxBytes; fed += filling.Length)
                cutter.Feed(filling);
        });

        Assert.InRange(fed, Frame.MaxBytes - filling.Length, Frame.MaxBytes);
        // A short message shows that the oversized text is not copied into the error.
        Assert.InRange(failure.Message.Length, 1, 100);
    }
}
