/*
 * Answers previews of convoys and missiles, which need a target site with a lord, and keeps four
 * running totals of aid in the saved state. The totals change only when a convoy arrives, never on
 * a preview, and the next convoy preview reports them beside the limits that the player's
 * buildings give.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Sandbox;

/// <summary>Tells what a convoy or a missile would take, and keeps the account of the aid given and received.</summary>
public sealed class Errands : Feature<Errands.Saved>
{
    const int Preview = 1;

    public sealed class Saved
    {
        public long ResourcesSent;
        public long ResourcesReceived;
        public long MoneySent;
        public long MoneyReceived;
    }

    protected override void Register()
    {
        On<Voyage>(request =>
        {
            if (request.t == Preview && (GroupStatus)request.m is GroupStatus.ticaretgit or GroupStatus.rocket)
                Describe(request);
        });
        When<Marches.Arrived>(arrival =>
        {
            if (arrival.Army.Status == GroupStatus.ticaretgit)
                Book(arrival.Army);
        });
    }

    void Describe(Voyage request)
    {
        var (cell, seconds) = (new Point(request.c), Get<Orders>().QuoteOf(request).Seconds);
        // An empty cell and a site without a lord are both refused here, so the two answers below
        // can rely on a receiver.
        if (Get<Atlas>().At(cell) is not { Lord: { } lord } site)
        {
            Refuse("error38");
        }
        else if ((GroupStatus)request.m == GroupStatus.rocket)
        {
            var tag = Get<Atlas>().BannerOf(lord.AllianceId).Tag;
            Send(new _VoyageRocket { n = lord.Name, g = tag, t = seconds, c = cell.Packed, l = site.Level });
        }
        else
        {
            Send(Aid(lord, seconds));
        }
    }

    _VoyageTrade Aid(Lord receiver, int seconds) => new()
    {
        u = receiver.Id,
        n = receiver.Name,
        v = receiver.Avatar,
        t = seconds,
        g = (long)World.FromBuildings(BonusType.ResourceHelpLimit),
        s = State.ResourcesSent,
        a = State.ResourcesReceived,
        b = (long)World.FromBuildings(BonusType.MoneyHelpLimit),
        y = State.MoneySent,
        r = State.MoneyReceived,
    };

    void Book(Army convoy)
    {
        // Money is one entry of the load, so it is taken out of the sum to keep the two totals
        // apart: a load of 500 with 100 money books 400 resources and 100 money.
        var money = convoy.Load[(int)Resource.money];
        if (Get<Armies>().IsOwn(convoy))
        {
            State.ResourcesSent += convoy.Load.Sum() - money;
            State.MoneySent += money;
        }
        else if (convoy.Target.Cell() == World.City)
        {
            // Only convoys of others that reach the player's own city count as received; those
            // between other lords change nothing.
            State.ResourcesReceived += convoy.Load.Sum() - money;
            State.MoneyReceived += money;
        }
    }
}
