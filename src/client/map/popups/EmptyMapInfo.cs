/*
 * Lets the player move the city to unclaimed land or set up a march to it. Open turns the marker's
 * position into a cell, which it keeps for Move and publishes in Hexa.selected_coord. Bookmark,
 * Share, Move and Battle all hide the marker on their way out.
 */
namespace Tarvold.Client;

/// <summary>The popup of an unclaimed cell, opened with the position of the marker on it.</summary>
public sealed class EmptyMapInfo : CellPopup
{
    Point crd;

    public EmptyMapInfo() : base(720, 400) => Arrange(offersBookmark: true, Ui.Column(
        Order(Words.Move, Symbol.HomeExportOutline, Move).Growing(),
        Order(Words.March, Symbol.Walk, Battle, Tone.Neutral).Growing()));

    public override void Open(popupData data)
    {
        var spot = data.Param<Vec2>();
        crd = Map.CellUnder(City.me.map, spot);
        Hexa.selected_coord = crd.Packed;
        SetHeading(shareStr = Lang.Get(Words.UnclaimedLand));
        SetPicture(MapArt.OpenLand);
        StandBeside(crd.Packed, data.outside, spot);
    }

    protected override void Bookmark()
    {
        // Leaving comes first because CloseTop takes whichever popup is on top, and that could be
        // one the base call opens.
        Leave();
        base.Bookmark();
    }

    protected override void Share()
    {
        Leave();
        base.Share();
    }

    static void HideMarker() => Map.Instance.emptySpaceAnim.Visible = false;

    static void Leave()
    {
        HideMarker();
        CloseTop();
    }

    static void Battle()
    {
        HideMarker();
        SetUpMarch(BattleValue.GroupStatus.walk);
    }

    void Move()
    {
        Request.MoveCity();
        Map.Instance.Open(crd, Map.Instance.mapHandler.LocScale, force: false);
        Leave();
    }
}
