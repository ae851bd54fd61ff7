using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void Stats(_Stats msg) => Unbuilt.Note();

    public static void AllStats(_AllStats msg) => Unbuilt.Note();

    public static void ProfileStats(_ProfileStats msg) => Unbuilt.Note();

    public static void Profile(_Profile msg) => Unbuilt.Note();

    public static void ItemList(_ItemList msg) => Unbuilt.Note();

    public static void GrowthFund(_GrowthFund msg) => Loom.Run(() =>
        Window.Open<GrowthFund>(window => window.Open(msg), lastClose: false, popupClose: true));

    public static void DIAStore(_DIAStore msg) => Unbuilt.Note();

    public static void DIAVip(_DIAVip msg) => Unbuilt.Note();

    public static void DIAFirstBuy(_DIAFirstBuy msg) => Unbuilt.Note();

    public static void DIAMenu(_DIAMenu msg) => Unbuilt.Note();

    public static void SetChar(_SetChar msg) => Unbuilt.Note();

    public static void DIAVelkStore(_DIAVelkStore msg) => Loom.Run(() =>
        Window.Open<VelkMarket>(window => window.Open(msg), lastClose: true, popupClose: true));

    public static void MainMenu(NullPro._MainMenu msg) => Loom.Run(() => Window.Open<Menu>(menu => menu.Open(msg)));

    public static void VipLevelUp(_VipLevelUp msg) => Unbuilt.Note();
}
