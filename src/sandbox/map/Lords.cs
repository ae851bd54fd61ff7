namespace Tarvold.Sandbox;

/// <summary>The other players. Each one's id is the packed cell on which their city was founded.</summary>
static class Lords
{
    const int Avatars = 20;

    static readonly string[] firsts =
    [
        "Iron", "Storm", "Ash", "Grim", "Red", "Night", "Frost", "Stone", "Wolf", "Sky", "Dune", "Oak", "Steel",
        "Raven",
    ];

    static readonly string[] lasts =
        ["hawk", "fist", "fang", "ward", "helm", "born", "rider", "guard", "heart", "bane", "watch", "claw"];

    public static Lord Of(Point cell, Banner alliance, string? name = null)
    {
        var dice = new Dice(new(cell.map, cell.Y, cell.X));
        name ??= dice.Pick(firsts) + dice.Pick(lasts) + (dice.Below(3) == 0 ? $"{dice.Below(100)}" : "");
        return new((long)cell.Packed, name, alliance.Id, dice.Below(Avatars));
    }
}
