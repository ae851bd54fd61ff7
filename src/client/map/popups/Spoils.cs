namespace Tarvold.Client;

/// <summary>What a victory over droids brings, as a row of tiles that scrolls if there are many.</summary>
public sealed class Spoils : Image
{
    const double TileSide = 128;

    readonly ObjectPooling<ItemObj> pool = new(() => new ItemObj(TileSide));
    readonly Node list = Ui.Row();
    readonly ScrollView view;

    public Spoils() : base(Skin.Well)
    {
        Layout = new ColumnLayout(Space.M) { Padding = Space.M, Justify = Align.Center };
        Add(Ui.Caption(Words.Rewards), view = new ScrollView(list, ScrollAxes.Horizontal).Tall(TileSide));
    }

    public void Set(IEnumerable<NullPro.ob> rewards)
    {
        pool.Refill(list, rewards, (tile, reward) => tile.Set(reward));
        view.ScrollToStart();
    }
}
