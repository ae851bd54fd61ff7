namespace Tarvold.Client;

/// <summary>The controls around the edges of the city and the map.</summary>
public sealed partial class Hud : Node;
