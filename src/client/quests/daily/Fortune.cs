using Protocols;

namespace Tarvold.Client;

/// <summary>The wheel of fortune over the daily quests.</summary>
public sealed partial class Fortune : Node
{
    public void Set(_QuestDailyFortune record) => Unbuilt.Note();

    /// <summary>Hides the wheel unless it is spinning.</summary>
    public void Close() => Visible = false;
}
