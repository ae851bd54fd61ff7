namespace Tarvold.Client;

/// <summary>The line of a builder at work: the building, its countdown and the way to speed it up.</summary>
public sealed class BuildQP : Image
{
    const double PictureSide = 190;

    public readonly Label txtHead = Ui.Heading();
    public readonly Label txtInfo = Ui.Body();

    readonly Image icon = Ui.Picture(null, PictureSide);
    readonly Timer timer;
    readonly Window win;
    completeType type;

    public BuildQP(Window win) : base(Skin.Well)
    {
        this.win = win;
        Layout = new RowLayout(Space.L) { Padding = new(Space.L, Space.S) };
        var bar = new ProgressBar(height: 44);
        timer = Attach(new Timer { txtTime = bar.Label, slider = bar, parent = this });
        Add(icon,
            Ui.Column(Space.S, txtHead, txtInfo, bar).Growing(),
            Ui.Button(Words.SpeedUp, SpeedUp, Tone.Neutral));
    }

    /// <summary>Shows the line and copies the slot's countdown, whose end closes the window.</summary>
    public void Set(Slot slot, completeType job)
    {
        type = job;
        icon.Sprite = SpriteManager.Building(slot.type, slot.Level);
        timer.StartTimer(slot.timeData.timer.SecondsLeft, slot.timeData.timer.totalTime, Finish: win.Close);
    }

    /// <summary>Hides the line, and keeps its old countdown from closing the window.</summary>
    public void Clear() => timer.StopTimer();

    void SpeedUp() => Request.Accelerate(act: -1, type, count: 1, isBuy: false, overtime: false, Slot.NoPlace);
}
