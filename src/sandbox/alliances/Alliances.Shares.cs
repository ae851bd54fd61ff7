using Protocols;
using static I.C;
using static I.SoldierTypes;

namespace Tarvold.Sandbox;

// What the members share: the territory and its store, help, gifts, mining, the logbook and the statistics.
public sealed partial class Alliances
{
    const int MaxGifts = 5;
    const int MiningSeconds = 8 * 3600;
    const int StoreLimit = 50_000;

    static readonly TimeSpan wishLength = TimeSpan.FromDays(1);
    static readonly TimeSpan allyPause = TimeSpan.FromMinutes(10);

    /// <summary>Production per hour of iron, gold and oil, for each base held.</summary>
    static readonly int[] perBase = [3_000, 2_000, 1_200];

    static readonly int[] giftChoices = [301, 313, 326, 400, 407, 414, 437];

    /// <summary>The mining cards and the diamonds that each can bring.</summary>
    static readonly Dictionary<int, (int Low, int High)> cards = new()
    {
        [59] = (20, 40),
        [60] = (60, 100),
        [61] = (150, 250),
    };

    static readonly int[] statistics = [0, 1, 2, 3, 738, 740, 741, 742, 763, 764, 765, 769, 777];

    static readonly int[] commanders = [801, 802, 804, 809, 811];

    static readonly (string Text, int Icon, int Needed)[] jobs =
    [
        ("&p2& &n903&", (int)BuildingTypes.headquarter, 10),
        ("&p2& &n904&", (int)BuildingTypes.barrack, 8),
        ("&p7& &n200&", 326, 6),
        ("&p8& &n100&", 0, 5),
    ];

    /// <summary>When a member next asks for help or sends a wished gift.</summary>
    DateTimeOffset nextAllyNews;

    void SeedShares()
    {
        if (Find(Banner.Local.Id) is not { } northwind)
            return;
        var others = northwind.Members.Where(member => member.Id != Player.Id).ToList();
        northwind.StoredAt = Now - TimeSpan.FromHours(3);
        northwind.Stored = [12_000, 8_000, 4_000];
        northwind.Help = [.. jobs.Select((job, i) => new HelpRequest
        {
            Who = others[i % others.Count].Id,
            Done = 1 + i,
            Needed = job.Needed,
            Text = job.Text,
            Icon = job.Icon,
        })];
        northwind.Wishes = others.Take(3).Select((member, i) => (member.Id, giftChoices[i * 2]))
            .ToDictionary(it => it.Id, it => it.Item2);
        State.MyWish = new()
        {
            Item = 313,
            Since = Now - TimeSpan.FromHours(5),
            NextGift = Now + allyPause,
            Gifts = [.. others.Skip(2).Take(3).Select((member, i) => new Gift
            {
                From = member.Id,
                Name = member.Name,
                Avatar = member.Avatar,
                Item = 313,
                IsCollected = i == 2,
            })],
        };
        State.Mining = new() { Slots = [60, 59, 59, -1], EndsAt = Now - TimeSpan.FromMinutes(10), Win = 95 };
        foreach (var (card, count) in new[] { (59, 3), (60, 2), (61, 1) })
            World.Stock[card] += count;

        // One of its bases burns, so that the territory shows a falling one.
        if (Holdings(northwind, SiteKind.Base).Skip(2).Take(1).ToList() is [var (cell, warBase)])
            Atlas.Put(cell, warBase with { IsBurning = true, Spent = 9_000 });
    }

    void RegisterShares()
    {
        On<AllRepairBase>(request => AsMember(alliance => Repair(alliance, new(request.c))));
        On<ReinforceDetails>(request => DescribeMine(new(request.c)));
        On<HelpPage>(_ => AsMember(alliance =>
        {
            Send(HelpPage(alliance));
            SendHelpBadge(alliance);
        }));
        On<HelpYourFriends>(_ => AsMember(HelpAll));
        On<AllGiftPage>(_ => AsMember(SendWishes));
        On<AllSendGift>(_ => AsMember(alliance =>
        {
            alliance.Wishes.Clear();
            SendWishes(alliance);
        }));
        On<AllWantGiftPage>(_ => AsMember(_ => Send(MyWish())));
        On<AllSelectGift>(request => AsMember(_ => Choose(request.o)));
        On<AllCollectGift>(_ => AsMember(_ => CollectGifts()));
        On<AllMining>(request => AsMember(_ => Mine(request)));
        On<AllMiningCollect>(_ => AsMember(_ => CollectMining()));
        On<AllMemberStats>(_ => AsMember(alliance => Send(Statistics(alliance))));
        On<AllMemberStatsDetails>(request => AsMember(alliance => Send(Ranking(alliance, request.t))));
    }

    void TickShares()
    {
        if (State.Mining is { EndsAt: { } end, IsTold: false } && end <= Now)
        {
            State.Mining.IsTold = true;
            Send(new _NotifAllyMining { n = 1 });
        }
        if (Now < nextAllyNews || Own is not { } alliance)
            return;
        nextAllyNews = Now + allyPause;
        var others = alliance.Members.Where(member => member.Id != Player.Id).ToList();
        if (others.Count == 0)
            return;
        var asker = others[(int)(Now.ToUnixTimeSeconds() / (long)allyPause.TotalSeconds % others.Count)];
        if (alliance.Help.Count < jobs.Length && alliance.Help.All(request => request.Who != asker.Id))
        {
            var job = jobs[alliance.Help.Count];
            alliance.Help.Add(new() { Who = asker.Id, Needed = job.Needed, Text = job.Text, Icon = job.Icon });
            SendHelpBadge(alliance);
        }
        var wish = State.MyWish;
        if (wish.Item != 0 && Now < wish.Since + wishLength && wish.Gifts.Count < MaxGifts && Now >= wish.NextGift
            && others.FirstOrDefault(member => wish.Gifts.All(gift => gift.From != member.Id)) is { } giver)
        {
            wish.NextGift = Now + allyPause;
            wish.Gifts.Add(new() { From = giver.Id, Name = giver.Name, Avatar = giver.Avatar, Item = wish.Item });
            SendGiftBadge();
        }
    }

    void SendShareBadges()
    {
        var alliance = Own;
        SendHelpBadge(alliance);
        Send(new _NotifAllyGift { n = alliance?.Wishes.Count ?? 0 });
        SendGiftBadge();
        Send(new _NotifAllyMining { n = alliance is not null && State.Mining.EndsAt <= Now ? 1 : 0 });
        var isStocked = alliance is not null && Collectable(alliance) is not null;
        Send(new _NotifAllyZoneResourceCollect { n = isStocked ? 1 : 0 });
    }

    void SendHelpBadge(Alliance? alliance) =>
        Send(new _NotifAllyHelp { n = alliance?.Help.Count(request => request.Who != Player.Id) ?? 0 });

    void SendGiftBadge() => Send(new _NotifAllyIncomingGift
    {
        n = Own is null ? 0 : State.MyWish.Gifts.Count(gift => !gift.IsCollected),
    });

    // The territory.

    /// <summary>What an alliance holds of one kind. A wonder or a gate goes with the base of its block.</summary>
    IEnumerable<(Point Cell, Site Site)> Holdings(Alliance alliance, SiteKind kind) =>
        Continent.All.SelectMany(map => Atlas.Landmarks(map.Number)).Where(it => it.Site.Kind == kind && (
            kind is SiteKind.Wonder or SiteKind.Gate
                ? Atlas.HolderOf(it.Cell).Id == alliance.Id
                : it.Site.AllianceId == alliance.Id));

    int[] ProductionOf(Alliance alliance)
    {
        var bases = Holdings(alliance, SiteKind.Base).Count();
        return [.. perBase.Select(rate => rate * bases)];
    }

    int LimitOf(Alliance alliance) => ProductionOf(alliance).Any(rate => rate > 0) ? StoreLimit : 0;

    long[] StoreOf(Alliance alliance)
    {
        var (hours, limit) = ((Now - alliance.StoredAt).TotalHours, LimitOf(alliance));
        return [.. ProductionOf(alliance).Select((rate, i) =>
            Math.Min(limit, Math.Max(alliance.Stored[i], (long)(alliance.Stored[i] + rate * hours))))];
    }

    /// <summary>The store as it can be collected, or null while a kind has nothing yet.</summary>
    long[]? Collectable(Alliance alliance) => StoreOf(alliance) is var store && store.All(amount => amount >= 1)
        ? store
        : null;

    _AllyBuildings Territory(Alliance alliance)
    {
        var details = Get<SiteDetails>();
        var bases = Holdings(alliance, SiteKind.Base).ToList();
        var wonders = Holdings(alliance, SiteKind.Wonder).Select(it => details.Wonder(it.Cell, it.Site)).ToList();
        var mine = Holdings(alliance, SiteKind.AllianceMine).Cast<(Point Cell, Site Site)?>().FirstOrDefault();
        var baseDetails = bases.Select(it => details.Base(it.Cell, it.Site)).ToList();
        return new()
        {
            b = [.. wonders.Select(wonder => string.Join('|', wonder.y.Select(bonus => (int)bonus)))],
            t = [.. wonders.Select(wonder => wonder.t)],
            c = [.. wonders.Select(wonder => wonder.c)],
            v = [.. wonders.Select(wonder => string.Join('|', wonder.v.Select(value => $"+{value}%")))],
            k = mine?.Site.Left() ?? 0,
            i = mine?.Site.Resource ?? Resource.iron,
            o = mine?.Cell.Packed ?? 0,
            d = [.. baseDetails.Select(warBase => warBase.d)],
            r = [.. bases.Select(it => it.Cell.Packed)],
            x = [.. baseDetails.Select(warBase => warBase.x)],
            g = [.. bases.Select(it => it.Site.IsBurning ? SecondsUntil(NextHour()) : 0)],
            f = [.. baseDetails.Select(warBase => warBase.f)],
            e = ProductionOf(alliance),
            n = [.. StoreOf(alliance).Select(amount => (int)amount)],
            w = LimitOf(alliance),
            q = [.. Holdings(alliance, SiteKind.Gate).Select(it => it.Cell.Packed)],
        };
    }

    DateTimeOffset NextHour() => DateTimeOffset.FromUnixTimeSeconds((Now.ToUnixTimeSeconds() / 3600 + 1) * 3600);

    void Collect(Alliance alliance)
    {
        if (Collectable(alliance) is not { } store)
        {
            Refuse(NotPossible);
            return;
        }
        (alliance.Stored, alliance.StoredAt) = (new long[store.Length], Now);
        Treasury.Grant(store.Select((amount, i) => new Amount(i, amount)), giftLocation.allCollect, show: false);
        Send(Territory(alliance));
        Send(new _NotifAllyZoneResourceCollect { n = 0 });
    }

    void Repair(Alliance alliance, Point cell)
    {
        if (Atlas.At(cell) is not { Kind: SiteKind.Base } warBase || warBase.AllianceId != alliance.Id)
        {
            Refuse(NotPossible);
            return;
        }
        Atlas.Put(cell, warBase with { IsBurning = false, Spent = 0 });
        Send(Territory(alliance));
    }

    /// <summary>Who gathers at an alliance's mine: some of its members, and the player's own armies.</summary>
    void DescribeMine(Point cell)
    {
        if (Atlas.At(cell) is not { Kind: SiteKind.AllianceMine } mine)
            return;
        var garrisons = Get<Garrisons>();
        var armies = Get<Armies>();
        var members = (Find(mine.AllianceId)?.Members ?? []).Where(member => member.Id != Player.Id)
            .Take(SiteDetails.GatherersInMine)
            .Select((member, i) => garrisons.Guard(
                new(member.Id, member.Name, mine.AllianceId, member.Avatar), commanders[i % commanders.Length],
                Math.Max(1, member.Level), Units.Of((infantry, 800 + 150 * i), (jeep, 120 + 40 * i), (tank, 30 * i))));
        var own = Get<Gathering>().At(cell).Where(armies.IsOwn)
            .Select(army => garrisons.Guard(Atlas.Me, army.Commander, armies.LevelOf(army), army.Survivors()));
        Send(new _AllyResourceReinforceDetails
        {
            d = Get<SiteDetails>().Mine(cell, mine),
            u = [.. own, .. members],
        });
    }

    // Help and gifts.

    _HelpPage HelpPage(Alliance alliance)
    {
        var askers = alliance.Help.Select(request => alliance.Find(request.Who) ?? Me(0)).DistinctBy(it => it.Id)
            .ToList();
        return new()
        {
            u = [.. askers.Select(member => member.Id)],
            a = [.. askers.Select(member => member.Avatar)],
            n = [.. askers.Select(member => member.Name)],
            d = [.. alliance.Help.Select(request => new hl
            {
                u = request.Who,
                k = request.Done,
                x = request.Needed,
                t = request.Text,
                y = request.Icon,
            })],
        };
    }

    void HelpAll(Alliance alliance)
    {
        alliance.Help.RemoveAll(request => request.Who != Player.Id);
        Send(HelpPage(alliance));
        SendHelpBadge(alliance);
    }

    void SendWishes(Alliance alliance)
    {
        var wishing = alliance.Wishes.Select(wish => (Member: alliance.Find(wish.Key), Item: wish.Value))
            .Where(it => it.Member is not null).ToList();
        Send(new _AllGiftPage
        {
            u = [.. wishing.Select(it => it.Member!.Id)],
            a = [.. wishing.Select(it => it.Member!.Avatar)],
            n = [.. wishing.Select(it => it.Member!.Name)],
            d = [.. wishing.Select(it => ItemRules.Tile(it.Item, 1))],
        });
        Send(new _NotifAllyGift { n = wishing.Count });
    }

    _AllWantGiftPage MyWish()
    {
        var wish = State.MyWish;
        var isOn = wish.Item != 0 && Now < wish.Since + wishLength;
        var gifts = wish.Gifts.OrderBy(gift => gift.IsCollected).ToList();
        return new()
        {
            r = MaxGifts,
            c = wish.Gifts.Count,
            i = isOn ? wish.Item : 0,
            d = [.. giftChoices.Select(item => ItemRules.Tile(item, 1))],
            u = [.. gifts.Select(gift => gift.From)],
            a = [.. gifts.Select(gift => gift.Avatar)],
            n = [.. gifts.Select(gift => gift.Name)],
            o = [.. gifts.Select(gift => gift.Item)],
            t = gifts.Count(gift => !gift.IsCollected),
            g = isOn ? SecondsUntil(wish.Since + wishLength) : 0,
        };
    }

    void Choose(int item)
    {
        if (!giftChoices.Contains(item))
        {
            Refuse(NotPossible);
            return;
        }
        // Gifts that wait are handed over rather than lost with the old wish.
        GrantGifts();
        State.MyWish = new() { Item = item, Since = Now, NextGift = Now + allyPause };
        Send(MyWish());
    }

    void CollectGifts()
    {
        if (!GrantGifts())
        {
            Refuse(NotPossible);
            return;
        }
        Send(MyWish());
        SendGiftBadge();
    }

    bool GrantGifts()
    {
        var waiting = State.MyWish.Gifts.Where(gift => !gift.IsCollected).ToList();
        if (waiting.Count == 0)
            return false;
        waiting.ForEach(gift => gift.IsCollected = true);
        Treasury.Grant(waiting.Select(gift => new Amount(gift.Item, 1)), giftLocation.allGift, show: false);
        return true;
    }

    // Mining.

    _AllMining Mining()
    {
        var run = State.Mining;
        var (low, high) = Estimate(run.Slots);
        return new()
        {
            c = [.. run.Slots],
            x = MiningSeconds,
            k = run.EndsAt is { } end ? SecondsUntil(end) : 0,
            a = low,
            b = high,
            p = ConvertBoolean(run.EndsAt is not null),
            o = [.. cards.Keys.Select(card => ItemRules.Tile(card, Math.Max(0, Treasury[card] - Placed(card))))],
            r = run.Win,
        };

        long Placed(int card) => run.EndsAt is null ? run.Slots.Count(slot => slot == card) : 0;
    }

    static (int Low, int High) Estimate(int[] slots) => (
        slots.Sum(slot => cards.TryGetValue(slot, out var win) ? win.Low : 0),
        slots.Sum(slot => cards.TryGetValue(slot, out var win) ? win.High : 0));

    void Mine(AllMining request)
    {
        var run = State.Mining;
        if (run.EndsAt is null && request.c.Length > 0)
        {
            int[] slots = [.. request.c.Concat(Enumerable.Repeat(-1, run.Slots.Length)).Take(run.Slots.Length)];
            if (slots.All(slot => slot == -1 || cards.ContainsKey(slot))
                && slots.Where(cards.ContainsKey).GroupBy(card => card).All(same => same.Count() <= Treasury[same.Key]))
            {
                run.Slots = slots;
            }
        }
        if (run.EndsAt is null && !ConvertBoolean(request.i) && run.Slots.Any(cards.ContainsKey)
            && Treasury.TryCharge(run.Slots.Where(cards.ContainsKey).Select(card => new Amount(card, 1))))
        {
            var (low, high) = Estimate(run.Slots);
            var dice = new Dice(new Point(3, (int)(Now.ToUnixTimeSeconds() % 9_999), low));
            (run.EndsAt, run.Win) = (Now + TimeSpan.FromSeconds(MiningSeconds), low + dice.Below(high - low + 1));
            run.IsTold = false;
            Send(new _NotifAllyMining { n = 0 });
        }
        Send(Mining());
    }

    void CollectMining()
    {
        if (State.Mining is not { EndsAt: { } end } run || end > Now)
        {
            Refuse(NotPossible);
            return;
        }
        Treasury.Grant([(Resource.dia, run.Win)]);
        State.Mining = new();
        Send(Mining());
        Send(new _NotifAllyMining { n = 0 });
    }

    // The logbook and the statistics.

    static _AllLogbook Logbook(Alliance alliance)
    {
        var entries = Enumerable.Reverse(alliance.Log).ToList();
        return new()
        {
            a = [.. entries.Select(entry => entry.Avatar)],
            n = [.. entries.Select(entry => entry.Name)],
            u = [.. entries.Select(entry => entry.Who)],
            t = [.. entries.Select(entry => entry.Text)],
            d = [.. entries.Select(entry => entry.At.UtcTicks)],
            m = [.. entries.Select(entry => entry.Credits)],
            c = alliance.Credits,
            o = [.. entries.Select(entry => entry.Cell)],
        };
    }

    static long Score(Member member, int type)
    {
        var dice = new Dice(new Point(type, (int)(member.Id % 9_999), (int)(member.Id / 9_999 % 9_999)));
        return member.Power / (4 + type % 9) + dice.Below(20_000) * (1 + type % 4);
    }

    _AllMemberStats Statistics(Alliance alliance)
    {
        Refresh(alliance);
        var best = statistics
            .Select(type => (Type: type, Member: alliance.Members.MaxBy(member => Score(member, type))!)).ToList();
        var today = Now.UtcDateTime.Date;
        var days = ((int)DayOfWeek.Monday - (int)today.DayOfWeek + 6) % 7 + 1;
        return new()
        {
            t = [.. best.Select(it => it.Type)],
            n = [.. best.Select(it => it.Member.Name)],
            r = [.. best.Select(it => it.Member.Avatar)],
            v = [.. best.Select(it => Score(it.Member, it.Type))],
            u = [.. best.Select(it => it.Member.Id)],
            m = SecondsUntil(new DateTimeOffset(today.AddDays(days), TimeSpan.Zero)),
        };
    }

    _AllMemberStatsDetails Ranking(Alliance alliance, int type)
    {
        Refresh(alliance);
        var ranked = alliance.Members.OrderByDescending(member => Score(member, type)).ToList();
        return new()
        {
            t = type,
            n = [.. ranked.Select(member => member.Name)],
            r = [.. ranked.Select(member => member.Avatar)],
            v = [.. ranked.Select(member => Score(member, type))],
            u = [.. ranked.Select(member => member.Id)],
        };
    }
}
