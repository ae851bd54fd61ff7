namespace Tarvold.Client;

/// <summary>The layers of the city or of the factory district, back to front, all counted from its middle.</summary>
public sealed class CitySide : Node
{
    /// <summary>What lies flat: lawns, roads and squares.</summary>
    public readonly Node ground = new Node().Named("Ground");

    public readonly Node plots = new Node().Named("Plots");

    /// <summary>Buildings, trees and vehicles. What stands lower on the screen is drawn in front.</summary>
    public readonly Node standing = new DepthLayer().Named("Standing");

    /// <summary>The bubbles and marks over the buildings.</summary>
    public readonly Node slotNotifs = new Node().Named("Bubbles");

    /// <summary>The name plates and countdowns.</summary>
    public readonly Node header = new Node().Named("Plates");

    public CitySide() => Add(ground, plots, standing, slotNotifs, header);
}
