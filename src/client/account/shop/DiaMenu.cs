/*
 * Lays out the shop's tiles in two rows and sends a server request when one is tapped. The
 * constructor builds the tiles once; Open then fills them from a record, hides the optional ones
 * the record leaves out, and has ShowPackage resize the package tile to match. Open ends in
 * SetVelk, which OnBack also uses to put the player's current credit on the bar.
 */
using Protocols;
using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>The entry to everything that can be bought: a tile for each offer, the credit on the bar.</summary>
public sealed class DiaMenu : Window
{
    public const double WholeRow = 1454;
    /// <summary>
    /// The whole row less one narrow tile and one gap: 1454 - 450 - 52 = 952.
    /// </summary>
    public const double OneLeftOut = 952;
    public const double Narrow = 450;

    const double TopHeight = 420;
    const double BottomHeight = 300;
    /// <summary>
    /// Three narrow tiles and two gaps fill the row exactly: (1454 - 3 * 450) / 2 = 52. The same
    /// gap separates the two rows.
    /// </summary>
    const double Gap = (WholeRow - 3 * Narrow) / 2;

    public readonly Node diaPack;
    public readonly Node growFund;
    public readonly Node firstDia;
    public readonly Image diaIco = new Image(ShopArt.Diamonds) { UsesSpritePivot = false };
    public readonly Label txtDia1 = Ui.Small(Words.BuyDiamondsEarnCredits).Centered();
    public readonly Label txtDia2 = Ui.Strong(Words.BuyDiamondsEarnCredits);
    public readonly Label txtVipLev = Ui.Strong().Colored(Theme.Gold);

    public DiaMenu()
    {
        barType = BarTypes.Items;
        // Both labels carry the same text, one under the picture and one at the right edge;
        // ShowPackage shows one of them at a time.
        diaPack = Tile(Words.DiamondPacks, Ui.Overlay(Ui.CenteredColumn(Space.S, diaIco, txtDia1),
            txtDia2.Pinned(Anchor.Right, -Space.XL, 0)), DiaPackage, WholeRow, TopHeight).Badged(NotifTypes.DiaStore);
        growFund = Tile(Words.GrowthFund, Ui.Picture(ShopArt.Fund, 220), GrowthFund, Narrow,
            TopHeight).Badged(NotifTypes.DiaGF);
        firstDia = Tile(Words.FirstPurchaseBonus, Ui.Picture(ShopArt.Gift, 220), ShowFirstDia, Narrow,
            TopHeight);
        SetContent(Words.Shop, Ui.Column(Gap,
            Ui.Row(Gap, diaPack, growFund, firstDia),
            Ui.Row(Gap,
                Tile(Words.Vip, Ui.Column(Space.S, Ui.Picture(ShopArt.Vip, 170), txtVipLev), VIPMenu,
                    Narrow, BottomHeight).Badged(NotifTypes.VIP),
                Tile(Words.CreditMarket, Ui.Picture(ShopArt.Credit, 190), SKCredit,
                    Narrow, BottomHeight),
                Tile(Words.FriendInvitation, Ui.Picture(ShopArt.Invitation, 190), InviteFriend,
                    Narrow, BottomHeight))), WholeRow + 2 * Space.L);
    }

    public void Open(_DIAMenu msg)
    {
        // Without a user record the level reads 0.
        txtVipLev.Text = Lang.GetWithParam(Words.VipLevel, $"{User.me.uf?.v ?? 0}");
        growFund.Visible = C.ConvertBoolean(msg.g);
        firstDia.Visible = C.ConvertBoolean(msg.f);
        // Runs after both flags are set, because the package tile's width depends on which
        // neighbours remain.
        ShowPackage(growFund.Visible, firstDia.Visible);
        SetVelk(msg.a);
    }

    /// <summary>Shows an amount of credit on the bar; -1 for the player's own.</summary>
    public void SetVelk(long amount)
    {
        // -1 is a marker here and never reaches the bar as an amount.
        if (amount == -1)
            amount = UIManager.Instance.resources[Resource.velk];
        ItemsData = [new((int)Resource.velk, amount)];
        // A window that isn't shown only keeps the new ItemsData; the bar is redrawn just for a
        // visible one.
        if (IsShown)
            SetBarType(barType);
    }

    /// <summary>The credit may have been spent in a window that closes back to the hub.</summary>
    public void OnBack() => SetVelk(-1);

    public static void DiaPackage() => Request.DIAStore();

    public static void ShowFirstDia() => Request.DIAFirstBuy();

    public static void GrowthFund() => Request.GrowthFund();

    public static void VIPMenu() => Request.DIAVip(0);

    public static void SKCredit() => Request.DIAVelkStore();

    public static void InviteFriend() => RequestChat.Reference();

    /// <summary>The package tile fills the room that the optional tiles leave.</summary>
    void ShowPackage(bool fund, bool first)
    {
        // Either optional tile alone falls to the last case: 952 + 52 + 450 fills the row of 1454.
        // With both, three tiles of 450 share it, so the picture shrinks to 165.
        var (width, side, wide) = (fund, first) switch
        {
            (false, false) => (WholeRow, 250.0, true),
            (true, true) => (Narrow, 165.0, false),
            _ => (OneLeftOut, 250.0, false),
        };
        diaPack.Width = width;
        diaIco.Sized(side);
        (txtDia1.Visible, txtDia2.Visible) = (!wide, wide);
    }

    /// <summary>
    /// The key serves twice, as the heading's text and as the button's name.
    /// </summary>
    static MvButton Tile(string key, Node picture, Action onClick, double width, double height) => Ui.Tappable(
        Ui.Card(Ui.Column(Space.S, Ui.Heading(key).Centered(), picture.Growing())).Padded(Space.M),
        onClick).Named(key).Sized(width, height);
}
