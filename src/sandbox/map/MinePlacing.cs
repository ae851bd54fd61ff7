/*
 * Answers whether a mine could stand on a cell and, on a separate request, puts it there. Both
 * paths use Obstacle for the cell and Holds for what the alliance has; Build runs the checks
 * itself, so it does not rely on an earlier question.
 */
using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Lets the player's alliance put one mine on a free cell of its territory.</summary>
public sealed class MinePlacing : Feature
{
    const string NotPossible = "error1";
    const string Occupied = "error29";
    const string NeedsBase = "error61";
    const string HasMine = "error71";
    const string OutsideTerritory = "error72";

    Atlas Atlas => Get<Atlas>();

    protected override void Register()
    {
        On<AllBuildable>(asked =>
        {
            if (Holds(SiteKind.Base))
                Send(new _AllBuildable { c = asked.c, r = ConvertBoolean(Obstacle(new(asked.c)) is null) });
            else
                Refuse(NeedsBase);
        });
        On<AllBuildResource>(request => Build(new(request.c), request.t));
    }

    void Build(Point cell, Resource resource)
    {
        // The first failing test decides the error; the range test relies on the order of the
        // Resource members from iron to oil.
        var error = resource is < Resource.iron or > Resource.oil ? NotPossible
            : !Holds(SiteKind.Base) ? NeedsBase
            : Holds(SiteKind.AllianceMine) ? HasMine
            : Obstacle(cell);
        if (error is null)
            Atlas.Put(cell, new(SiteKind.AllianceMine) { Resource = resource, AllianceId = Player.AllianceId });
        else
            Refuse(error);
    }

    string? Obstacle(Point cell) =>
        !Atlas.IsFree(cell) ? Occupied : Atlas.HolderOf(cell).Id != Player.AllianceId ? OutsideTerritory : null;

    /// <summary>
    /// Landmarks of all maps are searched, so a mine found on one map blocks another on any. A
    /// player without an alliance holds nothing, even though unheld sites carry an AllianceId too.
    /// </summary>
    bool Holds(SiteKind kind) => Player.AllianceId > 0 && Continent.All.SelectMany(map => Atlas.Landmarks(map.Number))
        .Any(it => it.Site.Kind == kind && it.Site.AllianceId == Player.AllianceId);
}
