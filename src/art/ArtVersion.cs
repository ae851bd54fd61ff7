namespace Tarvold.Art;

/// <summary>Names one state of the art, so that pixels cached by another build are never shown.</summary>
public static class ArtVersion
{
    /// <summary>Changes whenever this assembly's code does.</summary>
    public static string Id { get; } = typeof(ArtVersion).Module.ModuleVersionId.ToString("N")[..12];
}
