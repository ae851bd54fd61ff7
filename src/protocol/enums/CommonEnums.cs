namespace I;

/// <summary>The truth value of both protocols, which travels as 1 or 0.</summary>
public enum Boolean { True = 1, False = 0 }

/// <summary>Resources and currencies: dia is diamonds, velk the credit.</summary>
public enum Resource { iron, gold, oil, money, dia, velk, vip, stamina, durability, donate }

/// <summary>Rewards that are no resource.</summary>
public enum otherResources { xp = 51 }

/// <summary>The rarity of an item, a skill or a commander.</summary>
public enum Rarity { common, epic, legendary }

/// <summary>A category of the item list.</summary>
public enum objType { unlisted = -1, acc, res, boost, other, industry }

/// <summary>Where the items of an item update come from.</summary>
public enum giftLocation
{
    none = -1, ironMine, goldMine, oilMine, DiaChest = 4, VipChest = 6, stamina, reference, invite, cryptoMining,
    donate, leftQuest, velkMarket, dailylogingift, QuestTitleAndRow, industryCollectMoney, allCollect,
    industryCollectProduct, allGift, purchaseDiamond, communityCollect,
}

/// <summary>The languages by their two-letter codes; all stands for any of them.</summary>
public enum Languages { all = -1, ar, en, es, de, fr, id, it, nl, pt, ru, tr, vi }

/// <summary>A category of the statistics and the rankings.</summary>
public enum statType { total, soldier, research, build }

/// <summary>Where an error is shown.</summary>
public enum errorUI { notification, window, scroll, alliance, infowindow }

/// <summary>The topic of an information request.</summary>
public enum infoType
{
    allyMine, baseDurability, hospital, repair, reinforcement, agent, warehouse, askallgift, help, wonder,
    allresearch, warbase,
}

/// <summary>What an alliance-function request asks for.</summary>
public enum allFuncs
{
    getpage, applications, apply, members, buildings, collect, logbook, searchdetails, applywithdraw, rally,
}
