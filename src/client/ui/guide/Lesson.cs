namespace Tarvold.Client;

/// <summary>
/// What the present moment of a guided game asks of the screens. Whoever leads the player sets it as the moment
/// changes; a screen reads it in place of asking who leads or how far they have got.
/// </summary>
public sealed record Lesson
{
    /// <summary>No one leads: every screen behaves as it always does.</summary>
    public static readonly Lesson Free = new() { IsGuided = false };

    /// <summary>Someone leads the player: the screens keep to the simple ways, and spending asks nothing first.</summary>
    public bool IsGuided { get; init; } = true;

    /// <summary>The building that the moment is about: a tap anywhere in the city counts as one on it.</summary>
    public BuildingTypes? Subject { get; init; }

    /// <summary>The moment builds its subject itself: a tap in the city only brings the camera to the place.</summary>
    public bool BuildsSubject { get; init; }

    /// <summary>A tap in the city waits while the subject is at work, until it rests again.</summary>
    public bool WaitsForIdleSubject { get; init; }

    /// <summary>A ring offers only the uses that the moment is about: nothing to grow, and no page of the palace.</summary>
    public bool NarrowsRing { get; init; }

    /// <summary>
    /// The player's office hands the chosen character to whoever leads, who sends it, in place of sending it itself.
    /// </summary>
    public bool HandsOverCharacter { get; init; }

    /// <summary>The runner game lays its easiest roads: the player is still learning to steer.</summary>
    public bool EasesRuns { get; init; }

    /// <summary>An upgrade window, as it opens, dresses the palace in its first look, which the offer brings.</summary>
    public bool DressesPalace { get; init; }

    /// <summary>Each time the city draws the palace anew, it taps it: the player sees it and its ring.</summary>
    public bool RevisitsPalace { get; init; }

    /// <summary>The palace's convoy drives now, and only now, whatever the palace looks like.</summary>
    public bool ShowsConvoy { get; init; }

    /// <summary>An army of the player's that sets out to attack is chosen on the army panel, so the map follows it.</summary>
    public bool ChoosesOwnAttack { get; init; }

    /// <summary>
    /// The training window closes on the first order, and even its button that finishes at once orders the usual
    /// training.
    /// </summary>
    public bool TrainsAndCloses { get; init; }

    /// <summary>Gifts that come in are counted but not shown: the moment keeps the screen to itself.</summary>
    public bool HoldsBackGifts { get; init; }

    /// <summary>The window of gifts takes the place of the window on show rather than lying over it.</summary>
    public bool GiftsReplaceWindow { get; init; }

    /// <summary>The drop zone closes once a crate opened alone shows its last gift, and asks for no new list.</summary>
    public bool ClosesAfterCrate { get; init; }
}
