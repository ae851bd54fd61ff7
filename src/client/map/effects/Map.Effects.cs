using static I.BattleValue;

namespace Tarvold.Client;

// What armies and hexes show of a fight.
public sealed partial class Map
{
    /// <summary>What <see cref="SetSoldierIcon"/> answers when it shows a commander's head.</summary>
    public const int CommanderIcon = -1;

    const int SpyIcon = 115;
    const int TradeIcon = 116;
    const int MissileIcon = 118;

    static readonly Color FullHealth = new(0, 1, 0);
    static readonly Color HalfHealth = Color.Hex(0xFFEB04);
    static readonly Color NoHealth = new(1, 0, 0);
    static readonly Color NoCommander = new(0.5f, 0.5f, 0.5f);

    /// <summary>Trails belong under <see cref="flightLines"/>.</summary>
    public readonly ObjectPooling<FlightLine> flLinePool = new(() => new FlightLine());

    /// <summary>Lets a number float up from a node.</summary>
    public static void SetDamage(long damage, Node dmgParent) => MapDamage.Show(damage, dmgParent);

    /// <summary>Starts a large blast on <see cref="effects"/>, for the caller to place. It goes by itself.</summary>
    public static Node GetExplosion() => Blast.Large(Instance.effects);

    /// <summary>Starts a small blast at a position of the map's layers.</summary>
    public static void ShowBlowUp(Vec2 pos) => Blast.Small(Instance.effects).At(pos);

    /// <summary>Fills a white bar, and colours it from green over yellow to red.</summary>
    /// <param name="clr">Takes the same colour.</param>
    public static void HealthColor(Image bar, double health, double capacity, Image? clr = null)
    {
        bar.FillAmount = capacity == 0 ? 0 : health / capacity;
        var share = bar.FillAmount;
        bar.Tint = share > 0.5
            ? Color.Lerp(HalfHealth, FullHealth, 2 * share - 1)
            : Color.Lerp(NoHealth, HalfHealth, 2 * share);
        clr?.Tint = bar.Tint;
    }

    /// <summary>Shows who leads a march: its commander on the colour of the rarity, or a unit on grey.</summary>
    /// <returns>That unit's type, or <see cref="CommanderIcon"/>.</returns>
    public static int SetSoldierIcon(GroupStatus status, Rarity? rarity, int commId, Image head, Image back)
    {
        var icon = status switch
        {
            GroupStatus.casusgit or GroupStatus.casusdon => SpyIcon,
            GroupStatus.ticaretgit or GroupStatus.ticaretdon => TradeIcon,
            GroupStatus.rocket => MissileIcon,
            _ => CommanderIcon,
        };
        (head.Sprite, back.Tint) = icon == CommanderIcon
            ? (SpriteManager.CommanderHead(commId), Utils.ColorByRarity(rarity))
            : (UnitArt.MarchBadge(icon), NoCommander);
        return icon;
    }
}
