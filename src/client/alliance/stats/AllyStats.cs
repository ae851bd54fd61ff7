/*
 * Lists the leading member of each statistic beside a countdown to the next count. Open starts the
 * timer and refills the pooled lines from the message's parallel arrays, where one index describes
 * one statistic. A tap on a line then asks for that statistic's full ranking.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>Who in the alliance leads each statistic, until the statistics are next counted.</summary>
public sealed class AllyStats : Window
{
    const double PictureWidth = 520;

    readonly Node lineParent = Ui.Grid(2);
    readonly Label txtTime = Ui.Body().Centered().Wrapping();
    readonly Timer timer;
    readonly ObjectPooling<AllyStatsP> pool = new(() => new AllyStatsP());

    public AllyStats()
    {
        minHeight = Tallest;
        timer = Attach(new Timer { parent = txtTime });
        SetContent(Words.Statistics, Ui.Split(
            Ui.Column(Space.L,
                new Showcase(AllianceArt.Feature(9)).Growing(),
                Ui.Card(Ui.Icon(Symbol.TimerSand, 48, Theme.Sky), txtTime)).Wide(PictureWidth),
            Ui.Well(Ui.Scroll(lineParent).Growing()).Growing()));
    }

    public void Open(_AllMemberStats msg)
    {
        timer.StartTimer(msg.m, OnTick: ShowTime);
        // Called after StartTimer because it reads the timer's SecondsLeft; it puts the new time
        // in the text without waiting for a tick.
        ShowTime();
        // The shortest array sets the count, so no index runs past an end: lengths 5, 5, 4, 5 and
        // 5 give 4.
        var count = Room.For(
            new[] { msg.t.Length, msg.n.Length, msg.r.Length, msg.v.Length, msg.u.Length }.Min(), Room.MostRows,
            "The alliance's figures");
        pool.Refill(lineParent, Enumerable.Range(0, count), (line, i) =>
            line.Set(msg.t[i], msg.n[i], msg.r[i], msg.v[i], msg.u[i]));
    }

    void ShowTime() => txtTime.Text = Lang.GetWithParam(Words.StatisticsUpdateIn,
        Utils.CalculateFromSeconds(Utils.Round(timer.SecondsLeft), withStr: true, withZero: true));
}
