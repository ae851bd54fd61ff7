using Protocols;

namespace Tarvold.Client;

/// <summary>
/// Diamonds for the days the player has logged in: how many days are stored, what each is worth, and the collect
/// button or the time until the next day counts.
/// </summary>
public sealed partial class DailyLogin : Node
{
    /// <summary>The day counter shows at least two digits.</summary>
    const int CounterDigits = 2;

    /// <summary>The collected diamonds fly as a handful of pictures, whatever the amount.</summary>
    const int CollectPictures = 5;

    const double CountdownStep = 0.5;
    const int FlashFrames = 2;

    Routine? countdown;
    Routine? cor;

    /// <summary>The diamonds of one day, from the last record.</summary>
    public int dayPerDia { get; private set; }

    public void Set(_DailyLogin msg)
    {
        QuestWin.Select(QuestWin.LoginMenu);
        txtInfo.Text = Lang.GetWithParam(Words.StacksUpToDays, $"{msg.m}");
        slDay.Label.Text = $"{msg.c} / {msg.m}";
        slDay.Set(Math.Min(msg.c, msg.m), msg.m);
        dayPerDia = msg.p;
        txtDia.Text = Utils.NumberToString(msg.p);
        txtDiaEqueal.Text = Utils.NumberToString(0);

        countdown?.Stop();
        btnCollect.Visible = msg.r <= 0;
        btnCollect.ShowAnim(msg.r <= 0);
        outOfTime.Visible = msg.r > 0;
        if (msg.r > 0)
            countdown = Run(Countdown(Clock.Seconds + msg.r));

        light.Visible = false;
        dayGroup.Init((int)Math.Clamp(Math.Min(msg.m, msg.c), 0, int.MaxValue), CounterDigits);
        adviser.ShowAdviser(User.me.uf?.c ?? -1);
    }

    public void Collect() => Request.DailyLoginCollect();

    /// <summary>The counter has reached a day: the diamonds that so many days are worth, with a flash.</summary>
    public void DayChange(int day)
    {
        txtDiaEqueal.Text = Utils.NumberToString((long)day * dayPerDia);
        cor?.Stop();
        cor = Run(Flash());
    }

    /// <summary>The collected diamonds fly to the diamond counter, which ends on the new total.</summary>
    public void CollectAnim(long diamonds)
    {
        if (!IsShown)
            return;
        cp.Collect((int)Resource.dia, CollectPictures, diamonds, imgTotal.ScreenPosition);
    }

    protected override void OnDisable() => adviser.Show(null);

    IEnumerator<Wait> Countdown(double end)
    {
        while (true)
        {
            var remaining = (long)(end - Clock.Seconds);
            Utils.WriteTime(TimeSpan.FromSeconds(remaining), txtDay, txtHour, txtMin, txtSec);
            if (remaining <= 0)
                yield break;
            yield return Wait.Seconds(CountdownStep);
        }
    }

    IEnumerator<Wait> Flash()
    {
        light.Visible = true;
        for (var frame = 0; frame < FlashFrames; frame++)
            yield return Wait.Frame;
        light.Visible = false;
    }
}
