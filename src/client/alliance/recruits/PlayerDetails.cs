/*
 * Shows one player of a recruiting list beside it, with the buttons that the owning popup passes
 * in. Show copies everything from the given line, so the panel does not follow later changes to
 * that line until it is called again.
 */
namespace Tarvold.Client;

/// <summary>The chosen player of a recruiting list: their picture, name, and their city at its level.</summary>
public sealed class PlayerDetails : Node
{
    const double AvatarSide = 120;
    const double TownHeight = 330;

    public readonly Avatar avIco = new(AvatarSide);
    public readonly SlotModel townIco = new SlotModel { HasTrees = false }.Pinned(new(0.5, 0.4), Anchor.Center);
    public readonly Label txtName = Ui.Heading().Verbatim();
    public readonly Label txtLevel = Ui.Strong().Colored(Theme.Sky);

    public PlayerDetails(Node buttons)
    {
        Layout = new ColumnLayout(Space.M);
        this.Growing();
        Add(new Showcase().Tall(TownHeight).Holding(townIco),
            Ui.Row(avIco, Ui.Column(Space.S, txtName, txtLevel).Growing()),
            Ui.Spacer(),
            buttons);
    }

    /// <summary>
    /// The line must have been filled by its Set before, as name, level, picture and user id are
    /// read from it.
    /// </summary>
    public void Show(PlayerLine line)
    {
        txtName.Text = line.txtNick.Text;
        txtLevel.Text = Lang.GetWithParam(Words.LevelNumber, Utils.NumberToString(line.level));
        avIco.Show(line.avatar, line.uid);
        townIco.Show(I.BuildingTypes.headquarter, line.level);
    }
}
