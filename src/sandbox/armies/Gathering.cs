using static I.BattleValue;

namespace Tarvold.Sandbox;

/// <summary>Lets armies fill their load at fields and at the alliance's mines.</summary>
public sealed class Gathering : Feature
{
    const int PerLevel = 50;
    const int AtAllianceMine = 400;

    /// <summary>An army of the player's has left a field or a mine with so much more.</summary>
    public sealed record Gathered(Army Army, Resource Resource, int Amount);

    Atlas Atlas => Get<Atlas>();

    Marches Marches => Get<Marches>();

    /// <summary>What one army gathers there in a second.</summary>
    public static int Rate(Site site) => site.Kind == SiteKind.AllianceMine ? AtAllianceMine : PerLevel * site.Level;

    /// <summary>The armies that gather on a cell; each began at its <see cref="Army.Since"/>.</summary>
    public IEnumerable<Army> At(Point cell) =>
        Get<Armies>().All.Where(army => army.Status == GroupStatus.madentopla && army.Target.Cell() == cell);

    /// <summary>What a gathering army has gathered here so far.</summary>
    public int Yield(Army army, Site site) =>
        (int)Math.Min(Room(army, site), Math.Round((Marches.Moment - army.Since).TotalSeconds * Rate(site)));

    /// <summary>The text key of the reason why the player cannot gather there.</summary>
    public string? Objection(Site? site) => site switch
    {
        { Kind: SiteKind.Field } => site.Lord is null ? null : "error29",
        { Kind: SiteKind.AllianceMine } => site.AllianceId == Player.AllianceId ? null : "error58",
        _ => "error38",
    };

    internal void Begin(Army army)
    {
        var cell = army.Target.Cell();
        var site = Atlas.At(cell);
        if (site is not ({ Kind: SiteKind.AllianceMine } or { Kind: SiteKind.Field, Lord: null }))
        {
            Marches.Recall(army);
            return;
        }

        if (site.Kind == SiteKind.Field)
            Atlas.Put(cell, site with { Lord = army.Owner });
        Marches.Hold(army, GroupStatus.madentopla, (double)Room(army, site) / Rate(site));
    }

    /// <summary>Loads what an army has gathered and frees its field, if it gathers.</summary>
    internal void Leave(Army army)
    {
        var cell = army.Target.Cell();
        if (army.Status != GroupStatus.madentopla || Atlas.At(cell) is not { } site)
            return;
        var amount = Yield(army, site);
        army.Load[(int)site.Resource] += amount;
        if (amount >= site.Left())
            Atlas.Remove(cell);
        else
            Atlas.Put(cell, site with { Lord = null, Spent = site.Spent + amount });
        if (Get<Armies>().IsOwn(army))
            Raise(new Gathered(army, site.Resource, amount));
    }

    static long Room(Army army, Site site) =>
        Math.Clamp(Units.Total(army.Survivors(), unit => unit.Load) - army.Load.Sum(), 0, site.Left());
}
