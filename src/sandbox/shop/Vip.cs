using Protocols;

namespace Tarvold.Sandbox;

/// <summary>
/// The VIP levels, reached by points, each with its bonuses; and the daily chest, of points or on some days of
/// diamonds.
/// </summary>
public sealed class Vip : Feature<Vip.Saved>
{
    public sealed class Saved
    {
        public DateTimeOffset ChestAt { get; set; }
    }

    /// <summary>The points that reach each level, from level 0.</summary>
    public static readonly long[] Thresholds = [0, 100, 300, 800, 1_500, 3_000, 6_000, 12_000, 25_000, 50_000, 100_000];

    public static readonly TimeSpan ChestEvery = TimeSpan.FromHours(24);

    /// <summary>The chest holds diamonds on every third day of the year.</summary>
    const int DiamondDay = 3;

    public static int Highest => Thresholds.Length - 1;

    public static int LevelOf(long points) => Thresholds.Count(threshold => threshold <= points) - 1;

    public bool IsChestReady => Now >= State.ChestAt;

    /// <summary>What the chest holds today, for a player of a level.</summary>
    public NullPro.ob Chest(int level) => Now.DayOfYear % DiamondDay == 0
        ? new() { o = (int)Resource.dia, c = 20 * (level + 1) }
        : new() { o = (int)Resource.vip, c = 50 * (level + 1) };

    /// <summary>The page of a level: its bonuses, the player's standing and the chest.</summary>
    public _DIAVip Page(int level)
    {
        level = Math.Clamp(level, 0, Highest);
        var bonus = Bonuses.PercentPerVipLevel * level;
        return new _DIAVip
        {
            x = Player.VipLevel < Highest ? (int)Thresholds[Player.VipLevel + 1] : 0,
            p = (int)Math.Min(Treasury[Resource.vip], int.MaxValue),
            v = Player.VipLevel,
            l = level,
            t = level == 0 ? [] : [.. Bonuses.fromVip.Select(type => $"{(int)type}")],
            b = level == 0 ? [] : [.. Bonuses.fromVip.Select(_ => $"+{bonus}%")],
            r = SecondsUntil(State.ChestAt),
            g = Chest(Player.VipLevel),
            m = Highest,
        };
    }

    protected override void Register()
    {
        On<DIAVip>(request => Send(Page(request.l)));
        On<DIAVipCollect>(_ => Collect());
        After<resourceUse>(_ => RaiseLevel());
        After<ObjProcess>(_ => RaiseLevel());
        AtLogin(SendBadge);
    }

    protected internal override void Seed(StartingCity start)
    {
        // A new player has no points; one who starts at a level has a few beyond it.
        if (Player.VipLevel == 0)
            return;
        var points = Thresholds[Player.VipLevel] + 40;
        World.Stock[(int)Resource.vip] = Math.Max(World.Stock[(int)Resource.vip], points);
    }

    void Collect()
    {
        if (!IsChestReady)
            return;
        var chest = Chest(Player.VipLevel);
        State.ChestAt = Now + ChestEvery;
        Treasury.Grant([(chest.o, chest.c)], giftLocation.VipChest, show: false);
        SendBadge();
        RaiseLevel();
    }

    void RaiseLevel()
    {
        var level = Math.Min(LevelOf(Treasury[Resource.vip]), Highest);
        if (level <= Player.VipLevel)
            return;
        Player.VipLevel = level;
        Send(new _VipLevelUp { l = level });
        Get<Session>().SendPlayer();
    }

    void SendBadge() => Send(new _NotifVip { n = IsChestReady ? 1 : 0 });
}
