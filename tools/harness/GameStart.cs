namespace Tarvold.Harness;

/// <summary>How a game begins.</summary>
public sealed record GameStart(StartingCity City = StartingCity.Young)
{
    public string Language { get; init; } = "en";

    /// <summary>A data folder that outlasts the game, for a second start. Without one a temporary one serves.</summary>
    public string? Folder { get; init; }

    /// <summary>Leaves it to the script to call <see cref="Game.Launch"/>, after it has prepared the start.</summary>
    public bool Unstarted { get; init; }

    /// <summary>A PNG file for the screen as the script leaves it.</summary>
    public string? Picture { get; init; }

    /// <summary>The real time after which the game counts as hung.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromMinutes(10);

    public static implicit operator GameStart(StartingCity city) => new(city);
}
