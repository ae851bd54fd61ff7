/*
 * Answers march previews and vets real orders against the capacity of the commander who leads
 * them; both paths skip the three statuses that IsLed excludes. A preview first trims the units in
 * the request itself and only then asks Orders for the quote, so time, load and stamina are those
 * of the trimmed army.
 */
using Protocols;
using static I.BattleValue;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Tells what a march would take, and keeps the real one within what its commander can lead.</summary>
public sealed class Previews : Feature
{
    const int Preview = 1;
    const string TooLarge = "error16";

    Leaders Leaders => Get<Leaders>();

    protected override void Register()
    {
        On<Voyage>(request =>
        {
            if (request.t == Preview && IsLed(request))
                Answer(request);
        });
        When<Orders.Vetting>(vetting =>
        {
            var request = vetting.Request;
            if (IsLed(request) && World.Commanders.ContainsKey(request.k)
                && Units.Room(Orders.UnitsOf(request)) > Leaders.Capacity(request.k))
                vetting.Objection = TooLarge;
        });
    }

    static bool IsLed(Voyage request) =>
        (GroupStatus)request.m is not (GroupStatus.casusgit or GroupStatus.ticaretgit or GroupStatus.rocket);

    /// <summary>Cuts the units down as the client will, once it has learnt the capacity.</summary>
    static int[] Within(int[] units, long capacity) => Units.From(type =>
    {
        // Types are visited in index order and draw on one shared capacity, so earlier types take
        // room first. With 10 left, a size of 3 and 5 units asked for, 3 go and 1 is left for
        // later types.
        var size = Rules.UnitSizes[type.Index()];
        var count = Math.Min(Math.Max(0, units[type.Index()]), capacity / size);
        capacity -= count * size;
        return count;
    });

    void Answer(Voyage request)
    {
        var orders = Get<Orders>();
        var free = orders.FreeCommanders().Select(Leaders.Record).OrderByDescending(commander => commander.c).ToList();
        // The requested commander leads if free, otherwise the free one with the largest capacity.
        // With nobody free the capacity is 0, so no units remain.
        var leader = free.Find(commander => commander.t == request.k) ?? free.FirstOrDefault();
        request.s = Within(Orders.UnitsOf(request), leader?.c ?? 0);

        var quote = orders.QuoteOf(request);
        Send(new _Voyage
        {
            t = quote.Seconds,
            c = quote.Load,
            p = quote.Stamina,
            s = leader ?? new(),
            d = [.. free.Where(other => other != leader)
                .Select(other => new commanderData { t = other.t, l = other.l, r = other.r })],
            o = ConvertBoolean(Get<Bonuses>().Running.ContainsKey(BonusType.TroopCapacity)),
        });
    }
}
