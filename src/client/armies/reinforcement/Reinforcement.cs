/*
 * Shows an ally's city and the player's own guards in it, and leads on to the choice of troops.
 * Open takes the city's owner, capacity and commander from the message, but looks up the guards in
 * User.me.armyDatas. That lookup compares against Hexa.selected_coord, so the city must already be
 * selected when Open runs.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>An ally's city before the player sends it guards: its defender, its room, and who is there.</summary>
public sealed class Reinforcement : Window
{
    const double SideWidth = 480;
    const double PictureHeight = 620;

    readonly CommanderStand commander = new();
    readonly Showcase town = new();
    readonly PlayerTag player = new();
    readonly LoadBar slAir = new(Words.CommanderClass((int)CommanderClass.air), Symbol.Airplane);
    readonly LoadBar slTruck = new(Words.GroundUnits, Symbol.Tank);
    readonly ArmyList line = new();
    readonly Node noArmy = Ui.Well(Ui.Empty(Words.NoTroopsHere, Symbol.ShieldOutline)).Growing();

    public Reinforcement()
    {
        town.Subject.Stretched(new(0.03, 0.05), new(0.97, 0.75)).Owner = Theme.Allied;
        minHeight = Tallest;
        SetContent(Words.Reinforce, Ui.Column(
            Ui.Split(
                commander.Wide(SideWidth),
                town.Wide(SideWidth).Holding(player),
                Ui.Column(Ui.Caption(Words.Capacity), slTruck.Growing(), slAir.Growing(),
                    Ui.Button(Words.Reinforce, Join)).Growing()).Tall(PictureHeight),
            line,
            noArmy));
    }

    public void Open(_VoyageDeploy msg)
    {
        (player.txtName.Text, player.txtBelow.Text) = (msg.n, PlayerTag.Bracketed(msg.g));
        player.avIco.Show(msg.v, msg.u);
        slAir.Set(msg.c, msg.p);
        slTruck.Set(msg.k, msg.m);
        // A commander with t at 0 or below counts as none, and the stand is given null.
        commander.Show(msg.s.t > 0 ? msg.s : null);
        town.Subject.Sprite = TownArt.Of(SpriteManager.TownStage(msg.l));

        var guards = User.me.armyDatas.Values.Where(IsOwnGuardHere).ToList();
        line.Rewind();
        // The list and the noArmy notice take turns: one is visible when there are guards, the
        // other when there are none.
        line.Show(guards, ArmyTab.Own);
        (line.Visible, noArmy.Visible) = (guards.Count > 0, guards.Count == 0);
    }

    /// <summary>
    /// Accepts an army of the player in state koruyor whose first point in r is the selected cell.
    /// With an empty r the list pattern fails, so the army is skipped and no index error arises.
    /// </summary>
    static bool IsOwnGuardHere(ArmyData army) =>
        army.m is { o: GroupStatus.koruyor, r: [var post, ..] } && army.m.u == User.me.uf?.u
        && new Point(post).Packed == Hexa.selected_coord;

    /// <summary>
    /// Passes only the kind of march; the target stays in Hexa.selected_coord.
    /// </summary>
    static void Join() => SoldierSelect.Begin(GroupStatus.konuslan);
}
