namespace Tarvold.Client;

/// <summary>A level that a building or a research must reach before something else can be had.</summary>
public readonly record struct Prerequisite(int Id, int Level)
{
    public string Name => Lang.Get(Words.Name(Id));

    /// <summary>As in "Level 5 Barracks".</summary>
    public string Text => Lang.GetWithParam(Words.RequiredBuilding, $"{Level}", Name);

    public Sprite? Picture => IsBuilding ? SpriteManager.Building((BuildingTypes)Id, Level) : SpriteManager.Item(Id);

    bool IsBuilding => Id >= (int)BuildingTypes.ironmine;

    /// <summary>Pairs a record's ids with its levels.</summary>
    public static Prerequisite[] All(int[] ids, int[] levels) =>
        [.. ids.Zip(levels, (id, level) => new Prerequisite(id, level))];

    /// <summary>Leads the player to where it can be met.</summary>
    public void Go()
    {
        if (IsBuilding)
            Utils.GoToBuild((BuildingTypes)Id);
        else
            Request.ResearchDetail((BonusType)Id);
    }
}
