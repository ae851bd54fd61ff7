namespace Tarvold.Client;

/// <summary>The colour of an army. Up to red, each is more of a threat than the one before.</summary>
public enum SColor { Green, Blue, Orange, Red, White }
