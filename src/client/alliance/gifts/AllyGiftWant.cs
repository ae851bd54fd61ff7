using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The gift that the player wishes for today, chosen on a strip of tiles that swell towards its marker, and the allies
/// who have sent it.
/// </summary>
public sealed partial class AllyGiftWant : Window
{
    /// <summary>The seconds of one wish.</summary>
    const int WishPeriod = 86400;

    /// <summary>How far from the marker a tile has shrunk to its smallest.</summary>
    public const double refX = 330;

    /// <summary>The smallest that a tile of the strip shrinks to.</summary>
    const double LeastScale = 0.5;

    /// <summary>The chosen tile, or none while the strip is empty.</summary>
    public NullPro.ob? selectedGift;

    public ItemObj? selectedT;

    /// <summary>The choices of the last page by object id.</summary>
    public readonly Dictionary<int, NullPro.ob> allObj = [];

    /// <summary>The strip's tiles in order.</summary>
    public readonly List<ItemObj> sList = [];

    readonly ObjectPooling<GiftWantLine> pool = new(() => new GiftWantLine());
    readonly ObjectPooling<ItemObj> sPool = new(() => new ItemObj(StripTile));

    double calcX;
    double maxX;

    /// <summary>The size of a tile at the marker, by its distance from it.</summary>
    public static double ScaleAt(double distance) => 1 - LeastScale * Math.Min(Math.Abs(distance) / refX, 1);

    public void Open(_AllWantGiftPage msg)
    {
        pool.RemoveAll();
        sPool.RemoveAll();
        Clear();
        FillStrip(msg.d);
        slGiftRight.Set(msg.c, msg.r);
        txtGiftRight.Text = $"{msg.c}/{msg.r}";
        ShowWish(msg);
        var collectable = ShowSenders(msg);
        (btnCollect.Interactable, btnCollect.IsGray) = (collectable, !collectable);
        // A page that answers a collection or a wish keeps the strip where the player left it.
        SliderChange();
    }

    /// <summary>Picks the tile nearest the marker and sizes every tile by its distance.</summary>
    public void SliderChange()
    {
        maxX = 0;
        var marker = Across(referance);
        foreach (var tile in sList)
        {
            calcX = ScaleAt(Across(tile) - marker);
            tile.Zoom = calcX;
            if (calcX > maxX)
                (selectedGift, selectedT, maxX) = (tile.obj, tile, calcX);
        }
    }

    /// <summary>Brings the chosen tile to the marker, where the first tile rests.</summary>
    public void PointerUp()
    {
        if (selectedT is null || sList.Count == 0)
            return;
        scroll.StopMovement();
        scroll.Content.X = Across(sList[0]) - Across(selectedT);
    }

    /// <summary>A strip that the wheel or a spring has moved also comes to rest on a tile.</summary>
    void SnapAtRest()
    {
        if (!scroll.IsDragging && scroll.Velocity == Vec2.Zero)
            PointerUp();
    }

    public void SelectGift()
    {
        if (selectedGift is { } gift)
            PopupPrefab.Open(PopupNames.GiftQuestion, gift);
    }

    public static void InfoBtn() => Request.Info(infoType.askallgift);

    public static void Collect() => Request.AllCollectGift();

    /// <summary>Flies the gifts that have just been collected from their lines to the crate.</summary>
    public void CollectAnim(int[] objIds)
    {
        foreach (var line in pool.GetArray())
        {
            if (line.IsShown && line.item.Visible && !line.collectObj.Visible && objIds.Contains(line.item.obj.o))
                ItemCollector.Instance.SetAnim(line.item.obj, line.item.ScreenPosition, isLeft: true);
        }
    }

    void Clear()
    {
        (selectedGift, selectedT) = (null, null);
        sList.Clear();
        allObj.Clear();
    }

    /// <summary>Where a node of the strip stands along it, also while the strip moves or the window zooms.</summary>
    double Across(Node node) => sLineParent.ToLocal(node.ScreenPosition).X;

    void FillStrip(NullPro.ob[] choices)
    {
        foreach (var choice in Room.Take(choices, Room.MostRows, "The gifts to choose from"))
        {
            allObj[choice.o] = choice;
            sList.Add(sPool.GetFromPool(sLineParent).Set(choice));
        }
        if (sList.Count > 0)
            (selectedT, selectedGift) = (sList[0], sList[0].obj);
        (btnChoose.Interactable, btnChoose.IsGray) = (sList.Count > 0, sList.Count == 0);
    }

    void ShowWish(_AllWantGiftPage msg)
    {
        var isWished = allObj.TryGetValue(msg.i, out var wish);
        (selected.Visible, notSelected.Visible) = (isWished, !isWished);
        if (wish is null)
        {
            timer.StopTimer();
            return;
        }
        selectedItem.Set(wish);
        timer.StartTimer(msg.g, WishPeriod);
    }

    /// <returns>Whether any gift waits to be collected.</returns>
    bool ShowSenders(_AllWantGiftPage msg)
    {
        var count = Room.For(
            new[] { msg.u.Length, msg.a.Length, msg.n.Length, msg.o.Length }.Min(), Room.MostRows, "The senders");
        var collectable = false;
        for (var i = 0; i < count; i++)
        {
            // A gift that is not among the choices shows its sender alone.
            var line = pool.GetFromPool(lineParent);
            line.Set(msg.u[i], msg.a[i], msg.n[i], allObj.GetValueOrDefault(msg.o[i]));
            line.collectObj.Visible = i >= msg.t;
            collectable |= i < msg.t;
        }
        pool.GetFromPoolByIndex(count - 1)?.btmLine.Visible = false;
        (found.Visible, notFound.Visible) = (count > 0, count == 0);
        return collectable;
    }
}
