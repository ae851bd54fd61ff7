/*
 * Shows which power plants lack fuel for a run and offers to fill them. Open keeps the message in
 * prm and spreads it over a fixed set of pictures and cards; Fill later reads prm to send the same
 * order again.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The power plants that a run would need to burn, and the fuel that would fill them.</summary>
public sealed class IndustryFuelNeed : Popup
{
    /// <summary>
    /// Zip stops at the shorter side, so a third plant or fuel would not be shown.
    /// </summary>
    const int Room = 2;

    public readonly Image[] imgFabric = [.. Enumerable.Range(0, Room).Select(_ => Ui.Picture(null, 220))];
    public readonly MissingPartItem[] Items = [.. Enumerable.Range(0, Room).Select(_ => new MissingPartItem())];
    public readonly MissingPartItem itemOne = new();

    public IndustryFuelNeed() : base(1080, 800)
    {
        position = (0, -85);
        SetContent(
            Headline(Words.Energy),
            Ui.Message(Words.NotEnoughEnergy),
            Ui.CenteredRow(Space.L, imgFabric),
            Ui.CenteredRow(Space.M, [itemOne, .. Items]).Growing(),
            Ui.EvenRow(Ui.Button(Words.FillAndProduce, Fill)));
    }

    public _IndustryFuelNeed? prm { get; private set; }

    public override void Open(popupData data)
    {
        var need = prm = data.Param<_IndustryFuelNeed>();
        // A single fuel uses itemOne and hides both cards in Items; otherwise it is the other way
        // round.
        var single = need.o.Length == 1;
        itemOne.Visible = single;
        // Everything is reset first, because the popup may still show an earlier message.
        foreach (var (image, item) in imgFabric.Zip(Items))
            (image.Visible, item.Visible) = (false, !single);
        foreach (var (image, plant) in imgFabric.Zip(need.b))
            (image.Sprite, image.Visible) = (SpriteManager.Building(plant), true);
        if (single)
            SetItem(itemOne, need.o[0]);
        else
        {
            foreach (var (item, fuel) in Items.Zip(need.o))
                SetItem(item, fuel);
            // Cards without a fuel are hidden again; with an empty list both are.
            foreach (var item in Items.Skip(need.o.Length))
                item.Visible = false;
        }
    }

    public static void SetItem(MissingPartItem temp, NullPro.ob ob) => temp.Set(ob.o, ob.c);

    /// <summary>Sends the order again, to fill the plants, and makes way for the run that it starts.</summary>
    public void Fill()
    {
        // The popup closes only if the request was sent, so after a failure the player can try
        // again.
        if (prm is { } need && Request.IndustrySetProducts(need.j, need.s, missing: true, refill: true))
            PopupPrefab.Close(this);
    }
}
