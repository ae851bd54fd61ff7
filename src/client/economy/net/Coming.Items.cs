/*
 * Turns messages about speed-ups, bonuses and shortages into windows and popups. Handlers pass
 * their message to the window or popup that fits it, and some drop it when it names nothing to
 * show. Prices take a longer path: TimeToDia keeps a price in TimeDia, waits for PriceDelay, and
 * then ShowPrice hands it to one open window.
 */
using Protocols;

namespace Tarvold.Client;

// Speed-ups, bonuses and shortages.
public static partial class Coming
{
    const double PriceDelay = 0.25;

    public static void Accelerate(_Accelerate msg)
    {
        // A refill after an item was used still leads back to where the window was asked for.
        SpeedUp.isBack = Window.IsActive<SpeedUp>()
            ? SpeedUp.isBack
            : Window.IsActive<Production>() || Window.IsActive<SpyDetail>() || Window.IsActive<Research>();
        // isBack is worked out before this call, while the windows that were open at the time of
        // the message can still be told apart.
        Window.Open<SpeedUp>(window => window.Open(msg), popupClose: false);
    }

    /// <summary>
    /// The order is put together only on confirmation, so it uses what SpeedUp's static fields hold
    /// then, not what they held when the question appeared.
    /// </summary>
    public static void AccelerateWarning(_AccelerateWarning msg) => PopupPrefab.Open(
        PopupNames.YesNoQuestion,
        new YesNoParam(
            Lang.GetWithParam(Words.ConfirmWasteSpeedUp, Utils.NumberToString(msg.t)),
            () => Request.Accelerate(
                SpeedUp.obj, SpeedUp.completeType, count: 1, SpeedUp.lastIsBuy, overtime: true, Slot.NoPlace),
            new(820, 470)));

    /// <param name="msg">The price of so many seconds.</param>
    /// <param name="isOld">It comes from <see cref="TimeDia"/>, not from the server.</param>
    public static void TimeToDia(_TimeToDia msg, bool isOld)
    {
        // A price from the server replaces an earlier one for the same number of seconds; one read
        // from TimeDia needs no writing back.
        if (!isOld)
            TimeDia[msg.s] = msg.p;
        // The window is looked up after the delay, so one that has closed meanwhile gets nothing.
        MonoInstance.Instance.After(PriceDelay, () => ShowPrice(msg.s, msg.p));
    }

    public static void BonusObj(_BonusObj msg) =>
        Window.Open<ActivateBonus>(window => window.Open(msg), lastClose: false);

    public static void UserBonus(_UserBonus msg) => Window.Open<AllBonus>(window => window.Open(msg), lastClose: false);

    public static void MissingResources(_MissingResource msg)
    {
        if (msg.r.Length == 0)
            return;
        // A shortage of vip or stamina has its own window, and is dropped while the VIPLevelUp
        // popup is showing.
        if (msg.t is not (Resource.vip or Resource.stamina))
            Window.Open<MissingResources>(window => window.Open(msg), lastClose: false);
        else if (!PopupPrefab.IsActive(PopupNames.VIPLevelUp))
            Window.Open<MissingVIP>(window => window.Open(msg), lastClose: false, popupClose: false);
    }

    public static void Missing(_Missing msg)
    {
        // Other resources match no case and open nothing.
        switch (msg.r)
        {
            case Resource.dia: PopupPrefab.Open(PopupNames.MissingDia, msg); break;
            case Resource.velk: PopupPrefab.Open(PopupNames.MissingVelk, msg); break;
            case Resource.stamina: PopupPrefab.Open(PopupNames.MissingStamina, msg); break;
        }
    }

    public static void MissingObj(_MissingObj msg)
    {
        // Only the first object is shown; an empty list opens nothing.
        if (msg.o is [var first, ..])
            PopupPrefab.Open(PopupNames.ObjNotFound, first);
    }

    public static void OverCapacityObj(_OverCapacityObj msg) => PopupPrefab.Open(PopupNames.OverCapacityObj, msg.o);

    static void ShowPrice(int seconds, int price)
    {
        // The order decides who gets the price: with SpeedUp and Hospital both active, only
        // SpeedUp is updated.
        if (Window.IsActive<SpeedUp>(out var speedUp))
            speedUp.UpdateDia(seconds, price);
        else if (Window.IsActive<Hospital>(out var hospital))
            hospital.UpdateDia(seconds, price);
        else if (Window.IsActive<SpyDetail>(out var spying))
            spying.UpdateDia(seconds, price);
        else if (Window.IsActive<FabricDetails>(out var factory))
            factory.UpdateDia(seconds, price);
        else if (Window.IsActive<FabricResearch>(out var research))
            research.UpdateDia(seconds, price);
    }
}
