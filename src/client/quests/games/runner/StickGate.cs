namespace Tarvold.Client;

/// <summary>A gate across the road: its approach gives its choices their values as the crowd comes near.</summary>
public sealed class StickGate(string name) : RunObject(name)
{
    const int CrowdForDifference = 40;

    /// <summary>The gate's choices, normally two side by side.</summary>
    public List<StickSize> size { get; } = [];

    /// <summary>The approach.</summary>
    public TriggerVolume col => Volume!;

    protected override void OnShown() => col.Enabled = true;

    protected internal override void OnEnter(RunObject other)
    {
        if (other.Tag != StickPlayer.PlayerTag)
            return;
        col.Enabled = false;
        var count = StickManager.Instance.movement.GroupCount;
        Choose(size, count <= 0 ? StickManager.StartCount : count);
        foreach (var choice in size)
            choice.Set();
    }

    /// <summary>Gives each choice a kind and a value for a crowd of <paramref name="c"/>; no two of one list alike.</summary>
    public static void Choose(IReadOnlyList<StickSize> choices, int c)
    {
        var lists = new Dictionary<StickSize.OperationType, List<int>>
        {
            [StickSize.OperationType.multiplication] = [2, 3, 4, 5, 6],
            [StickSize.OperationType.addition] = [.. Enumerable.Range(2, 15).Select(step => step * 5)],
            [StickSize.OperationType.difference] = [.. Enumerable.Range(2, 15).Select(step => step * 5)],
        };
        var half = choices.Count / 2;
        foreach (var (index, choice) in choices.Index())
        {
            (choice.type, choice.value) = c < CrowdForDifference ? Growing(lists, c, half)
                : index % 2 == 0 ? (StickSize.OperationType.difference, Draw(lists[StickSize.OperationType.difference], 10, 80, 5, half))
                : (StickSize.OperationType.addition, Draw(lists[StickSize.OperationType.addition], 5, 15, 5, half));
        }
    }

    /// <summary>A crowd of over 20 is only added to; a smaller one may be multiplied.</summary>
    static (StickSize.OperationType, int) Growing(Dictionary<StickSize.OperationType, List<int>> lists, int c, int half)
    {
        var adds = CrowdForDifference / c < 2 || Chance.Range(0, 2) == 1;
        return adds
            ? (StickSize.OperationType.addition, Draw(lists[StickSize.OperationType.addition], 10, 40, 5, half))
            : (StickSize.OperationType.multiplication, Draw(lists[StickSize.OperationType.multiplication], 2, 6, 1, half));
    }

    /// <summary>Takes a value out of a list and brings it to a step and within bounds.</summary>
    public static int Draw(List<int> list, int lo, int hi, int step, int half)
    {
        var a = list.Count > 0 ? list[Chance.Range(0, list.Count)] : 0;
        list.Remove(a);
        var value = half == 0 ? 0 : step * (a / (step * half));
        return Math.Clamp(value, lo, hi);
    }
}

/// <summary>One choice of a gate: multiply, add or take away.</summary>
public sealed class StickSize(string name) : RunObject(name, StickScene.SizeTag)
{
    public enum OperationType
    {
        multiplication = 0,
        addition = 1,
        difference = 2,
    }

    /// <summary>The gates applied in this run; each applies once.</summary>
    public static readonly HashSet<RunObject> groups = [];

    public OperationType type;

    public int value;

    /// <summary>What the choice shows, such as "x3" or "+15".</summary>
    public string text { get; private set; } = "";

    /// <summary>The gate that this choice belongs to, which its other choices share.</summary>
    public RunObject? groupId { get; private set; }

    /// <summary>Shows the value, and lets a reused gate apply again.</summary>
    public void Set()
    {
        groupId = Parent;
        text = Prefix(type) + value;
        if (groupId is not null)
            groups.Remove(groupId);
    }

    /// <summary>The crowd that passing makes of the present one, or -1 when its gate has been applied already.</summary>
    public int GetResultCount()
    {
        if (groupId is null || !groups.Add(groupId))
            return -1;
        return Result(type, value, StickManager.Instance.movement.GroupCount);
    }

    public static int Result(OperationType type, int value, int c) => type switch
    {
        OperationType.multiplication => c * value,
        OperationType.addition => c + value,
        _ => value < c ? c - value : 0,
    };

    public static string Prefix(OperationType type) => type switch
    {
        OperationType.multiplication => "x",
        OperationType.addition => "+",
        _ => "-",
    };
}
