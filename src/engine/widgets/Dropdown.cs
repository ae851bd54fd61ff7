namespace Tarvold.Engine;

/// <summary>A button that shows one of several options, and opens a list of them to choose from.</summary>
/// <param name="caption">Shows the chosen option. The caller places it, with the rest of the button's look.</param>
/// <param name="makePanel">Makes what lies behind the open list.</param>
/// <param name="makeChoice">Makes the line for an option; it is on for the chosen one.</param>
public class Dropdown(Label caption, Func<Node> makePanel, Func<string, Toggle> makeChoice) : Button
{
    int chosen;
    DropdownList? list;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetSilently(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option. Setting it raises <see cref="Changed"/> when it changes.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before)
                Changed?.Invoke(chosen);
        }
    }

    /// <summary>A longer list scrolls.</summary>
    public double MaxListHeight { get; set; } = 600;

    public Insets ListPadding { get; set; } = 8;

    public bool IsOpen => list is { IsShown: true };

    public void SetSilently(int index)
    {
        chosen = Math.Max(0, Math.Min(index, Options.Count - 1));
        caption.Text = Options.ElementAtOrDefault(chosen);
    }

    public void Open()
    {
        if (IsOpen || !IsShown || Options.Count == 0)
            return;

        // Under the root it is drawn and hit above whatever window and mask the button is in.
        list = Stage.Current.Root.Add(new DropdownList(this, makePanel(), [.. Options.Select(Choice)]));
        Stage.Current.Input.Select(list);
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected override void Activate()
    {
        Open();
        base.Activate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    Toggle Choice(string option, int index)
    {
        var choice = makeChoice(option);
        choice.SetSilently(index == chosen);
        choice.Changed += _ =>
        {
            Close();
            Value = index;
        };
        return choice;
    }
}
