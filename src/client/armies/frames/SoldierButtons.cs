/*
 * Builds its buttons once, in a row, and SetByType then shows those that fit the army's side and
 * status. ArmyFrame creates it at the first selection and calls SetByType again whenever it shows
 * a selected army. The buttons hold no army themselves: a tap goes to the map's shared mapButtons.
 */
namespace Tarvold.Client;

/// <summary>What can be done with a selected army.</summary>
public sealed class SoldierButtons : Node
{
    const double ButtonSide = 140;

    readonly Node btnStop = Button(Symbol.HandBackRight, Words.Halt, map => map.Stop());
    readonly Node btnGoBack = Button(Symbol.Undo, Words.Recall, map => map.GoBack());
    readonly Node btnInfo = Button(Symbol.InformationVariant, Words.Details, map => map.Info());
    readonly Node btnProfile = Button(Symbol.Account, Words.ViewProfile, map => map.Profile());
    readonly Node btnSpy = Button(Symbol.Binoculars, Words.Scout, map => map.SendSpy());
    readonly Node btnReinforce = Button(Symbol.ShieldPlus, Words.Reinforce, map => map.Reinforce(), Tone.Go);

    readonly Node btnBattle =
        Button(Symbol.SwordCross, Words.Attack, map => map.Battle(selectWin: true), Tone.Danger);

    public SoldierButtons()
    {
        Layout = new RowLayout(Space.L);
        Add(btnStop, btnGoBack, btnInfo, btnProfile, btnSpy, btnReinforce, btnBattle);
    }

    public void SetByType(SoldierGroup army)
    {
        var (status, side) = (army.armyMap.o, army.Side);
        // Must be set first, as the next three lines read it back as the test for an own army.
        btnInfo.Visible = side == Side.Own;
        btnStop.Visible = btnInfo.Visible && status.CanStop();
        btnGoBack.Visible = btnInfo.Visible && status.CanGoBack();
        btnProfile.Visible = !btnInfo.Visible && !army.isTerror;
        btnSpy.Visible = btnBattle.Visible = side == Side.Other && !army.isTerror;
        // Independent of the profile button: an allied army in a rally shows both.
        btnReinforce.Visible = side == Side.Allied && status.IsRally();
    }

    /// <summary>
    /// Map.Instance is read at the tap, not when the button is built.
    /// </summary>
    static Node Button(Symbol symbol, string key, Action<MapButtons> act, Tone? tone = null) => Ui.Tappable(
        Ui.CenteredColumn(0,
            Ui.Disc(symbol, tone ?? Tone.Neutral, ButtonSide), Ui.Text(Typeface.Outlined with { Size = 42 }, key)),
        () => act(Map.Instance.mapButtons)).Named(key);
}
