using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The chat's pages about people and conversations, and the contact picker.</summary>
sealed class ChatPeopleScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("chat-contacts", StartingCity.Developed, game =>
        {
            game.WaitUntilPlayable();
            RequestChat.ChatRequest(I.ChatRequest.friends);
            game.WaitUntil(() => Contacts.sortedList is not null);
            PopupPrefab.Open(PopupNames.Contacts);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.Contacts));
            game.Tap(game.Named("btnSelect"));
        }),
    ];
}
