/*
 * Draws one row of a member ranking, with place, avatar, name and figure. The constructor lays the
 * place number and three medals over one another in a single cell, and Set then leaves just one of
 * them visible. AllyStatDetails reuses rows from a pool, so Set writes every part anew and nothing
 * of the previous member remains.
 */
namespace Tarvold.Client;

/// <summary>One member's place in a ranking, with a medal for the first three.</summary>
public sealed class AllyStatDetailsP : Image
{
    const double AvatarSide = 88;
    const double PlaceWidth = 110;
    const double MedalSide = 92;

    public readonly Avatar avIco = new(AvatarSide);
    public readonly Image first = Medal(1);
    public readonly Image second = Medal(2);
    public readonly Image third = Medal(3);
    public readonly Label txtHelp = Ui.Strong().Colored(Theme.Gold);
    public readonly Label txtUserName = Ui.Strong().Verbatim();
    public readonly Label txtLineNo = Ui.Heading().Centered();

    public AllyStatDetailsP() : base(Skin.Card)
    {
        Layout = new RowLayout(Space.M) { Padding = Space.M };
        Add(Ui.Overlay(txtLineNo, first, second, third).Wide(PlaceWidth), avIco, txtUserName.Growing(), txtHelp);
    }

    /// <param name="place">From 1 for the first.</param>
    public void Set(int place, string name, int avatar, long value, long uid)
    {
        (first.Visible, second.Visible, third.Visible) = (place == 1, place == 2, place == 3);
        txtLineNo.Text = $"{place}";
        // The number gives way to a medal for places 1 to 3: place 3 shows the third medal alone,
        // place 4 the text "4".
        txtLineNo.Visible = place > 3;
        txtUserName.Text = name;
        txtHelp.Text = Utils.NumberToString(value);
        avIco.Show(avatar, uid);
    }

    static Image Medal(int place) => Ui.Picture(RankArt.Medal(place), MedalSide).Named($"medal-{place}");
}
