namespace Tarvold.Sandbox;

/// <summary>The saved state that all features share. What only one feature needs belongs in its own state.</summary>
public sealed class World
{
    public StartingCity Start { get; init; }

    public required Player Player { get; init; }

    /// <summary>Where the player's city stands.</summary>
    public Point City { get; set; }

    /// <summary>Resources and items. Change them through the <see cref="Treasury"/>, which tells the client.</summary>
    public Tally<int> Stock { get; init; } = [];

    /// <summary>The buildings of the city record: the city's own, the bank and the quality research.</summary>
    public List<Building> Buildings { get; init; } = [];

    /// <summary>The units that stand ready at home.</summary>
    public Tally<SoldierTypes> Troops { get; init; } = [];

    /// <summary>The level of each commander that the player has, by id.</summary>
    public Dictionary<int, int> Commanders { get; init; } = [];

    public Building? Find(BuildingTypes type) => Buildings.Find(building => building.Type == type);

    public Building? At(int place) => Buildings.Find(building => building.Place == place);

    /// <summary>A building's level; 0 if it is not built, or not finished.</summary>
    public int LevelOf(BuildingTypes type) => Find(type)?.Level ?? 0;

    internal bool IsSound() =>
        Buildings.All(building => building is { Place: >= 0 and < Building.Places, Level: >= 0 })
        && Find(BuildingTypes.headquarter) is not null;
}
