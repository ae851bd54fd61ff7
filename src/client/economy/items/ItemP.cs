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

    public static ItemP? lastSelect { get; private set; }

    public int ObjId { get; private set; }

    /// <summary>How many the player has.</summary>
    public long Count { get; set; }

    /// <summary>How many are to be used.</summary>
    public long SelectedCount { get; set; }

    public void Set(NullPro.ob obj)
    {
        (ObjId, Count, SelectedCount) = (obj.o, obj.c, obj.c);
        item.Set(obj);
        selected.Visible = false;
    }

    public void Select()
    {
        lastSelect?.selected.Visible = false;
        lastSelect = this;
        selected.Visible = true;
        iList.Select();
    }
}
