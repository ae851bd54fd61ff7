namespace Tarvold.Client;

/// <summary>A commander's head on the colour of their rarity.</summary>
public sealed class CommanderTile : Image
{
    readonly Image head;

    public CommanderTile(double side) : base(Skin.Tile) => this.Sized(side).Add(head = Ui.Picture(null, side * 0.92));

    /// <param name="rarity">By default the setup's. A commander whom the setup lacks is shown as a flag.</param>
    public void Show(int id, Rarity? rarity = null)
    {
        var known = City.me.st.allComm.GetValueOrDefault(id);
        head.Sprite = known is null ? Glyph.Of(Symbol.Flag) : SpriteManager.CommanderHead(id);
        Tint = known is null ? Theme.Grey : Utils.ColorByRarity(rarity ?? known.r);
    }
}
