using Protocols;

namespace Tarvold.Client;

/// <summary>The day's quests, the bar that they fill, its two chests and the wheel.</summary>
public sealed partial class DailyQuest : Node
{
    /// <summary>Holds the day's quest rows.</summary>
    public readonly Node lineParent = Ui.Column(Space.M);

    /// <summary>Where the first and the second chest stand.</summary>
    public readonly Node chest1 = new();
    public readonly Node chest2 = new();

    /// <summary>The codes of the two chests and the wheel, from the last record.</summary>
    public string[] chestIds = [];

    /// <summary>The segments of the bar that are reached.</summary>
    public int CurrentBar { get; set; }

    /// <summary>The rows on show, in the server's order.</summary>
    public IEnumerable<QuestMainLine> Lines => lineParent.Children.OfType<QuestMainLine>().Where(line => line.Visible);

    /// <summary>Takes a row back, once its reward has flown.</summary>
    public void RemoveLine(QuestMainLine line) => Unbuilt.Note();

    public void Set(_QuestDaily record) => Unbuilt.Note();
}
