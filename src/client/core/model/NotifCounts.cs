namespace Tarvold.Client;

/// <summary>What a badge counts: unread mail under its kind, the server's counts under their message's code.</summary>
public enum NotifTypes
{
    Donate = -9,
    Rally = -1,
    PlayerMsg = msgType.player,
    AllyMsg = msgType.alliance,
    BattleMsg = msgType.battle,
    SpyMsg = msgType.spy,
    LogMsg = msgType.log,
    Support = msgType.support,
    AllyHelp = MessageCode.OnNotifAllyHelp,
    AllyApply = MessageCode.OnNotifAllyApply,
    DiaGF = MessageCode.OnNotifDiaGF,
    DiaStore = MessageCode.OnNotifDiaStore,
    VIP = MessageCode.OnNotifVip,
    AllyInvite = MessageCode.OnNotifAllyInvite,
    NotifFriend = MessageCode.OnNotifFriend,
    AllyGift = MessageCode.OnNotifAllyGift,
    AllyIncomingGift = MessageCode.OnNotifAllyIncomingGift,
    AllyMining = MessageCode.OnNotifAllyMining,
    NotifIndustryCollectableSlots = MessageCode.OnNotifIndustryCollectableSlots,
    AllyZoneResourceCollect = MessageCode.OnNotifAllyZoneResourceCollect,
    ChangeLog = MessageCode.OnNotifChangeLog,
}

/// <summary>The numbers on the interface's badges. Any thread may use them.</summary>
public static class NotifCounts
{
    static readonly Lock lockObj = new();
    static readonly Dictionary<NotifTypes, int> counts = [];

    /// <summary>Raised on the thread that changed a count, so listeners go through <see cref="Loom"/>.</summary>
    public static event Action? changeEvent;

    public static void SetNotif(NotifTypes type, int count)
    {
        lock (lockObj)
        {
            if (counts.TryGetValue(type, out var old) && old == count)
                return;
            counts[type] = count;
            changeEvent?.Invoke();
        }
    }

    public static int Get(NotifTypes type)
    {
        lock (lockObj)
            return counts.GetValueOrDefault(type);
    }

    /// <summary>Forgets every count, and tells nobody.</summary>
    public static void ClearAll()
    {
        lock (lockObj)
            counts.Clear();
    }
}
