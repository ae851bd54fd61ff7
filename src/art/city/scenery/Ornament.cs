namespace Tarvold.Art;

/// <summary>What stands about the city and the land without being one of the player's buildings.</summary>
public enum Ornament
{
    Tree, TallTree, Blossom, Shrubs, Wood, Copse, Thicket,
    Lamp, Signal, Cottage, Villa, Terrace, Square, Park, Pitch, MotorPool, CarPark, Depot, Farm, Field, Turbine,
    WallAlongX, WallAlongY, Bastion, Parapet, Roadworks, Billboard, Arcade,
}
