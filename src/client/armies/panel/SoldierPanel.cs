/*
 * Keeps one pooled entry per army of the player, keyed by army id in allGroups. SetSoldier adds or
 * refreshes an entry and RemoveSoldier gives it back to the pool; both leave it to Realign to show
 * or hide the row and the plus entry when the count changes. The panel also owns the relocation
 * picker and the drag layer, which the entries reach through Instance.
 */
namespace Tarvold.Client;

/// <summary>The strip of the player's armies, between the warning sign and the entry for a new one.</summary>
public sealed class SoldierPanel : Node
{
    public static readonly GuardedDictionary<long, MapSoldierP> allGroups = new("SoldierPanel.allGroups");

    public readonly MapSoldierP plusP = new(isPlusBtn: true);
    public readonly RelocateP relocObj = new();
    public readonly ArmyDrag soldierDrag = new();

    const double Gap = 14;

    /// <summary>
    /// Until ChangeMaxSoldCount delivers the real limit, there is always a free slot.
    /// </summary>
    static int marchSlots = int.MaxValue;

    readonly ObjectPooling<MapSoldierP> pool = new(() => new MapSoldierP(isPlusBtn: false));
    readonly Node entries = Ui.Row(Gap);

    SoldierPanel()
    {
        Layout = new OverlayLayout();
        var back = new Image(Skin.Plate) { Layout = new RowLayout(Gap) { Padding = Gap } };
        back.Raised().Having(new PointerBlocker()).Add(ComingArmies.Instance, entries, plusP);
        Add(back, relocObj, soldierDrag);
        Realign();
        Map.Reset += Clear;
    }

    public static SoldierPanel Instance => field ??= new();

    /// <summary>Whether an army is being dragged out of the strip.</summary>
    public static bool IsDragging => Instance.soldierDrag.Visible;

    public static bool HasFreeSlot => allGroups.Count < marchSlots;

    public static void ChangeMaxSoldCount(int count)
    {
        marchSlots = count;
        Instance.Realign();
    }

    /// <summary>Adds an army's entry, or brings its status and health up to date.</summary>
    public static void SetSoldier(NullPro.ArmyMap msg)
    {
        if (allGroups.TryGetValue(msg.g, out var entry))
        {
            entry.Refresh(msg);
            return;
        }
        (allGroups[msg.g] = Instance.pool.GetFromPool(Instance.entries)).Set(msg);
        Instance.Realign();
    }

    public static void RemoveSoldier(long groupId)
    {
        if (!allGroups.Remove(groupId, out var entry))
            return;
        // The id leaves the selection and a drag begun at this entry is called off before the pool
        // may hand the entry to another army.
        MapSoldierP.lastSelected.Remove(groupId);
        Instance.soldierDrag.CancelFrom(entry);
        Instance.pool.RemoveFromPool(entry);
        Instance.Realign();
    }

    /// <summary>
    /// With three slots, the third army hides the plus entry, and losing one brings it back.
    /// </summary>
    void Realign() => (entries.Visible, plusP.Visible) = (allGroups.Count > 0, HasFreeSlot);

    void Clear()
    {
        soldierDrag.Visible = false;
        // RemoveSoldier changes allGroups, so the loop runs over a copy of the keys.
        foreach (var gid in allGroups.Keys.ToList())
            RemoveSoldier(gid);
    }
}
