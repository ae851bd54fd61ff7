/*
 * Serves two needs with one window, and the resource in the record passed to Open decides which.
 * For VIP points the target comes from the record's prices; for action points it comes from the
 * city's own data, and a routine keeps the gauge moving. The static isVIP holds that choice for
 * Close, which for VIP points goes back and sends a request instead of just closing.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The window that tops up VIP points or action points.</summary>
public sealed class MissingVIP : ItemWindow
{
    const double RefreshSeconds = 0.35;
    const double HeightForFourItems = 900;

    /// <summary>The window is about VIP points, so closing it leads back to the VIP levels.</summary>
    public static bool isVIP;

    readonly NeedGauge slVIP = new();
    readonly Node staminaInfo = Ui.Well(Ui.Message(Words.ActionPointsInfo));
    Routine? cor;

    public MissingVIP()
    {
        FrameSubject(isIcon: true);
        Arrange(Words.ActionPoints, slVIP, staminaInfo);
    }

    public void Open(_MissingResource mr)
    {
        isVIP = mr.t == Resource.vip;
        HeaderCode = isVIP ? Words.Vip : Words.ActionPoints;
        RefreshTitle();
        (staminaInfo.Visible, minHeight) = (!isVIP, isVIP ? Tallest : HeightForFourItems);
        showcase.Subject.Sprite = SpriteManager.ResourceIcon(mr.t);
        barType = isVIP ? BarTypes.Items : BarTypes.Resource;
        ItemsData = [new((int)Resource.velk, City.me.cf?.w.ElementAtOrDefault((int)Resource.velk) ?? 0)];

        var most = isVIP
            ? mr.r.ElementAtOrDefault((int)Resource.vip)
            : City.me.cf?.c.ElementAtOrDefault((int)Resource.stamina) ?? 0;
        // Set the gauge before filling the list, since the lines read its Missing.
        slVIP.Set(mr.t, UIManager.Instance.resources[mr.t], most);
        list.Refill(mr.e, mr.b, (line, ob, have) => line.Set(ob, have, null, slVIP.Missing, mr.r));

        // Opening again for another need must end the earlier routine, or it would keep writing
        // action points into the gauge.
        cor?.Stop();
        if (!isVIP)
            cor = Run(FollowStamina(most));
    }

    public override void Close()
    {
        if (!isVIP || !IsShown)
        {
            base.Close();
            return;
        }

        // Cleared first, since going back with nothing to go back to closes again.
        isVIP = false;
        Back();
        Request.DIAVip(0);
    }

    IEnumerator<Wait> FollowStamina(long most)
    {
        while (true)
        {
            // Capped at the target, so a produced amount of 130 against 120 shows 120 / 120.
            slVIP.Set(Resource.stamina, Math.Min((long)City.producted[(int)Resource.stamina], most), most);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
