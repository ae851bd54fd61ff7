namespace Tarvold.Client;

/// <summary>The orders of a list of commanders, as its drop-down offers them.</summary>
public enum CommanderOrder { Name, Rarity, Level }

// Filtering, sorting and showing the list of commanders.
public static partial class Utils
{
    const int LevelsPerRarity = 1000;

    /// <summary>What the first filter toggles stand for.</summary>
    public static readonly IReadOnlyList<Rarity> RarityFilters = [Rarity.common, Rarity.epic, Rarity.legendary];

    /// <summary>What the toggles after those stand for.</summary>
    public static readonly IReadOnlyList<CommanderClass> ClassFilters =
    [
        CommanderClass.defense, CommanderClass.air, CommanderClass.anti, CommanderClass.armor, CommanderClass.miner,
        CommanderClass.infantry,
    ];

    /// <summary>Fills a grid with commanders, and returns the chosen one's tile.</summary>
    /// <param name="minLine">With no filter on, empty places fill the grid up to so many tiles.</param>
    /// <param name="action">Gets the tile that was tapped and its commander's id.</param>
    /// <param name="defender">Marks the commander who defends the city.</param>
    public static CommanderP? SetCommData(
        IReadOnlyList<CommInfo>? comms, CommanderOrder drp, int minLine, Node parent, IReadOnlyList<MvToggle> toggles,
        ObjectPooling<CommanderP> commPool, Action<CommanderP, int> action, bool defender = false)
    {
        if (comms is null)
            return null;
        var places = ArrangeComms(comms, drp, minLine, [.. toggles.Select(toggle => toggle.IsOn)]);
        commPool.Refill(parent, Room.Take(places, Room.MostRows, "The commanders"), (tile, place) =>
        {
            if (place is { } commander)
                tile.Show(commander, () => action(tile, commander.type), defender);
            else
                tile.ShowEmpty();
        });
        return commPool.GetArray().LastOrDefault(tile => tile.IsSelected);
    }

    /// <summary>The places of the grid in order, an empty one being null.</summary>
    public static IEnumerable<CommInfo?> ArrangeComms(
        IReadOnlyList<CommInfo> comms, CommanderOrder order, int minLine, IReadOnlyList<bool> filters)
    {
        var rarities = RarityFilters.Where((_, at) => filters.ElementAtOrDefault(at)).ToList();
        var classes = ClassFilters.Where((_, at) => filters.ElementAtOrDefault(RarityFilters.Count + at)).ToList();
        var sorted = order == CommanderOrder.Name
            ? comms.OrderBy(it => Lang.Get2(Words.Name(it.type)), StringComparer.Create(Lang.culture, false))
            : sortComm(comms, isRar: order == CommanderOrder.Rarity);

        if (rarities.Count + classes.Count == 0)
        {
            return sorted.OrderBy(commander => !commander.isHave).Cast<CommInfo?>()
                .Concat(new CommInfo?[Math.Max(0, minLine - comms.Count)]);
        }
        return sorted
            .Where(commander => rarities.Count == 0 || rarities.Contains(commander.rarity))
            .Where(commander => classes.Count == 0 || classes.Contains(commander._class))
            .Cast<CommInfo?>();
    }

    /// <summary>The rarest first; or else by rarity and level, those of no level last.</summary>
    public static IEnumerable<CommInfo> sortComm(IEnumerable<CommInfo> comms, bool isRar) =>
        comms.OrderByDescending(it =>
            isRar ? (int)it.rarity : it.level <= 0 ? it.level : (int)it.rarity * LevelsPerRarity + it.level);
}
