namespace Protocols;

/// <summary>A commander that the player owns.</summary>
public class commanderData
{
    public int t; // commander id
    public int l; // level
    public Rarity r; // rarity
}

/// <summary>A commander with skills and class.</summary>
public class commanderDataV : commanderData
{
    public SkillP[] s = []; // skills
    public int c; // troop capacity
    public CommanderClass n; // speciality
}

/// <summary>A commander with skills, class and progress.</summary>
public sealed class commanderDataM : commanderDataV
{
    public int k; // cards owned
    public int a; // cards needed for the next level
    public int x; // experience needed
    public long p; // experience owned
}

/// <summary>A commander with progress.</summary>
public sealed class commanderDataO : commanderData
{
    public int k; // cards owned
    public int a; // cards needed for the next level
    public int x; // experience needed
    public long p; // experience owned
}

/// <summary>An entry of the catalogue of commanders.</summary>
public sealed class commanderDataLight
{
    public int t; // commander id
    public Rarity r; // rarity
    public CommanderClass n; // speciality
}

/// <summary>A commander's skill.</summary>
public sealed class SkillP
{
    public int i; // skill id
    public BonusType b; // the bonus that it gives
    public int l; // skill level
    public Rarity g; // rarity
}

/// <summary>The player's commanders.</summary>
[Code(MessageCode.OnCommanderMenu)]
public sealed class _CommanderMenu
{
    public int d; // id of the city's defender
    public commanderDataM? s; // the commander shown, without whom the record is void
    public commanderDataO[] c = []; // the others
}

/// <summary>What a commander lacks for the next level.</summary>
[Code(MessageCode.OnCommanderMissing)]
public sealed class _CommanderMissing
{
    public int r; // commander id
    public int m; // cards held
    public NullPro.ob g = new(); // the item that turns into cards, with the count held
    public int i; // cards needed
    public int x; // experience held
    public int p; // experience needed
    public NullPro.ob[] o = []; // items that supply what is missing
}

/// <summary>Who defends the city.</summary>
[Code(MessageCode.OnCommanderDefender)]
public sealed class _CommanderDefender
{
    public int d; // commander id
}

/// <summary>The choice of a defender.</summary>
[Code(MessageCode.OnDefenderPage)]
public sealed class _DefenderPage
{
    public commanderDataV s = new(); // the current defender
    public commanderData[] d = []; // commanders who can defend
}

/// <summary>A commander's skills.</summary>
[Code(MessageCode.OnCommanderSkill)]
public sealed class _CommanderSkill
{
    public int c; // commander id
    public SkillP[] s = []; // the skills
}

/// <summary>One skill in detail.</summary>
[Code(MessageCode.OnCommanderSkillInfo)]
public sealed class _CommanderSkillInfo
{
    public int c; // commander id
    public double[] b = []; // value at each level
    public string[] x = []; // keys of the description's lines
    public SkillP p = new(); // the skill
    public string a = ""; // label before each level's value
    public string n = ""; // key of the bonus's name
}
