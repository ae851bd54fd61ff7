namespace Protocols;

/// <summary>Asks who needs help.</summary>
[Code(MessageCode.HelpPage)]
public sealed class HelpPage;

/// <summary>Helps every ally who asked.</summary>
[Code(MessageCode.HelpYourFriends)]
public sealed class HelpYourFriends
{
    public Boolean p; // the page is open
}

/// <summary>Grants the allies' wishes.</summary>
[Code(MessageCode.AllSendGift)]
public sealed class AllSendGift
{
    public Boolean p; // the page is open
}

/// <summary>Asks what allies wish for.</summary>
[Code(MessageCode.AllGiftPage)]
public sealed class AllGiftPage;

/// <summary>Asks for the player's wish.</summary>
[Code(MessageCode.AllWantGiftPage)]
public sealed class AllWantGiftPage;

/// <summary>Wishes for a gift.</summary>
[Code(MessageCode.AllSelectGift)]
public sealed class AllSelectGift
{
    public int o; // object id
}

/// <summary>Collects the gifts received.</summary>
[Code(MessageCode.AllCollectGift)]
public sealed class AllCollectGift;

/// <summary>Repairs a war base.</summary>
[Code(MessageCode.AllRepairBase)]
public sealed class AllRepairBase
{
    public ulong c; // packed cell
}

/// <summary>Starts mining, or asks what it would bring.</summary>
[Code(MessageCode.AllMining)]
public sealed class AllMining
{
    public int[] c = []; // card id in each slot
    public Boolean i; // only ask
}

/// <summary>Collects the win of a mining run.</summary>
[Code(MessageCode.AllMiningCollect)]
public sealed class AllMiningCollect;

/// <summary>Asks for the members' statistics.</summary>
[Code(MessageCode.AllMemberStats)]
public sealed class AllMemberStats;

/// <summary>Asks for one statistic of every member.</summary>
[Code(MessageCode.AllMemberStatsDetails)]
public sealed class AllMemberStatsDetails
{
    public int t; // statistic type
}
