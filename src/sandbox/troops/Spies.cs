/*
 * Settles the missions of drones that reach their target and answers the client's requests for the
 * centre's page and for a preview of a mission. The news of an arrival leads to Settle, which adds
 * a win or a loss to one of the two scores in State. Wins in the player's own score raise Level,
 * and Level raises the chance of the next mission. SendPreview and Settle both take that chance
 * from ChanceAgainst.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Sandbox;

/// <summary>The intelligence centre: its page, the previews of spying, and the drones' record.</summary>
public sealed class Spies : Feature<Spies.Saved>
{
    const int Preview = 1;
    const int MissionsPerLevel = 10;
    const int TopLevel = 10;

    public sealed class Saved
    {
        /// <summary>The player's own missions.</summary>
        public Score Spying = new(0, 0);

        /// <summary>The attempts to stop other people's drones.</summary>
        public Score Guarding = new(0, 0);
    }

    public sealed record Score(int Won, int Lost)
    {
        /// <summary>
        /// Returns a new score and leaves this one alone, so the caller has to store the result in
        /// State.
        /// </summary>
        public Score After(bool isWon) => isWon ? this with { Won = Won + 1 } : this with { Lost = Lost + 1 };
    }

    /// <summary>News of a drone of the player's that is over its target.</summary>
    public sealed record Scouted(Army Drone, bool Succeeded);

    /// <summary>
    /// Losses do not count: 34 wins give 1 + 34 / 10 = 4, and the top level comes with the 90th
    /// win.
    /// </summary>
    int Level => Math.Min(TopLevel, 1 + State.Spying.Won / MissionsPerLevel);

    protected override void Register()
    {
        On<AgentPage>(_ => SendPage());
        On<Voyage>(request =>
        {
            if (request is { t: Preview, m: (int)GroupStatus.casusgit })
                SendPreview(request);
        });
        When<Marches.Arrived>(news =>
        {
            if (news.Army.Status == GroupStatus.casusgit)
                Settle(news.Army);
        });
    }

    protected internal override void Seed(StartingCity start)
    {
        if (start == StartingCity.Developed)
            (State.Spying, State.Guarding) = (new(34, 9), new(11, 6));
    }

    static pieChart Chart(BonusType title, Score score) =>
        new() { d = $"n{title:D}", t = ["h441", "h442"], v = [score.Won, score.Lost], e = "%" };

    /// <summary>In percent.</summary>
    double ChanceAgainst(Site? site) => Math.Clamp(80 + 5 * Level - 1.5 * (site?.Level ?? 0), 10, 99);

    /// <summary>
    /// A drone with id 7 rolls 7 * 37 % 100 = 59. A stranger's drone counts only if its target is
    /// the player's city.
    /// </summary>
    void Settle(Army drone)
    {
        // The id stands in for a die, so that a world replays alike.
        var roll = drone.Id * 37 % 100;
        if (Get<Armies>().IsOwn(drone))
        {
            // At level 4 against a site of level 10 the chance is 80 + 20 - 15 = 85, so rolls up
            // to 84 succeed. It is read before the score changes, so a win cannot improve its own
            // odds.
            var succeeded = roll < ChanceAgainst(Get<Atlas>().At(drone.Target.Cell()));
            State.Spying = State.Spying.After(succeeded);
            Raise(new Scouted(drone, succeeded));
        }
        else if (drone.Target.Cell() == World.City)
        {
            State.Guarding = State.Guarding.After(roll < World.FromBuildings(BonusType.AntiEspionage));
        }
    }

    void SendPage()
    {
        var training = Get<Training>();
        var bill = training.BillFor(SoldierTypes.agent, 1);
        // The progress x starts again with each level, so 34 wins show 4 of 10; at the top level
        // it stays at 10 of 10. The price is left empty while the building is training.
        Send(new _AgentPage
        {
            c = (int)World.Troops[SoldierTypes.agent],
            m = World.FromBuildings(BonusType.DroneCapacity),
            p = training.IsBusy(BuildingTypes.intelligence) ? [] : UnitRules.Price(SoldierTypes.agent),
            i = bill.Diamonds,
            t = bill.Seconds,
            s = Chart(BonusType.Espionage, State.Spying),
            a = Chart(BonusType.AntiEspionage, State.Guarding),
            l = Level,
            x = Level < TopLevel ? State.Spying.Won % MissionsPerLevel : MissionsPerLevel,
            n = MissionsPerLevel,
            v = TopLevel,
        });
    }

    void SendPreview(Voyage request)
    {
        var (atlas, army) = (Get<Atlas>(), Get<Armies>().Find(request.g));
        // An army that is found takes precedence over the requested cell, and its present position
        // is used. It has no site, so its chance is reckoned with site level 0.
        var cell = army?.PlaceAt(Now).Cell() ?? new Point(request.c);
        var site = army is null ? atlas.At(cell) : null;
        var (quote, chance) = (Get<Orders>().QuoteOf(request), ChanceAgainst(site));
        if ((army?.Owner ?? site?.Lord) is { } lord)
        {
            Send(new _VoyageAgent
            {
                u = lord.Id,
                n = lord.Name,
                v = lord.Avatar,
                g = atlas.BannerOf(lord.AllianceId).Tag,
                l = site?.Level ?? 0,
                c = cell.Packed,
                t = quote.Seconds,
                p = quote.Stamina,
                r = chance,
            });
        }
        else if (site is not null && atlas.HolderOf(cell) is { Id: > 0 } holder)
        {
            // Reached when the site has no lord but its cell has a holder with an id above 0.
            Send(new _VoyageAgentForWarBase
            {
                n = holder.Name,
                v = holder.Flag,
                g = holder.Tag,
                c = cell.Packed,
                t = quote.Seconds,
                p = quote.Stamina,
                r = chance,
            });
        }
        else
        {
            Refuse("error38");
        }
    }
}
