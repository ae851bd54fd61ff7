/*
 * Shows how full the shelter is, what share of the troops it protects and which kinds of unit it
 * takes in. Open draws it all from one message: Shares turns capacity and troops into two
 * percentages, and the pool lays out a tile for each kind.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>How full the shelter is, what share of the troops it protects, and which kinds it takes in.</summary>
public sealed class ShelterWin : Window
{
    const int Columns = 5;
    const double PictureWidth = 600;
    const double TileHeight = 160;
    const double WindowHeight = 860;

    /// <summary>
    /// Created by Ui.Fact in the constructor and handed back through its out parameter.
    /// </summary>
    readonly Label txtTroopCap;
    readonly Label txtPercent = Ui.Title().Colored(Theme.Gain);
    readonly ProgressBar slCap = new(Tone.Bright, height: 44);
    readonly Node soldParent = Ui.Grid(Columns);
    readonly ObjectPooling<ProductSoldier> pool = new(() => new ProductSoldier().Tall(TileHeight));

    public ShelterWin()
    {
        var protection = Ui.Plate(Ui.Icon(Symbol.ShieldCheck, 60, Theme.Gain), Ui.Heading(Words.Protected), txtPercent);
        minHeight = WindowHeight;
        SetContent(Words.Name(BuildingTypes.shelter), Ui.Split(
            new Showcase(SpriteManager.Building(BuildingTypes.shelter)).Wide(PictureWidth)
                .Holding(protection.Raised().Pinned(Anchor.Top, y: -Space.L)),
            Ui.Column(
                Ui.Paragraph(Words.Description(BuildingTypes.shelter)),
                Ui.Well(Ui.Fact(Words.Name(BonusType.ShelterTroopCapacity), out txtTroopCap), slCap),
                Ui.Caption(Words.Troops),
                Ui.Scroll(soldParent)).Growing()));
    }

    /// <summary>In percent, how full the shelter is and how many of the troops it protects.</summary>
    static (long Filled, long Protected) Shares(int capacity, int troops) => capacity <= 0
        ? (0, 0)
        : (Utils.Round(100.0 * troops / capacity), troops < capacity ? 100 : 100L * capacity / troops);

    public void Open(_Shelter msg)
    {
        // With a capacity of 2000 and 3000 troops, filled is 150 and safe is 66, rounded down. Up
        // to a full shelter, safe is 100; a capacity of 0 or less gives 0 for both and avoids a
        // division by zero. The factor 100L keeps the product from overflowing an int at
        // capacities above some 21 million.
        var (filled, safe) = Shares(msg.c, msg.u);
        txtTroopCap.Text = Utils.NumberToString(msg.c);
        slCap.Set(msg.u, msg.c);
        // Amber appears only above the capacity; a shelter that is exactly full stays bright.
        slCap.Tone = msg.u > msg.c ? Tone.Amber : Tone.Bright;
        (slCap.Label.Text, txtPercent.Text) = (Utils.Percent(filled), Utils.Percent(safe));
        pool.Refill(soldParent, Room.Take(msg.p, Room.MostRows, "The sheltered kinds"), (tile, type) =>
        {
            // Type and caption are both written each time, since a reused tile may have stood for
            // another kind.
            tile.type = (SoldierTypes)type;
            tile.text.Text = tile.Name;
        });
    }
}
