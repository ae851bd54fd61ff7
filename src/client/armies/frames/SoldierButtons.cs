namespace Tarvold.Client;

/// <summary>What can be done with a selected army.</summary>
public sealed class SoldierButtons : Node
{
    const double ButtonSide = 140;

    readonly MvButton btnStop = Button(Symbol.HandBackRight, Words.Halt, map => map.Stop());
    readonly MvButton btnGoBack = Button(Symbol.Undo, Words.Recall, map => map.GoBack());
    readonly MvButton btnInfo = Button(Symbol.InformationVariant, Words.Details, map => map.Info());
    readonly MvButton btnProfile = Button(Symbol.Account, Words.ViewProfile, map => map.Profile());
    readonly MvButton btnSpy = Button(Symbol.Binoculars, Words.Scout, map => map.SendSpy());
    readonly MvButton btnReinforce = Button(Symbol.ShieldPlus, Words.Reinforce, map => map.Reinforce(), Tone.Go);

    readonly MvButton btnBattle =
        Button(Symbol.SwordCross, Words.Attack, map => map.Battle(selectWin: true), Tone.Danger);

    public SoldierButtons()
    {
        Layout = new RowLayout(Space.L);
        Add(btnStop, btnGoBack, btnInfo, btnProfile, btnSpy, btnReinforce, btnBattle);
    }

    public void SetByType(SoldierGroup army)
    {
        var (status, side) = (army.armyMap.o, army.Side);
        btnInfo.Visible = side == Side.Own;
        btnStop.Visible = btnInfo.Visible && status.CanStop();
        btnGoBack.Visible = btnInfo.Visible && status.CanGoBack();
        btnProfile.Visible = !btnInfo.Visible && !army.isTerror;
        btnSpy.Visible = btnBattle.Visible = side == Side.Other && !army.isTerror;
        btnReinforce.Visible = side == Side.Allied && status.IsRally();
    }

    static MvButton Button(Symbol symbol, string key, Action<MapButtons> act, Tone? tone = null) =>
        Ui.RoundButton(symbol, () => act(Map.Instance.mapButtons), tone, ButtonSide).Named(key).Tipped(key);
}
