namespace Tarvold.Engine;

/// <summary>No window can be opened. The message is one line that is fit to show to the player.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Cannot open a window: {reason}.");
