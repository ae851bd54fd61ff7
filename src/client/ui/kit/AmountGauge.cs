namespace Tarvold.Client;

/// <summary>How much of a most there is: a name and the figures, above a bar.</summary>
public sealed class AmountGauge : Node
{
    public readonly Label txtName;
    public readonly Label txtAmount = Ui.Strong();

    readonly ProgressBar bar;

    public AmountGauge(string key = "", Tone? tone = null)
    {
        Layout = new ColumnLayout(Space.S);
        Add(Ui.Row(txtName = Ui.Body(key).Growing(), txtAmount), bar = new(tone ?? Tone.Bright));
    }

    public void Set(long amount, long most)
    {
        bar.Set(amount, most);
        txtAmount.Text = $"{Utils.NumberToString(amount)} / {Utils.NumberToString(most)}";
    }
}
