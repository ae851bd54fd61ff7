/*
 * Draws one gauge as an icon beside a progress bar with a label, and Set is the only way its
 * numbers change, so Used, Capacity, bar and label move together.
 */
namespace Tarvold.Client;

/// <summary>How much of the district's energy, storage or transport is in use.</summary>
public sealed class FabricGauge : Node
{
    const double GaugeWidth = 250;
    const double BarGap = 10;

    public readonly Node ico;

    readonly ProgressBar bar;

    public FabricGauge(Symbol symbol, Tone tone, string nameKey)
    {
        this.Sized(GaugeWidth, ResourceP.PlateHeight).Tipped(nameKey);
        ico = Ui.Disc(symbol, tone, ResourceP.IconSide - Space.S)
            .Pinned(Anchor.Left, Anchor.Center, ResourceP.IconSide / 2);
        bar = new ProgressBar(tone).Stretched(new Insets(ResourceP.IconSide, BarGap, BarGap, BarGap));
        Add(ResourceP.Ground(), bar, ico);
        Set(0, 0);
    }

    public long Used { get; private set; }

    public long Capacity { get; private set; }

    /// <summary>
    /// Takes both numbers as given, without clamping: Set(30, 120) labels the bar "30/120", and the
    /// constructor's Set(0, 0) gives "0/0".
    /// </summary>
    public void Set(long used, long capacity)
    {
        (Used, Capacity) = (used, capacity);
        bar.Set(used, capacity);
        bar.Label.Text = $"{used}/{capacity}";
    }
}
