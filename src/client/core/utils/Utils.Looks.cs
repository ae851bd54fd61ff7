using static I.BattleValue;

namespace Tarvold.Client;

// The colours and pictures that mean the same on every screen.
public static partial class Utils
{
    /// <summary>White for a thing that has no rarity.</summary>
    public static Color ColorByRarity(Rarity? rarity) => rarity switch
    {
        null => Color.White,
        Rarity.common => Theme.Common,
        Rarity.epic => Theme.Epic,
        Rarity.legendary => Theme.Legendary,
        _ => Theme.Grey,
    };

    /// <summary>Tints a frame by a rarity, or hides it when there is none.</summary>
    public static Color ColorByRarity(Rarity? rarity, Image frame)
    {
        frame.Visible = rarity is not null;
        return frame.Tint = ColorByRarity(rarity);
    }

    /// <summary>The colour of a message's side mark.</summary>
    public static Color GetMSGColor(msgLeftColor mark) => mark switch
    {
        msgLeftColor.green or msgLeftColor.support_open => Theme.Gain,
        msgLeftColor.red or msgLeftColor.orange or msgLeftColor.support_close
            or msgLeftColor.support_due => Theme.Orange,
        _ => Theme.Sky,
    };

    public static Color StatusColor(GroupStatus status) => status switch
    {
        GroupStatus.konuslan or GroupStatus.camp or GroupStatus.walk or GroupStatus.madentopla => Theme.Own,
        GroupStatus.casusgit => Theme.Pink,
        GroupStatus.saldirdon or GroupStatus.casusdon or GroupStatus.gericekiliyor or GroupStatus.tahliye
            or GroupStatus.ticaretdon or GroupStatus.madendon or GroupStatus.rallyegidiyor
            or GroupStatus.rallyekatildi => Theme.Orange,
        GroupStatus.standing or GroupStatus.saldir or GroupStatus.savasiyor or GroupStatus.iylesiyor
            or GroupStatus.overloadbarrack or GroupStatus.overloadarmored or GroupStatus.hasarli
            or GroupStatus.rallysaldir or GroupStatus.rallysavasiyor or GroupStatus.rocket => Theme.Other,
        _ => Theme.Allied,
    };

    public static Color FavColor(FavTypes type) => Color.Hex(type switch
    {
        FavTypes.Favorite => 0xFF8800,
        FavTypes.Friend or FavTypes.AllFriend => 0x7ADC35,
        FavTypes.Enemy or FavTypes.AllEnemy => 0xFF6B16,
        FavTypes.Battle => 0xFF1414,
        FavTypes.Resource => 0x8949FF,
        FavTypes.Ally => 0xFFB72B,
        FavTypes.Attention => 0x5FD4F9,
        FavTypes.Private => 0xFF44EC,
        FavTypes.Grove => 0xFF4992,
        _ => 0xFFFFFF,
    });

    /// <summary>Shows what an army is doing: a sign on a white ground, which takes the status's colour.</summary>
    public static void SetStatus(GroupStatus status, Image back, Image sign) =>
        (back.Tint, sign.Sprite) = (StatusColor(status), SpriteManager.GroupStatus(status));

    public static void SetFavIcon(Image image, FavTypes type) =>
        (image.Tint, image.Sprite) = (FavColor(type), SpriteManager.Favorite(type));

    /// <summary>Reads "pattern|pattern colour|territory colour|territory". A faulty part stays empty.</summary>
    public static FlagInfo GetFlagInfo(string? flag) =>
        flag?.Split('|') is [var pattern, var patternColor, var territoryColor, var territory, ..]
            ? new(
                init: true,
                Pick(EmblemArt.LogoColors, territoryColor), Pick(EmblemArt.PatternColors, patternColor),
                Pick(EmblemArt.Logos, territory), Pick(EmblemArt.Patterns, pattern))
            : default;

    static T? Pick<T>(IReadOnlyList<T> table, string index) =>
        int.TryParse(index, out var at) ? table.ElementAtOrDefault(at) : default;
}
