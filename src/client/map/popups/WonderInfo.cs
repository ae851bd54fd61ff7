using Protocols;

namespace Tarvold.Client;

/// <summary>Which wonder a cell holds, what it grants, and the base that it goes with.</summary>
public sealed class WonderInfo : Node
{
    readonly Label txtName = Ui.Strong().Colored(Theme.Gold);
    readonly Label txtInfo = Ui.Small().Wrapping();
    readonly Node bonuses = Ui.Column(Space.S).Growing();
    readonly ObjectPooling<MapInfoLine> pool = new(() => new MapInfoLine());

    public WonderInfo()
    {
        Layout = new ColumnLayout(Space.S);
        Add(txtName, txtInfo, bonuses);
    }

    /// <summary>The base in whose territory the wonder stands.</summary>
    public ulong coord { get; private set; }

    /// <summary>The sentence that names the base which a wonder or a gate goes with.</summary>
    public static string LinkedTo(Point warBase) =>
        Lang.GetWithParam(Words.TileCoordinates, $"{warBase.X}", $"{warBase.Y}");

    public void SetWonder(_WonderDetails msg)
    {
        (Visible, coord) = (true, msg.b);
        txtName.Text = Lang.Has(Words.Wonder(msg.t)) ? Lang.Get(Words.Wonder(msg.t)) : "";
        txtInfo.Text = LinkedTo(new(coord));
        pool.Refill(bonuses, msg.y.Zip(msg.v), (line, bonus) =>
        {
            line.Set(Lang.Get(Words.Name(bonus.First)), Utils.Percent(bonus.Second, signed: true), SpriteManager.Item((int)bonus.First));
            line.txtValue.Color = Theme.Gain;
        });
    }
}
