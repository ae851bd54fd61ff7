namespace Tarvold.Client;

/// <summary>The popup that stands while a link is down.</summary>
public sealed class ConnectionLost
{
    /// <summary>The account is in use on another device, so no link reconnects by itself.</summary>
    public static volatile bool isAnother;
}
