namespace Tarvold.Client;

/// <summary>A filter button whose panel holds toggles.</summary>
public sealed class FilterBack : FilterButton
{
    const double FadeSeconds = 1.0 / 3;

    public readonly MvToggle[] toggles;

    /// <param name="onChanged">Runs once for each change that the player makes, and for clearing.</param>
    /// <param name="content">The toggles, in the rows, columns and captions that the screen wants.</param>
    public FilterBack(Action onChanged, Node content) : base(FadeSeconds)
    {
        toggles = [.. content.Subtree().OfType<MvToggle>()];
        foreach (var toggle in toggles)
            toggle.Changed += _ => onChanged();
        Panel.Padded(Space.L).Add(content, Ui.SmallButton(Words.UnselectAll, ClearToggles, Tone.Neutral));
    }

    /// <summary>Switches every toggle off, and lets the screen refresh once.</summary>
    public void ClearToggles()
    {
        foreach (var toggle in toggles)
            toggle.SetSilently(false);
        toggles.FirstOrDefault()?.Announce();
    }
}
