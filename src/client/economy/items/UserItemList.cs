using Protocols;
using static I.C;

namespace Tarvold.Client;

/// <summary>
/// The items of one bag at a time, a bag to a tab; the selected item's name, description and count, and for the
/// resource bag the amount to use.
/// </summary>
public sealed partial class UserItemList : Window
{
    /// <summary>The most that one use may ask for, as the request carries the amount in 32 bits.</summary>
    public const long MostAtOnce = int.MaxValue;

    public readonly TabGroups tab;
    public readonly Label txtName = Ui.Heading();
    public readonly Label txtDesc = Ui.Paragraph();
    public readonly Label txtMax = Ui.Strong();
    public readonly InputField txtCount = Ui.Field().Wide(AmountWidth);
    public readonly FaceButton btnUse;
    public readonly Node parent;

    /// <summary>The bag on show.</summary>
    public objType lastType { get; private set; }

    readonly ObjectPooling<ItemP> pool;

    /// <summary>The line chosen last, which wears the gold rim.</summary>
    public readonly Selection<ItemP> chosen = new((line, isChosen) => line.selected.Visible = isChosen);

    /// <summary>The line that the amount and Use act on; none when the bag is empty or its selected item is gone.</summary>
    public ItemP? Selected => chosen.Current is { } line && pool.Contains(line) ? line : null;

    public IReadOnlyList<ItemP> Lines => pool.GetArray();

    public void Open(_ItemList msg)
    {
        pool.RemoveAll();
        chosen.Clear();
        lastType = msg.t;
        tab.Select((int)msg.t);
        btnUse.Visible = lastType == objType.res;
        foreach (var ob in Room.Take(msg.o, Room.MostRows, "The items of a bag"))
            pool.GetFromPool(parent).Set(ob);
        SelectFirst();
    }

    public void ChangeTab(int Id)
    {
        txtName.Text = txtDesc.Text = txtMax.Text = "";
        Request.ItemList((objType)Id, isFabric: false);
    }

    public void Select()
    {
        if (Selected is not { } line)
            return;
        txtName.Text = Lang.Get($"n{line.ObjId}");
        // Crates, among others, have a name and no description.
        txtDesc.Text = Lang.Has(Words.Description(line.ObjId)) ? Lang.Get(Words.Description(line.ObjId)) : "";
        txtCount.Text = "1";
        line.SelectedCount = 1;
        txtMax.Text = Utils.NumberToShort(line.Count);
        ShowUsable();
    }

    public void Max() => SetAmount(Most);

    public void Plus() => SetAmount(Math.Min((Selected?.SelectedCount ?? 0) + 1, Most));

    public void Minus() => SetAmount(Math.Max((Selected?.SelectedCount ?? 0) - 1, 0));

    /// <summary>Takes what is typed, within the count; a number that one use cannot carry is refused.</summary>
    public void InpChange()
    {
        if (Selected is not { } line || !long.TryParse(txtCount.Text.Trim(), out var typed))
            return;
        if (typed > MostAtOnce)
        {
            txtCount.Text = $"{line.SelectedCount}";
            return;
        }
        line.SelectedCount = Math.Min(Math.Max(typed, 0), line.Count);
    }

    public void Use()
    {
        if (lastType != objType.res || Selected is not { } line)
            return;
        Request.ResourceUse(line.ObjId, (int)Math.Min(line.SelectedCount, MostAtOnce), [], isOver: false);
    }

    /// <summary>Sets the count of an item on every line that shows it; a line that is used up goes.</summary>
    public void UpdateCounts(int obj, long count)
    {
        var wasSelected = Selected;
        foreach (var line in pool.GetArray().Where(line => line.ObjId == obj).ToList())
        {
            if (count <= 0)
                pool.RemoveFromPool(line);
            else
                line.UpdateCount(count);
        }
        if (Selected is { } selected)
        {
            if (selected.ObjId == obj)
                txtMax.Text = Utils.NumberToShort(count);
        }
        else if (wasSelected is not null)
        {
            wasSelected.Deselect();
            SelectFirst();
        }
    }

    long Most => Math.Min(Selected?.Count ?? 0, MostAtOnce);

    void SetAmount(long amount)
    {
        if (Selected is not { } line)
            return;
        line.SelectedCount = amount;
        txtCount.Text = $"{amount}";
    }

    void SelectFirst()
    {
        if (pool.GetFromPoolByIndex(0) is { } first)
        {
            first.Select();
            return;
        }
        txtName.Text = txtDesc.Text = txtMax.Text = txtCount.Text = "";
        ShowUsable();
    }

    void ShowUsable()
    {
        var usable = Selected is not null;
        btnUse.Interactable = btnPlus.Interactable = btnMinus.Interactable = btnMax.Interactable = usable;
        txtCount.Interactable = usable;
        empty.Visible = pool.GetActiveCount() == 0;
    }
}
