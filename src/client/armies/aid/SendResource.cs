/*
 * Lets the player load a convoy up to an aid limit that is worked out per tab. Open stores the
 * message and selects the first tab, which leads to ChangeTab; that sets the limit, empties the
 * pickers and shows the total. Each move of a picker then goes through SliderChange, which keeps
 * the sum within totalLong. Send passes on what the pickers hold.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>Loads a convoy with resources or money for another player, within the limit of the player's aid.</summary>
public sealed partial class SendResource : Window
{
    const int MoneyTab = 1;

    _VoyageTrade temp = new();
    long totalLong;

    long slTotal => slRes.Sum(picker => picker.Value);

    public void Open(_VoyageTrade msg)
    {
        temp = msg;
        receiver.txtName.Text = msg.n;
        receiver.avIco.Show(msg.v, msg.u);
        txtTime.Text = Utils.CalculateFromSeconds(msg.t, withStr: false);
        tabs.SelectWithEvent(0);
    }

    void ChangeTab(int tabNo)
    {
        moneyWin.Visible = tabNo == MoneyTab;
        resWin.Visible = !moneyWin.Visible;
        if (moneyWin.Visible)
        {
            ShowLabels(Words.SendMoney, Words.MoneyLimit, BuildingTypes.b_bank, Words.MoneySent, Words.MoneyReceived);
            ShowLimit(temp.b, temp.y, temp.r);
        }
        else
        {
            ShowLabels(
                Words.SendResources, Words.ResourceLimit, BuildingTypes.garrison, Words.ResourcesSent,
                Words.ResourcesReceived);
            ShowLimit(temp.g, temp.s, temp.a);
        }

        // Needs the totalLong that ShowLimit has just set. Pickers of the hidden tab are emptied
        // too, since Send and slTotal take in all of them. With a limit of 900, a stock of 5000
        // allows 900 and a stock of 400 allows 400; without city data the most is 0.
        foreach (var (res, picker) in slRes.Index())
            picker.Set(0, most: Math.Clamp((long)(City.me.cf?.w.ElementAtOrDefault(res) ?? 0), 0, totalLong));
        ShowTotal();
    }

    void ShowLabels(string load, string limit, BuildingTypes building, string sent, string received)
    {
        (txtTabHead.Text, txtLimitHead.Text) = (Lang.Get(load), Lang.Get(limit));
        txtLBuild.Text = Lang.Get(Words.Name((int)building));
        (txtLSend.Text, txtLGive.Text) = (Lang.Get(sent), Lang.Get(received));
    }

    void ShowLimit(long granted, long sent, long received)
    {
        txtBuildVal.Text = $"+ {Utils.NumberToString(granted)}";
        txtSendVal.Text = $"+ {Utils.NumberToString(sent)}";
        txtGiveVal.Text = $"-{Utils.NumberToString(received)}";
        // Never below 0, as Math.Clamp in ChangeTab throws when its upper bound is under its lower
        // one. 1000 granted, 200 sent and 300 received leave 900.
        totalLong = Math.Max(0, granted + sent - received);
    }

    void SliderChange(Resource res)
    {
        var picker = slRes[(int)res];
        // Only the picker that was moved gives way. With a limit of 900 and 500 iron loaded,
        // moving gold to 600 makes 1100, so gold drops by 200 to 400.
        if (slTotal - totalLong is > 0 and var excess)
        {
            picker.Set(picker.Value - excess, picker.Max);
            picker.input.SetSilently(Utils.NumberToString(picker.Value));
        }
        ShowTotal();
    }

    void ShowTotal()
    {
        btnSend.Interactable = slTotal > 0;
        total.Set(slTotal, totalLong);
        total.Label.Text = $"{Utils.NumberToString(slTotal)} / {Utils.NumberToString(totalLong)}";
    }

    void Send()
    {
        Request.Errand(new(Hexa.selected_coord), GroupStatus.ticaretgit, [.. slRes.Select(picker => picker.Value)]);
        Close();
    }
}
