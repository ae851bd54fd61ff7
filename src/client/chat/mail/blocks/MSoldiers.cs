/*
 * Shows a player's picture and name with a table of unit rows, or a notice in its place; Set must
 * come first, since it empties the table, and GetFromPool then hands out the rows to fill.
 */
namespace Tarvold.Client;

/// <summary>A player of a report, and the table of their units.</summary>
public sealed class MSoldiers : Image
{
    readonly ObjectPooling<MsgSoldier> soldierPool = new(() => new MsgSoldier());
    readonly Avatar imgAv = new(88);
    readonly Label txtName = Ui.Heading();
    readonly Label warning = Ui.Message(Words.NoTroopsTookPart).Colored(Theme.CaptionText);
    readonly Node listParent = Ui.Column(Space.S);
    readonly Node headings = MsgSoldier.Columns(
        Ui.Caption(Words.Amount), Ui.Caption(Words.Fallen), Ui.Caption(Words.Injured), Ui.Caption(Words.Survivors));

    public MSoldiers() : base(Skin.Well)
    {
        Layout = new ColumnLayout(Space.S) { Padding = Space.M };
        Add(Ui.Row(imgAv, txtName.Growing(), headings).Padded(new(0, 0, Space.M, 0)), listParent, warning);
    }

    public void Set(long uid, int avId, string uName, bool hasSoldier)
    {
        // Takes back the rows of the player shown before, which would otherwise stand under the
        // new name.
        soldierPool.RemoveAll();
        txtName.Verbatim().Text = Lang.TryAll(uName);
        imgAv.Show(avId, uid);
        // With hasSoldier false, rows added later stay hidden too, as their parent is.
        listParent.Visible = headings.Visible = hasSoldier;
        warning.Visible = !hasSoldier;
    }

    /// <summary>Adds a row to the table.</summary>
    public MsgSoldier GetFromPool() => soldierPool.GetFromPool(listParent);
}
