using static I.BuildingTypes;
using static I.SoldierTypes;

namespace Tarvold.Sandbox;

/// <summary>The shared state of the starting cities. Each feature adds its own share when it is seeded.</summary>
static class NewWorld
{
    /// <summary>The palace's look that comes with the palace of the tutorial, and that the other cities wear.</summary>
    public const int FirstPalace = 550;

    const int NoPalaceLook = 0;

    public static World From(StartingCity start, DateTimeOffset now)
    {
        // The client keeps its chat log by player id, so a world that starts over needs a new one.
        var id = 1_000_000 + now.ToUnixTimeSeconds() % 9_000_000;
        return start switch
        {
            StartingCity.Developed => Developed(id),
            StartingCity.New => New(id),
            _ => Young(id),
        };
    }

    /// <summary>
    /// The city of a player who has just arrived: the headquarters, and the mines and the palace that the tutorial has
    /// the player build first, each on its place at level 0. The barracks and the drop zone come later, onto free
    /// places. A name change card makes the first name that the player chooses free.
    /// </summary>
    static World New(long id) => new()
    {
        Start = StartingCity.New,
        Player = Newcomer(id, avatar: 3, palace: NoPalaceLook),
        City = Homeland.Centre,
        Stock = Stock(
            (Resource.iron, 24_000), (Resource.gold, 18_000), (Resource.oil, 12_000), (Resource.money, 5_000),
            (Resource.dia, 500), (Resource.velk, 50), (Office.RenameItem, 1)),
        Buildings = Built((headquarter, 1), (palace, 0), (ironmine1, 0), (goldmine1, 0), (oilwell1, 0)),
        Troops = new() { [infantry] = 200 },
        Commanders = { [801] = 1 },
    };

    internal static World Young(long id) => new()
    {
        Start = StartingCity.Young,
        Player = Newcomer(id, avatar: 1, palace: FirstPalace),
        City = Homeland.Centre,
        Stock = Stock(
            (Resource.iron, 24_000), (Resource.gold, 18_000), (Resource.oil, 12_000), (Resource.money, 5_000),
            (Resource.dia, 500), (Resource.velk, 50), (300, 5), (301, 3), (313, 3), (400, 2), (401, 1),
            (407, 4), (408, 1), (414, 4), (415, 1), (437, 2), (563, 1)),
        Buildings = Built(
            (headquarter, 3), (palace, 1), (barrack, 2), (dropzone, 1), (airport, 1),
            (ironmine, 2), (goldmine, 1), (oilwell, 1)),
        Troops = new() { [infantry] = 200 },
        Commanders = { [801] = 1 },
    };

    static World Developed(long id) => new()
    {
        Start = StartingCity.Developed,
        Player = new Player
        {
            Id = id,
            Name = "Ironside",
            AllianceId = Banner.Local.Id,
            AllianceTag = Banner.Local.Tag,
            AllianceFlag = Banner.Local.Flag,
            VipLevel = 4,
            Palace = FirstPalace,
            Avatar = 5,
        },
        City = Homeland.Centre,
        Stock = Stock(
        [
            (Resource.iron, 2_400_000), (Resource.gold, 1_850_000), (Resource.oil, 1_200_000),
            (Resource.money, 640_000), (Resource.dia, 12_500), (Resource.velk, 900), (52, 1), (54, 3),
            .. Each(20, [300, 301, 302, 313, 314, 326, 339, 352, 365]),
            .. Each(8, [400, 401, 407, 408, 414, 415, 437, 441, 500, 501]),
            .. Each(2, [305, 402, 409, 416, 447, 530, 531, 560, 563, 566, 569, 572, 581, 584]),
        ]),
        Buildings = Built(
            (headquarter, 16), (palace, 12), (barrack, 15), (dropzone, 8), (airport, 9), (commanderHQ, 11),
            (intelligence, 10), (shelter, 9), (garrison, 12), (hospital, 13), (armored, 14), (repair, 11),
            (institute, 14), (aircraft, 12), (launcher, 8), (ironmine, 15), (ironmine1, 14), (ironmine2, 12),
            (goldmine, 15), (goldmine1, 13), (goldmine2, 11), (oilwell, 14), (oilwell1, 12),
            (b_bank, 4), (b_research, 2)),
        Troops = new()
        {
            [infantry] = 4_200,
            [sniper] = 1_500,
            [commando] = 900,
            [bazooka] = 600,
            [bunker] = 80,
            [jeep] = 450,
            [howitzers] = 180,
            [tank] = 320,
            [meka] = 40,
            [helicopter] = 90,
            [bomber] = 36,
            [fighter] = 48,
            [agent] = 25,
            [cruise] = 6,
        },
        Commanders = { [801] = 18, [802] = 12, [804] = 9, [809] = 14, [811] = 7, [818] = 5 },
    };

    /// <summary>A player who has yet to choose the counsellor and the pet in the office.</summary>
    static Player Newcomer(long id, int avatar, int palace) => new()
    {
        Id = id,
        Name = "Newcomer",
        Palace = palace,
        Avatar = avatar,
        Counsellor = -1,
        Pet = -1,
    };

    static IEnumerable<Amount> Each(long count, int[] items) => items.Select(item => new Amount(item, count));

    static Tally<int> Stock(params Amount[] amounts)
    {
        Tally<int> stock = [];
        foreach (var (id, count) in amounts)
            stock[id] += count;
        return stock;
    }

    // Every kind stands on the place of its own index, which is also right for those that have no choice.
    static List<Building> Built(params (BuildingTypes Type, int Level)[] kinds) =>
        [.. kinds.Select(kind => new Building { Type = kind.Type, Place = kind.Type.toInt(), Level = kind.Level })];
}
