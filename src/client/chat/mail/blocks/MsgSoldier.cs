namespace Tarvold.Client;

/// <summary>One type of unit in a report: how many fought, fell, were wounded and are left.</summary>
public sealed class MsgSoldier : Image
{
    const double ColumnWidth = 170;

    readonly Image ico = Ui.Picture(null, 72);
    readonly Label txtName = Ui.Body();
    readonly Label txtAmount = Ui.Strong();
    readonly Label txtDeath = Ui.Strong().Colored(Theme.Shortage);
    readonly Label txtHosp = Ui.Strong().Colored(Theme.Orange);
    readonly Label txtRemain = Ui.Strong().Colored(Theme.Gain);

    public MsgSoldier() : base(Skin.Card)
    {
        Layout = new RowLayout(Space.M) { Padding = new(Space.M, Space.S) };
        Add(ico, txtName.Growing(), Columns(txtAmount, txtDeath, txtHosp, txtRemain));
    }

    /// <summary>Lines labels up as the figures of a row are.</summary>
    public static Node Columns(params Label[] cells) =>
        Ui.Row([.. cells.Select(cell => cell.RightAligned().Wide(ColumnWidth))]);

    public void Set(SoldierTypes sType, string amount, string death, string hosp, string remain)
    {
        ico.Sprite = SpriteManager.Thumb(sType);
        txtName.Text = Lang.Get2(Words.Unit((SoldierTypes)Math.Abs((long)sType)));
        (txtAmount.Text, txtDeath.Text, txtHosp.Text, txtRemain.Text) = (amount, death, hosp, remain);
    }
}
