namespace Tarvold.Client;

/// <summary>A server's text for the error popup, and whether it informs or warns.</summary>
public readonly record struct ErrorData(bool isInfo, string message);
