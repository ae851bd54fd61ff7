using Protocols;

namespace Tarvold.Client;

/// <summary>The market that sells items for credit: the offers on the left, the chosen one and its count on the right.</summary>
public sealed class VelkMarket : Window
{
    const double ListWidth = 900;
    const double IconSide = 220;
    const double ButtonSide = 84;
    const double FieldWidth = 300;

    /// <summary>The most units that one purchase can carry.</summary>
    public const long MostAtOnce = int.MaxValue;

    public readonly ItemObj itemIcon = new(IconSide);
    public readonly MvButton btnPlus;
    public readonly MvButton btnMinus;
    public readonly InputField inpCount = Ui.Field().Wide(FieldWidth);
    public readonly Label txtName = Ui.Heading().Centered();
    public readonly Label txtInfo = Ui.Paragraph().Centered();
    public readonly Label txtPrice = Ui.Title().Colored(Theme.Gold);

    /// <summary>The count to buy. Kept within 1 and <see cref="Max"/>, unless it is typed.</summary>
    public long Count = 1;

    /// <summary>The chosen offer's limit.</summary>
    public long Max = 1;

    /// <summary>The resource that the bar shows.</summary>
    public int res = (int)Resource.velk;

    /// <summary>The chosen line, which keeps its highlight until another is chosen.</summary>
    public readonly Selection<VelkItem> chosen = new((line, isChosen) => line.imgSelected.Visible = isChosen);

    readonly ObjectPooling<VelkItem> pool;
    readonly Node itemParent = Ui.Column(Space.S);
    readonly Node empty = Ui.Empty().Growing();
    readonly Node right;

    public VelkMarket()
    {
        minHeight = Tallest;
        barType = BarTypes.Items;
        pool = new(() => new VelkItem(this));
        btnMinus = Ui.IconButton(Symbol.MinusThick, Minus, side: ButtonSide);
        btnPlus = Ui.IconButton(Symbol.PlusThick, Plus, side: ButtonSide);
        inpCount.Changed += _ => InputChange();
        inpCount.EditEnded += _ => ShowTypedCount();
        right = Ui.Well(Ui.CenteredColumn(Space.M,
            Ui.Spotlit(itemIcon),
            txtName,
            txtInfo.Growing(),
            Ui.CenteredRow(Space.M, btnMinus, inpCount, btnPlus),
            Ui.CenteredRow(Space.S,
                Ui.Caption(Words.Total),
                Ui.Picture(SpriteManager.ResourceIcon(Resource.velk), 64),
                txtPrice),
            Ui.Button(Words.Buy, () => Buy()).Named("btnBuy")));
        var halves = Ui.Shelf();
        halves.Add(Ui.Overlay(Ui.Scroll(itemParent).Stretched(), empty).Wide(ListWidth), right.Growing());
        SetContent(Words.CreditMarket, halves);
    }

    public NullPro.ob? Selected { get; private set; }

    public IReadOnlyList<VelkItem> Lines => [.. itemParent.Children.OfType<VelkItem>().Where(line => line.Visible)];

    public void Open(_DIAVelkStore msg)
    {
        pool.RemoveAll();
        chosen.Forget();
        (Count, Selected) = (1, null);
        foreach (var (index, offer) in Room.Take(msg.o, Room.MostRows, "The offers").Index())
        {
            var line = pool.GetFromPool(itemParent);
            line.Set(offer);
            if (index == 0)
                line.Select();
        }
        empty.Visible = msg.o.Length == 0;
        right.Visible = !empty.Visible;

        var credit = City.me.cf?.w.ElementAtOrDefault(res) ?? 0;
        ItemsData = [new(res, credit)];
        if (IsShown)
            SetBarType(barType);
        SetCount();
    }

    /// <summary>Shows an offer on the right and takes its limit.</summary>
    public void SetRight(NullPro.ob selected)
    {
        Selected = selected;
        txtName.Text = Lang.Get("n" + selected.o, true);
        txtInfo.Text = Lang.Get("d" + selected.o, true);
        itemIcon.Set(selected);

        // One purchase carries its count in 32 bits.
        Max = Math.Clamp(selected.l, 1, MostAtOnce);
        btnMinus.Visible = btnPlus.Visible = inpCount.Interactable = selected.l > 1;
        // An unreadable count left behind would leave an offer without buttons or field nothing to buy.
        Count = Math.Clamp(Count, 1, Max);
        SetCount();
    }

    public void SetCount()
    {
        inpCount.SetSilently(Utils.NumberToString(Count));
        txtPrice.Text = Utils.NumberToString(Total(Selected?.p ?? 0, Count));
    }

    /// <summary>The price of so many, or the largest number there is when that is beyond it.</summary>
    public static long Total(long price, long count)
    {
        var total = (Int128)price * count;
        return total > long.MaxValue ? long.MaxValue : total < long.MinValue ? long.MinValue : (long)total;
    }

    public void Plus()
    {
        Count = Math.Min(Count + 1, Max);
        SetCount();
    }

    public void Minus()
    {
        Count = Math.Max(Count - 1, 1);
        SetCount();
    }

    /// <summary>
    /// Reads the typed count, grouped or not. What does not read leaves nothing to buy; a count beyond what one purchase
    /// carries is turned down, and the count before it is shown again.
    /// </summary>
    public void InputChange()
    {
        if (Utils.ReadAmount(inpCount.Text) is not { } typed)
        {
            // Digits alone that do not read are too many for one purchase.
            if (inpCount.Text.Any(char.IsDigit) && !inpCount.Text.Any(letter => char.IsLetter(letter) || letter == '-'))
                SetCount();
            else
                Count = 0;
            return;
        }
        if (typed <= MostAtOnce)
            Count = typed;
        SetCount();
    }

    /// <returns>Whether the purchase went out.</returns>
    public bool Buy() => Selected is { } offer && Count <= MostAtOnce
        && Request.ObjProcess((int)Count, offer.o, useIt: false, buyIt: true);

    /// <summary>The bought item flies from the tile on the right to the left of the screen.</summary>
    public void CollectAnim() => ItemCollector.Instance.SetAnim(itemIcon.obj, itemIcon.ScreenPosition, isLeft: true);

    // An unreadable count stays as typed until the field is left, so that it can be put right.
    void ShowTypedCount()
    {
        if (Count > 0)
            SetCount();
    }
}
