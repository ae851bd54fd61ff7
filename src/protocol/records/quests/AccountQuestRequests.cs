namespace QuorinUProtocols;

/// <summary>Reports that the opening film is over.</summary>
[Code(MessageCode.MovieSkip)]
public sealed class MovieSkip;
