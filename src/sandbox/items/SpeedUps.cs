/*
 * Prices a span of seconds, and serves Accelerate, which either lists the speed-ups for a running
 * job or uses some on it. A use passes through TryShorten, which checks the item, the waste and
 * the stock before Jobs shortens the job. SendChoices then looks the job up afresh, since that may
 * have ended it.
 */
using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Shortens any running job with items, and prices the rest of its time.</summary>
public sealed class SpeedUps : Feature
{
    const int OnlyAsking = -1;
    const int Minute = 60;

    /// <summary>Jobs are short here, so longer speed-ups are not on offer.</summary>
    const int LongestForSale = 60 * Minute;

    const string NotPossible = "error1";

    Jobs Jobs => Get<Jobs>();

    Inventory Inventory => Get<Inventory>();

    protected override void Register()
    {
        On<TimeToDia>(request => Send(new _TimeToDia { s = request.t, p = Prices.OfSeconds(request.t) }));
        On<Accelerate>(request =>
        {
            if (Jobs.Find(request.t, request.s) is not { } job)
                return;
            if (request.a == OnlyAsking || TryShorten(job, request))
                SendChoices(request.t, request.s);
        });
    }

    static IEnumerable<ItemFact> ItemsFor(completeType job) =>
        ItemFacts.OfKind(ItemRules.SpeedUpsFor(job)).Concat(ItemFacts.OfKind(ItemKind.SpeedUp));

    bool TryShorten(Job job, Accelerate request)
    {
        if (ItemsFor(job.Kind).FirstOrDefault(item => item.Id == request.a) is not { } item)
        {
            Refuse(NotPossible);
            return false;
        }

        // Widened before the multiplication, as the product could overflow an int.
        var seconds = (long)item.Seconds * request.c;
        // Whole minutes only, so a smaller loss passes unasked: 3600 seconds on a job with 3550
        // left give 50 / 60 = 0, but with 3000 left they give 10 and a warning, unless the request
        // accepts the waste.
        var wastedMinutes = (seconds - Jobs.SecondsLeft(job)) / Minute;
        if (wastedMinutes > 0 && !ConvertBoolean(request.o))
        {
            Send(new _AccelerateWarning { t = (int)Math.Min(wastedMinutes, int.MaxValue) });
            return false;
        }
        // Spent after the other checks, so that a refusal or a warning costs no items.
        if (!Inventory.TrySpend(item.Id, request.c, ConvertBoolean(request.b)))
            return false;
        Jobs.Shorten(job, seconds);
        return true;
    }

    /// <summary>Says nothing once no such job is left, whose end has closed the client's window.</summary>
    void SendChoices(completeType kind, int place)
    {
        if (Jobs.Find(kind, place) is not { } job)
            return;
        // The general speed-ups go only into the owned list, not into the one for sale.
        var special = ItemFacts.OfKind(ItemRules.SpeedUpsFor(kind));
        Send(new _Accelerate
        {
            t = kind,
            i = Prices.OfSeconds(Jobs.SecondsLeft(job)),
            e = Inventory.Owned(ItemsFor(kind).OrderBy(item => item.Seconds)),
            b = Inventory.ForSale(special.Where(item => item.Seconds <= LongestForSale)),
        });
    }
}
