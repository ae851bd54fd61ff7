using static I.SoldierTypes;

namespace Tarvold.Sandbox;

/// <summary>The ownerless armies that camp all over the map. One is saved only from the first attack on it.</summary>
public sealed class Droids : Feature<Droids.Saved>
{
    public const int TopLevel = 12;

    /// <summary>An id is this plus the packed cell.</summary>
    const long FirstId = 10_000_000_000;

    /// <summary>Of a thousand free cells, how many hold droids.</summary>
    const int Density = 45;

    static readonly TimeSpan absence = TimeSpan.FromMinutes(10);

    /// <summary>The levels of those beside the starting city.</summary>
    static readonly Dictionary<Point, int> nearHome =
        new() { [Beside(-1, 1)] = 1, [Beside(3, 2)] = 2, [Beside(-3, -2)] = 4 };

    public sealed class Saved
    {
        /// <summary>When those that were destroyed are back.</summary>
        public Dictionary<Point, DateTimeOffset> Fallen = [];

        /// <summary>The highest level that the player has beaten.</summary>
        public int Beaten;

        /// <summary>Whether an army goes home after a battle with droids, or camps there.</summary>
        public bool HuntersReturn = true;
    }

    /// <summary>The highest level that the player may attack.</summary>
    public int AllowedLevel => Math.Min(TopLevel, State.Beaten + 1);

    /// <summary>What the victor over droids of a level gets.</summary>
    public static Amount[] Rewards(int level) =>
        [(Resource.iron, 1_000 * level), (Resource.gold, 800 * level), (Resource.oil, 500 * level), (300, level)];

    /// <summary>Where the droids of this id camp; null for the id of any other army.</summary>
    public static Point? CellOf(long id) => id > FirstId ? new Point((ulong)(id - FirstId)) : null;

    public Army? Find(long id) => CellOf(id) is { } cell ? At(cell) : null;

    public Army? At(Point cell)
    {
        var (level, id) = (LevelAt(cell), FirstId + (long)cell.Packed);
        if (level == 0 || State.Fallen.GetValueOrDefault(cell) > Now || !Get<Atlas>().IsFree(cell))
            return null;
        return Get<Armies>().All.FirstOrDefault(army => army.Id == id) ?? new Army
        {
            Id = id,
            Level = level,
            Home = cell,
            Route = [cell],
            Target = cell,
            Status = BattleValue.GroupStatus.camp,
            Mustered = Units.Of(
                (infantry, 20 + 30 * level * level), (jeep, 3 * level),
                (tank, 4 * (level - 2)), (meka, 3 * (level - 3))),
        };
    }

    /// <summary>The droids within so many steps of a cell, the nearest first.</summary>
    public IEnumerable<Army> Around(Point centre, int steps) => Atlas.Outwards(centre, steps).Select(At).OfType<Army>();

    protected internal override void Seed(StartingCity start) => State.Beaten = start == StartingCity.Developed ? 6 : 0;

    protected override void Register() => When<Battles.Ended>(battle =>
    {
        if (battle is not { IsWon: true, Defender: { Owner: null } droids })
            return;
        State.Fallen[droids.Home] = Get<Marches>().Moment + absence;
        if (!Get<Armies>().IsOwn(battle.Attacker))
            return;
        State.Beaten = Math.Max(State.Beaten, droids.Level);
        Treasury.Grant(Rewards(droids.Level), show: false);
    });

    static Point Beside(int right, int down) => Atlas.Outwards(Homeland.Near(right, down), steps: 5).First(cell =>
        Continent.Find(cell.map) is { } map && map.IsOpen(cell) && map.At(cell) is null
        && Hex.Steps(cell, Homeland.Centre) > 1);

    static int LevelAt(Point cell)
    {
        if (nearHome.TryGetValue(cell, out var level))
            return level;
        if (cell.map == Homeland.Centre.map && Hex.Steps(cell, Homeland.Centre) <= 4)
            return 0;
        var dice = new Dice(new(cell.map + 50, cell.X, cell.Y));
        return dice.Below(1000) < Density ? 1 + Math.Min(dice.Below(TopLevel), dice.Below(TopLevel)) : 0;
    }
}
