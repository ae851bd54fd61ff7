namespace Tarvold.Client;

// The figures that run on while the popup is open.
public sealed partial class MapInfo
{
    const double DurabilityTick = 0.5;
    const double GatheringTick = 1;

    /// <summary>Follows an army's gathering, and closes the popup when the reserve or the time has run out.</summary>
    /// <param name="m">Seconds left.</param>
    /// <param name="d">Seconds done.</param>
    /// <param name="e">Gathered so far.</param>
    /// <param name="p">The reserve.</param>
    /// <param name="s">Gathered each second.</param>
    /// <param name="txtAction">Shows the reserve and what has been gathered.</param>
    /// <param name="mInfo">The popup whose bar is to show the time.</param>
    public static IEnumerator<Wait> Calculation(
        int m, int d, int e, int p, double s, Action<string, string>? txtAction, MapInfo? mInfo)
    {
        var start = Clock.Seconds;
        long remaining;
        do
        {
            var passed = Clock.Seconds - start;
            remaining = Math.Max(0, (long)(p - s * passed));
            txtAction?.Invoke(Utils.NumberToShort(remaining), Utils.NumberToShort((long)(s * passed + e)));
            mInfo?.ShowGatheringTime(d + passed, d + m);
            if (mInfo is not null && passed >= m)
                break;
            yield return Wait.Seconds(GatheringTick);
        }
        while (remaining > 0);
        yield return Wait.For(CloseSpent());
    }

    /// <summary>Counts the reserve of an alliance's mine down, and closes the popup when it is empty.</summary>
    /// <param name="p">The reserve.</param>
    /// <param name="o">Taken from it each second.</param>
    public static IEnumerator<Wait> CalcAllyReserve(int p, float o, Label txt)
    {
        var start = Clock.Seconds;
        int remaining;
        do
        {
            remaining = Math.Max(0, Utils.Round(p - (Clock.Seconds - start) * o));
            txt.Text = Utils.NumberToString(remaining);
            yield return Wait.Seconds(GatheringTick);
        }
        while (remaining > 0 && o != 0);

        if (remaining == 0)
            yield return Wait.For(CloseSpent());
    }

    /// <summary>Closes the popup because what it shows no longer holds.</summary>
    public void Expire() => Run(CloseSpent());

    /// <summary>The player may be writing a bookmark above the popup, and that is not the one to close.</summary>
    static IEnumerator<Wait> CloseSpent()
    {
        while (PopupPrefab.IsActive(PopupNames.MapInfo) && PopupPrefab.Top != PopupNames.MapInfo)
            yield return Wait.Frame;
        CloseTop();
    }

    /// <summary>Follows the durability of a city or a base, unless it is whole.</summary>
    /// <param name="change">Per hour.</param>
    IEnumerator<Wait> calcSlider(double val, double maxVal, double change)
    {
        slGo.Visible = val != maxVal;
        slGo.Tone = StatusLook.Of(Utils.GetStatus(val, change, maxVal)).Tone;
        var start = Clock.Seconds;
        for (var isWhole = !slGo.Visible; !isWhole;)
        {
            var hours = (Clock.Seconds - start) / TimeSpan.SecondsPerHour;
            var value = Math.Max(0, Math.Min(val + change * hours, maxVal));
            slGo.Set(value, maxVal);
            slGo.Label.Text = $"{Lang.Get(Words.Durability)}: {Utils.Round(value)}/{Utils.Round(maxVal)}";
            isWhole = value >= maxVal;
            yield return Wait.Seconds(DurabilityTick);
        }
    }

    void ShowGatheringTime(double done, double total)
    {
        var left = Utils.CalculateFromSeconds((long)Math.Max(0, total - done), withStr: false);
        (slGo.Visible, slGo.Tone, slGo.Label.Text) = (true, Tone.Bright, $"{Lang.Get(Words.CollectionTime)}: {left}");
        slGo.Set(done, total);
    }
}
