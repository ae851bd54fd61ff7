namespace Tarvold.Client;

/// <summary>Picks an amount: by a slider, by minus and plus, by typing, or all at once. It needs a width.</summary>
public sealed class AmountPicker : Node
{
    const double ButtonSide = 76;
    const double FieldWidth = 230;
    const int MostCharacters = 18;
    const double HoldSeconds = 0.4;
    const double RepeatSeconds = 0.05;

    /// <summary>A held button goes ten times as fast after so many repeats.</summary>
    const int RepeatsPerGear = 20;

    public readonly Slider slider;
    public readonly InputField input = Ui.Field().Wide(FieldWidth);
    public readonly MvButton btnMinus;
    public readonly MvButton btnPlus;
    public readonly MvButton btnMax;

    /// <param name="onChanged">Hears every change but those made by <see cref="Set"/>.</param>
    public AmountPicker(Action<long>? onChanged = null, Tone? tone = null)
    {
        Changed += onChanged;
        Layout = new RowLayout(Space.M);
        Add(btnMinus = Stepper(Symbol.MinusThick, -1),
            slider = Ui.Slider(tone).Growing(),
            btnPlus = Stepper(Symbol.PlusThick, 1),
            input,
            btnMax = Ui.SmallButton(Words.Max, () => Value = Max, Tone.Neutral));
        btnMax.MinSize = new(2 * ButtonSide, ButtonSide);

        (input.DigitsOnly, input.Limit) = (true, MostCharacters);
        input.Changed += Typed;
        input.EditEnded += _ => ShowAmount();
        slider.Changed += amount =>
        {
            Refresh();
            Changed?.Invoke(amount);
        };
        Set(0, most: 0);
    }

    public event Action<long>? Changed;

    /// <summary>Kept within the range.</summary>
    public long Value { get => slider.Value; set => slider.Value = value; }

    public long Min => slider.Min;

    public long Max => slider.Max;

    /// <summary>Sets the amount and its range, and tells nobody.</summary>
    public void Set(long amount, long most, long least = 0)
    {
        slider.SetSilently(amount, least, most);
        slider.Interactable = input.Interactable = most > least;
        Refresh();
    }

    void Refresh()
    {
        btnMinus.IsGray = Value <= Min;
        btnPlus.IsGray = btnMax.IsGray = Value >= Max;

        // What is being typed is left alone, since "1" may be on its way to an amount within the range.
        if (!input.IsFocused)
            ShowAmount();
    }

    void ShowAmount() => input.SetSilently(Utils.NumberToString(Value));

    void Typed(string text)
    {
        var typed = Utils.ReadAmount(text) ?? 0;
        Value = typed;
        if (typed > Max)
            ShowAmount();
    }

    /// <summary>It steps as it goes down, since a click would be held back after the one before.</summary>
    MvButton Stepper(Symbol symbol, int direction)
    {
        var button = Ui.IconButton(symbol, () => { }, side: ButtonSide);
        (button.setTime, button.sameButton) = (false, 0);
        button.Pressed += () =>
        {
            button.StopRoutines();
            button.Run(StepWhileHeld(button, direction));
        };
        return button;
    }

    IEnumerator<Wait> StepWhileHeld(Button button, int direction)
    {
        for (var repeat = 0; button.IsPressed; repeat++)
        {
            var stride = Math.Min(Math.Pow(10, repeat / RepeatsPerGear), Math.Max(1, (Max - Min) / RepeatsPerGear));
            Value += direction * (long)stride;
            yield return Wait.Seconds(repeat == 0 ? HoldSeconds : RepeatSeconds);
        }
    }
}
