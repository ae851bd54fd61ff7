using System.Reflection;
using System.Text.Json.Nodes;

namespace Tarvold.Faults;

/// <summary>Sends spoilt records under every code that the client routes, and keeps the sandbox's real ones to spoil.</summary>
sealed class HostileServer
{
    const int SamplesKept = 12;
    const short FirstAccountCode = 4000;

    /// <summary>Every record that has a handler.</summary>
    static readonly Dictionary<short, Type> records = typeof(Frame).Assembly.GetTypes()
        .Where(type => type.GetCustomAttribute<CodeAttribute>() is { } it && TCPProcessor.Codes.Contains(it.Code))
        .DistinctBy(Frame.CodeOf)
        .ToDictionary(Frame.CodeOf);

    readonly Game game;
    readonly Referee referee;
    readonly Forger forger;
    readonly Dictionary<short, List<string>> samples = [];
    readonly Queue<short> unsent;

    /// <summary>
    /// The records sent here that the game has yet to handle, by their text: the game handles them on its main thread,
    /// after the push, and they must not pass for the sandbox's own.
    /// </summary>
    readonly Dictionary<string, int> forged = [];

    public HostileServer(Game game, Referee referee)
    {
        (this.game, this.referee, forger) = (game, referee, new Forger(referee.Random));
        unsent = new(referee.Random.Rank(TCPProcessor.Codes, _ => 1));
        TCPProcessor.Handled += (text, _) =>
        {
            if (Frame.Parse(text) is { } frame && !WasForged(frame.Json))
                Keep(frame);
        };
    }

    public int Sent { get; private set; }

    public int CodesSent => TCPProcessor.Codes.Count - unsent.Count;

    public int CodesSampled => samples.Count;

    /// <summary>Real frames, each without its closing mark.</summary>
    public IEnumerable<string> Samples =>
        samples.SelectMany(kept => kept.Value.Select(json => new Frame(kept.Key, json).ToString()[..^2]));

    bool WasForged(string json)
    {
        lock (forged)
        {
            if (!forged.TryGetValue(json, out var count))
                return false;
            if (count == 1)
                forged.Remove(json);
            else
                forged[json] = count - 1;
            return true;
        }
    }

    public void Keep(Frame frame)
    {
        lock (samples)
        {
            if (!samples.TryGetValue(frame.Code, out var kept))
                samples[frame.Code] = kept = [];
            kept.Remove(frame.Json);
            kept.Add(frame.Json);
            if (kept.Count > SamplesKept)
                kept.RemoveAt(0);
        }
    }

    /// <summary>Every code comes once. After that, those that the sandbox has been seen to send come more often.</summary>
    public short NextCode() => unsent.TryDequeue(out var code)
        ? code
        : referee.Random.Pick<short>(referee.Random.OneIn(2) ? [.. samples.Keys.Order()] : [.. TCPProcessor.Codes]);

    public void SendSpoilt(short code)
    {
        var real = samples.TryGetValue(code, out var kept) && !referee.Random.OneIn(4) ? referee.Random.Pick(kept) : null;
        var json = records.TryGetValue(code, out var type) ? forger.Forge(type, real) : """{"x":[null]}""";
        var frame = Framed(code, json);
        referee.Note($"{type?.Name} {frame}");
        Push(code, [frame]);
        Sent++;
    }

    /// <summary>A record of a code at its largest: every number and text at the most, or every list long.</summary>
    public void SendLargest(short code, bool isLong)
    {
        var frame = Framed(code, records.TryGetValue(code, out var type) ? forger.Largest(type, isLong) : "{}");
        referee.Note($"{type?.Name} at its largest{(isLong ? $", lists of {Forger.LongList}" : "")}: {frame}");
        Push(code, [frame]);
        Sent++;
    }

    /// <summary>So many records of a code in one read, each a little spoilt, or as the sandbox sent it.</summary>
    public void SendBurst(short code, int count)
    {
        var kept = samples.GetValueOrDefault(code) ?? [];
        var type = records.GetValueOrDefault(code);
        var frames = new List<Frame>(count);
        for (var at = 0; at < count; at++)
        {
            var real = kept.Count > 0 ? referee.Random.Pick(kept) : null;
            var json = real is not null && referee.Random.OneIn(2) ? real
                : type is not null ? forger.Forge(type, real) : "{}";
            frames.Add(Framed(code, json));
        }
        referee.Note($"{type?.Name}: a burst of {count} records");
        Push(code, frames);
        Sent += count;
    }

    Frame Framed(short code, string json) =>
        new(code, code == MessageCode.OnForwardServer ? StayOnThisMachine(json) : json);

    void Push(short code, IReadOnlyList<Frame> frames)
    {
        WireWatch.LetGoQuiet(game.Sandbox);
        lock (forged)
        {
            // What was forged before and is not waiting any more was handled, or dropped unhandled.
            if (!Loom.HasWaiting)
                forged.Clear();
            foreach (var frame in frames)
                forged[frame.Json] = forged.GetValueOrDefault(frame.Json) + 1;
        }
        game.Sandbox[code < FirstAccountCode ? ServerNames.Game : ServerNames.Quorin].Push(string.Concat(frames));
        WireWatch.LetGoQuiet(game.Sandbox);
    }

    /// <summary>The codes that the sandbox has been seen to send.</summary>
    public IReadOnlyList<short> SampledCodes
    {
        get
        {
            lock (samples)
                return [.. samples.Keys.Order()];
        }
    }

    /// <summary>A forward may be wrong in every way, but must not send the client to anybody else's port.</summary>
    string StayOnThisMachine(string forward)
    {
        var json = JsonNode.Parse(forward) ?? new JsonObject();
        json["d"] = SandboxServer.Host;
        json["p"] = referee.Random.Pick(game.Sandbox.Game.Port, 0, -1, int.MaxValue);
        return json.ToJsonString();
    }
}
