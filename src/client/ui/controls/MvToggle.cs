namespace Tarvold.Client;

/// <summary>The game's toggle: it sounds, may colour its label by its state, and carries its owner's value.</summary>
public class MvToggle : Toggle
{
    public Label? text;

    /// <summary>Colours the label by the state.</summary>
    public bool isChangeColor;

    /// <summary>What the toggle stands for, as its screen sees it.</summary>
    public object? value;

    protected override void OnStart() => OnSwitched();

    protected override void Activate()
    {
        SoundManager.Play(SoundNames.Click);
        base.Activate();
    }

    protected override void OnSwitched()
    {
        if (isChangeColor)
            text?.Color = IsOn ? Theme.Sky : Theme.CaptionText;
    }
}
