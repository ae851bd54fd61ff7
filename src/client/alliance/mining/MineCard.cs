/*
 * Draws one numbered slot, which Show switches between an empty look and a card tinted by its
 * rarity. The slot keeps no record of its card: the owner passes everything to Show again after a
 * change and hears of a removal through the callback given to the constructor.
 */
namespace Tarvold.Client;

/// <summary>One slot of the mining rig: empty, or holding a card in the colour of its rarity.</summary>
public sealed class MineCard : Node
{
    const double CardWidth = 200;
    const double CardHeight = 250;
    const double NumberSide = 56;

    public readonly Image cardIco = new Image { Fit = ImageFit.Contain }.Stretched();
    public readonly Node empty;
    public readonly Node placed;
    public readonly Image glow = new Image(Skin.Glow) { Opacity = 0.5 }.Stretched(-Space.L);
    public readonly MvButton btnRemove;
    public readonly Label txtNumber = Ui.Strong().Centered();

    /// <summary>What takes the colour of the card's rarity.</summary>
    public readonly Image[] imgColor;

    readonly Image picture = new Image { Fit = ImageFit.Contain }.Sized(CardWidth * 0.45);

    /// <summary>
    /// The index counts from zero and is what onRemove receives; only the label counts from one, so
    /// the first slot is named "slot0" and reads "1".
    /// </summary>
    public MineCard(int index, Action<int> onRemove)
    {
        Name = $"slot{index}";
        txtNumber.Text = $"{index + 1}";
        btnRemove = Ui.IconButton(Symbol.Close, () => onRemove(index), Tone.Danger, 64).Named("btnRemove")
            .Pinned(Anchor.TopRight, -Space.S, -Space.S);
        empty = new Image(Skin.Well).Stretched(Space.S)
            .Holding(Ui.Icon(Symbol.Plus, 80, Theme.Edge).Pinned(Anchor.Center));
        placed = new Node(cardIco, picture.Pinned(Anchor.Center, 0, Space.L)).Stretched();
        var rim = new Image(Skin.Rim).Stretched();
        var number = new Image(Skin.Dot) { Tint = Theme.Groove }.Sized(NumberSide)
            .Pinned(Anchor.TopLeft, Space.S, -Space.S).Holding(txtNumber.Pinned(Anchor.Center));
        imgColor = [glow, rim];
        this.Sized(CardWidth, CardHeight).Holding(glow, empty, placed, rim,
            number, btnRemove);
    }

    /// <param name="card">The card's object id, or -1 for an empty slot.</param>
    public void Show(int card, int rarity, bool mayRemove, Color numberColor)
    {
        // Only negative ids mean empty, so an id of 0 is drawn as a card.
        var isEmpty = card < 0;
        cardIco.Sprite = isEmpty ? null : AllianceShareArt.CardSlot(rarity);
        // The test keeps -1 from being looked up as an item. The placed node stays visible in an
        // empty slot, so clearing both sprites is what empties it.
        picture.Sprite = isEmpty ? null : SpriteManager.Item(card);
        (empty.Visible, placed.Visible, glow.Visible) = (isEmpty, true, true);
        btnRemove.Visible = !isEmpty && mayRemove;
        txtNumber.Color = numberColor;
        // The number's colour doubles as the colour of the rarity, at full opacity whatever alpha
        // it came with. An empty slot ignores it here and takes the edge colour at half strength,
        // though its number still uses it.
        foreach (var image in imgColor)
            image.Tint = isEmpty ? Theme.Edge.WithAlpha(0.5) : numberColor.WithAlpha(1);
    }
}
