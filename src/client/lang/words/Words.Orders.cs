namespace Tarvold.Client;

// What the player can do with a cell of the world map.
public static partial class Words
{
    public const string ReturnAfterBattle = "h338";
    public const string Scout = "h339";
    public const string Rally = "h340";
    public const string Missile = "h342";
    public const string Reinforce = "h345";
    public const string Enter = "h346";
    public const string Move = "h347";
    public const string Gather = "h348";
    public const string Recall = "h349";
    public const string March = "h350";
}
