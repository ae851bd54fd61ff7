using System.Text;
using CsCheck;

namespace Tarvold.Protocol.Tests;

public class FramingTests
{
    static readonly string[] scraps = ["}", "<~", "~>", "{", "}<~2013~>{", "\"", "\\", "\n", "ş", "مرحبا", "😀", "a"];

    static readonly Gen<string> hostileText =
        Gen.Int[0, scraps.Length - 1].Array[0, 6].Select(picks => string.Concat(picks.Select(pick => scraps[pick])));

    [Fact]
    public void Any_texts_cut_at_any_bytes_arrive_once_each_and_in_order() =>
        Gen.Select(hostileText.Array[1, 6], Gen.Int[1, 40].Array[1, 5]).Sample((texts, readSizes) =>
        {
            var sent = texts.Select(text => Frame.Of(new Protocols.AllSearch { q = text }));
            var bytes = Encoding.UTF8.GetBytes(string.Concat(sent)).AsSpan();
            var cutter = new FrameCutter();
            List<string> pieces = [];
            for (var read = 0; !bytes.IsEmpty; read++)
            {
                var size = Math.Min(readSizes[read % readSizes.Length], bytes.Length);
                pieces.AddRange(cutter.Feed(bytes[..size]));
                bytes = bytes[size..];
            }

            var frames = pieces.Select(piece => Assert.NotNull(Frame.Parse(piece))).ToList();
            Assert.All(frames, frame => Assert.Equal(2009, frame.Code));
            Assert.Equal(texts, frames.Select(frame => Wire.Read<Protocols.AllSearch>(frame.Json).q));
        });

    [Fact]
    public void Nothing_is_ready_until_a_read_ends_on_the_end_of_a_frame()
    {
        var cutter = new FrameCutter();

        Assert.Empty(cutter.Feed("1000~>{}<~1001~>{\"u\""u8));
        Assert.Equal(["1000~>{}", """1001~>{"u":7}"""], cutter.Feed(":7}<~"u8));
        Assert.Empty(cutter.Feed("}<~}<~"u8));
    }

    [Fact]
    public void A_frame_is_split_at_its_first_opening_only() =>
        Assert.Equal(new Frame(1037, """{"e":"a~>{b"}"""), Frame.Parse("""1037~>{"e":"a~>{b"}"""));

    [Theory]
    [InlineData("1000{}")]
    [InlineData("~>{}")]
    public void A_text_without_a_code_or_an_opening_is_no_frame(string text) => Assert.Null(Frame.Parse(text));

    [Theory]
    [InlineData("ten~>{}")]
    [InlineData("32768~>{}")]
    public void A_code_must_be_a_16_bit_number(string text) =>
        Assert.Throws<FormatException>(() => Frame.Parse(text));

    [Fact]
    public void An_enormous_frame_is_refused_briefly_and_the_next_one_is_whole()
    {
        var cutter = new FrameCutter();
        var bytes = Encoding.UTF8.GetBytes($$"""1037~>{"e":"{{new string('x', 10_000_000)}}"}<~""");
        var enormous = Assert.Single(bytes.Chunk(65536).SelectMany(read => cutter.Feed(read)));

        Assert.InRange(Assert.Throws<FormatException>(() => Frame.Parse(enormous)).Message.Length, 1, 100);
        Assert.Equal(["1~>{}"], cutter.Feed("1~>{}<~"u8));
    }
}
