namespace Tarvold.Client;

/// <summary>A number of rolling digits that counts up from 0.</summary>
public sealed class DayCounterGroup : Node
{
    /// <summary>The units come first.</summary>
    readonly List<DayCounter> counters = [];
    Routine? cor;

    public DayCounterGroup() => Layout = new RowLayout(Space.S) { Justify = Align.Center };

    /// <summary>Is given every day that is reached, 0 included.</summary>
    public event Action<int>? onDayChanged;

    public int currentDay { get; private set; }

    public int endDay { get; private set; }

    /// <summary>Counts up to a number; the group must be shown.</summary>
    public void Init(int total, int minDigit)
    {
        while (counters.Count < Math.Max(Math.Max(1, minDigit), $"{total}".Length))
            counters.Add(Add(new DayCounter()).With(digit => digit.SendToBack()));
        endDay = total;
        cor?.Stop();
        cor = Run(Count());
    }

    IEnumerator<Wait> Count()
    {
        for (currentDay = 0; currentDay <= endDay; currentDay++)
        {
            for (var (place, rest) = (1, currentDay / 10); place < counters.Count; place++, rest /= 10)
                Run(counters[place].showAnim(rest % 10, isEnd: true));
            yield return Wait.For(counters[0].showAnim(currentDay % 10, isEnd: currentDay == endDay));
            onDayChanged?.Invoke(currentDay);
        }
    }
}
