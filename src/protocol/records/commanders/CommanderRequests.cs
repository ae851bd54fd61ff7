namespace Protocols;

/// <summary>Asks for the commanders, with one in full.</summary>
[Code(MessageCode.CommanderMenu)]
public sealed class CommanderMenu
{
    public int c; // commander id
}

/// <summary>Raises a commander's level.</summary>
[Code(MessageCode.CommanderUpgrade)]
public sealed class CommanderUpgrade
{
    public int r; // commander id
}

/// <summary>Turns an item into a commander's cards.</summary>
[Code(MessageCode.ConvertCard)]
public sealed class convertCard
{
    public int r; // commander id
    public int c; // how many
}

/// <summary>Gives a commander experience.</summary>
[Code(MessageCode.CommanderUseXP)]
public sealed class CommanderUseXP
{
    public int r; // commander id
    public int c; // how many
    public int o; // object id
}

/// <summary>Chooses the city's defender.</summary>
[Code(MessageCode.CommanderDefenderSelect)]
public sealed class CommanderDefenderSelect
{
    public int d; // commander id
}

/// <summary>Asks who can defend the city.</summary>
[Code(MessageCode.DefenderPage)]
public sealed class DefenderPage;

/// <summary>Asks for a commander's skills.</summary>
[Code(MessageCode.CommanderSkill)]
public sealed class CommanderSkill
{
    public int c; // commander id
}

/// <summary>Asks for a skill's details.</summary>
[Code(MessageCode.CommanderSkillInfo)]
public sealed class CommanderSkillInfo
{
    public int s; // skill id
}
