/*
 * Draws a leader's picture on a tinted tile, with a round status sign in the corner. Set fills in
 * both, and SetStatus changes the sign alone. ArmyBadge builds on it, and ArmyDrag uses it plain
 * with the sign hidden.
 */
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>Who leads an army, with a sign for what the army is doing.</summary>
public class SoldierForIcons : Node
{
    public const double UsualSide = 112;

    public readonly Image imgAvBack = new Image(Skin.Tile).Stretched();
    public readonly Image imgAvIco = new Image { Fit = ImageFit.Contain, Mask = new(Skin.WellRadius - 3) }.Stretched(3);

    readonly Image statusBack = new Image(Skin.Dot).Stretched(3);
    readonly Image statusIco = new Image { Fit = ImageFit.Contain }.Stretched(new(0.2, 0.2), new(0.8, 0.8));

    public SoldierForIcons(double side = UsualSide)
    {
        this.Sized(side);
        // The sign takes 44% of the side up to 72: about 49 at the usual 112, but 72 rather than
        // 84 at 190.
        Sign = new Image(Skin.Dot).Sized(Math.Min(side * 0.44, 72)).Pinned(Anchor.TopRight, Space.S, Space.S);
        Add(imgAvBack, imgAvIco, Sign.Holding(statusBack, statusIco));
    }

    public Node Sign { get; }

    public void Set(int commId, Rarity? rarity, GroupStatus status)
    {
        Map.SetSoldierIcon(status, rarity, commId, imgAvIco, imgAvBack);
        SetStatus(status);
    }

    public void SetStatus(GroupStatus status) => Utils.SetStatus(status, statusBack, statusIco);
}
