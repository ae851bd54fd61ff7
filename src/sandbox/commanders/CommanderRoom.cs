using Protocols;
using Tarvold.Protocol;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The player's commanders: their cards and experience, their promotion, and the city's defender.</summary>
public sealed class CommanderRoom : Feature<CommanderRoom.Saved>
{
    public sealed class Saved
    {
        /// <summary>The commander who defends the city; 0 for none.</summary>
        public int Defender { get; set; }

        /// <summary>The experience that each commander has gathered towards the next level.</summary>
        public Dictionary<int, long> Experience { get; init; } = [];
    }

    const string NotPossible = "error1";
    const int NoCommander = -1;
    const int TopSkillLevel = 5;
    const int ExperiencePerLevel = 150;
    const int FirstGenericCard = 530;

    /// <summary>The generic cards, commanders' own cards and crates that the developed city adds to its stock.</summary>
    static readonly (int Item, int Count)[] developedStock =
        [(530, 3), (801, 25), (802, 6), (804, 3), (809, 1), (540, 3), (541, 12), (542, 1)];

    /// <summary>What a skill's every level adds, in percent.</summary>
    const double PercentPerSkillLevel = 2.5;

    public int Defender => State.Defender;

    /// <summary>The cards that a commander of this level needs to rise to the next.</summary>
    public static int CardsNeeded(int level) => 2 + level;

    /// <summary>The experience that a commander of this level needs to rise to the next.</summary>
    public static int ExperienceNeeded(int level) => ExperiencePerLevel * level;

    /// <summary>The item that turns into cards of any commander of a rarity.</summary>
    public static int GenericCard(Rarity rarity) => FirstGenericCard + (int)rarity;

    /// <summary>Gives the player a commander's card, and the commander with the first.</summary>
    public void GrantCard(int id, int count)
    {
        if (World.Commanders.TryAdd(id, 1))
            count--;
        Treasury.Grant([(id, count)], show: false);
    }

    protected internal override void Seed(StartingCity start)
    {
        if (start != StartingCity.Developed)
            return;
        State.Defender = World.Commanders.Keys.Order().First();
        foreach (var (item, count) in developedStock)
            World.Stock[item] += count;
        State.Experience[801] = ExperienceNeeded(World.Commanders[801]);
    }

    protected override void Register()
    {
        AtLogin(() => Send(new _CommanderDefender { d = State.Defender }));
        On<CommanderMenu>(request => SendMenu(request.c));
        On<CommanderSkill>(request => Send(new _CommanderSkill { c = request.c, s = Shown(request.c).s }));
        On<CommanderSkillInfo>(request => SendSkillInfo(request.s));
        On<CommanderUpgrade>(request => Upgrade(request.r));
        On<convertCard>(request => Convert(request.r, request.c));
        On<CommanderUseXP>(request => UseExperience(request.r, request.o, request.c));
        On<DefenderPage>(_ => SendDefenderPage());
        On<CommanderDefenderSelect>(request => ChooseDefender(request.d));
    }

    bool Owns(int id) => World.Commanders.ContainsKey(id);

    long ExperienceOf(int id) => State.Experience.GetValueOrDefault(id);

    /// <summary>A commander's skills as they are now; one that the player lacks shows them at the first level.</summary>
    commanderDataV Shown(int id) => Get<Leaders>().RecordAt(id, Math.Max(1, World.Commanders.GetValueOrDefault(id)));

    void SendMenu(int id)
    {
        if (!Owns(id))
            id = World.Commanders.Count == 0 ? NoCommander : World.Commanders.MaxBy(commander => commander.Value).Key;
        if (id == NoCommander)
        {
            Refuse(NotPossible);
            return;
        }

        var shown = Get<Leaders>().Record(id);
        var level = shown.l;
        Send(new _CommanderMenu
        {
            d = State.Defender,
            s = new commanderDataM
            {
                t = id,
                l = level,
                r = shown.r,
                s = shown.s,
                c = shown.c,
                n = shown.n,
                k = (int)Treasury[id],
                a = CardsNeeded(level),
                x = ExperienceNeeded(level),
                p = ExperienceOf(id),
            },
            c = [.. World.Commanders.Where(other => other.Key != id).Select(other => Progress(other.Key, other.Value))],
        });
    }

    commanderDataO Progress(int id, int level) => new()
    {
        t = id,
        l = level,
        r = Get<Leaders>().Record(id).r,
        k = (int)Treasury[id],
        a = CardsNeeded(level),
        x = ExperienceNeeded(level),
        p = ExperienceOf(id),
    };

    void SendSkillInfo(int skillId)
    {
        var (commander, number) = (skillId / 10, skillId % 10);
        var skill = Shown(commander).s.ElementAtOrDefault(number - 1);
        if (skill is null)
        {
            Refuse(NotPossible);
            return;
        }
        Send(new _CommanderSkillInfo
        {
            c = commander,
            p = skill,
            b = [.. Enumerable.Range(1, TopSkillLevel).Select(level => level * PercentPerSkillLevel * (number + 1) / 2)],
            x = [$"S{commander}{number}"],
            a = "+",
            n = $"n{(int)skill.b}",
        });
    }

    /// <summary>Whether a commander has the cards and the experience for the next level.</summary>
    bool IsReady(int id) => Owns(id) && Treasury[id] >= CardsNeeded(World.Commanders[id])
        && ExperienceOf(id) >= ExperienceNeeded(World.Commanders[id]);

    void Upgrade(int id)
    {
        if (!Owns(id) || World.Commanders[id] >= Rules.TopLevel)
        {
            Refuse(NotPossible);
            return;
        }
        if (!IsReady(id))
        {
            SendMissing(id);
            return;
        }

        var level = World.Commanders[id];
        Treasury.TryCharge([(id, CardsNeeded(level))]);
        State.Experience[id] = ExperienceOf(id) - ExperienceNeeded(level);
        World.Commanders[id] = level + 1;
        SendMenu(id);
    }

    void Convert(int id, int count)
    {
        if (!Owns(id) || count <= 0)
        {
            Refuse(NotPossible);
            return;
        }
        if (!Treasury.TryCharge([(GenericCard(Get<Leaders>().Record(id).r), count)]))
            return;
        Treasury.Grant([(id, count)], show: false);
        SendProgress(id);
    }

    void UseExperience(int id, int item, int count)
    {
        if (!Owns(id) || count <= 0 || ItemFacts.Find(item) is not { Kind: ItemKind.CommanderXp } pack)
        {
            Refuse(NotPossible);
            return;
        }
        if (!Treasury.TryCharge([(item, count)]))
            return;
        State.Experience[id] = ExperienceOf(id) + (long)pack.Amount * count;
        SendProgress(id);
    }

    /// <summary>What the commander still lacks, or, with nothing lacking, the commander ready to rise.</summary>
    void SendProgress(int id)
    {
        if (IsReady(id))
            SendMenu(id);
        else
            SendMissing(id);
    }

    void SendMissing(int id)
    {
        var (level, rarity) = (World.Commanders[id], Get<Leaders>().Record(id).r);
        var card = GenericCard(rarity);
        var packs = ItemFacts.OfKind(ItemKind.CommanderXp);
        Send(new _CommanderMissing
        {
            r = id,
            m = (int)Treasury[id],
            g = ItemRules.Tile(card, Treasury[card]),
            i = CardsNeeded(level),
            x = (int)ExperienceOf(id),
            p = ExperienceNeeded(level),
            o = [.. packs.Select(pack => ItemRules.Tile(pack.Id, Treasury[pack.Id]))],
        });
    }

    void SendDefenderPage()
    {
        var defender = Owns(State.Defender) ? Get<Leaders>().Record(State.Defender) : new commanderDataV();
        Send(new _DefenderPage
        {
            s = defender,
            d =
            [
                .. World.Commanders.Keys.Where(id => id != defender.t).Order()
                    .Select(id => new commanderData { t = id, l = World.Commanders[id], r = Get<Leaders>().Record(id).r }),
            ],
        });
    }

    void ChooseDefender(int id)
    {
        if (!Owns(id))
        {
            Refuse(NotPossible);
            return;
        }
        State.Defender = id;
        Send(new _CommanderDefender { d = id });
    }
}
