using Protocols;

namespace Tarvold.Client;

/// <summary>What happened in the alliance lately, each entry with its place on the map, over its credits.</summary>
public sealed class LogsAlly : Popup
{
    const double EmblemHeight = 150;

    public readonly Label txtCredits = Ui.Heading().Colored(Theme.Gold);
    public readonly PatternP pattern = new(EmblemHeight);

    /// <summary>The entries, or else the word that there are none.</summary>
    public readonly Node fill;

    public readonly Node empty = Ui.Empty(symbol: Symbol.BookOpenBlankVariant);

    readonly Node parent = Ui.Column(Space.S);
    readonly ObjectPooling<LogLineP> pool = new(() => new LogLineP());

    public LogsAlly() : base(1757, 970)
    {
        fill = Ui.Scroll(parent);
        SetContent(
            Ui.Row(Space.L,
                pattern,
                Ui.Picture(AllianceArt.Feature(7), EmblemHeight),
                Headline(Words.Logbook).Growing(),
                Ui.Card(Ui.Caption(Words.Credits),
                    Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.velk), 56), txtCredits))),
            Ui.Well(fill.Growing(), empty.Growing()).Growing());
    }

    public override void Open(popupData data)
    {
        var msg = data.Param<_AllLogbook>();
        txtCredits.Text = Utils.NumberToString(msg.c);
        var count = new[] { msg.a.Length, msg.n.Length, msg.u.Length, msg.t.Length, msg.d.Length, msg.m.Length, msg.o.Length }
            .Min();
        pool.Refill(parent, Enumerable.Range(0, Room.For(count, Room.MostRows, "The logbook")), (line, i) =>
            line.Set(msg.n[i], msg.t[i], msg.d[i], msg.m[i], msg.o[i], msg.a[i], msg.u[i]));
        fill.Visible = count > 0;
        empty.Visible = !fill.Visible;
        pattern.Show(Utils.GetFlagInfo(User.me.uf?.f ?? ""));
    }
}
