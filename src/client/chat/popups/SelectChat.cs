namespace Tarvold.Client;

/// <summary>What is to be shared in a conversation, and the text that goes with it.</summary>
public readonly record struct SelectChatParam(
    object shareObj, bool withMessage, contentType shareType, string desciription);

/// <summary>Lets the player pick the conversation in which to share something.</summary>
public sealed class SelectChat : Popup
{
    public SelectChat() : base(900, 700) => SetContent(Headline(Words.Share), Unbuilt.Notice());

    public static void ShareCell(ulong coord, string description) => PopupPrefab.Open(
        PopupNames.SelectChat, new SelectChatParam(coord, withMessage: false, contentType.coordinate, description));

    public override void Open(popupData data) => Unbuilt.Note();
}
