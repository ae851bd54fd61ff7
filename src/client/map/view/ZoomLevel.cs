namespace Tarvold.Client;

/// <summary>The values of <see cref="MapHandler.currentTrans"/>.</summary>
public static class ZoomLevel
{
    /// <summary>Models and names.</summary>
    public const int Near = 0;

    /// <summary>Icons and names.</summary>
    public const int Middle = 1;

    /// <summary>Icons and levels.</summary>
    public const int Far = 2;

    /// <summary>Only the alliance's cities and the landmarks, without decor.</summary>
    public const int Strategic = 3;
}
