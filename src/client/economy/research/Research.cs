namespace Tarvold.Client;

/// <summary>The institute's research.</summary>
public sealed partial class Research : Window
{
    /// <summary>Null until the server has reported on it.</summary>
    public static ResearchMessage<Protocols._ResearchStatus>? message { get; set; }
}
