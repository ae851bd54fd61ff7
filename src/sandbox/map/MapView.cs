using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Tells the client how the map that it looks at is laid out, and what stands in its view.</summary>
public sealed class MapView : Feature
{
    /// <summary>The client has been given another map, or the first of a login, and knows little of it yet.</summary>
    public sealed record Shown(int Map);

    /// <summary>A wider view is the strategic one, which shows no fields, camps or strangers.</summary>
    const int WidestDetail = 30;

    /// <summary>How far from the player's city the allies that chance has placed are known.</summary>
    const int AllyReach = 24;

    /// <summary>The map that the client looks at.</summary>
    public int Current { get; private set; }

    Atlas Atlas => Get<Atlas>();

    public static bool IsStrategic(Protocols.Map view) => Math.Max(view.w, view.h) > WidestDetail;

    public static IEnumerable<Point> CellsOf(Protocols.Map view) =>
        from down in Enumerable.Range(0, Math.Max(0, view.h + 1))
        from right in Enumerable.Range(0, Math.Max(0, view.w + 1))
        select new Point(view.m, view.x + right, view.y + down);

    public void SendAllies()
    {
        var allies = Atlas.Landmarks(Current).Union(Atlas.Around(World.City, AllyReach))
            .Where(it => it.Cell.map == Current && it.Site.Kind == SiteKind.City)
            .Where(it => Player.AllianceId > 0 && it.Site.Lord?.AllianceId == Player.AllianceId)
            .ToList();
        Send(new _MapZoom4
        {
            u = [.. allies.Select(it => it.Site.Lord?.Id ?? 0)],
            c = [.. allies.Select(it => it.Cell.Packed)],
        });
    }

    public void SendBases() => Send(new _WarBases
    {
        d =
        [
            .. All(SiteKind.Base).GroupBy(it => it.Site.AllianceId).Select(held => Atlas.BasesOf(held.Key, [.. held])),
        ],
    });

    protected override void Register()
    {
        AtLogin(() => Show(World.City.map), LoginStep.Map);
        AtLogin(() => Atlas.Show(World.City), LoginStep.MapObjects);
        On<Protocols.Map>(Survey);
    }

    void Show(int number)
    {
        if (Continent.Find(number) is not { } map)
            return;
        Current = number;
        var wonders = All(SiteKind.Wonder);
        Send(new _ProtocolsY
        {
            m = number,
            p = string.Join(',', map.Blocks),
            g = map.Theme,
            w = [.. wonders.Select(it => it.Cell.Packed)],
            t = [.. wonders.Select(it => it.Site.Level)],
            a = [.. All(SiteKind.Gate).Select(it => it.Cell.Packed)],
        });
        SendBases();
        SendAllies();
        Raise(new Shown(number));
    }

    void Survey(Protocols.Map view)
    {
        if (view.m != Current)
            Show(view.m);
        if (IsStrategic(view))
        {
            SendAllies();
            Atlas.Show(World.City);
            return;
        }

        foreach (var (cell, _) in Atlas.Occupied(CellsOf(view)).Where(it => it.Site.Kind != SiteKind.Base))
            Atlas.Show(cell);
    }

    List<(Point Cell, Site Site)> All(SiteKind kind) => [.. Atlas.Landmarks(Current).Where(it => it.Site.Kind == kind)];
}
