namespace Tarvold.Client;

/// <summary>The server's last word on a research, and when that ends on <see cref="Clock.Seconds"/>.</summary>
public sealed record ResearchMessage<TStatus>(TStatus status, double endTime);
