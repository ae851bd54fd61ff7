using Protocols;

namespace Tarvold.Client;

/// <summary>Every member's place in one statistic, the first three with medals, and the player's own place apart.</summary>
public sealed class AllyStatDetails : Window
{
    const double PictureWidth = 520;

    /// <summary>The player's own place in the ranking.</summary>
    public readonly AllyStatDetailsP leader = new();

    readonly Node own;
    readonly Node lineParent = Ui.Column(Space.S);
    readonly ScrollView list;
    readonly Showcase picture = new();
    readonly ObjectPooling<AllyStatDetailsP> pool = new(() => new AllyStatDetailsP());

    public AllyStatDetails()
    {
        minHeight = Tallest;
        list = Ui.Scroll(lineParent);
        own = Ui.Column(Space.S, Ui.Caption(Words.YourPlace), leader);
        SetContent(Words.Statistics, Ui.Split(
            picture.Wide(PictureWidth),
            Ui.Column(Space.M, own, Ui.Well(list.Growing()).Growing()).Growing()));
    }

    public void Open(_AllMemberStatsDetails msg)
    {
        HeaderCode = Words.Statistic(msg.t);
        SetWinTitle(HeaderCode);
        picture.Subject.Sprite = StatisticArt.Of(msg.t);
        pool.RemoveAll();

        // A ranking without the player shows no line of theirs, rather than that of the ranking before.
        own.Visible = false;
        var me = User.me.uf?.u ?? 0;
        var count = Room.For(
            new[] { msg.n.Length, msg.r.Length, msg.v.Length, msg.u.Length }.Min(), Room.MostRows,
            "The members' figures");
        for (var i = 0; i < count; i++)
        {
            var isMine = msg.u[i] == me;
            own.Visible |= isMine;
            var line = isMine ? leader : pool.GetFromPool(lineParent);
            line.Set(place: i + 1, msg.n[i], msg.r[i], msg.v[i], msg.u[i]);
        }
        list.ScrollToStart();
    }
}
