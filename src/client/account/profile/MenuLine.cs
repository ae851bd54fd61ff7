namespace Tarvold.Client;

/// <summary>A timed bonus in the player's menu: its countdown while it runs, else an invitation to start it.</summary>
public sealed class MenuLine : Node
{
    const double IconSide = 112;
    const double OpenSide = 64;

    public readonly Image item = Ui.Picture(null, IconSide).Hidden();
    public readonly Timer timer;

    /// <summary>The whole line, so that a running bonus can be extended too.</summary>
    public readonly MvButton button;

    readonly Label txtName;
    readonly Image btnOpen = Ui.Disc(Symbol.PlusThick, Tone.Go, OpenSide).Hidden();
    readonly ProgressBar bar = new ProgressBar(height: 36).Hidden();

    /// <param name="nameKey">What the line says until it shows a bonus that has a name.</param>
    /// <param name="onClick">What a tap does, if not to ask for the bonus's items.</param>
    public MenuLine(string nameKey = "", Action? onClick = null)
    {
        txtName = Ui.Small(nameKey).Colored(Theme.Text);
        var look = new Image(Skin.Card) { Layout = new RowLayout(Space.M) { Padding = new(Space.M, Space.S) } }
            .Holding(item, Ui.Column(Space.S, txtName, bar).Growing(), btnOpen);
        Layout = new OverlayLayout();
        MinSize = new(0, IconSide + 2 * Space.S);
        button = Add(Ui.Tappable(look, onClick ?? Activate));
        timer = bar.Attach(new Timer { txtTime = bar.Label, slider = bar, parent = bar, sliderReverse = true });
    }

    public BonusType myType { get; private set; } = BonusType.Undefined;

    public void Set(BonusType type, int remain, int max)
    {
        if (type == BonusType.Undefined)
        {
            bar.Visible = false;
            return;
        }

        myType = type;
        SpriteManager.ShowItem(item, (int)type);
        item.Visible = true;
        // The name keeps to its key, so that it follows a change of language while the menu is open.
        if (Lang.Has(Words.Name(type)))
            (txtName.Get<SetLangToText>() ?? txtName.Attach(new SetLangToText(Words.Name(type)))).langcode = Words.Name(type);

        var isRunning = remain != 0 && max != 0;
        item.Grey = btnOpen.Visible = !isRunning;
        if (isRunning)
            timer.StartTimer(remain, max);
        else
            timer.StopTimer();
    }

    public void Activate()
    {
        if (myType != BonusType.Undefined)
            Request.BonusObj(myType);
    }
}
