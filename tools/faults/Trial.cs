namespace Tarvold.Faults;

/// <summary>What one making of a run is given.</summary>
/// <param name="Length">How many actions, records, reconnects or kills.</param>
/// <param name="Traces">Every move is printed before it is made.</param>
/// <param name="Extremes">The run also tries the largest records and bursts that a server may send.</param>
public sealed record Trial(
    int Seed, int Length, StartingCity City = StartingCity.Developed, bool Traces = false, bool Extremes = false)
{
    /// <summary>A game without a time limit to speak of, since <see cref="Referee"/> notices a hang by itself.</summary>
    internal GameStart Start => new(City) { TimeLimit = TimeSpan.FromDays(1) };

    public override string ToString() =>
        $"--seed {Seed} --length {Length} --city {City.ToString().ToLowerInvariant()}{(Extremes ? " --extremes" : "")}";
}
