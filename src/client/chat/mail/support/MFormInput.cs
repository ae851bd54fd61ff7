namespace Tarvold.Client;

/// <summary>One question of a support form: its label, and a text or a choice of options, or the answer given.</summary>
public sealed class MFormInput : Image
{
    public const double TextAreaHeight = 350;
    const double ShakeSeconds = 0.4;
    const double ShakeReach = 14;

    public readonly Label txtHead = Ui.Strong();
    public readonly Label txtValue = Ui.Paragraph().Verbatim();
    public readonly InputField inpValue = Ui.Field();
    public readonly Node radioParent;
    public readonly ToggleGroup toggleGroup = new() { AllowsNone = true };
    public readonly Node txtError = Ui.Small(Words.FieldRequired).Colored(Theme.Shortage).Hidden();
    readonly ObjectPooling<MvToggle> radioPool;

    /// <summary>Takes the answer of the question as it is now.</summary>
    Action<string>? answered;

    /// <param name="editable">The question is to be answered, rather than showing its answer.</param>
    public MFormInput(bool editable) : base(Skin.Card)
    {
        radioParent = Ui.Column(Space.S);
        radioPool = new(() => Ui.Checkbox("").With(toggle =>
            toggle.Changed += isOn => answered?.Invoke(isOn ? toggle.value as string ?? "" : "")));
        inpValue.MultiLine = true;
        inpValue.Changed += text => answered?.Invoke(text);
        Layout = new ColumnLayout(Space.S) { Padding = Space.M };
        Add(txtHead);
        if (editable)
            Add(inpValue.Growing(), radioParent, txtError);
        else
            Add(txtValue);
    }

    public bool IsError
    {
        get;
        set
        {
            field = value;
            txtError.Visible = value;
            if (value)
                this.Animate(ShakeSeconds, share => Offset = new(ShakeReach * Math.Sin(share * 6 * Math.PI) * (1 - share), 0));
        }
    }

    /// <summary>A question answered in a text of several lines.</summary>
    public void AskText(string label, Action<string> answer)
    {
        txtHead.Text = Lang.Get2(label);
        answered = null;
        (inpValue.Visible, radioParent.Visible, inpValue.Text) = (true, false, "");
        answered = answer;
        (Height, IsError) = (TextAreaHeight, false);
    }

    /// <summary>A question answered by one of its options; switching the chosen one off takes the answer back.</summary>
    public void AskChoice(string label, IEnumerable<string> options, Action<string> answer)
    {
        txtHead.Text = Lang.Get2(label);
        answered = null;
        (inpValue.Visible, radioParent.Visible) = (false, true);
        radioPool.RemoveAll();
        foreach (var option in options)
        {
            var toggle = radioPool.GetFromPool(radioParent);
            (toggle.Group, toggle.value) = (toggleGroup, option);
            toggle.SetSilently(false);
            toggle.text!.Verbatim().Text = Lang.Get2(option);
        }
        answered = answer;
        FixedHeight = null;
        IsError = false;
    }

    /// <summary>The answer given to a question, under its label.</summary>
    public void ShowAnswer(string label, string answer)
    {
        txtHead.Text = Lang.Get2(label);
        txtValue.Text = answer;
    }

    /// <summary>The options of the question, in order.</summary>
    public IReadOnlyList<MvToggle> Options => radioPool.GetArray();
}
