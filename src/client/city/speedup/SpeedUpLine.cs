namespace Tarvold.Client;

/// <summary>An item line that spends its item on a job, a shortage, a bonus or a commander.</summary>
public sealed class SpeedUpLine : ItemLine
{
    const int None = -1;
    const double SeveralWidth = 140;

    static SpeedUpLine? last;

    /// <summary>The item of <see cref="last"/>, which a refill may hand to another line.</summary>
    static int lastItem = None;

    public readonly FaceButton btnHave;

    Timer? timer;
    long[] price = [];
    int commander = None;
    bool isProtect;

    public SpeedUpLine()
    {
        btnUse.SetAction(Use);
        btnInstant.SetAction(Instant);
        btnHave = Add(LineButton("", Have, Tone.Neutral).Named("btnHave"));
        btnHave.MinSize = btnHave.MinSize with { X = SeveralWidth };
        btnHave.PlaceBelow(btnUse);
    }

    /// <summary>How many the use-several button would use.</summary>
    public long need { get; private set; } = None;

    /// <summary>Ends the offer to use several of the item that was used last.</summary>
    public static void ForgetLast() => (last, lastItem) = (null, None);

    /// <summary>As many items as fit into the time that is left, or as it takes to cover what is missing.</summary>
    public static long UsefulCount(NullPro.ob ob, double? secondsLeft, long missing)
    {
        var count = ob.v <= 0 ? 1 : secondsLeft is { } seconds ? (long)(seconds / ob.v) : (missing - 1) / ob.v + 1;
        return Math.Min(Math.Max(count, 1), ob.c);
    }

    /// <param name="ob">The item, with the number owned as its count.</param>
    /// <param name="have">Offers to use it; else to buy it.</param>
    /// <param name="tmr">The countdown of the job that it shortens.</param>
    /// <param name="mineNeed">The amount that is missing of what it holds.</param>
    /// <param name="price">What the blocked order needs, by resource.</param>
    /// <param name="commander">The commander who gains its experience.</param>
    /// <param name="isProtect">It switches a shield or a bonus on.</param>
    public void Set(
        NullPro.ob ob, bool have, Timer? tmr = null, long mineNeed = None, long[]? price = null, int commander = None,
        bool isProtect = false)
    {
        Show(ob, have);
        (timer, this.price, this.commander, this.isProtect) = (tmr, price ?? [], commander, isProtect);
        need = ob.o == lastItem ? UsefulCount(ob, tmr?.remainTime, mineNeed) : None;
        btnHave.Visible = need > 1;
        btnHave.Label.Text = $"×{Utils.NumberToString(need)}";
        if (btnHave.Visible)
            last = this;
    }

    public void Use() => Spend(count: 1, isBuy: false);

    public void Instant() => Spend(count: 1, isBuy: true);

    public void Have()
    {
        if (need > 0)
            Spend((int)Math.Min(need, int.MaxValue), isBuy: false);
    }

    void Spend(int count, bool isBuy)
    {
        last?.btnHave.Visible = false;
        (last, lastItem) = (this, ItemId);

        if (commander != None)
            Request.CommanderUseXP(ItemId, count, commander);
        else if (timer is not null)
            Request.Accelerate(ItemId, SpeedUp.completeType, count, isBuy, overtime: false, slotNo: None);
        else if (isProtect)
            Request.ObjProcess(count, ItemId, useIt: true, isBuy);
        else if (isBuy)
            Request.ResourceBuy(ItemId, price, isOver: false);
        else
            Request.ResourceUse(ItemId, count, price, isOver: false);
    }
}
