using Protocols;
using static I.C;

namespace Tarvold.Client;

// The answers that open the player menu, the rankings, the profile and the shop.
public static partial class Coming
{
    // Over the open menu a ranking or a profile stacks, and closing it leads back to the menu.
    public static void Stats(_Stats msg) =>
        Window.Open<Statistic>(window => window.Open(msg), lastClose: !Window.IsActive<Menu>());

    public static void AllStats(_AllStats msg)
    {
        if (Window.IsActive<Statistic>(out var shown))
            shown.Open(msg);
        else
            Window.Open<Statistic>(window => window.Open(msg), lastClose: !Window.IsActive<Menu>());
    }

    public static void ProfileStats(_ProfileStats msg) =>
        Window.Open<Profile>(window => window.SetStats(msg), lastClose: !Window.IsActive<Menu>());

    public static void Profile(_Profile msg) =>
        Window.Open<Profile>(window => window.SetProfile(msg), lastClose: !Window.IsActive<Menu>());

    public static void ItemList(_ItemList msg)
    {
        if (ConvertBoolean(msg.s) || msg.t == objType.industry)
            PopupPrefab.Open(PopupNames.SellProduct, msg);
        else
            Window.Open<UserItemList>(window => window.Open(msg),
                lastClose: !Window.IsActive<Menu>() && !Window.IsActive<Messages>());
    }

    public static void GrowthFund(_GrowthFund msg) =>
        Window.Open<GrowthFund>(window => window.Open(msg), lastClose: false, popupClose: true);

    /// <summary>The diamond shop stacks over the window that shows, and takes the place of the growth fund.</summary>
    public static void DIAStore(_DIAStore msg)
    {
        if (Window.IsActive<GrowthFund>(out var fund))
            fund.Close();
        Window.Open<BuyDia>(window => window.Open(msg), lastClose: false);
    }

    /// <summary>A page that comes while a level-up is shown is dropped; the popup asks for the new level's page.</summary>
    public static void DIAVip(_DIAVip msg)
    {
        if (!PopupPrefab.IsActive(PopupNames.VIPLevelUp))
            Window.Open<VIPMenu>(window => window.Open(msg), lastClose: !Window.IsActive<Menu>());
    }

    public static void DIAFirstBuy(_DIAFirstBuy msg) => PopupPrefab.Open(PopupNames.FirstDia, msg);

    /// <summary>The hub stacks over the player menu, and otherwise takes the place of every window.</summary>
    public static void DIAMenu(_DIAMenu msg)
    {
        var lastClose = true;
        if (Window.lastOpen is { IsShown: true } open)
        {
            lastClose = open.myName != WinNames.Menu;
            if (lastClose)
                Window.CloseAll();
        }

        Window.Open<DiaMenu>(window => window.Open(msg), lastClose);
    }

    public static void SetChar(_SetChar msg) => Window.Open<OvalOffice>(office => office.Open(msg),
        lastClose: UIManager.Instance.windows.Built(WinNames.Profile) is not { Visible: true });

    public static void DIAVelkStore(_DIAVelkStore msg) =>
        Window.Open<VelkMarket>(window => window.Open(msg), lastClose: true, popupClose: true);

    public static void MainMenu(NullPro._MainMenu msg) => Window.Open<Menu>(menu => menu.Open(msg));

    public static void VipLevelUp(_VipLevelUp msg)
    {
        if (Window.IsActive<MissingVIP>(out var points))
            points.Close();
        PopupPrefab.Open(PopupNames.VIPLevelUp, msg.l);
    }
}
