namespace Tarvold.Client;

/// <summary>The iron, gold and oil that an army carries. It hides while there is none.</summary>
public sealed class CargoRow : Image
{
    const int Kinds = 3;

    readonly ItemAmount[] amounts = [.. Enumerable.Range(0, Kinds).Select(_ => new ItemAmount())];
    readonly Func<long, string> format;

    public CargoRow(Func<long, string> format) : base(Skin.Well)
    {
        this.format = format;
        Layout = new RowLayout(Space.XL) { Padding = new(Space.L, Space.S) };
        Add([Ui.Caption(Words.Resources).Growing(), .. amounts]);
    }

    public void Show(long[] cargo)
    {
        Visible = cargo.Take(Kinds).Any(amount => amount != 0);
        foreach (var (resource, amount) in amounts.Index())
            amount.Set(resource, format(cargo.ElementAtOrDefault(resource)));
    }
}
