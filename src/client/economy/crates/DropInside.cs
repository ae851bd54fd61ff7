/*
 * Shows a crate's picture beside a scrolling grid of what may come out of it. The constructor lays
 * the nodes out once; each Open then reads a _DropContent from the popup data and sets the name,
 * the two picture layers and the tiles from it.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>What a kind of crate may hold.</summary>
public sealed class DropInside : Popup
{
    const double CrateSide = 260;
    const int Columns = 6;
    const double ListHeight = 470;

    readonly ObjectPooling<ItemObj> pool = new(() => new ItemObj());
    readonly Node parent = Ui.Grid(Columns);
    readonly Label txtName = Headline();
    readonly Image imgDrop = new Image { Fit = ImageFit.Contain }.Stretched();
    readonly Image imgDropTop = new Image { Fit = ImageFit.Contain }.Stretched();

    public DropInside() : base(1400, 740)
    {
        position = new(0, -120);
        SetContent(txtName, Ui.Row(Space.L,
            Ui.CenteredColumn(Space.S, Ui.Spotlit(new Node(imgDrop, imgDropTop).Sized(CrateSide)),
                Ui.Caption(Words.PossibleContents)),
            Ui.Well(Ui.Scroll(Ui.CenteredColumn(0, parent)).Tall(ListHeight)).Growing()).Growing());
    }

    public override void Open(popupData data)
    {
        var contents = data.Param<_DropContent>();
        txtName.Text = Lang.Get(Words.Name(contents.c));
        (imgDrop.Sprite, imgDropTop.Sprite) =
            (CrateArt.Of(contents.c, CratePart.Bottom), CrateArt.Of(contents.c, CratePart.Top));
        // The pool fills the grid, so tiles can serve again at the next opening; the list first
        // goes through Room.Take with Room.MostRows.
        pool.Refill(parent, Room.Take(contents.o, Room.MostRows, "A crate's contents"), (tile, ob) => tile.Set(ob));
    }
}
