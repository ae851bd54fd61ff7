namespace Tarvold.Harness;

/// <summary>How a game begins.</summary>
public sealed record GameStart(StartingCity City = StartingCity.Young)
{
    public string Language { get; init; } = "en";

    /// <summary>A data folder that outlasts the game, for a second start. Without one a temporary one serves.</summary>
    public string? Folder { get; init; }

    /// <summary>Leaves it to the script to call <see cref="Game.Launch"/>, after it has prepared the start.</summary>
    public bool Unstarted { get; init; }

    /// <summary>The window that the game is played in, in pixels; the screen takes its shape.</summary>
    public (int Width, int Height) Window { get; init; } = Usual;

    /// <summary>A PNG file for the screen as the script leaves it, as large as the window.</summary>
    public string? Picture { get; init; }

    /// <summary>
    /// Lets a rival invite the young player a minute into the game. Off, so that its popup does not come over what a
    /// script taps.
    /// </summary>
    public bool RivalInvites { get; init; }

    /// <summary>
    /// Lets a new world ask for the terms at the first login, as it does for a new player. Off, so that a script begins
    /// in the city.
    /// </summary>
    public bool AsksConsent { get; init; }

    /// <summary>The real time after which the game counts as hung.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>Windows of the shapes that the screen must fill: the usual 16:9, an old 4:3 and a wide 21:9.</summary>
    public static readonly (int Width, int Height) Usual = (1600, 900), Narrow = (1200, 900), Wide = (2100, 900);

    public static implicit operator GameStart(StartingCity city) => new(city);
}
