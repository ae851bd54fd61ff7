using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The quests, the daily gifts and the community's pages: the server's menus down the left, and on the right the panel
/// of the menu that the server last sent.
/// </summary>
public sealed partial class QuestWin : Window
{
    const double TabsWidth = 380;

    /// <summary>Keeps the window's size from one panel to the next; a taller screen gives the panels more.</summary>
    const double LeastPanelHeight = 980;

    /// <summary>The tab of each menu id in the last list of menus; a menu that it lacks has no tab.</summary>
    public static readonly Dictionary<int, QuestLeft> QuestLefts = [];

    public readonly Node leftParent = Ui.Column(Space.S);
    public readonly QuestMain main = new();
    public readonly DailyLogin dailyLogin = new();
    public readonly DailyQuest dailyQuest = new();
    public readonly Fortune fortune = new();
    public readonly QSocial social = new();

    /// <summary>The tab that carries the mark; at most one does.</summary>
    public readonly Selection<QuestLeft> chosen = new((tab, isChosen) => tab.selected.Visible = isChosen);

    ObjectPooling<QuestLeft>? leftPooling;

    public QuestWin()
    {
        minHeight = Tallest;
        barType = BarTypes.Resource;
        var panels = Ui.Overlay(main.Stretched(), dailyLogin.Stretched(), dailyQuest.Stretched(), fortune.Stretched(),
            social.Stretched()).Growing();
        panels.MinSize = new(0, LeastPanelHeight);
        foreach (var panel in panels.Children)
            panel.Visible = false;
        var tabs = Ui.Scroll(leftParent, ScrollAxes.Vertical).Wide(TabsWidth);
        var shelf = Ui.Shelf();
        shelf.Add(Ui.Well(tabs).Padded(Space.S), panels);
        SetContent(Words.Quests, shelf);
    }

    /// <summary>The tabs on show, in the server's order.</summary>
    public IEnumerable<QuestLeft> Tabs => leftParent.Children.OfType<QuestLeft>().Where(tab => tab.Visible);

    /// <summary>Puts up the tabs of a list of menus.</summary>
    /// <param name="isActive">Whether the window was on show before: then the bar keeps its mode.</param>
    public void Open(_QuestMenuLeft record, bool isActive)
    {
        leftPooling ??= new(() => new QuestLeft(chosen));
        leftPooling.RemoveAll();
        QuestLefts.Clear();
        chosen.Forget();

        for (var i = 0; i < Room.For(record.c.Length, Room.MostRows, "The quests"); i++)
        {
            var tab = leftPooling.GetFromPool(leftParent);
            QuestLefts[record.c[i]] = tab;
            tab.Set(record.c[i], record.t.ElementAtOrDefault(i) ?? "", record.i.ElementAtOrDefault(i),
                record.n.ElementAtOrDefault(i));
        }
        if (!isActive)
            ResourceBar.Instance.SetModeAnim(BarMode.City);
    }

    /// <summary>Shows one panel and hides the others; the wheel stays over the daily quests only while it spins.</summary>
    public void SetActive(bool d, bool m, bool dq, bool f, bool qs)
    {
        main.Visible = m;
        dailyLogin.Visible = d;
        dailyQuest.Visible = dq;
        social.Visible = qs;
        if (f)
            fortune.Visible = true;
        else
            fortune.Close();
    }

    /// <summary>Marks the tab of a menu, if the list of menus has one.</summary>
    public static void Select(int menu)
    {
        if (QuestLefts.TryGetValue(menu, out var tab))
            tab.SetSelected();
    }

    /// <summary>Sets the badges of the menus that have a tab; counts without a menu are left out.</summary>
    public void UpdateNotif(_QuestNotifications record)
    {
        for (var i = 0; i < Math.Min(record.c.Length, record.n.Length); i++)
        {
            if (QuestLefts.TryGetValue(record.c[i], out var tab))
                tab.SetNotif(record.n[i]);
        }
    }

    /// <summary>Shows a picture of the game's own, or else the one that the web server has under that family.</summary>
    public static void ShowPicture(Image image, string family, int number)
    {
        image.Sprite = GameAssets.Find($"texture/{family}/{number}");
        if (image.Sprite is null)
            GameAssets.GetRemote($"{family}/{number}", image, picture => image.Sprite = picture);
        else
            GameAssets.RemoveAction(image);
    }

    public override void Close()
    {
        ResourceBar.Instance.SetModeAnim(BarMode.Fabric, control: true);
        base.Close();
    }
}
