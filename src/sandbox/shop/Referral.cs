/*
 * Keeps at most one referrer, who must be one of the lords known to the chats. Entering and
 * withdrawing both end by sending the page again, so that it shows the stored state.
 */
using QuorinUProtocols;

namespace Tarvold.Sandbox;

/// <summary>The player who invited this one, entered by his referral code; withdrawing it takes a cancellation.</summary>
public sealed class Referral : Feature<Referral.Saved>
{
    public sealed class Saved
    {
        /// <summary>0 while none is entered.</summary>
        public long Referrer { get; set; }
    }

    /// <summary>The item that withdraws a referral.</summary>
    public const int CancellationItem = 63;

    const string UnknownPlayer = "error1";

    protected override void Register()
    {
        On<Reference>(_ => SendPage());
        On<ReferenceSet>(request => Enter(request.u));
        On<ReferenceReset>(_ => Withdraw());
    }

    void SendPage() => Send(new _Reference
    {
        u = State.Referrer,
        n = Chats.Lords.FirstOrDefault(lord => lord.Id == State.Referrer)?.Name ?? "",
        o = ItemRules.Tile(CancellationItem, Treasury[CancellationItem]),
    });

    void Enter(long uid)
    {
        // A referrer already entered has to be withdrawn before another can take the place.
        if (State.Referrer > 0 || Chats.Lords.All(lord => lord.Id != uid))
        {
            Refuse(UnknownPlayer);
            return;
        }
        State.Referrer = uid;
        SendPage();
    }

    void Withdraw()
    {
        if (State.Referrer <= 0)
        {
            Refuse(UnknownPlayer);
            return;
        }
        // With no cancellation in stock, buy is true and TrySpend is asked to purchase one. If it
        // fails, the referral stays as it was.
        if (!Get<Inventory>().TrySpend(CancellationItem, 1, buy: Treasury[CancellationItem] == 0))
            return;
        State.Referrer = 0;
        // Sends the count left after spending, not the number spent.
        Send(new _QuorinItemList { o = [CancellationItem], c = [(int)Treasury[CancellationItem]] });
        SendPage();
    }
}
