/*
 * Shows one army in a list, with its owner, commander and size, above a block of units that a tap
 * folds and unfolds. Set fills the line and tells the window whether the army is the player's own,
 * so that the window can run its counter on txtCollectCount.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>A member's army at one of the alliance's buildings. It unfolds to show the units.</summary>
public sealed class ResourceDetailLine : MemberLine
{
    const int UnitsInRow = 10;
    const double UnitSide = 98;
    const double CommanderWidth = 300;

    /// <summary>What the player's own army has gathered; the window writes the amount.</summary>
    public readonly Node collected;

    public readonly Label txtCollectCount = Ui.Strong().Colored(Theme.Gain);

    readonly Image green = new Image(Skin.Rim) { Tint = Theme.Allied }.Stretched();
    readonly Image arrow = Ui.Icon(Symbol.ChevronDown, 56, Theme.Sky);
    readonly Label txtCommName = Ui.Body();
    readonly Label txtCommLevel = Ui.Small();
    readonly Label txtSoldierCount = Ui.Small();
    Window? window;

    public ResourceDetailLine() : base(Skin.Card, UnitsInRow, UnitSide)
    {
        collected = Ui.Column(0, Ui.Caption(Words.Collected), txtCollectCount);
        var head = Ui.Row(
            avIco, Ui.Column(0, txtName, txtSoldierCount).Growing(), collected,
            commIco, Ui.Column(0, txtCommName, txtCommLevel).Wide(CommanderWidth), arrow);
        Add(green, Ui.Tappable(head, Collapse), sParent);
    }

    public bool isCollapse => !sParent.Visible;

    /// <returns>Whether the army is the player's.</returns>
    public bool Set(ReinforceDetail info, Window holder)
    {
        window = holder;
        // While the player's record is missing the right side is null, so no army counts as his
        // own.
        var isOwn = green.Visible = collected.Visible = info.u == User.me.uf?.u;
        txtName.Text = info.n;
        txtSoldierCount.Text = $"{Lang.Get(Words.TroopSize)}: {Utils.NumberToString(ShowUnits(info.s))}";
        avIco.Show(info.t, info.u);
        commIco.Show(info.c.t, info.c.r);
        txtCommName.Text = Lang.Get2(Words.Name(info.c.t));
        txtCommLevel.Text = LevelPlate.Text(info.c.l);
        // A line from the pool may still be unfolded from its last use. Calling Unfold rather than
        // Collapse leaves the window's size alone; the window works it out once after all lines
        // are set.
        Unfold(false);
        return isOwn;
    }

    public void Collapse()
    {
        // Toggles despite its name: a folded line has isCollapse true, which is passed on as the
        // wish to open.
        Unfold(isCollapse);
        window?.CalcWinsize();
    }

    void Unfold(bool isOpen) =>
        (sParent.Visible, Sprite, arrow.Rotation) = isOpen ? (true, Skin.Chosen, 180) : (false, Skin.Card, 0);
}
