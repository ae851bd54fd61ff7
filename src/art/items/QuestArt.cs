using static Material.Icons.MaterialIconKind;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;
using static Tarvold.Art.Symbols;

namespace Tarvold.Art;

/// <summary>The pictures of the quest window's menus and of its panels' titles, by the numbers that the server uses.</summary>
public static class QuestArt
{
    static readonly Action<Model> Starred = Badge(Star, Orange);

    /// <summary>The main quests, the side quests, the daily login, the daily quests and the community.</summary>
    static readonly SortedDictionary<int, Action<Model>> Tabs = new()
    {
        [1] = Pair(Plaque(ClipboardCheck, Blue), Starred),
        [2] = Pair(Plaque(Compass, Teal), Extra),
        [3] = Pair(Plaque(CalendarCheck, Purple), Goods.Diamond),
        [4] = Pair(Plaque(ClipboardList, Green), Badge(ClockOutline, Orange)),
        [5] = Plaque(AccountGroup, Red),
    };

    /// <summary>The heading of the main quests and of the side quests.</summary>
    static readonly SortedDictionary<int, Action<Model>> Titles = new()
    {
        [1] = Pair(Cast(Trophy, Palette.Gold), Badge(ClipboardCheck, Blue)),
        [2] = Pair(Cast(Compass, Teal), Starred),
    };

    static readonly SpriteSet<int, ModelSprite?> TabsMade = new(number =>
        Tabs.TryGetValue(number, out var recipe) ? new($"quest-tab-{number}", recipe, Shot.Icon(128)) : null);

    static readonly SpriteSet<int, ModelSprite?> TitlesMade = new(number =>
        Titles.TryGetValue(number, out var recipe) ? new($"quest-title-{number}", recipe, Shot.Icon(192)) : null);

    public static IEnumerable<int> TabNumbers => Tabs.Keys;

    public static IEnumerable<int> TitleNumbers => Titles.Keys;

    public static Sprite? Tab(int number) => TabsMade[number];

    public static Sprite? Title(int number) => TitlesMade[number];

    [ArtFamily("quests", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        .. Tabs.Keys.Select(number => new ArtEntry($"texture/Quests/{number}", () => Tab(number), $"{number}")),
        .. Titles.Keys.Select(number => new ArtEntry($"texture/QuestTitle/{number}", () => Title(number), $"{number}")),
    ];
}
