/*
 * Shows both sides of a battle with the bonuses they fought with. Open takes players and
 * commanders from the report it is handed, but the bonus text from the static MBattle.BattleBonus,
 * which must belong to the same report.
 */
namespace Tarvold.Client;

/// <summary>The commanders of both sides of a battle, and the bonuses that each side fought with.</summary>
public sealed class BattleBonus : Popup
{
    const string SideSeparator = "<~>";

    readonly BattleBonusPrm left = new();
    readonly BattleBonusPrm right = new();
    readonly Node warning = Ui.Empty(Words.NoBonuses).Growing();
    readonly Node sides;

    public BattleBonus() : base(1450, 845) =>
        SetContent(Headline(Words.Bonuses), sides = Ui.EvenRow(left, right).Growing(), warning);

    public override void Open(popupData data)
    {
        var report = data.Param<MBattle>();
        warning.Visible = MBattle.BattleBonus.Length == 0;
        sides.Visible = !warning.Visible;
        // The sides keep their old content here, which does no harm as they are hidden.
        if (warning.Visible)
            return;

        left.SetTop(report.left);
        right.SetTop(report.right);
        var (leftInfo, rightInfo) = BySide(MBattle.BattleBonus, report.left.uid);
        left.SetBottom(leftInfo);
        right.SetBottom(rightInfo);
    }

    /// <summary>Sorts the two entries "user id#bonuses" of a report by side.</summary>
    static (string Left, string Right) BySide(string bonuses, long leftUid)
    {
        // For "7#12;5<~>9#30;8" and a left user 9, the first id is 7, so left gets "30;8" and
        // right "12;5".
        var entries = bonuses.Split(SideSeparator).Select(entry => entry.Split('#')).ToArray();
        // Without a readable first id neither entry can be assigned; both sides get empty text and
        // show their own notice.
        if (!long.TryParse(entries[0][0], out var firstUid))
            return ("", "");
        return firstUid == leftUid ? (Of(0), Of(1)) : (Of(1), Of(0));

        string Of(int entry) => entries.ElementAtOrDefault(entry)?.ElementAtOrDefault(1) ?? "";
    }
}
