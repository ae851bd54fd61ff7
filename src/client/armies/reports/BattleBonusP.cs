/*
 * Shows one bonus as a row of icon, name and percentage.
 */
using System.Globalization;

namespace Tarvold.Client;

/// <summary>One bonus that a side fought with.</summary>
public sealed class BattleBonusP : Image
{
    readonly Image bonusIco = Ui.Picture(null, 68);
    readonly Label txtBonus = Ui.Body();
    readonly Label txtVal = Ui.Strong().Colored(Theme.Gain).Verbatim();

    public BattleBonusP() : base(Skin.Card)
    {
        Layout = new RowLayout(Space.M) { Padding = new(Space.M, Space.S) };
        Add(bonusIco, txtBonus.Growing(), txtVal);
    }

    /// <summary>
    /// The percentage is parsed with the invariant culture, so "12.5" means the same under every
    /// language setting. Text that is no number is still shown, as it came, behind "+%".
    /// </summary>
    public void Set(int bonus, string percent)
    {
        SpriteManager.ShowItem(bonusIco, bonus);
        (txtBonus.Text, txtVal.Text) = (Lang.Get(Words.Name(bonus)), double.TryParse(percent, NumberStyles.Float, CultureInfo.InvariantCulture, out var share)
            ? Utils.Percent(share, signed: true)
            : $"+%{percent}");
    }
}
