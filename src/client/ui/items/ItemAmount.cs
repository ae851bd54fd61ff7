namespace Tarvold.Client;

/// <summary>The picture of a resource or an item with an amount beside it.</summary>
public sealed class ItemAmount : Node
{
    public readonly Image icon;
    public readonly Label txtAmount = Ui.Strong();

    public ItemAmount(double iconSide = 64)
    {
        Layout = new RowLayout(Space.S);
        Add(icon = Ui.Picture(null, iconSide), txtAmount);
    }

    /// <summary>Shows the amount in its short form.</summary>
    public ItemAmount Set(int objId, long amount) => Set(objId, Utils.NumberToShort(amount));

    public ItemAmount Set(Resource resource, long amount) => Set((int)resource, amount);

    public ItemAmount Set(int objId, string text)
    {
        SpriteManager.ShowItem(icon, objId);
        txtAmount.Text = text;
        return this;
    }
}
