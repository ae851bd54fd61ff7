namespace QuorinUProtocols;

/// <summary>1, to either server: asks for any answer, to see that the link lives.</summary>
public sealed class Ping;
