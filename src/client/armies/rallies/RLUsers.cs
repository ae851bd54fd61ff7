/*
 * Shows one army of a rally as a row. Set copies the player, units and commander from the army
 * data, then starts a countdown whose ticks rewrite txtTime.
 */
namespace Tarvold.Client;

/// <summary>One army of a rally, with the time that it still needs.</summary>
public sealed class RLUsers : MemberLine
{
    const double UnitSide = 78;

    readonly Label txtCount = Ui.Strong();
    readonly Label txtTime = Ui.Small().Colored(Theme.Gold);
    readonly Timer timer;

    public RLUsers() : base(Skin.Well, Utils.SoldierTypeLen, UnitSide)
    {
        timer = Attach(new Timer());
        Add(Ui.Row(avIco, commIco, txtName.Growing(), txtTime, Ui.Icon(Symbol.AccountGroup, 44, Theme.Sky), txtCount),
            sParent);
    }

    /// <summary>
    /// RallyWin finds the row's avatar by this id, because avatars arrive apart from the army data.
    /// </summary>
    public long uid { get; private set; }

    public void Set(ArmyData army)
    {
        (uid, txtName.Text) = (army.m.u, army.m.n);
        txtCount.Text = Utils.NumberToString(ShowUnits(army.s));
        commIco.Show(army.m.w);
        // An army whose group is not in SoldierGroup.allArmy gets 0 seconds. Finish empties the
        // text, so that no outdated state stays beside the name.
        timer.StartTimer(
            SoldierGroup.allArmy.GetValueOrDefault(army.m.g)?.remainTime ?? 0,
            Finish: () => txtTime.Text = "",
            OnTick: () => txtTime.Text =
                $"{ArmyFacts.Doing(army.m.o)} {Utils.CalculateFromSeconds(timer.remainTime, withStr: true)}");
    }
}
