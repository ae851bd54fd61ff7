namespace Tarvold.Client;

/// <summary>A kind of unit in a list: its picture, its name and how many there are.</summary>
public class UnitLine : Image
{
    public readonly Image imgSoldier;
    public readonly Label txtName = Ui.Body();
    public readonly Label txtAmount = Ui.Strong();

    public UnitLine(double thumbSide = 88) : base(Skin.Card)
    {
        Layout = new RowLayout(Space.M) { Padding = new(Space.M, Space.S, Space.L, Space.S) };
        Add(imgSoldier = Ui.Picture(null, thumbSide), txtName.Growing(), txtAmount);
    }

    /// <summary>The kinds of which an army has any, from its counts by type minus 100.</summary>
    public static IEnumerable<(SoldierTypes Type, int Count)> Present(IEnumerable<int> counts) =>
        Utils.EnumList<SoldierTypes>.List.Zip(counts).Where(kind => kind.Second > 0);

    public UnitLine Set(SoldierTypes type, long count)
    {
        imgSoldier.Sprite = SpriteManager.Thumb(type);
        Name = txtName.Text = Lang.Get(Words.Unit(type));
        txtAmount.Text = Utils.NumberToString(count);
        return this;
    }
}
