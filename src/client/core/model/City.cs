namespace Tarvold.Client;

/// <summary>The player's city and the state of the world map around it.</summary>
public sealed partial class City
{
    public static readonly City me = new();

    /// <summary>By resource, the amount produced and not collected, carried forward to this moment.</summary>
    public static readonly double[] producted = new double[Utils.ResourceTypeLen];

    /// <summary>The city's resources and buildings; null until the game server has sent them.</summary>
    public volatile Protocols._City? cf;

    /// <summary>The number of the map being shown.</summary>
    public int map = -1;

    /// <summary>No city record of this login has been shown yet.</summary>
    public volatile bool isFirst = true;
}
