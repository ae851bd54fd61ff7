namespace Tarvold.Client;

/// <summary>How much of a capacity is taken up, as figures over a bar.</summary>
public class LoadBar : Image
{
    /// <summary>The line of the name and the figures.</summary>
    protected readonly Node head;

    readonly Label txtLoad = Ui.Strong();
    readonly ProgressBar bar;

    public LoadBar(string key, Symbol symbol, Tone? tone = null, Color? color = null) : base(Skin.Well)
    {
        Layout = new RowLayout(Space.M) { Padding = new(Space.L, Space.M) };
        head = Ui.Row(Ui.Body(key).Growing(), txtLoad);
        bar = new(tone ?? Tone.Bright);
        Add(Ui.Icon(symbol, 64, color ?? Theme.Sky), Ui.Column(Space.S, head, bar).Growing());
    }

    public void Set(long load, long capacity)
    {
        txtLoad.Text = $"{Utils.NumberToString(load)} / {Utils.NumberToString(capacity)}";
        bar.Set(load, capacity);
    }
}
