using Protocols;
using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// The player's VIP level and points, the bonuses of one level at a time with arrows through the levels, and the
/// daily VIP chest with its countdown.
/// </summary>
public sealed partial class VIPMenu : Window
{
    const int PointPictures = 15;

    /// <summary>The countdown of the chest; its own label is what hides while the chest is ready.</summary>
    public readonly Timer timer;

    /// <summary>The points bar.</summary>
    public readonly ProgressBar slVIP = new(Tone.Amber, 40);

    /// <summary>The chest; its cover shows open or closed.</summary>
    public readonly Image boxCover = Ui.Picture(VipArt.ChestClosed, ChestSide);

    /// <summary>What the chest holds today.</summary>
    public readonly Image imgGift = Ui.Picture(null, GiftSide);

    /// <summary>The points fly from the chest to the VIP plate and count the bar up as they land.</summary>
    public readonly CollectParticle cp;

    public readonly MvButton chestRect;
    public readonly Node parent;
    public readonly MvButton prev;
    public readonly MvButton next;

    /// <summary>The tip of what the chest holds.</summary>
    public readonly Node gift;

    public readonly FaceButton btnCollect;
    public readonly MvButton btnPlus;
    public readonly Label txtCurVIP = Ui.Title();
    public readonly Label txtNext = Ui.Caption();
    public readonly Label txtPrev = Ui.Caption();
    public readonly Label txtDaily = Ui.Body();
    public readonly Label txtHead = Ui.Heading();
    public readonly Label txtGift = Ui.Strong();
    public readonly Label txtTime = Ui.Strong();

    /// <summary>The level of the page on show.</summary>
    public int currentLevel { get; private set; }

    /// <summary>The points on show.</summary>
    public long currentVIP { get; private set; }

    readonly ObjectPooling<VIPLineP> pool = new(() => new VIPLineP());
    Routine? boxAnim;
    long barMax;

    public void Open(_DIAVip msg)
    {
        barMax = msg.x == 0 ? msg.p : msg.x;
        ShowChest(ready: msg.r <= 0);
        currentVIP = msg.p;
        UIManager.Instance.resources[Resource.vip] = msg.p;
        imgGift.Sprite = SpriteManager.ResourceIcon((Resource)msg.g.o);
        txtGift.Text = Utils.NumberToString(msg.g.c);

        currentLevel = msg.l;
        btnPlus.Visible = msg.v < msg.m;
        next.Visible = msg.l != msg.m;
        prev.Visible = msg.l > 0;
        timer.StartTimer(msg.r);

        txtDaily.Text = Lang.GetWithParam(Words.TodaysScores, $"{msg.g.c}");
        txtCurVIP.Text = Lang.GetWithParam(Words.VipLevel, $"{msg.v}");
        txtHead.Text = Lang.GetWithParam(Words.VipPowers, $"{msg.l}");
        txtNext.Text = Lang.GetWithParam(Words.LevelNumber, $"{msg.l + 1}");
        txtPrev.Text = Lang.GetWithParam(Words.LevelNumber, $"{msg.l - 1}");
        pool.Refill(parent, BonusPairs(msg.t, msg.b), (line, pair) => line.Set(pair.Left, pair.Right));
        ShowPoints(msg.p);
    }

    /// <summary>The bonuses two by two, the last pair's right half empty when their number is odd.</summary>
    /// <remarks>Values beyond the ids, or ids beyond the values, have no partner and are left out.</remarks>
    public static IEnumerable<(VipBonus Left, VipBonus? Right)> BonusPairs(string[] ids, string[] values)
    {
        var bonuses = ids.Zip(values, (id, value) => new VipBonus(Lang.Get($"n{id}", true), Utils.Percent(value))).ToArray();
        for (var i = 0; i < bonuses.Length; i += 2)
            yield return (bonuses[i], i + 1 < bonuses.Length ? bonuses[i + 1] : null);
    }

    public void SliderChange() => txtSlider.Text =
        $"{Utils.NumberToString(Utils.Round(slVIP.Value * barMax))}/{Utils.NumberToString(Utils.Round(barMax))}";

    public void Left() => Request.DIAVip(currentLevel - 1);

    public void Right() => Request.DIAVip(currentLevel + 1);

    public static void Plus() => Request.MissingResource([], Resource.vip);

    public void OpenChest()
    {
        if (!txtTime.Visible)
            Request.DIAVipCollect();
        gift.Visible = !gift.Visible;
        if (gift.Visible)
            Stage.Current.Input.Select(gift);
    }

    /// <summary>The chest opens and its points fly to the plate.</summary>
    /// <param name="vip">The player's new total of VIP points.</param>
    public void CollectAnim(long vip)
    {
        ShowCollected();
        cp.Collect((int)Resource.vip, PointPictures, vip, boxCover.ScreenPosition);
        UIManager.Instance.resources[Resource.vip] = vip;
    }

    /// <summary>The chest opens and its diamonds fly to the diamond counter.</summary>
    /// <param name="dia">The player's new total of diamonds.</param>
    public void CollectDia(long dia)
    {
        ShowCollected();
        ItemCollector.Instance.SetAnim(new NullPro.ob { o = (int)Resource.dia, c = dia }, boxCover.ScreenPosition,
            isLeft: false);
    }

    public override void Close()
    {
        if (PrevWin != WinNames.DiaMenu)
        {
            base.Close();
            return;
        }

        // The hub takes its own credit first: going back gives the bar the hub's amounts, which would bring back
        // credit spent here.
        GetWin<DiaMenu>().SetVelk(-1);
        Back();
    }

    void ShowCollected()
    {
        SetChestOpen();
        btnCollect.Visible = false;
    }

    void ShowChest(bool ready)
    {
        btnCollect.Visible = ready;
        if (!ready)
        {
            SetChestOpen();
            return;
        }
        boxCover.Sprite = VipArt.ChestClosed;
        boxAnim?.Stop();
        boxAnim = boxCover.Run(Beckon());
    }

    void SetChestOpen()
    {
        boxCover.Sprite = VipArt.ChestOpen;
        boxAnim?.Stop();
        boxAnim = null;
        (boxCover.Rotation, boxCover.Scale) = (0, Vec2.One);
    }

    /// <summary>The closed chest rocks now and then, to be opened.</summary>
    IEnumerator<Wait> Beckon()
    {
        const double Period = 2.4;
        const double Rock = 4;
        var start = Clock.Seconds;
        while (true)
        {
            var phase = (Clock.Seconds - start) % Period / Period;
            var swing = phase < 0.25 ? Math.Sin(phase * 8 * Math.PI) * (1 - phase * 4) : 0;
            boxCover.Rotation = swing * Rock;
            boxCover.Zoom = 1 + Math.Abs(swing) * 0.04;
            yield return Wait.Frame;
        }
    }

    void ShowPoints(long points)
    {
        slVIP.Set(points, barMax);
        SliderChange();
    }
}

/// <summary>The name and the value of one bonus of a VIP level.</summary>
public readonly record struct VipBonus(string Name, string Value);
