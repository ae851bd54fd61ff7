using Protocols;

namespace Tarvold.Client;

/// <summary>The drop zone: a card for each kind of crate, with its stock and the countdown to the next free one.</summary>
public sealed partial class DropZone : Window
{
    public const int CommonCrate = 540;

    /// <summary>The card whose crate was opened last.</summary>
    public DropItem? selected;

    readonly ObjectPooling<DropItem> dropPool;
    readonly Dictionary<int, DropItem> idToItem = [];

    /// <summary>The list is to be asked for again when the overlay closes; false while a crate still flies.</summary>
    public bool isSend { get; set; }

    /// <summary>Whether the opening covers the list.</summary>
    public bool isOpening => imgOpenBack.Visible;

    public DropItem? CardOf(int id) => idToItem.GetValueOrDefault(id);

    public void Open(_Dropzone msg)
    {
        isSend = true;
        btnClose.Visible = true;
        (dropOpen.Visible, multipleItems.Visible) = (true, false);
        if (!Guide.IsOn)
            CloseCommAnims(true);
        idToItem.Clear();
        Initialize();

        var free = msg.d - msg.u;
        var gift = $"{Lang.Get(Words.DailyFreeCrates)}: {free}/{msg.d}";
        foreach (var card in dropPool.GetArray())
            card.StopTime();

        ItemsData = new ResItemData[msg.o.Length];
        dropPool.Refill(parent, Room.Take(msg.o, Room.MostRows, "The crates").Index(), (card, entry) =>
        {
            var (index, ob) = entry;
            idToItem[ob.o] = card;
            card.Set(ob, gift);
            var (end, maxTime) = User.me.dropTimes.TryGetValue(ob.o, out var time)
                ? (time.endTime, time.maxTime)
                : (0.0, 0);
            var left = end - Clock.Seconds;
            card.startTime(end, maxTime, ob.c);
            if (index > 0)
                card.ShowTexts(gift: false, remain: true);
            else if (free != 0)
                card.ShowTexts(gift: left <= 0, remain: left > 0);
            else
                card.ShowTexts(gift: true, remain: true);
            ItemsData[index] = new(ob.o, ob.c, ob.r);
        });
        SetBarType(BarTypes.Items);
    }

    /// <summary>Builds a card ahead of the first opening, and has the light behind its crate painted.</summary>
    public void Prepare()
    {
        if (dropPool.TotalCount > 0)
            return;
        var card = dropPool.GetFromPool(parent);
        dropPool.RemoveFromPool(card);
        Ui.PaintGlowsAhead(card);
    }

    public void OpenForTutorial() => CardOf(CommonCrate)?.OpenDrop();

    /// <summary>The end buttons offer another crate of the kind, and all of them when there are ten or more.</summary>
    public void SetEndAnimButton(NullPro.ob ob, long count)
    {
        item.Set(ob);
        btnAll.Visible = count >= 10;
        if (!btnAll.Visible)
            return;
        itemAll.Set(ob);
        allCount = count;
        txtBuyAll.Text = $"x{count}";
    }

    public override void Close()
    {
        CloseCommAnims(true);
        if (!imgOpenBack.Visible)
            base.Close();
        else if (isSend || IsStranded)
            Request.Dropzone();
    }

    /// <summary>
    /// An opening that nothing plays any more and that waits for no crate: an opening record that came while the
    /// window was out of sight, or whose list never came back. Only the list leads out of it.
    /// </summary>
    bool IsStranded => imgOpenBack.Visible && !isSend && cor is not { IsRunning: true };

    /// <summary>Shows the list, with no opening over it.</summary>
    void Initialize()
    {
        isClose = false;

        // A list that is drawn anew ends any opening, whose crate would else land behind it.
        cor?.Stop();
        (boxBack.Visible, cardAnim.Visible, cardLight.Visible) = (false, false, false);
        imgOpenBack.Visible = false;
        parent.Visible = true;
        openAnim.Stop();
        openAnimNode.Visible = false;
        SetBarType(barType);
    }
}
