/*
 * Keeps the item, its count, limit and unit price in param, and lets the player change the count
 * before buying. Typing and the two steppers go through SetCount, which bounds the number, and
 * then ShowCount, which stores it and rewrites the field and the total price. Buy closes the popup
 * and sends the stored count, not the text of the field.
 */
namespace Tarvold.Client;

/// <summary>Offers to buy an item that an action needs and the player lacks.</summary>
public sealed class ObjNotFound : Popup
{
    const int PalaceBlueprint = 62;
    const double StepperSide = 76;
    const int MostCharacters = 13;

    static readonly Vec2 blueprintSize = new(830, 850);

    readonly Label txtHead = Ui.Heading().Wrapping().Centered();
    readonly ItemObj item = new(180);
    readonly InputField inputField = Ui.Field().Wide(260);
    readonly MvButton btnMinus;
    readonly MvButton btnPlus;
    readonly Node droidInfo;
    readonly Label txtDia;
    NullPro.ob param = new();

    public ObjNotFound() : base(830, 600)
    {
        (inputField.DigitsOnly, inputField.Limit) = (true, MostCharacters);
        inputField.Changed += InputChange;
        // Text that gives no number leaves param.c alone, so the end of editing puts the last
        // accepted count back into the field.
        inputField.EditEnded += _ => SetCount(param.c);
        SetContent(
            txtHead,
            Ui.CenteredColumn(Space.L,
                Ui.Spotlit(item),
                Ui.Row(btnMinus = Stepper(Symbol.MinusThick, -1), inputField, btnPlus = Stepper(Symbol.PlusThick, 1)))
                .Growing(),
            droidInfo = Ui.Well(Ui.Row(
                Ui.Picture(MapArt.Camp(0).Thumb, 150),
                Ui.Paragraph(Words.BlueprintsFromDroids).Growing())),
            Ui.DiamondButton(Words.Buy, out txtDia, Buy));
    }

    public override void Open(popupData data)
    {
        param = data.Param<NullPro.ob>();

        // The field below shows the count, which the tile could not follow.
        item.Set(new() { o = param.o, i = param.i, r = param.r, v = param.v, k = param.k });
        txtHead.Text = Lang.GetWithParam(Words.ItemNotFound, Lang.Get(Words.Name(param.o)));
        // With a limit of 1 or less there is nothing to choose, so the steppers go and the field
        // is locked.
        btnMinus.Visible = btnPlus.Visible = inputField.Interactable = param.l > 1;
        // A count of 0 opens as 1. The limit in param.l is not applied here, only to later
        // changes.
        ShowCount(Math.Max(1, param.c));
        droidInfo.Visible = param.o == PalaceBlueprint;
        // The hint about droids needs more height than the 600 given to the constructor.
        if (droidInfo.Visible)
            data.outside.Resize(blueprintSize);
    }

    void InputChange(string text)
    {
        if (Utils.ReadAmount(text) is { } count)
            SetCount(count);
    }

    /// <summary>
    /// With a limit of 10, 25 becomes 10 and 0 becomes 1. The upper bound keeps a changed count
    /// within the int that Buy casts to.
    /// </summary>
    void SetCount(long count) => ShowCount(Math.Clamp(Math.Min(count, param.l), 1, int.MaxValue));

    void ShowCount(long count)
    {
        param.c = count;
        inputField.SetSilently(Utils.NumberToString(count));
        txtDia.Text = Utils.NumberToString(param.p * count);
    }

    void Buy()
    {
        Dismiss();
        Request.ObjProcess((int)param.c, param.o, useIt: true, buyIt: true);
    }

    MvButton Stepper(Symbol symbol, int step) =>
        Ui.IconButton(symbol, () => SetCount(param.c + step), side: StepperSide)
            .Named(step > 0 ? "btnPlus" : "btnMinus").With(button => button.sameButton = 0);
}
