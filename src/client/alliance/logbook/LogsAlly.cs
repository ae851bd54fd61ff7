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

    /// <summary>The entries; only the lines in view are built.</summary>
    readonly InfiniteScroll<LogLineP> lines;

    /// <summary>Measures the entries: a line's height follows its text.</summary>
    readonly LogLineP probe = new();

    readonly Dictionary<string, double> heights = [];
    _AllLogbook shown = new();

    public LogsAlly() : base(1757, 970)
    {
        lines = new(() => new LogLineP(), EntryHeight, (i, line) => line.Set(shown.n[i], shown.t[i], shown.d[i], shown.m[i],
            shown.o[i], shown.a[i], shown.u[i]))
        {
            TopPadding = 0,
            BottomPadding = 0,
            ItemSpacing = Space.S,
        };
        fill = lines.View;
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
        shown = msg;
        heights.Clear();
        probe.Width = fill.Width;
        lines.InitData(count);
        fill.Visible = count > 0;
        empty.Visible = !fill.Visible;
        pattern.Show(Utils.GetFlagInfo(User.me.uf?.f ?? ""));
    }

    /// <summary>An entry's height, which only its text can change; entries of one text are measured once.</summary>
    double EntryHeight(int entry)
    {
        var text = Lang.TryAll(shown.t[entry]);
        if (!heights.TryGetValue(text, out var height))
        {
            probe.txtDesc.Text = text;
            heights[text] = height = probe.PreferredSize.Y;
        }
        return height;
    }
}
