namespace Tarvold.Client;

/// <summary>What the chat knows of another player from the friends and contact lists.</summary>
public readonly record struct ContactParam(string nick, int avatar);

/// <summary>The players that the chat can name, by user id. Main thread only.</summary>
public static class Contacts
{
    public static readonly Dictionary<long, ContactParam> uidToParam = [];
}
