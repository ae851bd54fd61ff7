/*
 * Fills the menu from one _MainMenu message and leads the player's taps onward. Coming.MainMenu
 * calls Open, which draws the card, the bonus rows, and then the shield and alliance lines. The
 * static methods are the layout's click handlers: they send a request, hand over to ButtonManager
 * or open a window directly.
 */
namespace Tarvold.Client;

/// <summary>The player's card, their shield and timed bonuses, and the way to the account's other windows.</summary>
public sealed partial class Menu : Window
{
    /// <summary>The shield's line takes this in place of a bonus, for its picture.</summary>
    public const BonusType ShieldPicture = (BonusType)56;

    const double WideAllyBlock = 840;
    const double NarrowAllyBlock = 538;

    public readonly Dictionary<BonusType, MenuLine> bonusToObj = [];

    /// <summary>
    /// These lines get no click action of their own, so a tap runs MenuLine.Activate, which asks
    /// for that bonus's items.
    /// </summary>
    readonly ObjectPooling<MenuLine> pool = new(() => new MenuLine());

    public void Open(NullPro._MainMenu msg)
    {
        ShowCard(msg);
        ShowBonuses(msg);

        // Both m and k must be non-zero to block the shield: 600 and 3600 show the disc and count
        // down 600 of 3600, while a k of 0 falls back to w and b.
        var isBlocked = protectBlock.Visible = msg is { m: not 0, k: not 0 };
        protect.Set(ShieldPicture, isBlocked ? msg.m : msg.w, isBlocked ? msg.k : msg.b);
        // Must follow Set, which clears the grey of a running countdown; a blocked shield stays
        // grey while it counts.
        protect.item.Grey |= isBlocked;

        ally.Set(msg.a, msg.g, msg.h);
        allyFlag.Show(User.me.flagInfo);
        allyFlag.Visible = User.me.flagInfo.init;
        left.Width = msg.g > 0 ? WideAllyBlock : NarrowAllyBlock;
    }

    public static void Commanders() => ButtonManager.Instance.OpenComm();

    public static void Profile() => Request.Profile(User.me.uf?.u ?? 0);

    public static void Settings() => Open<Settings>(window => window.Open(), lastClose: !IsActive<Menu>());

    public static void Dia() => ButtonManager.Instance.DIAMenu();

    public static void VIP() => Request.DIAVip(0);

    public static void Help() => RequestChat.Support(nodeId: 0);

    public static void OpenItems() => ButtonManager.Instance.OpenItems();

    public static void Statistic() => Request.GetStatData(0, statType.total);

    public static void Protect() => ButtonManager.Instance.Protect();

    public static void Move() => Request.MoveCity();

    void ShowCard(NullPro._MainMenu msg)
    {
        txtStats.Text = Utils.NumberToString(msg.t);
        if (City.me.st.allComm.TryGetValue(msg.c, out var commander))
            (imgCommBack.Tint, imgComm.Sprite) = (Utils.ColorByRarity(commander.r), SpriteManager.CommanderHead(msg.c));

        // Without a user record the points and commander are still drawn, but the rest of the card
        // stays as it was.
        if (User.me.uf is not { } user)
            return;
        counsellor.ShowAdviser();
        avIco.Show(user.r, user.u);
        (txtName.Text, txtUid.Text, txtVIP.Text) = (user.n, $"UID {user.u}", $"{user.v}");
    }

    /// <summary>
    /// Zip stops at the shortest list, so two types with one maximum give one running row. Types
    /// from d get 0 and 0, which MenuLine draws as an offer to start.
    /// </summary>
    void ShowBonuses(NullPro._MainMenu msg)
    {
        (BonusType Type, int Remain, int Max)[] bonuses =
            [.. msg.y.Zip(msg.r, msg.x), .. msg.d.Select(type => (type, 0, 0))];
        // The pool reuses lines, so old entries could point to a line that now shows another
        // bonus.
        bonusToObj.Clear();
        pool.Refill(lineParent, Room.Take(bonuses, Room.MostRows, "The bonuses"), (line, bonus) =>
        {
            line.Set(bonus.Type, bonus.Remain, bonus.Max);
            bonusToObj[bonus.Type] = line;
        });
        (scroll.Visible, empty.Visible) = (bonuses.Length > 0, bonuses.Length == 0);
    }
}
