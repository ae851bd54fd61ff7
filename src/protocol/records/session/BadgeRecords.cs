namespace Protocols;

/// <summary>The badge for allies who need help.</summary>
[Code(MessageCode.OnNotifAllyHelp)]
public sealed class _NotifAllyHelp
{
    public int n; // count to show
}

/// <summary>The badge for applications to the alliance.</summary>
[Code(MessageCode.OnNotifAllyApply)]
public sealed class _NotifAllyApply
{
    public int n; // count to show
}

/// <summary>The growth fund's badge.</summary>
[Code(MessageCode.OnNotifDiaGF)]
public sealed class _NotifDiaGF
{
    public int n; // count to show
}

/// <summary>The diamond shop's badge.</summary>
[Code(MessageCode.OnNotifDiaStore)]
public sealed class _NotifDiaStore
{
    public int n; // count to show
}

/// <summary>The VIP screen's badge.</summary>
[Code(MessageCode.OnNotifVip)]
public sealed class _NotifVip
{
    public int n; // count to show
}

/// <summary>The badge for invitations from alliances.</summary>
[Code(MessageCode.OnNotifAllyInvite)]
public sealed class _NotifAllyInvite
{
    public int n; // count to show
}

/// <summary>The badge for friend requests.</summary>
[Code(MessageCode.OnNotifFriend)]
public sealed class _NotifFriend
{
    public int n; // count to show
}

/// <summary>The badge for gifts that allies wish for.</summary>
[Code(MessageCode.OnNotifAllyGift)]
public sealed class _NotifAllyGift
{
    public int n; // count to show
}

/// <summary>The badge for gifts from allies.</summary>
[Code(MessageCode.OnNotifAllyIncomingGift)]
public sealed class _NotifAllyIncomingGift
{
    public int n; // count to show
}

/// <summary>The mining badge.</summary>
[Code(MessageCode.OnNotifAllyMining)]
public sealed class _NotifAllyMining
{
    public int n; // count to show
}

/// <summary>The badge for the territory's resources.</summary>
[Code(MessageCode.OnNotifAllyZoneResourceCollect)]
public sealed class _NotifAllyZoneResourceCollect
{
    public int n; // count to show
}

/// <summary>The badge for finished goods.</summary>
[Code(MessageCode.OnNotifIndustryCollectableSlots)]
public sealed class _NotifIndustryCollectableSlots
{
    public int c; // factory slots whose goods can be collected
}
