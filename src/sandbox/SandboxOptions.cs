namespace Tarvold.Sandbox;

/// <summary>The cities from which a new world can begin. Only the new player is led through the tutorial.</summary>
public enum StartingCity { Young, Developed, New }

/// <summary>How a sandbox is run.</summary>
public sealed record SandboxOptions
{
    /// <summary>The file in <see cref="Folder"/> that holds the world.</summary>
    public const string WorldFile = "world.json";

    /// <summary>Where the world and the uploaded pictures are kept. Without it they last for this run.</summary>
    public string? Folder { get; init; }

    /// <summary>Starts over from this city. Without it the saved world goes on, or a new player begins.</summary>
    public StartingCity? StartOver { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Turn it off to step the clock by hand and call <see cref="SandboxServer.Tick"/>.</summary>
    public bool TicksByItself { get; init; } = true;

    /// <summary>Turn it off to start late: both servers refuse until <see cref="Listener.Accept"/>.</summary>
    public bool Accepts { get; init; } = true;

    /// <summary>Takes a line on whatever goes wrong: a damaged save, an unreadable frame, a failing feature.</summary>
    public Action<string> Report { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears how each save of the world went: null when it was written, else the failure.</summary>
    public Action<Exception?> Saved { get; init; } = _ => { };

    /// <summary>Feature classes to run beside the sandbox's own.</summary>
    public IReadOnlyList<Type> MoreFeatures { get; init; } = [];
}
