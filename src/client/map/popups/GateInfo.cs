/*
 * Shows a gate with the alliance that holds it, the base it goes with and a list of numbers. Open
 * copies the alliance and the base from the message into fields. The button handlers read those
 * fields when tapped, so buttons built once serve each opening.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The popup of a gate between the regions of the map.</summary>
public sealed class GateInfo : CellPopup
{
    /// <summary>
    /// Grow is 0 in place of the line's usual 1, so that lines do not stretch to fill the scrolled
    /// list.
    /// </summary>
    readonly ObjectPooling<MapInfoLine> pool = new(() => new MapInfoLine { Grow = 0 });
    readonly Node list = Ui.Column(Space.S);
    readonly Label txtInfo = Ui.Message();
    readonly ScrollView numbers;
    readonly AllyButton allyBtn;

    int aid;
    ulong baseCoord;

    public GateInfo() : base(970, 650)
    {
        picture.FixedWidth = WidePicture;
        picture.Add(allyBtn = new AllyButton(Ally).Pinned(Anchor.Bottom, y: Space.M));
        Arrange(offersBookmark: true, Ui.Column(Space.S, Ui.Well(txtInfo).Growing(), numbers = Ui.Scroll(list)),
            Order(Words.WarBase, Symbol.ChessRook, () => GoToBase(baseCoord)));
    }

    public override void Open(popupData data)
    {
        var msg = data.Param<_GateDetails>();
        (aid, baseCoord) = (msg.a, msg.b);
        SetHeading(shareStr = Lang.Get(Words.Gateway));
        // A negative aid means that no alliance holds the gate: the picture gets white and the
        // alliance button is hidden.
        SetPicture(MapArt.Gate.Thumb, aid < 0 ? Color.White : Sides.OfAlliance(aid).Color());
        allyBtn.Visible = aid >= 0;
        if (aid >= 0)
            allyBtn.SetByString(msg.f, msg.g);
        txtInfo.Text = WonderInfo.LinkedTo(new(baseCoord));
        numbers.Visible = msg.q.Length > 0;
        pool.Refill(list, msg.q, (line, number) => line.Set($"{number}", "", Glyph.Of(Symbol.Earth), Theme.Sky));
        StandBeside(msg.c, data.outside);
    }

    void Ally() => Request.AllyFunc(allFuncs.getpage, aid);
}
