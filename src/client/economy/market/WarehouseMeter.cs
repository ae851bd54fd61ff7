namespace Tarvold.Client;

/// <summary>A copy of the bar's warehouse gauge, which follows the gauge while it is on show.</summary>
public sealed class WarehouseMeter : Node
{
    public readonly ProgressBar slWare;
    public readonly Label txtWare;

    public WarehouseMeter(double width, double height)
    {
        slWare = new ProgressBar(Tone.Bright, height);
        txtWare = slWare.Label;
        Layout = new RowLayout(Space.M);
        Add(Ui.Icon(Symbol.Warehouse, 48, Theme.Sky), slWare.Wide(width));
        this.Tipped(Words.Storage);
    }

    public void Refresh()
    {
        var warehouse = ResourceBar.Instance.slFabric[ResourceBar.WarehouseGauge];
        txtWare.Text = $"{warehouse.Used}/{warehouse.Capacity}";
        slWare.Set(warehouse.Used, warehouse.Capacity);
    }

    /// <summary>However often its screen is filled, it follows the gauge once, and only while it shows.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        ResourceBar.changeFabricEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        ResourceBar.changeFabricEvent -= Refresh;
        base.OnDisable();
    }
}
