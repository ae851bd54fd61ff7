namespace Tarvold.Client;

/// <summary>A switch of two looks, on and off. A tap flips it and tells <see cref="onChange"/>.</summary>
public sealed class ChatToggle : MvButton
{
    const double TrackWidth = 150;
    const double TrackHeight = 72;
    const double KnobSide = 60;

    public readonly Node active;
    public readonly Node passive;

    bool isOn;

    public ChatToggle(bool on = false)
    {
        // Every tap counts: a player may flip a switch back at once.
        sameButton = 0;
        this.Sized(TrackWidth, TrackHeight);
        active = Track(Tone.Go.Pill, Anchor.Right);
        passive = Track(Skin.Groove, Anchor.Left);
        Add(active, passive);
        Clicked += Flip;
        SetWithoutTrigger(on);
    }

    public event Action<bool>? onChange;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
                Flip();
        }
    }

    /// <summary>Shows a state without telling anyone.</summary>
    public void SetWithoutTrigger(bool on)
    {
        isOn = on;
        active.Visible = on;
        passive.Visible = !on;
    }

    void Flip()
    {
        SetWithoutTrigger(!isOn);
        onChange?.Invoke(isOn);
    }

    static Node Track(Sprite ground, Vec2 side) => new Image(ground).Stretched().Holding(
        new Image(Skin.Knob).Sized(KnobSide).Pinned(side, (TrackHeight - KnobSide) / 2 * (side.X > 0.5 ? -1 : 1)));
}
