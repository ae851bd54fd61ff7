namespace Tarvold.Sandbox;

/// <summary>Something that takes time: a construction, a research, a batch of troops or of goods.</summary>
public sealed class Job
{
    public completeType Kind { get; init; }

    /// <summary>The place of the building in which it runs.</summary>
    public int Place { get; init; }

    /// <summary>The id of what comes of it.</summary>
    public int Subject { get; init; }

    /// <summary>Its whole length, before any speed-up.</summary>
    public int Seconds { get; init; }

    public DateTimeOffset EndsAt { get; set; }

    public bool WasHelped { get; set; }
}
