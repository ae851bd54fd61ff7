namespace Protocols;

/// <summary>Asks for a page of the players' ranking.</summary>
[Code(MessageCode.Stats)]
public sealed class Stats
{
    public int t; // category, a statType
    public int s; // page, from 0
}

/// <summary>Asks for a page of the alliances' ranking.</summary>
[Code(MessageCode.AllStats)]
public sealed class AllStats
{
    public int t; // category, a statType
    public int s; // page, from 0
}

/// <summary>Asks for a player's statistics.</summary>
[Code(MessageCode.ProfileStats)]
public sealed class ProfileStats
{
    public long u; // user id
}

/// <summary>Asks for a player's profile.</summary>
[Code(MessageCode.Profile)]
public sealed class Profile
{
    public long u; // user id
}

/// <summary>Chooses companions, or with -1 for both asks for the office.</summary>
[Code(MessageCode.SetChar)]
public sealed class SetChar
{
    public int v; // adviser
    public int p; // pet
}

/// <summary>Asks for the player's menu.</summary>
[Code(MessageCode.MainMenu)]
public sealed class MainMenu;
