namespace Tarvold.Engine;

/// <summary>What a routine yields: the thing that it waits for before it goes on.</summary>
public readonly struct Wait
{
    internal double Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>Until the next logic step.</summary>
    public static Wait Frame => default;

    /// <summary>For so many real seconds, and at least until the next step.</summary>
    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    /// <summary>Until the condition holds; not at all when it already does.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
