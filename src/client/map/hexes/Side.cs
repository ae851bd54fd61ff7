namespace Tarvold.Client;

/// <summary>Whose a thing on the map is, as the player sees it.</summary>
public enum Side { Own, Allied, Other }

/// <summary>Tells the sides apart.</summary>
public static class Sides
{
    /// <summary>The colour of a base that no alliance holds.</summary>
    public static readonly Color Unheld = new(0.5f, 0.5f, 0.5f);

    public static Side Of(long uid, long aid) => uid == User.me.uf?.u ? Side.Own : OfAlliance(aid);

    public static Side OfAlliance(long aid) => IsOwnAlliance(aid) ? Side.Allied : Side.Other;

    /// <summary>An id of 0 or less is no alliance, so it is never the player's.</summary>
    public static bool IsOwnAlliance(long aid) => aid > 0 && aid == User.me.uf?.a;

    public static Color Color(this Side side) => side switch
    {
        Side.Own => Theme.Own,
        Side.Allied => Theme.Allied,
        _ => Theme.Other,
    };
}
