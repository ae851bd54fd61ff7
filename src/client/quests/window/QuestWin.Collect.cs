namespace Tarvold.Client;

// The rewards of a collected quest fly from where it was shown.
public sealed partial class QuestWin
{
    /// <summary>How long a collected row stays, in real time, while its rewards fly.</summary>
    public const double RowStaySeconds = 1.2;

    /// <summary>When a chest's second reward leaves, and how far apart the further ones follow.</summary>
    public const double SecondChestGift = 0.8;
    public const double ChestGiftGap = 0.2;

    /// <summary>
    /// Flies the rewards of a collection that the server confirmed: from the row of the quest on the main or the daily
    /// panel, or from the daily panel's chest. The counts are the new totals of the rewards, in their order.
    /// </summary>
    public void CollectAnim(string questKey, long[] counts, NullPro.ob[] gifts)
    {
        if (!main.Visible && !dailyQuest.Visible)
            return;
        var onMain = main.Visible;

        // A resource flies with its new total, which its counter takes on arrival.
        var byId = new Dictionary<int, NullPro.ob>();
        foreach (var (index, gift) in gifts.Index())
        {
            if (index < counts.Length)
                gift.c = counts[index];
            byId[gift.o] = gift;
        }

        if (onMain || !dailyQuest.chestIds.Contains(questKey))
            FlyFromRow(questKey, byId, onMain);
        else
            FlyFromChest(questKey, byId);
    }

    void FlyFromRow(string questKey, Dictionary<int, NullPro.ob> byId, bool onMain)
    {
        var marked = chosen.Current;
        var (menu, badge) = (marked?.questNo ?? 0, marked?.NotifCount ?? 0);
        var rows = onMain ? main.Lines : dailyQuest.Lines;
        if (rows.FirstOrDefault(line => line.qCode == questKey) is not { } row)
            return;

        if (!onMain)
            dailyQuest.CurrentBar++;
        foreach (var (index, reward) in row.objs.Index())
        {
            if (byId.TryGetValue(reward.o, out var gift) && index < row.objTR.Count)
                ItemCollector.Instance.SetAnim(gift, row.objTR[index].ScreenPosition, isLeft: false);
        }

        MonoInstance.Instance.Run(AfterCollection());

        IEnumerator<Wait> AfterCollection()
        {
            yield return Wait.Seconds(RowStaySeconds);

            // The panel may have been filled again meanwhile, and the row given to another quest.
            if (!row.Visible || row.qCode != questKey)
                yield break;
            if (onMain)
                main.Remove(row);
            else
                dailyQuest.RemoveLine(row);
            if (badge > 0 && !(onMain ? main.Lines : dailyQuest.Lines).Any(line => line.isCollect))
                Request.QuestMenu(menu);
        }
    }

    /// <summary>A chest's rewards leave one after another, from the first chest or else from the second.</summary>
    void FlyFromChest(string questKey, Dictionary<int, NullPro.ob> byId)
    {
        var chest = dailyQuest.chestIds.FirstOrDefault() == questKey ? dailyQuest.chest1 : dailyQuest.chest2;
        var start = chest.ScreenPosition;
        MonoInstance.Instance.Run(Fly());

        IEnumerator<Wait> Fly()
        {
            foreach (var (index, gift) in byId.Values.Index())
            {
                if (index > 0)
                    yield return Wait.Seconds(index == 1 ? SecondChestGift : ChestGiftGap);
                ItemCollector.Instance.SetAnim(gift, start, isLeft: false);
            }
        }
    }
}
