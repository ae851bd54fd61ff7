namespace Tarvold.Sandbox;

/// <summary>A member's call for help with one of their jobs.</summary>
public sealed class HelpRequest
{
    public long Who;
    public int Done;
    public int Needed;

    /// <summary>What it is for, a server text.</summary>
    public string Text = "";

    /// <summary>A building type or an item id; 0 for none.</summary>
    public int Icon;
}

/// <summary>A gift that a member sent for the player's wish.</summary>
public sealed class Gift
{
    public long From;
    public string Name = "";
    public int Avatar;
    public int Item;
    public bool IsCollected;
}

/// <summary>The gift that the player wishes for today, and who has sent it.</summary>
public sealed class Wish
{
    /// <summary>The item wished for; 0 for none.</summary>
    public int Item;

    public DateTimeOffset Since;

    /// <summary>When the next member sends it.</summary>
    public DateTimeOffset NextGift;

    public List<Gift> Gifts = [];
}

/// <summary>The player's cards in the mining rig, and the run they are on.</summary>
public sealed class MiningRun
{
    public int[] Slots = [-1, -1, -1, -1];

    /// <summary>When the run ends; null while none runs or waits to be collected.</summary>
    public DateTimeOffset? EndsAt;

    public int Win;

    /// <summary>The end of the run has been told.</summary>
    public bool IsTold;
}
