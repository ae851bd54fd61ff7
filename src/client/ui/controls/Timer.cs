namespace Tarvold.Client;

/// <summary>Counts down to a fixed moment, once a second. Hidden, it still ends on time.</summary>
public sealed class Timer : Component
{
    const int NoRequest = -1;

    public Label? txtTime;
    public ProgressBar? slider;

    /// <summary>An image whose fill shows the progress.</summary>
    public Image? progressBar;

    /// <summary>The group that shows while the timer runs.</summary>
    public Node? parent;

    /// <summary>Asks the server about once a minute what the rest of the time costs in diamonds.</summary>
    public bool DiaControl;

    /// <summary>Writes the time with unit letters instead of colons.</summary>
    public bool withStr;

    /// <summary>The progress runs down instead of up.</summary>
    public bool sliderReverse;

    double nextPriceTime;
    Routine? ticking;
    Routine? delayedEnd;

    public Action? OnTick { get; private set; }

    public Action? Finish { get; private set; }

    /// <summary>The seconds that were left at the last tick.</summary>
    public double remainTime { get; private set; }

    public double totalTime { get; private set; } = -1;

    /// <summary>The pause between the end and the call of <see cref="Finish"/>.</summary>
    public double finishWait { get; private set; }

    /// <summary>The end on <see cref="Clock.Seconds"/>; 0 once it is cleared.</summary>
    public double finishTime { get; private set; }

    /// <summary>The seconds that the last price request named.</summary>
    public int lastSendTime { get; private set; } = NoRequest;

    /// <summary>The seconds that are left now, shown or not.</summary>
    public double SecondsLeft => Math.Max(0, finishTime - Clock.Seconds);

    public void StartTimer(
        double remainTime, double totalTime = -1, Action? Finish = null, Action? OnTick = null, double finishWait = 0)
    {
        if (remainTime <= 0)
        {
            StopTimer();
            Finish?.Invoke();
            return;
        }

        (this.remainTime, this.totalTime, this.finishWait) = (remainTime, totalTime, finishWait);
        (this.Finish, this.OnTick) = (Finish, OnTick);
        (lastSendTime, nextPriceTime) = (NoRequest, double.NegativeInfinity);
        finishTime = Clock.Seconds + remainTime;

        // Showing either node may enable the timer, which then has begun to tick by itself.
        ticking?.Stop();
        Node.Visible = true;
        parent?.Visible = true;
        if (ticking is not { IsRunning: true })
            Resume();
    }

    /// <summary>Stops counting and forgets <see cref="Finish"/>.</summary>
    /// <param name="finish">Also clear the finish time and hide the group.</param>
    public void StopTimer(bool finish = true)
    {
        ticking?.Stop();
        delayedEnd?.Stop();
        (ticking, Finish, remainTime) = (null, null, 0);
        if (!finish)
            return;
        finishTime = 0;
        parent?.Visible = false;
    }

    /// <summary>Asks for the price of so many seconds, unless it was asked within the same minute.</summary>
    public void ControlDia(int remain)
    {
        if (nextPriceTime >= Clock.Seconds)
            return;
        lastSendTime = remain;
        nextPriceTime = Clock.Seconds + remainTime % 60 + 1;
        Request.TimeToDia(remain);
    }

    protected override void OnEnable()
    {
        if (SecondsLeft > 0)
            Resume();
    }

    protected override void OnDisable()
    {
        if (ticking is not null)
            EndUnseen();
    }

    void Resume()
    {
        delayedEnd?.Stop();
        if (Node.IsShown)
            ticking = Node.Run(Tick());
        else
            EndUnseen();
    }

    void EndUnseen()
    {
        ticking = null;
        delayedEnd = MonoInstance.Instance.After(SecondsLeft, End);
    }

    IEnumerator<Wait> Tick()
    {
        parent?.Visible = true;
        while ((remainTime = finishTime - Clock.Seconds) > 0)
        {
            Show();
            OnTick?.Invoke();
            if (DiaControl)
                ControlDia((int)remainTime);
            yield return Wait.Seconds(1);
        }

        remainTime = 0;
        Show();
        if (Finish is not null && finishWait > 0)
            yield return Wait.Seconds(finishWait);
        End();
    }

    void Show()
    {
        txtTime?.Text = Utils.CalculateFromSeconds(Utils.Round(remainTime), withStr, withZero: true);
        var progress = sliderReverse ? remainTime / totalTime : 1 - remainTime / totalTime;
        slider?.Value = progress;
        progressBar?.FillAmount = progress;
    }

    void End()
    {
        var finish = Finish;
        (ticking, Finish, remainTime) = (null, null, 0);
        finish?.Invoke();

        // The end action may have started the next countdown.
        if (SecondsLeft == 0)
            parent?.Visible = false;
    }
}
