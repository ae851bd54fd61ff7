/*
 * Shows one side of a battle in two independent steps: SetTop fills the head with player and
 * commander, and SetBottom turns the bonus text into pooled rows.
 */
namespace Tarvold.Client;

/// <summary>One side of a battle: its player and commander above the list of its bonuses.</summary>
public sealed class BattleBonusPrm : Image
{
    readonly ObjectPooling<BattleBonusP> pool = new(() => new BattleBonusP());
    readonly CommanderTile avIco = new(120);
    readonly Label txtName = Ui.Heading().Verbatim();
    readonly Label txtComm = Ui.Small().Colored(Theme.Text);
    readonly Label txtLev = Ui.Small().Colored(Theme.Text);
    readonly Image headColor = new(Skin.Tile) { Layout = new RowLayout(Space.M) { Padding = Space.M } };
    readonly Node warning = Ui.Empty(Words.NoBonuses).Stretched();
    readonly Node list;

    public BattleBonusPrm() : base(Skin.Well)
    {
        Layout = new ColumnLayout(Space.M) { Padding = Space.M };
        Add(headColor.Holding(avIco, Ui.Column(0, txtName, Ui.Row(txtComm.Growing(), txtLev)).Growing()),
            Ui.List(out list).Holding(warning));
    }

    /// <summary>
    /// Copies the name and colour from the controls of the report's side, so that side must have
    /// been filled in before.
    /// </summary>
    public void SetTop(UserBattle side)
    {
        avIco.Show(side.commId);
        txtComm.Text = side.commId > 0 ? Lang.Get2(Words.Name(side.commId)) : "";
        (txtLev.Text, txtName.Text, headColor.Tint) = (side.commLev, side.txtName.Text, side.top.Tint);
    }

    /// <param name="info">"bonus;percent;bonus;percent..."</param>
    public void SetBottom(string info)
    {
        // Rows are added one by one below, so those of the previous report have to go first.
        pool.RemoveAll();
        // "12;5;30;" loses its last semicolon and splits into the pairs 12, 5 and a lone 30, which
        // is skipped for want of a percentage.
        foreach (var pair in info.TrimEnd(';').Split(';').Chunk(2))
        {
            if (pair is [var key, var percent] && int.TryParse(key, out var bonus))
                pool.GetFromPool(list).Set(bonus, percent);
        }
        // Counts the rows really made, so text with nothing but faulty pairs also brings up the
        // notice.
        warning.Visible = pool.GetActiveCount() == 0;
    }
}
