namespace Tarvold.Engine;

/// <summary>The driver could not do or see what a player should have been able to.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
