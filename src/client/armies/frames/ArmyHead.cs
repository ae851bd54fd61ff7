/*
 * Stacks a tinted disc, a smaller disc inset by the rim, and an icon, which Show refills from the
 * army's record.
 */
namespace Tarvold.Client;

/// <summary>Who leads an army, in a disc with a rim of the owner's colour.</summary>
sealed class ArmyHead : Node
{
    readonly Image imgColor = new Image(Skin.Dot).Stretched();
    readonly Image imgAvBack = new(Skin.Dot);
    readonly Image imgAvIco;

    public ArmyHead(double side)
    {
        var rim = side * 0.07;
        imgAvIco = Ui.Picture(null, side * 0.8);
        this.Sized(side).Add(imgColor, imgAvBack.Stretched(rim), imgAvIco);
    }

    public void Show(SoldierGroup army)
    {
        var record = army.armyMap;
        imgColor.Tint = army.Side.Color().Lighter(0.2);
        // The symbol stands in only when the status calls for a commander but allComm holds none
        // under record.w; other statuses reach SetSoldierIcon with a null r.
        var commander = City.me.st.allComm.GetValueOrDefault(record.w);
        if (commander is not null || !record.o.HasCommander())
            Map.SetSoldierIcon(record.o, commander?.r, record.w, imgAvIco, imgAvBack);
        else
            (imgAvIco.Sprite, imgAvBack.Tint) = (Glyph.Of(army.isTerror ? Symbol.RobotAngry : Symbol.Flag), Theme.Well);
    }
}
