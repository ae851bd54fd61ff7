using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The shield over the player's city: items raise it, and time or an act of war ends it.</summary>
public sealed class Shield : Feature<Shield.Saved>
{
    public sealed class Saved
    {
        public DateTimeOffset? EndsAt { get; set; }

        /// <summary>Its whole length since it was last extended.</summary>
        public int Seconds { get; set; }

        public DateTimeOffset BarredUntil { get; set; }
    }

    /// <summary>How long no shield can be raised after an act of war.</summary>
    public const int BarredSeconds = 120;

    /// <summary>The text key of the question before an order ends it.</summary>
    public const string WouldEnd = "h395";

    const int LongestShield = 365 * 24 * 60 * 60;
    const string TooSoon = "error81";

    public bool IsUp => SecondsLeft > 0;

    public int SecondsLeft => State.EndsAt is { } end ? SecondsUntil(end) : 0;

    /// <summary>Raises the shield, or keeps it up for so much longer.</summary>
    public void Extend(int seconds)
    {
        State.Seconds = SecondsLeft + seconds;
        EndAt(Now.AddSeconds(State.Seconds));
    }

    protected override void Register()
    {
        On<Protect>(_ => SendShield());
        On<ObjProcess>(request =>
        {
            if (ItemFacts.Find(request.o) is { Kind: ItemKind.Shield } item && ConvertBoolean(request.u))
                Use(item, request.c, ConvertBoolean(request.b));
        });
        When<Orders.Aggression>(_ => (State.EndsAt, State.BarredUntil) = (null, Now.AddSeconds(BarredSeconds)));
    }

    protected internal override void Tick()
    {
        if (State.EndsAt <= Now)
            EndAt(null);
    }

    void Use(ItemFact item, int count, bool buy)
    {
        if (State.BarredUntil > Now)
        {
            Refuse(TooSoon);
        }
        else if (SecondsLeft + (long)item.Seconds * count > LongestShield)
        {
            Send(new _OverCapacityObj { o = item.Id });
        }
        else if (Get<Inventory>().TrySpend(item.Id, count, buy))
        {
            Extend(item.Seconds * count);
            SendShield();
        }
    }

    void EndAt(DateTimeOffset? end)
    {
        State.EndsAt = end;
        var atlas = Get<Atlas>();
        atlas.Put(World.City, atlas.Home with { IsShielded = IsUp });
    }

    void SendShield() => Send(new _Protect
    {
        r = SecondsLeft,
        t = IsUp ? State.Seconds : 0,
        o = Get<Inventory>().Tiles(ItemFacts.OfKind(ItemKind.Shield)),
        b = SecondsUntil(State.BarredUntil),
        k = BarredSeconds,
    });
}
