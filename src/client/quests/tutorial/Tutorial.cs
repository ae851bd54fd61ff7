namespace Tarvold.Client;

/// <summary>Leads a new player through the first steps.</summary>
public sealed partial class Tutorial : Node;
