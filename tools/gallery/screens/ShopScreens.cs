using Protocols;
using Tarvold.Client;
using Tarvold.Harness;

namespace Tarvold.Gallery;

/// <summary>The shop's hub, the first-purchase offer, the diamond packages, also while the store is not ready, and the thanks for a purchase.</summary>
sealed class ShopScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("shop-hub", game => game.OpenShopHub()),
        Page.Screen("shop-hub-wide", game =>
        {
            game.OpenShopHub();
            game.Push(new _DIAMenu { a = 1234 });
            game.Wait(0.5);
        }),
        Page.Screen("shop-first-purchase", game =>
        {
            game.OpenShopHub();
            game.Tap(game.Named(Words.FirstPurchaseBonus));
            game.Wait(0.5);
        }),
        Page.Screen("shop-packages-loading", game =>
        {
            // The site keeps the catalogue back, so the shop waits for its store.
            game.OpenShopHub();
            game.Sandbox.Web.Silence();
            game.Tap(game.Named(Words.DiamondPacks));
            game.Shown<BuyDia>();
            game.Wait(1.05);
        }),
        Page.Screen("shop-packages", game => game.OpenDiamondShop()),
        Page.Screen("shop-packages-chest-tip", game =>
        {
            game.OpenDiamondShop();
            game.Tap(game.Named("btnChest"));
            game.Wait(1);
        }),
        Page.Screen("shop-unknown-package", game =>
        {
            game.OpenShopHub();
            game.Push(new _DIAStore { p = ["unknown.product"], i = [0], d = [10], k = [1] });
            game.Wait(0.05);
        }),
        Page.Screen("shop-confirm", game =>
        {
            var shop = game.OpenDiamondShop();

            // The shop is filled again once the store has its catalogue, which closes any question.
            game.Wait(1);
            game.Tap(shop.Lines[3].Subtree().First(node => node.Name == "btnBuy"));
            game.Wait(0.5);
        }),
        Page.Screen("shop-purchase-refused", game =>
        {
            var shop = game.OpenDiamondShop();
            game.Wait(1);
            var product = shop.Lines[3].storeId;
            shop.Lines[3].storeId = "tv.dia.none";
            game.Tap(shop.Lines[3].Subtree().First(node => node.Name == "btnBuy"));
            game.Tap("Yes");
            game.WaitForRealWork(() => PopupPrefab.IsActive(PopupNames.Error));
            // The line sells its own pack again, for whoever opens the shop after this.
            shop.Lines[3].storeId = product;
            game.Wait(0.5);
        }),
        Page.Screen("shop-thanks", game =>
        {
            var shop = game.OpenDiamondShop();
            game.Wait(1);
            game.Tap(shop.Lines[3].Subtree().First(node => node.Name == "btnBuy"));
            game.Tap("Yes");
            game.WaitForRealWork(() => Window.IsActive<ThanksDia>());
            game.Wait(0.3);
        }),
    ];
}
