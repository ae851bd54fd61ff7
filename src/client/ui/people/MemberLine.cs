namespace Tarvold.Client;

/// <summary>What one member brings to a joint undertaking: who they are, who leads, and the units.</summary>
public abstract class MemberLine : Image
{
    const double PortraitSide = 88;

    public readonly Avatar avIco = new(PortraitSide);

    protected readonly CommanderTile commIco = new(PortraitSide);
    protected readonly Label txtName = Ui.Strong().Verbatim();
    protected readonly Node sParent;

    readonly ObjectPooling<ProductRapid> pool;

    protected MemberLine(Sprite ground, int unitsInRow, double unitSide) : base(ground)
    {
        Layout = new ColumnLayout(Space.M) { Padding = Space.M };
        sParent = new Node { Layout = new GridLayout(unitsInRow, Space.S) };
        pool = new(() => new ProductRapid(unitSide));
    }

    /// <returns>How many units there are.</returns>
    protected long ShowUnits(int[] counts) => ProductRapid.SetSoldiers(counts, pool, sParent);
}
