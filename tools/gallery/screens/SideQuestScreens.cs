using I;
using Protocols;
using Tarvold.Client;

namespace Tarvold.Gallery;

/// <summary>The side list of quests on the main screen.</summary>
sealed class SideQuestScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("quests-side-list", game =>
        {
            ShowLines(game);
            game.Wait(1);
        }),
        Page.Screen("quests-side-list-away", game =>
        {
            ShowLines(game);
            game.Tap(game.Named("btnQuestToggle"));
            game.Wait(1);
        }),
    ];

    static void ShowLines(Game game)
    {
        _QuestLeft[] lines =
        [
            new() { q = (int)staEvents.Build, t = 904, l = 2, d = "LN159|&n904&|2" },
            new() { q = (int)staEvents.TrainSoldier, t = 785, l = 1, d = "Q785|50" },
            new() { q = (int)staEvents.CollectCityIron, t = 743, l = 1, c = I.Boolean.True, d = "Q743|2.000" },
        ];
        foreach (var line in lines)
            game.Push(line);
    }
}
