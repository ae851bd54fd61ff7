namespace Tarvold.Client;

/// <summary>A timed bonus in the player's menu: its countdown while it runs, else an invitation to start it.</summary>
public sealed class MenuLine : Node
{
    const double IconSide = 96;
    const double OpenSide = 64;

    public readonly Image item = Ui.Picture(null, IconSide);
    public readonly Timer timer;

    /// <summary>The whole line, so that a running bonus can be extended too.</summary>
    public readonly MvButton button;

    readonly Label txtName = Ui.Small().Colored(Theme.Text);
    readonly Image btnOpen = new Image(Tone.Go.Disc).Sized(OpenSide).Holding(Ui.Icon(Symbol.PlusThick, 40).At(0, 2));
    readonly ProgressBar bar = new ProgressBar(height: 36).Hidden();

    public MenuLine()
    {
        var look = new Image(Skin.Card) { Layout = new RowLayout(Space.M) { Padding = new(Space.M, Space.S) } }
            .Holding(item, Ui.Column(Space.S, txtName, bar).Growing(), btnOpen);
        Layout = new OverlayLayout();
        button = Add(Ui.Tappable(look, Activate));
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
        txtName.Visible = Lang.Has(Words.Name(type));
        txtName.Text = txtName.Visible ? Lang.Get(Words.Name(type)) : "";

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
