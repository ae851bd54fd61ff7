namespace Tarvold.Client;

/// <summary>The lorry and the sign of an army that gathers on a field. The sign is a button.</summary>
public sealed class CollectObjP : Node
{
    const double Side = 124;
    const double BobSeconds = 2;

    readonly Image truck = Ui.Standing(MapArt.Truck);
    readonly Image ico = new Image(Skin.Dot).Stretched(6);

    public CollectObjP(Action onClick)
    {
        var btn = new MvButton(() =>
        {
            if (!Guide.IsOn)
                onClick();
        });
        btn.Named("btnCollect").Sized(Side).At(0, 210)
            .Holding(new Image(Skin.Dot).Stretched(), ico, Ui.Icon(Symbol.Pickaxe, Side * 0.6));
        Add(truck, new Node(btn).Looping(BobSeconds, (sign, share) => sign.Y = 8 * Math.Sin(share * Math.Tau)));
    }

    public void Show(Color owner) => (truck.Owner, ico.Tint, Visible) = (owner, owner, true);
}
