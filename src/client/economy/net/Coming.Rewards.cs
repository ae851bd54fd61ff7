/*
 * Applies new totals of resources and items and shows the rewards that come with them.
 * ItemMultipleUpdate pairs each object with its total, lets ShowRewards start the fitting
 * animation, and only then sets the totals. A total whose picture has just taken off goes to
 * SetStock alone; the others go through ItemUpdate, which also refreshes what is on screen.
 * ShowRewards picks the window by msg.l, and falls back to ShowGifts for places without a case of
 * their own.
 */
namespace Tarvold.Client;

// New counts of resources and items, and the rewards that come with them.
public static partial class Coming
{
    const int RenameItem = 52;
    const int FoundingItem = 53;
    const int RelocationItem = 54;
    const int GrowthFundItem = 57;

    const double ProductScale = 1.2;

    public static void ItemMultipleUpdate(NullPro._ItemMultipleUpdate msg)
    {
        // For the three mines anim starts out true, and ItemUpdate hands it on as emptiesMines, so
        // collecting also sets the city's r for that resource to 0.
        var anim = msg.l is giftLocation.ironMine or giftLocation.goldMine or giftLocation.oilMine;
        var totals = msg.o.Zip(msg.c).ToList();
        // This must be read before ShowRewards, which may launch pictures, and ToList makes it
        // happen now. Left lazy, it would be read after the launch, and the comparison below would
        // find no difference.
        var flying = totals.Select(total => CollectParticle.InFlight(total.First)).ToList();
        ShowRewards(msg);

        foreach (var (index, (obj, count)) in totals.Index())
        {
            anim |= (Resource)obj is Resource.stamina or Resource.durability;

            // A total that has just taken off is set by its last picture.
            if (CollectParticle.InFlight(obj) == flying[index])
                ItemUpdate(obj, count, anim);
            else
                SetStock(obj, count, emptiesMines: false);
        }
    }

    /// <summary>Sets the count of one object wherever it is shown.</summary>
    public static void ItemUpdate(int obj, long count, bool anim)
    {
        // Resources change the city's stock, the counters and the product counter; other objects
        // are items and change only the places that show their count.
        if (ResourceCollection.Holds(obj))
        {
            SetStock(obj, count, emptiesMines: anim);
            SetResources(anim, obj, count);
            StartProductCounter();
        }
        else
        {
            UpdateItemCount(obj, count);
        }
        WhenOpen<UserItemList>(window => window.UpdateCounts(obj, count));
    }

    static void SetStock(int resource, long count, bool emptiesMines)
    {
        // Without a city, or with an index beyond the shorter of the two arrays, nothing is set.
        // With 5 entries in w and 3 in r, resource 3 is skipped although w has a place for it.
        if (City.me.cf is not { } city || resource >= Math.Min(city.w.Length, city.r.Length))
            return;
        city.w[resource] = count;
        if (emptiesMines)
            city.r[resource] = 0;
    }

    static void UpdateItemCount(int obj, long count)
    {
        ResourceBar.Instance.UpdateItem(obj, count);
        // These items have a window that shows their count, and a null from Built means there is
        // nothing to refresh. GrowthFund is told to update but is not given the count.
        switch (obj)
        {
            case RenameItem: Window.Built<Nickname>()?.UpdateCount(count); break;
            case FoundingItem: Window.Built<MakeAlly>()?.UpdateCount(count); break;
            case RelocationItem: Window.Built<MoveBase>()?.UpdateCount(count); break;
            case GrowthFundItem: Window.Built<GrowthFund>()?.UpdateWin(); break;
        }
        WhenOpen<ComMissing>(window => window.UpdateItem(obj, count));
    }

    /// <summary>Lets the screen from which the rewards come show them.</summary>
    static void ShowRewards(NullPro._ItemMultipleUpdate msg)
    {
        // With no counts this is 0, and the windows below are given that.
        var first = msg.c.FirstOrDefault();
        switch (msg.l)
        {
            case giftLocation.DiaChest:
                WhenOpen<BuyDia>(window => window.CollectAnim(first));
                break;
            case giftLocation.VipChest when msg.o is [(int)Resource.dia, ..]:
                WhenOpen<VIPMenu>(window => window.CollectDia(first));
                break;
            case giftLocation.VipChest when msg.o is [(int)Resource.vip, ..]:
                WhenOpen<VIPMenu>(window => window.CollectAnim(first));
                break;
            // This has to stand below the two guarded cases. It keeps a VipChest with other
            // contents away from default, so ShowGifts is not called for it.
            case giftLocation.VipChest:
                break;
            case giftLocation.donate:
                WhenOpen<ResearchDetailAlly>(window => window.CollectAnim());
                break;
            case giftLocation.leftQuest or giftLocation.QuestTitleAndRow:
                ShowQuestRewards(msg);
                break;
            case giftLocation.velkMarket when Window.IsActive<VelkMarket>(out var market):
                market.CollectAnim();
                break;
            // Reached only when VelkMarket is not active; the animation then belongs to
            // GrowthFund, if that is open.
            case giftLocation.velkMarket:
                WhenOpen<GrowthFund>(window => window.CollectAnim());
                break;
            case giftLocation.dailylogingift:
                WhenOpen<QuestWin>(window => window.CollectDailyLogin(first));
                break;
            case giftLocation.industryCollectMoney:
                WhenOpen<ProductSale>(window => window.CollectAnim(msg.p, first));
                break;
            case giftLocation.allCollect:
                WhenOpen<AreaAlly>(window => window.CollectAnim(msg.c));
                break;
            case giftLocation.industryCollectProduct:
                FlyProduct(msg);
                break;
            case giftLocation.allGift:
                WhenOpen<AllyGiftWant>(window => window.CollectAnim(msg.o));
                break;
            case giftLocation.purchaseDiamond:
                ThankForPurchase(msg);
                break;
            case giftLocation.communityCollect:
                WhenOpen<QuestWin>(window => window.CollectCommunity(first));
                break;
            default:
                ShowGifts(msg.g);
                break;
        }
    }

    static void ShowQuestRewards(NullPro._ItemMultipleUpdate msg)
    {
        // An open QuestWin plays the whole reward itself; otherwise the gifts fly from the quest's
        // box in the side list.
        if (Window.IsActive<QuestWin>(out var window))
        {
            window.CollectAnim(msg.p, msg.c, msg.g);
            return;
        }
        // Without a box there is no starting point, so nothing flies; ItemMultipleUpdate sets the
        // totals regardless.
        if (SideList.GiftBoxOf(msg.p) is not { } box)
            return;
        foreach (var (gift, count) in msg.g.Zip(msg.c))
        {
            // The count at the same position in msg.c overwrites the one in the gift, before the
            // gift is handed to the animation.
            gift.c = count;
            ItemCollector.Instance.SetAnim(gift, box.ScreenPosition, isLeft: false);
        }
    }

    static void FlyProduct(NullPro._ItemMultipleUpdate msg)
    {
        // Needs a product, its total and, in msg.p, the number of a slot known to fabricToBuild.
        // If one is missing nothing takes off, and ItemMultipleUpdate sets the total by way of
        // ItemUpdate.
        if (msg is not { o: [var product, ..], c: [var count, ..] }
            || !int.TryParse(msg.p, out var place) || !Slot.fabricToBuild.TryGetValue(place, out var factory))
            return;
        // One picture flies from the factory to the warehouse icon, and carries the new total with
        // it.
        new CollectParticle { targetT = ResourceBar.Instance.imgWare, maxDelay = 0, particleScale = ProductScale }
            .Collect(product, count: 1, count, factory.pAnim.ScreenPosition);
    }

    static void ThankForPurchase(NullPro._ItemMultipleUpdate msg)
    {
        // If a resource is listed twice the last total counts; if it is absent the result is 0.
        long Total(Resource resource) => msg.o.Zip(msg.c).LastOrDefault(total => total.First == (int)resource).Second;

        // The counter still stands where it was; what rose beyond the package came with it, as a first purchase's gift.
        var dia = Total(Resource.dia);
        // The package size is the second field of msg.p: "a;500" gives 500, while a missing or
        // unreadable field gives 0.
        var package = long.TryParse(msg.p.Split(';').ElementAtOrDefault(1), out var own) ? own : 0;
        // With a new total of 1700, a counter at 1000 and a package of 500, extra is 200. Int128
        // keeps the subtraction from overflowing, and the clamp turns a negative rest into 0.
        var extra = (long)Int128.Clamp((Int128)dia - UIManager.Instance.resources[Resource.dia] - package, 0, long.MaxValue);
        Window.CloseAll();
        Window.Open<ThanksDia>(window => window.Open($"{msg.p};{dia};{Total(Resource.velk)}", extra, msg.g));
    }

    static void ShowGifts(NullPro.ob[] gifts)
    {
        // A moment that holds gifts back keeps the screen to itself; the counts are set all the same.
        var lesson = Guide.Lesson;
        if (gifts.Length == 0 || lesson.HoldsBackGifts)
            return;
        // Gifts that arrive while ItemUpdate is open join the ones it already shows, rather than
        // opening it anew.
        if (Window.IsActive<ItemUpdate>(out var open))
        {
            open.AddItem(gifts);
            return;
        }
        // The yield of the alliance's mining lies over its window, which the player goes back to.
        var replaces = (lesson.GiftsReplaceWindow || Window.lastOpen is MakeAlly)
            && Window.lastOpen is not Mining;
        // After MakeAlly replaces is true; after Mining it is false, even when the lesson asks for
        // replacement.
        Window.Open<ItemUpdate>(window => window.Open(gifts), replaces, popupClose: Map.IsOpen);
    }

    /// <summary>
    /// A closed window simply misses its animation. The action is not kept for later, so nothing
    /// that must happen belongs in it.
    /// </summary>
    static void WhenOpen<T>(Action<T> action) where T : Window
    {
        if (Window.IsActive<T>(out var window))
            action(window);
    }
}
