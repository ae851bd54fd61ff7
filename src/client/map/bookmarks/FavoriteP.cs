/*
 * Shows one bookmark as a card and carries out its buttons. The scrolling list gives a line its
 * bookmark through Set, again and again as it is reused, so the buttons read the record held in
 * shown when pressed, not one fixed at construction.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>One line of the list of bookmarks.</summary>
public sealed class FavoriteP : Image
{
    const double TileSide = 96;
    const double GoWidth = 190;

    readonly Image icon = Ui.Picture(null, TileSide * 0.68);
    readonly Label txtName = Ui.Strong().Verbatim();
    readonly Label txtCoord = Ui.Small();
    readonly Action<fv> onRemoved;
    fv shown = new();

    public FavoriteP(Action<fv> onRemoved) : base(Skin.Card)
    {
        this.onRemoved = onRemoved;
        Layout = new RowLayout(Space.M) { Padding = Space.M };
        Add(new Image(Skin.Well).Sized(TileSide).Holding(icon),
            Ui.Column(0, txtName, Ui.Row(Space.S, Ui.Icon(Symbol.MapMarker, 32, Theme.Gold), txtCoord)).Growing(),
            Ui.IconButton(Symbol.ShareVariant, Share).Named(nameof(Share)).Tipped(Words.Share),
            Ui.IconButton(Symbol.TrashCan, Remove, Tone.Danger).Named(nameof(Remove)).Tipped(Words.Remove),
            Ui.SmallButton(Words.Go, Go).Wide(GoWidth));
    }

    public void Set(fv bookmark)
    {
        shown = bookmark;
        var cell = new Point(bookmark.c);
        txtCoord.Text = $"{cell.X}, {cell.Y}";
        txtName.Text = bookmark.d;
        // Set both ways, since a reused line may have been hidden by an earlier bookmark without a
        // description.
        txtName.Visible = bookmark.d.Length > 0;
        Utils.SetFavIcon(icon, (FavTypes)bookmark.t);
    }

    void Share() => SelectChat.ShareCell(shown.c, shown.d);

    void Remove()
    {
        // Types above Enemy are sent as the alliance's. The owner is told only if the request
        // returns true, and gets the record itself because it drops entries by comparing records.
        if (Request.FavRemove(shown.c, isAlly: (FavTypes)shown.t > FavTypes.Enemy))
            onRemoved(shown);
    }

    void Go() => Utils.GoToCoord(new Point(shown.c));
}
