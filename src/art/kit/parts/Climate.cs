namespace Tarvold.Art;

/// <summary>The climate that plants and ground are shown in.</summary>
public enum Climate { Snow, Green, Desert }
