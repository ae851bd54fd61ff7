namespace Tarvold.Client;

/// <summary>One side of a battle report.</summary>
public sealed class UserBattle : Node
{
    public readonly Label txtName = Ui.Strong().Verbatim();

    /// <summary>The head of the panel, tinted in the side's colour.</summary>
    public readonly Image top = new(Skin.Tile);

    /// <summary>The players of this side, if it was a rally.</summary>
    public readonly List<string> rallyDetail = [];

    public long uid;
    public int commId;
    public string commLev = "";
}
