/*
 * Shows an amount against a need as text, bar and mark, and keeps the shortfall for the windows
 * that own the gauge to read after Set.
 */
namespace Tarvold.Client;

/// <summary>How much the player has of a resource, against how much it takes.</summary>
public sealed class NeedGauge : Image
{
    readonly Label txtAmount = Ui.Strong().Growing();
    readonly ProgressBar bar = new();
    readonly Image icon = Ui.Picture(null, 76);
    readonly Image mark = Ui.Icon(Symbol.CheckCircle, 44);

    public NeedGauge() : base(Skin.Well)
    {
        Layout = new RowLayout(Space.M) { Padding = new(Space.L, Space.M) };
        Add(icon, Ui.Column(Space.S, Ui.Row(Space.S, txtAmount, mark), bar).Growing());
    }

    /// <summary>0 once there is enough.</summary>
    public long Missing { get; private set; }

    public void Set(Resource resource, long amount, long needed)
    {
        // Worked out first, because the bar's tone and the mark depend on it: 300 of 500 leaves
        // 200 missing, while 800 of 500 gives 0, not -300.
        Missing = Math.Max(0, needed - amount);
        icon.Sprite = SpriteManager.ResourceIcon(resource);
        txtAmount.Text = $"{Utils.NumberToString(amount)} / {Utils.NumberToString(needed)}";
        bar.Set(amount, needed);
        bar.Tone = Missing > 0 ? Tone.Amber : Tone.Go;
        mark.Sprite = Glyph.Of(Missing > 0 ? Symbol.AlertCircle : Symbol.CheckCircle);
        mark.Tint = Missing > 0 ? Theme.Gold : Theme.Gain;
    }
}
