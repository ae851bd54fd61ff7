/*
 * Answers two requests about what can be searched for near the player's city: one gets the level
 * limits, the other up to four packed cells. Find supplies those cells lazily, from droid groups
 * or from fields without a lord.
 */
using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Finds the free fields and the rebels of a level that are nearest to the player's city.</summary>
public sealed class MapSearch : Feature
{
    public const int MostResults = 4;

    const int Reach = 60;
    const string NothingFound = "error84";

    /// <summary>The kind under which rebels are searched.</summary>
    const Resource RebelKind = Resource.money;

    protected override void Register()
    {
        On<OpenSearchRebelorMine>(_ => Send(new _OpenSearchRebelorMine
        {
            m = Continent.TopFieldLevel,
            r = Droids.TopLevel,
            a = Get<Droids>().AllowedLevel,
        }));
        On<SearchRebelorMine>(request =>
        {
            ulong[] found = [.. Find(request.r, request.l).Take(MostResults).Select(cell => cell.Packed)];
            Send(new _SearchRebelorMine { c = found, r = request.r, l = request.l });
            // The empty result has already gone out, so the client gets an answer as well as the
            // refusal.
            if (found.Length == 0)
                Refuse(NothingFound);
        });
    }

    /// <summary>
    /// Money selects droids, so a search for it never returns a field. The order is the one in
    /// which Around yields.
    /// </summary>
    IEnumerable<Point> Find(Resource kind, int level) => kind == RebelKind
        ? Get<Droids>().Around(World.City, Reach).Where(droids => droids.Level == level).Select(droids => droids.Home)
        : Get<Atlas>().Around(World.City, Reach)
            .Where(it => it.Site is { Kind: SiteKind.Field, Lord: null } field
                && (field.Resource, field.Level) == (kind, level))
            .Select(it => it.Cell);
}
