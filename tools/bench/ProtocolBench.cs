/*
 * Measures the path from received bytes to parsed records, without a network. The input is built
 * in memory first, outside the timed part, then fed slice by slice to a FrameCutter whose texts
 * are parsed. Many small records give a rate, and two long frames of different length show whether
 * the time grows in step with the size.
 */
using System.Text;
using Tarvold.Protocol;

namespace Tarvold.Bench;

/// <summary>How fast one thread turns the bytes of a connection into records.</summary>
sealed class ProtocolBench : IBench
{
    const int ReadSize = 65536;
    const int SmallReadSize = 1000;
    const int Armies = 100_000;
    const int Runs = 7;

    public string Name => "protocol";

    public IEnumerable<Figure> Measure()
    {
        var armies = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, Armies).Select(Army)));
        // Records divided by seconds: 100,000 armies in 0.5 s are 200,000 a second.
        var rate = Armies / BestSeconds<Protocols._ArmyMap>(armies, Armies);
        yield return new Figure($"army records cut and parsed ({armies.Length / Armies} bytes each)", rate, "a second",
            AtLeast: 100_000);
        var trickle = Armies / BestSeconds<Protocols._ArmyMap>(armies, Armies, SmallReadSize);
        yield return new Figure($"army records cut and parsed in reads of {SmallReadSize} bytes", trickle, "a second",
            AtLeast: 100_000);

        var small = BestSeconds<Protocols._ArmyDisappearMap>(LongFrame(megabytes: 1), frames: 1);
        var large = BestSeconds<Protocols._ArmyDisappearMap>(LongFrame(megabytes: 7), frames: 1);
        yield return new Figure("one frame of 1 MB", small * 1000, "ms");
        yield return new Figure("one frame of 7 MB", large * 1000, "ms");
        // Seven times the bytes in seven times the time gives 1. Work that grows with the square
        // of the length would take 49 times as long and give 7.
        yield return new Figure("time per byte, 7 MB against 1 MB (1 is linear)", large / 7 / small, "times",
            AtMost: 2);
    }

    static Frame Army(int id) => Frame.Of(new Protocols._ArmyMap
    {
        m =
        {
            n = $"Commander {id}",
            g = 5_000_000 + id,
            u = 10_000 + id,
            a = id % 50,
            t = "TRV",
            r = [new() { x = 412.25, y = 377.5, m = 1 }, new() { x = 420, y = 381, m = 1 }],
            s = 2.75,
            e = { x = 420, y = 381, m = 1 },
            l = [.. Enumerable.Range(0, 19).Select(type => type % 3 * 450)],
            h = 18_250,
            c = 20_000,
            o = I.BattleValue.GroupStatus.saldir,
        },
    });

    /// <summary>
    /// Ids from 100,000,000 up keep nine digits even at 7 MB, where the last is 100,699,999, so the
    /// size follows from the count alone.
    /// </summary>
    static byte[] LongFrame(int megabytes)
    {
        // Nine digits and a comma each.
        long[] groups = [.. Enumerable.Range(100_000_000, megabytes * 100_000).Select(id => (long)id)];
        return Encoding.UTF8.GetBytes(Frame.Of(new Protocols._ArmyDisappearMap { g = groups }).ToString());
    }

    /// <summary>
    /// The least of the runs is the one that other work on the machine disturbed least.
    /// </summary>
    static double BestSeconds<T>(byte[] bytes, int frames, int readSize = ReadSize) where T : class =>
        Enumerable.Range(0, Runs).Min(_ =>
        {
            // Clears the garbage of the run before, so that its collection is less likely to fall
            // into the timed part.
            GC.Collect();
            var received = 0;
            var seconds = Meter.Time(() => received = Receive<T>(bytes, readSize)) / 1000;
            // Lost frames would make the reading look faster than it is, so a wrong count ends the
            // bench.
            if (received != frames)
                throw new InvalidOperationException("Frames were lost.");
            return seconds;
        });

    static int Receive<T>(byte[] bytes, int readSize) where T : class
    {
        // One cutter serves the whole run because frames cross the borders of reads: the 1 MB
        // frame is spread over 16 reads of 65,536 bytes.
        var cutter = new FrameCutter();
        var parsed = 0;
        for (var at = 0; at < bytes.Length; at += readSize)
        {
            foreach (var text in cutter.Feed(bytes.AsSpan(at, Math.Min(readSize, bytes.Length - at))))
            {
                // A text that does not parse as a frame is not counted, and so shows up in the
                // caller's check.
                if (Frame.Parse(text) is not { } frame)
                    continue;
                Wire.Read<T>(frame.Json);
                parsed++;
            }
        }
        return parsed;
    }
}
