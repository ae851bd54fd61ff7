namespace I;

/// <summary>Turns a kind into its index in the arrays that are ordered by kind.</summary>
public static class TypesFunctions
{
    public static int toInt(this SoldierTypes type) => type - SoldierTypes.infantry;

    public static int toInt(this BuildingTypes type) => type - BuildingTypes.ironmine;
}
