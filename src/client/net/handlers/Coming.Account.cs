/*
 * Handles messages about the player's account, items and VIP level, by opening the window or popup
 * that shows the record. Those that touch the screen go through Loom.Run, which acts at once
 * inside the drain and otherwise queues the action.
 */
using Protocols;
using static I.C;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void Stats(_Stats msg) => Unbuilt.Note();

    public static void AllStats(_AllStats msg) => Unbuilt.Note();

    public static void ProfileStats(_ProfileStats msg) => Unbuilt.Note();

    public static void Profile(_Profile msg) => Unbuilt.Note();

    /// <summary>
    /// Either a set s or the industry type leads to the selling popup; only when neither holds does
    /// the item list open. The active windows are looked up inside the action, so lastClose follows
    /// what is on show when it runs: over the menu or the messages it is false.
    /// </summary>
    public static void ItemList(_ItemList msg) => Loom.Run(() =>
    {
        if (ConvertBoolean(msg.s) || msg.t == objType.industry)
            PopupPrefab.Open(PopupNames.SellProduct, msg);
        else
            Window.Open<UserItemList>(window => window.Open(msg),
                lastClose: !Window.IsActive<Menu>() && !Window.IsActive<Messages>());
    });

    public static void GrowthFund(_GrowthFund msg) => Loom.Run(() =>
        Window.Open<GrowthFund>(window => window.Open(msg), lastClose: false, popupClose: true));

    public static void DIAStore(_DIAStore msg) => Unbuilt.Note();

    /// <summary>A page that comes while a level-up is shown is dropped; the popup asks for the new level's page.</summary>
    public static void DIAVip(_DIAVip msg) => Loom.Run(() =>
    {
        if (!PopupPrefab.IsActive(PopupNames.VIPLevelUp))
            Window.Open<VIPMenu>(window => window.Open(msg), lastClose: !Window.IsActive<Menu>());
    });

    public static void DIAFirstBuy(_DIAFirstBuy msg) => Unbuilt.Note();

    public static void DIAMenu(_DIAMenu msg) => Unbuilt.Note();

    public static void SetChar(_SetChar msg) => Unbuilt.Note();

    public static void DIAVelkStore(_DIAVelkStore msg) => Loom.Run(() =>
        Window.Open<VelkMarket>(window => window.Open(msg), lastClose: true, popupClose: true));

    public static void MainMenu(NullPro._MainMenu msg) => Loom.Run(() => Window.Open<Menu>(menu => menu.Open(msg)));

    /// <summary>
    /// The MissingVIP window is closed before the popup opens. While that popup is active, DIAVip
    /// drops the pages that come.
    /// </summary>
    public static void VipLevelUp(_VipLevelUp msg) => Loom.Run(() =>
    {
        if (Window.IsActive<MissingVIP>(out var points))
            points.Close();
        PopupPrefab.Open(PopupNames.VIPLevelUp, msg.l);
    });
}
