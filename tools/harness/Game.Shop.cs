using Tarvold.Client;

namespace Tarvold.Harness;

public sealed partial class Game
{
    /// <summary>Opens the shop's hub by the plus beside the diamonds.</summary>
    public DiaMenu OpenShopHub()
    {
        if (!Window.IsActive<DiaMenu>())
            Tap(Named("btnShop"));
        var hub = Shown<DiaMenu>();
        Wait(GlideSeconds);
        return hub;
    }

    /// <summary>Opens the diamond packages from the hub, and waits until the store has listed them.</summary>
    public BuyDia OpenDiamondShop()
    {
        OpenShopHub();
        Tap(Named(Words.DiamondPacks));
        var shop = Shown<BuyDia>();
        WaitForRealWork(() => shop.Lines.Count > 0 && !shop.loading.Visible);
        Wait(GlideSeconds);
        return shop;
    }
}
