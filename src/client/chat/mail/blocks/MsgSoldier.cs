namespace Tarvold.Client;

/// <summary>One type of unit in a report: how many fought, fell, were wounded and are left.</summary>
public sealed class MsgSoldier : Image
{
    const double ColumnWidth = 170;

    static readonly Color DarkRed = Color.Hex(0xA0241A);
    static readonly Color DarkOrange = Color.Hex(0x9A5200);
    static readonly Color DarkGreen = Color.Hex(0x2C6E1C);

    readonly Image ico = Ui.Picture(null, 72);
    readonly Label txtName = Ui.Body();
    readonly Label txtAmount = Ui.Strong();
    readonly Label txtDeath = Ui.Strong().Colored(Theme.Shortage);
    readonly Label txtHosp = Ui.Strong().Colored(Theme.Orange);
    readonly Label txtRemain = Ui.Strong().Colored(Theme.Gain);

    /// <param name="isCard">Stands the figures under the picture, for the narrow sides of a battle report.</param>
    public MsgSoldier(bool isCard = false) : base(Skin.Card)
    {
        if (!isCard)
        {
            Layout = new RowLayout(Space.M) { Padding = new(Space.M, Space.S) };
            Add(ico, txtName.Growing(), Columns(txtAmount, txtDeath, txtHosp, txtRemain));
            return;
        }
        Layout = new ColumnLayout(2) { Padding = Space.S, Align = Align.Center };
        this.Attach(new Tooltip(() => txtName.Text));
        foreach (var figure in new[] { txtAmount, txtDeath, txtHosp, txtRemain })
            figure.Style = Typeface.Small with { Weight = FontWeight.Bold, Color = figure.Color };
        Add(ico, txtAmount, txtDeath, txtHosp, txtRemain);
    }

    /// <summary>Lines labels up as the figures of a row are.</summary>
    public static Node Columns(params Label[] cells) =>
        Ui.Row([.. cells.Select(cell => cell.RightAligned().Wide(ColumnWidth))]);

    /// <summary>The soldier's type, negated for the droids' units, and the figures; a figure may be empty.</summary>
    public void Set(SoldierTypes sType, string amount, string death, string hosp, string remain)
    {
        ico.Sprite = SpriteManager.Thumb(sType);
        txtName.Text = Lang.Get2(Words.Unit((SoldierTypes)Math.Abs((long)sType)));
        (txtAmount.Text, txtDeath.Text, txtHosp.Text, txtRemain.Text) = (amount, death, hosp, remain);
    }

    /// <summary>Puts the row on a light ground of a side's colour, with dark figures.</summary>
    public void SetBack(Color back)
    {
        (Sprite, Tint) = (Skin.Tile, back);
        (txtName.Color, txtAmount.Color) = (Theme.Well, Theme.Well);
        (txtDeath.Color, txtHosp.Color, txtRemain.Color) = (DarkRed, DarkOrange, DarkGreen);
    }

    /// <summary>Shows or hides the dead and the wounded.</summary>
    public void ShowLosses(bool shown) => txtDeath.Visible = txtHosp.Visible = shown;
}
