/*
 * Fills the popup from the message with name, level, picture and spoils, then places it beside the
 * cell; its one order sets up a rally march.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The popup of a droid base, which only a rally can attack.</summary>
public sealed class CampInfo : CellPopup
{
    readonly Spoils spoils = new();

    public CampInfo() : base(935, 540) => Arrange(offersBookmark: false, spoils,
        Order(Words.Rally, Symbol.FlagVariant, () => SetUpMarch(BattleValue.GroupStatus.rallycagrisi), Tone.Danger));

    public override void Open(popupData data)
    {
        var msg = data.Param<_campDetails>();
        SetHeading(shareStr = Lang.Get(Words.DroidBase), msg.l);
        // Level 1 takes picture 0.
        SetPicture(MapArt.Camp(msg.l - 1).Thumb);
        spoils.Set(msg.o);
        StandBeside(msg.c, data.outside);
    }
}
