using Protocols;
using static I.C;

namespace Tarvold.Client;

/// <summary>The alliance's mining with cards, and what the run yields.</summary>
public sealed partial class Mining : Window
{
    public const int Empty = -1;

    /// <summary>No run is under way.</summary>
    public static readonly Color green = Theme.Allied;

    /// <summary>A run is under way.</summary>
    public static readonly Color orange = Theme.Orange;

    /// <summary>The number of an empty slot.</summary>
    public static readonly Color gray = Theme.Grey;

    /// <summary>A run has ended and waits to be collected.</summary>
    public static readonly Color red = Theme.Other;

    /// <summary>The slots of the last page, as the player changes them before the next preview.</summary>
    public int[] cardIds = [];

    readonly Dictionary<int, Rarity> rarities = [];
    readonly long[] counts = new long[StockTiles];
    bool isRunning;

    /// <summary>The state's colour that the rig's lamp and the menu's light show.</summary>
    public Color StateColor { get; private set; } = green;

    /// <summary>Fills the empty slots from the last card of the stock to the first, each card as often as it is
    /// held.</summary>
    public static int[] AutoPlace(int[] slots, IReadOnlyList<(int Card, long Count)> stock)
    {
        var placed = (int[])slots.Clone();
        var slot = 0;
        for (var i = stock.Count - 1; i >= 0 && slot < placed.Length; i--)
        {
            var (card, left) = stock[i];
            for (; left > 0 && slot < placed.Length; slot++)
            {
                if (placed[slot] != Empty)
                    continue;
                placed[slot] = card;
                left--;
            }
        }
        return placed;
    }

    public void Open(_AllMining msg)
    {
        StateColor = green;
        ShowStock(msg.o);
        cardIds = [.. msg.c];
        var isPlaced = cardIds.Any(card => card != Empty);
        txtEstimatedWin.Text = $"{Utils.NumberToString(msg.a)}-{Utils.NumberToString(msg.b)}";
        txtMineTime.Text = Utils.CalculateFromSeconds(msg.x, withStr: true, withZero: false);
        txtWin.Text = Utils.NumberToString(msg.r);
        place.Visible = collect.Visible = false;
        timer.StopTimer();

        isRunning = ConvertBoolean(msg.p);
        if (isRunning)
            ShowRun(msg);
        else
            ShowIdle(isPlaced);
        ShowSlots();
        ShowStateColor();
    }

    /// <summary>Puts a card of the stock into the first empty slot.</summary>
    public void SelectCard(int index)
    {
        var slot = Array.IndexOf(cardIds, Empty);
        if (isRunning || index >= stock.Length || counts[index] <= 0 || slot < 0 || stock[index].obj.o < 0)
            return;
        var next = (int[])cardIds.Clone();
        next[slot] = stock[index].obj.o;
        Preview(next);
    }

    public void RemoveCard(int index)
    {
        if (index < 0 || index >= cardIds.Length)
            return;
        var next = (int[])cardIds.Clone();
        next[index] = Empty;
        Preview(next);
    }

    public void AutoPlace() => Preview(AutoPlace(cardIds,
        [.. stock.Select((tile, i) => (tile.obj.o, tile.obj.o < 0 ? 0 : counts[i]))]));

    public void Mine() => Request.AllMining(isInfo: false, cardIds);

    public static void Collect() => Request.AllMiningCollect();

    /// <summary>The slots change only once their preview has gone out, so that what is shown is what is sent.</summary>
    void Preview(int[] next)
    {
        if (Request.AllMining(isInfo: true, next))
            cardIds = next;
    }

    void ShowStock(NullPro.ob[] cards)
    {
        rarities.Clear();
        for (var i = 0; i < stock.Length; i++)
        {
            var card = cards.ElementAtOrDefault(i) ?? new NullPro.ob { o = Empty };
            rarities[card.o] = card.r;
            stock[i].Set(card);
            counts[i] = card.o < 0 ? 0 : card.c;
            txtCounts[i].Text = card.o < 0 ? "" : Utils.NumberToString(card.c);
            stockButtons[i].IsGray = counts[i] <= 0;
            stockButtons[i].Visible = card.o >= 0;
        }
    }

    void ShowRun(_AllMining msg)
    {
        winGo.Visible = collect.Visible = winTimeGo.Visible = false;
        estimateGo.Visible = true;
        StateColor = orange;
        timer.StartTimer(msg.k, msg.x, Ended);
    }

    void Ended()
    {
        collect.Visible = winGo.Visible = true;
        estimateGo.Visible = false;
        StateColor = red;
        ShowStateColor();
    }

    void ShowIdle(bool isPlaced)
    {
        place.Visible = true;
        winGo.Visible = false;
        estimateGo.Visible = winTimeGo.Visible = isPlaced;
        (btnMine.IsGray, btnMine.Interactable) = (!isPlaced, isPlaced);
    }

    void ShowSlots()
    {
        for (var j = 0; j < cards.Length; j++)
        {
            cards[j].Visible = j < cardIds.Length;
            if (j >= cardIds.Length)
                continue;
            var card = cardIds[j];
            var rarity = rarities.GetValueOrDefault(card, Rarity.common);
            var color = card == Empty ? gray : Utils.ColorByRarity(rarity);
            cards[j].Show(card, (int)rarity, mayRemove: !isRunning, color);
        }
    }

    void ShowStateColor()
    {
        foreach (var image in lightColor)
            image.Owner = StateColor;
        glow.Tint = StateColor.WithAlpha(glow.Tint.A);
        if (Window.IsActive<MenuAlly>(out var menu))
            menu.SetMiningLight(StateColor);
    }
}
