/*
 * Fills the load bar with the player's stamina and its cap, and adds the time until it is full.
 * OnEnable starts the Follow loop, which reads both figures from City afresh about three times a
 * second, so changes need not be pushed here.
 */
namespace Tarvold.Client;

/// <summary>The player's action points, the time until they are full, and the way to more.</summary>
public sealed class StaminaGauge : LoadBar
{
    const int Stamina = (int)Resource.stamina;
    const double RefreshSeconds = 0.33;

    readonly Label txtTime = Ui.Body();
    readonly Node timeHead;

    public StaminaGauge() : base(Words.ActionPoints, Symbol.LightningBolt, Tone.Go, Theme.Gain)
    {
        timeHead = Ui.Row(Space.S, Ui.Icon(Symbol.TimerSand, 40, Theme.Gold), txtTime).Padded(new(Space.L, 0));
        // Index 1 puts the time between the name and the figures, which the base class has already
        // added to head.
        head.Add(timeHead).SiblingIndex = 1;
        var tooltip = new Tooltip(Explanation);
        Add(Ui.IconButton(Symbol.InformationVariant, tooltip.Show).Named("btnTip").Having(tooltip),
            Ui.IconButton(Symbol.PlusThick, () => Request.MissingResource([], Resource.stamina), Tone.Go));
    }

    static long HourlyGain => (long)(City.me.cf?.h.ElementAtOrDefault(Stamina) ?? 0);

    protected override void OnEnable() => Run(Follow());

    static string Explanation() => Lang.Get(Words.ActionPointsInfo) + "\n"
        + Lang.GetWithParam(Words.ActionPointsPerHour, Utils.NumberToString(HourlyGain));

    IEnumerator<Wait> Follow()
    {
        while (true)
        {
            var (points, cap) = (City.producted[Stamina], City.me.cf?.c.ElementAtOrDefault(Stamina) ?? 0);
            Set((long)points, (long)cap);
            // Missing points times 3600 over the hourly gain: 60 missing at 30 an hour give 7200
            // seconds. Without a gain, or at the cap, it is 0, which hides the time.
            var toFull = HourlyGain > 0 ? Math.Max(0, cap - points) * (double)TimeSpan.SecondsPerHour / HourlyGain : 0;
            (timeHead.Visible, txtTime.Text) = (toFull > 0, Utils.CalculateFromSeconds(toFull, withStr: false));
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
