namespace Tarvold.Client;

/// <summary>Shows one of a few choices, between arrows that step round through them.</summary>
public sealed class Selector : Image
{
    const double ArrowSide = 68;

    readonly Label text = Ui.Strong().Centered().Growing();
    readonly string[] langCode;
    int index;

    /// <param name="langCode">The key, or else the text, of each choice.</param>
    public Selector(Action<int> onChanged, params string[] langCode) : base(Skin.Field)
    {
        (ChangeEvent, this.langCode) = (onChanged, langCode);
        Layout = new RowLayout(Space.M) { Padding = Space.S };
        Add(Arrow(Symbol.ChevronLeft, isLeft: true), text, Arrow(Symbol.ChevronRight, isLeft: false));
        ShowChoice();
    }

    public event Action<int> ChangeEvent;

    /// <summary>Setting it raises <see cref="ChangeEvent"/>, even where it stays the same.</summary>
    public int Index
    {
        get => index;
        set
        {
            index = value;
            ShowChoice();
            ChangeEvent(index);
        }
    }

    public void LeftRight(bool isLeft)
    {
        if (langCode.Length > 0)
            Index = (index + (isLeft ? langCode.Length - 1 : 1)) % langCode.Length;
    }

    /// <summary>The language may have changed meanwhile.</summary>
    protected override void OnEnable() => ShowChoice();

    void ShowChoice() => text.Text = Lang.Get2(langCode.ElementAtOrDefault(index) ?? "");

    MvButton Arrow(Symbol symbol, bool isLeft) =>
        Ui.IconButton(symbol, () => LeftRight(isLeft), side: ArrowSide).With(arrow => arrow.setTime = false);
}
