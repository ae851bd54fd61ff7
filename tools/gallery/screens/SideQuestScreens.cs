using Tarvold.Client;

namespace Tarvold.Gallery;

/// <summary>The side list of quests on the main screen, and the quest window's panel of the community's pages.</summary>
sealed class SideQuestScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("quests-side-list", game => game.Wait(1)),
        Page.Screen("quests-side-list-away", game =>
        {
            game.Tap(game.Named("btnQuestToggle"));
            game.Wait(1);
        }),
        Page.Screen("quests-community", game => OpenCommunity(game)),
        Page.Screen("quests-community-collectable", game =>
        {
            OpenCommunity(game);
            game.Tap(game.Named("link0"));
            game.Wait(1);
        }),
    ];

    static void OpenCommunity(Game game)
    {
        game.Tap("Quests");
        game.Tap(game.Named($"quest{QSocial.CommunityMenu}"));
        game.Wait(1);
    }
}
