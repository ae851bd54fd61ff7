namespace Tarvold.Client;

/// <summary>A tile of the player's item list, of which one is selected.</summary>
public sealed class ItemP : MvButton
{
    public readonly ItemObj item = new();
    public readonly Image selected = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched(-Space.S / 2).Hidden();

    readonly UserItemList iList;

    public ItemP(UserItemList iList)
    {
        this.iList = iList;
        SetAction(Select);
        Layout = new OverlayLayout(Align.Center);
        Add(item, selected);
    }

    public int ObjId { get; private set; }

    /// <summary>How many the player has.</summary>
    public long Count { get; set; }

    /// <summary>How many are to be used.</summary>
    public long SelectedCount { get; set; }

    NullPro.ob record = new();

    public void Set(NullPro.ob obj)
    {
        (ObjId, Count, SelectedCount) = (obj.o, obj.c, obj.c);
        record = obj;
        item.Set(obj);
        selected.Visible = false;
    }

    /// <summary>Shows a new count; the amount to use stays as it was.</summary>
    public void UpdateCount(long count)
    {
        Count = count;
        var shown = Utils.DeepCopy(record);
        shown.c = count;
        item.Set(shown);
    }

    /// <summary>No line is selected any more, if this was the one.</summary>
    public void Deselect()
    {
        if (iList.chosen.Current == this)
            iList.chosen.Clear();
        else
            selected.Visible = false;
    }

    public void Select()
    {
        iList.chosen.Choose(this);
        iList.Select();
    }
}
