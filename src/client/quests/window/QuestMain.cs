using Protocols;

namespace Tarvold.Client;

/// <summary>The panel of an ordinary menu: its title, perhaps the date it ends, and its quests.</summary>
public sealed class QuestMain : Node
{
    const double TitlePictureSide = 150;
    const double RewardSide = 120;

    public readonly Image imgTitleIco = Ui.Picture(null, TitlePictureSide);
    public readonly Label txtTitle = Ui.Title();
    public readonly Label txtTitleDate = Ui.Caption().Verbatim();
    public readonly Node lineParent = Ui.Column(Space.M);

    ObjectPooling<QuestMainLine>? pool;
    ObjectPooling<ItemObj>? poolItem;

    public QuestMain()
    {
        Layout = new ColumnLayout(Space.M) { Align = Align.Stretch };
        var heading = Ui.Row(Space.L, imgTitleIco, Ui.Column(Space.S, txtTitle, txtTitleDate).Growing());
        Add(Ui.Card(heading), Ui.Scroll(lineParent, ScrollAxes.Vertical).Growing());
    }

    /// <summary>The menu that the panel shows.</summary>
    public int Menu { get; private set; }

    /// <summary>The rows on show, in the server's order.</summary>
    public IEnumerable<QuestMainLine> Lines => lineParent.Children.OfType<QuestMainLine>().Where(line => line.Visible);

    public void Set(_QuestTitleAndRow record)
    {
        Menu = record.q;
        QuestWin.Select(record.q);
        txtTitle.Text = Lang.TryAll(record.t.t);
        txtTitleDate.Visible = record.t.d != -1;
        if (txtTitleDate.Visible)
            txtTitleDate.Text = TitleDate(record.t.d);

        QuestWin.ShowPicture(imgTitleIco, "QuestTitle", record.t.b);

        pool ??= new(() => new QuestMainLine());
        poolItem ??= new(() => new ItemObj(RewardSide));
        pool.RemoveAll();
        poolItem.RemoveAll();
        foreach (var row in record.r)
            pool.GetFromPool(lineParent).Set(row, poolItem);
    }

    /// <summary>Takes a row back, once its reward has flown.</summary>
    public void Remove(QuestMainLine line) => pool?.RemoveFromPool(line);

    /// <summary>The day of a date in ticks, in the player's short form; a date out of range reads as nothing.</summary>
    public static string TitleDate(long ticks) =>
        ticks is >= 0 and <= 3155378975999999999
            ? Utils.DateText(new DateTime(ticks, DateTimeKind.Utc))
            : "";
}
