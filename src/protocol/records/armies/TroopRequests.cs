namespace Protocols;

/// <summary>Trains units.</summary>
[Code(MessageCode.Soldier)]
public sealed class Soldier
{
    public int t; // unit type
    public int c; // how many
    public byte d; // 1 pays a shortage with diamonds
    public Boolean i; // finish at once for diamonds
}

/// <summary>Asks for the hospital or the repair shop.</summary>
[Code(MessageCode.Hospital)]
public sealed class Hospital
{
    public BuildingTypes t; // building type
}

/// <summary>Heals or repairs units.</summary>
[Code(MessageCode.Cure)]
public sealed class Cure
{
    public int[] s = []; // units, by type minus 100
    public Boolean d; // pay a shortage with diamonds
    public Boolean i; // finish at once for diamonds
}

/// <summary>Asks what a building can train.</summary>
[Code(MessageCode.Soldiers)]
public sealed class Soldiers
{
    public BuildingTypes t; // building type
}

/// <summary>Asks what training at once costs.</summary>
[Code(MessageCode.SoldierInstantPrice)]
public sealed class SoldierInstantPrice
{
    public int c; // how many
    public int t; // unit type
}

/// <summary>Asks what healing units takes.</summary>
[Code(MessageCode.CureInstantPrice)]
public sealed class CureInstantPrice
{
    public int[] s = []; // units, by type minus 100
}

/// <summary>Asks for the intelligence building.</summary>
[Code(MessageCode.AgentPage)]
public sealed class AgentPage;

/// <summary>Asks for the shelter.</summary>
[Code(MessageCode.Shelter)]
public sealed class Shelter;
