using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

/// <summary>The timers of the three crates that the plane brings to the drop zone.</summary>
public sealed class SupplyDrops : Feature<SupplyDrops.Saved>
{
    public sealed class Saved
    {
        /// <summary>When each crate lands, the commonest first; empty until there is a drop zone.</summary>
        public List<DateTimeOffset> Due { get; init; } = [];
    }

    static readonly int[] Intervals = [45, 240, 900];

    public void SendTimers()
    {
        if (!HasTimers())
            return;
        Send(new _Drop { t = [.. State.Due.Select(SecondsUntil)], m = Intervals });
    }

    /// <summary>Whether the plane has brought a crate of a kind, the commonest being 0.</summary>
    public bool HasLanded(int kind) => State.Due.Count > kind && State.Due[kind] <= Now;

    /// <summary>Sends the plane off for the next crate of a kind, and tells the client when it comes.</summary>
    public void Restart(int kind) => Bring(kind, Intervals[kind]);

    /// <summary>Has the next crate of a kind land in so many seconds, and tells the client.</summary>
    public void Bring(int kind, int seconds)
    {
        if (!HasTimers())
            return;
        State.Due[kind] = Now.AddSeconds(seconds);
        SendTimers();
    }

    /// <summary>The plane flies once there is a drop zone, from when it was first built.</summary>
    bool HasTimers()
    {
        if (World.LevelOf(dropzone) == 0)
            return false;
        if (State.Due.Count == 0)
            State.Due.AddRange(Intervals.Select(seconds => Now.AddSeconds(seconds)));
        return true;
    }

    protected override void Register()
    {
        AtLogin(SendTimers);
        When<Construction.Raised>(news =>
        {
            if (news.Building.Type == dropzone && State.Due.Count == 0)
                SendTimers();
        });
    }
}
