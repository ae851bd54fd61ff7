namespace Tarvold.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it raises <see cref="Changed"/> when the state changes.</summary>
    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnLook { get; set => (field = value)?.Visible = isOn; }

    /// <summary>Shown while the toggle is off.</summary>
    public Node? OffLook { get; set => (field = value)?.Visible = !isOn; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    /// <summary>Raises <see cref="Changed"/> with the present state.</summary>
    public void Announce() => Changed?.Invoke(isOn);

    protected override void Activate()
    {
        if (!isOn || Group is null or { AllowsNone: true })
            IsOn = !isOn;
        base.Activate();
    }

    /// <summary>Runs whenever the state changes, silently or not.</summary>
    protected virtual void OnSwitched() { }

    void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        if (on)
            Group?.Selected?.Set(false, notify);
        isOn = on;
        OnLook?.Visible = on;
        OffLook?.Visible = !on;
        OnSwitched();
        if (notify)
            Announce();
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Lets a click switch off the toggle that is on.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
