using Protocols;
using Tarvold.Protocol;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The drop zone's crates: the free ones that the plane brings each day, and what opening one gives.</summary>
public sealed class Crates : Feature<Crates.Saved>
{
    public sealed class Saved
    {
        /// <summary>The day of <see cref="FreeUsed"/>.</summary>
        public DateOnly Day { get; set; }

        public int FreeUsed { get; set; }

        /// <summary>How many crates have been opened, which stands in for a die so that a world replays alike.</summary>
        public long Opened { get; set; }
    }

    /// <summary>News of crates that have been opened.</summary>
    public sealed record Opened(int Crate, int Count);

    public const int FirstCrate = 540;
    const int FreePerDay = 3;
    const int Kinds = 3;
    const int MostAtOnce = 50;

    /// <summary>What each crate may hold, the commonest first; the last entries of each are commanders' cards.</summary>
    static readonly int[][] contents =
    [
        [400, 407, 414, 300, 301, 313, 437, 500, 530],
        [401, 408, 415, 302, 305, 339, 441, 501, 502, 531],
        [402, 409, 416, 306, 307, 447, 503, 504, 532],
    ];

    public int FreeLeft => FreePerDay - State.FreeUsed;

    /// <summary>One item for each crate, and a commander's card from every second one.</summary>
    public NullPro.ob[] Roll(int crate, long count)
    {
        var kind = crate - FirstCrate;
        var gifts = new List<NullPro.ob>();
        for (var opened = 0; opened < count; opened++)
        {
            var die = ++State.Opened;
            var item = contents[kind][(int)(die * 7 % contents[kind].Length)];
            gifts.Add(Gift(item, ItemFacts.Find(item)?.Kind == ItemKind.CommanderCard ? 1 : 1 + die % 3));
            if (die % 2 == 0)
                gifts.Add(CommanderCard(kind, die));
        }
        return [.. gifts];
    }

    protected override void Register()
    {
        On<Dropzone>(_ => SendZone());
        On<DropContent>(request => SendContents(request.o));
        On<ObjProcess>(request =>
        {
            if (ConvertBoolean(request.u) && !ConvertBoolean(request.b) && KindOf(request.o) is { } kind)
                Open(kind, request.c);
        });
    }

    static int? KindOf(int item) => item - FirstCrate is var kind and >= 0 and < Kinds ? kind : null;

    static NullPro.ob Gift(int item, long count)
    {
        var tile = ItemRules.Tile(item, count);
        tile.r = ItemFacts.Find(item) is null ? (Rarity)(-1) : tile.r;
        return tile;
    }

    NullPro.ob CommanderCard(int kind, long die)
    {
        var ofRarity = Rules.Commanders.Where(commander => (int)commander.r <= kind).ToList();
        var commander = ofRarity[(int)(die / 2 * 5 % ofRarity.Count)];
        return new() { o = commander.t, c = 1, r = commander.r, k = Boolean.True };
    }

    void StartDay()
    {
        var today = DateOnly.FromDateTime(Now.UtcDateTime);
        if (State.Day != today)
            (State.Day, State.FreeUsed) = (today, 0);
    }

    void SendZone()
    {
        StartDay();
        Send(new _Dropzone
        {
            o = [.. Enumerable.Range(FirstCrate, Kinds).Select(crate => ItemRules.Tile(crate, Treasury[crate]))],
            d = FreePerDay,
            u = State.FreeUsed,
        });
    }

    void SendContents(int crate)
    {
        if (KindOf(crate) is not { } kind)
        {
            Refuse("error1");
            return;
        }
        Send(new _DropContent
        {
            c = crate,
            o = [.. contents[kind].Select(item => Gift(item, 1))
                .Concat(Rules.Commanders.Where(commander => (int)commander.r == kind)
                    .Select(commander => new NullPro.ob { o = commander.t, c = 1, r = commander.r, k = Boolean.True }))],
        });
    }

    /// <summary>A free crate when the plane has brought one and the day allows it; otherwise one from the stock.</summary>
    void Open(int kind, int count)
    {
        StartDay();
        var crate = FirstCrate + kind;
        count = Math.Clamp(count, 1, MostAtOnce);
        var drops = Get<SupplyDrops>();
        if (count == 1 && FreeLeft > 0 && drops.HasLanded(kind))
        {
            State.FreeUsed++;
            drops.Restart(kind);
        }
        else if (!Treasury.TryCharge([(crate, count)]))
        {
            return;
        }

        var gifts = Roll(crate, count);
        Send(new _DropOpen { o = gifts, t = crate, c = count });
        foreach (var card in gifts.Where(gift => ConvertBoolean(gift.k)))
            Get<CommanderRoom>().GrantCard(card.o, (int)card.c);
        Treasury.Grant(gifts.Where(gift => !ConvertBoolean(gift.k)).Select(gift => new Amount(gift.o, gift.c)),
            show: false);
        Raise(new Opened(crate, count));
    }
}
