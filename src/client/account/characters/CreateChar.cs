using _ServerList = QuorinUProtocols._ServerList;

namespace Tarvold.Client;

/// <summary>The game servers, a page at a time, each with its load, on which a new character can begin.</summary>
public sealed class CreateChar : Window
{
    public readonly Node pageP = Ui.CenteredRow(Space.S), lineP = Ui.Grid(4);

    /// <summary>The page buttons scroll when there are more than the window can hold.</summary>
    public readonly ScrollView pageStrip;

    readonly ObjectPooling<PageButton> poolPage;
    readonly ObjectPooling<CreateCharP> poolLine = new(() => new CreateCharP());

    public CreateChar()
    {
        poolPage = new(() => new PageButton(ShowPage, PageButton.Gold));
        SetContent(Words.CreateCharacter, Ui.Column(Space.L,
            Ui.Row(Legend(1, Words.Crowded), Legend(2, Words.TooCrowded)),
            Ui.Well(Ui.Scroll(lineP)).Growing(),
            pageStrip = new PageStrip(pageP)), 1500);
        minHeight = Tallest;
    }

    /// <summary>The page on show, from 1.</summary>
    public int shownPage { get; private set; } = 1;

    /// <summary>A count of pages beyond this is a spoilt record; the buttons stop there.</summary>
    const int MostPages = 99;

    public void Open(_ServerList msg)
    {
        poolPage.RemoveAll();
        poolLine.RemoveAll();
        for (var page = 1; page <= Math.Max(1, Room.For(msg.t, MostPages, "The characters' pages")); page++)
        {
            var button = poolPage.GetFromPool(pageP);
            button.PageNo = page;
            button.IsOn = page == shownPage;
        }
        foreach (var (sid, load) in msg.s.Zip(msg.c))
            poolLine.GetFromPool(lineP).Fill(sid, load);
    }

    /// <summary>The colour of a server's load: plain while it has room, yellow when crowded, red beyond.</summary>
    public static Color LoadColor(int load) => load switch
    {
        0 => Color.White,
        1 => Theme.Gold,
        _ => Theme.Shortage,
    };

    /// <summary>The list opens at its first page.</summary>
    public void ShowingFirstPage() => shownPage = 1;

    void ShowPage(int page)
    {
        if (RequestChat.ServerList(page))
            shownPage = page;
    }

    static Node Legend(int load, string key) =>
        Ui.Row(Space.S, Ui.Icon(Symbol.Server, 48, LoadColor(load)), Ui.Small(key));

    /// <summary>A strip of buttons that stand in its middle while they fit, and scroll when they do not.</summary>
    sealed class PageStrip(Node buttons) : ScrollView(buttons, ScrollAxes.Horizontal)
    {
        protected override void OnResized() => Content.MinSize = new(Width, 0);
    }
}

/// <summary>A game server of the list: its number and its load.</summary>
public sealed class CreateCharP : MvButton
{
    public readonly Image imgBusy = Ui.Icon(Symbol.Server, 64);
    public readonly Label txtName = Ui.Strong();

    public CreateCharP()
    {
        Clicked += Select;
        Add(Ui.Card(Ui.Row(imgBusy, txtName)).Stretched());
        this.Sized(300, 110);
    }

    public int Sid { get; private set; }

    public void Fill(int sid, int load)
    {
        (Sid, Name, txtName.Text) = (sid, $"server-{sid}", $"#{sid}");
        imgBusy.Tint = CreateChar.LoadColor(load);
    }

    /// <summary>Asks before a new character begins here; the account server decides whether it may.</summary>
    public void Select() => PopupPrefab.Open(PopupNames.YesNoQuestion, new YesNoParam(
        Lang.GetWithParam(Words.ConfirmCreateCharacter, $"#{Sid}"), () =>
        {
            RequestChat.ChangeServer(Sid);
            Window.CloseAll();
        }, new Vec2(820, 470)));
}
