namespace Tarvold.Client;

/// <summary>Asks whether to wish for the gift chosen on the strip.</summary>
public sealed class GiftQuestion : Popup
{
    const double TileSide = 220;

    readonly ItemObj item = new(TileSide) { ShowsCount = false };
    readonly Label txtName = Ui.Heading().Centered();

    public GiftQuestion() : base(717, 715)
    {
        SetContent(
            Headline(Words.YourWish),
            Ui.CenteredColumn(Space.M, Ui.Spotlit(item), txtName, Ui.Message(Words.ConfirmWish).Centered()).Growing(),
            Ui.EvenRow(Ui.Button(Words.Wish, Accept, Tone.Go).Named("btnWish")));
    }

    public int objId { get; private set; }

    public override void Open(popupData data)
    {
        var gift = data.Param<NullPro.ob>();
        objId = gift.o;
        item.Set(gift);
        txtName.Text = Lang.Get(Words.Name(objId));
    }

    /// <summary>Stays open: the page that answers closes it, as every window of the alliance's gifts does.</summary>
    public void Accept() => Request.AllSelectGift(objId);
}
