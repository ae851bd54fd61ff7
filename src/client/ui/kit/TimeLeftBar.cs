namespace Tarvold.Client;

/// <summary>The time that is left of something, written above a bar.</summary>
public sealed class TimeLeftBar : Node
{
    public readonly Timer timer;

    public TimeLeftBar(Symbol symbol, Color color)
    {
        var time = Ui.Heading();
        var bar = new ProgressBar(height: 36);
        Layout = new ColumnLayout(Space.S);
        Add(Ui.Row(Ui.Icon(symbol, 48, color), Ui.Body(Words.TimeLeft).Growing(), time), bar);
        timer = Attach(new Timer { txtTime = time, slider = bar, withStr = true });
    }
}
