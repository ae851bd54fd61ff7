namespace Tarvold.Client;

/// <summary>The block of a letter that reports a battle.</summary>
public sealed class MBattle : Node
{
    public readonly UserBattle left = new();
    public readonly UserBattle right = new();

    public long bid;

    /// <summary>The bonuses of both sides in the letter on show.</summary>
    public static string BattleBonus { get; set; } = "";

    public void SetData(string[] data) => Unbuilt.Note();

    public void ShowRallyDetails(bool isLeft) =>
        PopupPrefab.Open(PopupNames.RallyDetails, (isLeft ? left : right).rallyDetail);

    public void BattleLog() => Request.BattleReportDetails(bid, page: 1);

    public void ShowBonus() => PopupPrefab.Open(PopupNames.BattleBonus, this);
}
