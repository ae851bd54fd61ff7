using Protocols;

namespace Tarvold.Client;

/// <summary>The institute's research of one tab, economy or war, below the research that is running.</summary>
public sealed partial class Research : Window
{
    const double PictureWidth = 560;

    /// <summary>The strip goes idle this long after its countdown has run out, as the server's word comes.</summary>
    const double IdleDelay = 0.75;

    public readonly ResearchTime time = new();
    public readonly Timer tmrRemain;
    public readonly TabGroups tabs;

    readonly ObjectPooling<ResearchP> pool = new(() => new ResearchP());
    readonly Showcase showcase = new(SpriteManager.Building(BuildingTypes.institute));
    readonly ScrollView mask;
    readonly Node parent = Ui.Grid(2);

    public Research()
    {
        minHeight = Tallest;
        tmrRemain = time.top.Attach(new Timer { txtTime = time.slider.Label, slider = time.slider, withStr = true });
        mask = Ui.Scroll(parent);
        SetContent(Words.Name(BuildingTypes.institute),
            Ui.Split(showcase.Wide(PictureWidth), Ui.Column(time.top, mask).Growing()));
        tabs = new TabGroups(ChangeTabs, new Tab(Words.Economy, Symbol.Factory), new Tab(Words.War, Symbol.SwordCross))
        {
            isCloseText = false,
        };
        SetTabs(tabs);
        time.top.Visible = false;
    }

    /// <summary>Null until the server has reported on it.</summary>
    public static ResearchMessage<_ResearchStatus>? message
    {
        get;
        set
        {
            MainThread.Guard("Research.message");
            field = value;
        }
    }

    public void Open(_Researches msg)
    {
        tabs.Select((int)msg.r);
        pool.Refill(parent, Room.Take(msg.t, Room.MostRows, "The researches").Index(), (line, entry) =>
        {
            var k = entry.Index;
            line.type = entry.Item;
            line.Set((int)entry.Item, msg.c.ElementAtOrDefault(k), msg.m.ElementAtOrDefault(k),
                msg.b.ElementAtOrDefault(k) == Boolean.True);
        });
        mask.ScrollToStart();
        UpdateWin(false);
    }

    /// <summary>Shows the research that runs, or leaves the list the whole height.</summary>
    /// <param name="timerEnd">The strip's countdown has run out.</param>
    public void UpdateWin(bool timerEnd)
    {
        // With no word from the server yet, or a word that names nothing, nothing runs.
        if (timerEnd || message is not { status: { r: > 0 } status })
        {
            time.top.Visible = false;
            tmrRemain.StopTimer();
            return;
        }

        time.Show(status.r);
        tmrRemain.StartTimer(message.endTime - Clock.Seconds, status.t, () => UpdateWin(true), finishWait: IdleDelay);
    }

    /// <summary>A research has gained a level: the tab is asked for again while the window shows.</summary>
    public void UpdateWin(_ResearchLevel msg)
    {
        if (IsShown)
            Request.Researches(msg.r);
    }

    public static void ChangeTabs(int index) => Request.Researches((ResearchTypes)index);

    public static void SpeedUp() =>
        Request.Accelerate(act: -1, completeType.research, count: 1, isBuy: false, overtime: false, slotNo: -1);

    /// <summary>The strip of the research that is running: its picture, name and countdown, and a speed-up.</summary>
    public sealed class ResearchTime
    {
        const double IconSide = 150;

        public readonly Image icon = Ui.Picture(null, IconSide);
        public readonly ProgressBar slider = new(Tone.Bright, height: 48);
        public readonly Label txtName = Ui.Heading();
        public readonly Image top;

        public ResearchTime() => top = Ui.Well(Ui.Row(Space.L,
                icon,
                Ui.Column(Space.S, Ui.Caption(Words.ResearchingNow), txtName, slider).Growing(),
                Ui.Button(Words.SpeedUp, SpeedUp, Tone.Neutral)))
            .Named("ResearchTime");

        public Label txtTime => slider.Label;

        public void Show(int research)
        {
            top.Visible = true;
            icon.Visible = false;
            SpriteManager.ShowItem(icon, research);
            icon.Visible = icon.Sprite is not null;
            txtName.Text = Lang.Get(Words.Name(research));
        }
    }
}
