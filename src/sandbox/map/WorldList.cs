/*
 * Answers one request with a row for each map in Continent.All, which Describe builds from the
 * map's own data and its landmarks in the atlas.
 */
using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Describes every map for the overview of the worlds. A map's level is its number.</summary>
public sealed class WorldList : Feature
{
    protected override void Register() =>
        On<MapWorld>(_ => Send(new _MapWorld { d = [.. Continent.All.Select(Describe)] }));

    WorldMapDetail Describe(Continent map)
    {
        var atlas = Get<Atlas>();
        // Grouped once, then read by kind. A kind that the map lacks gives an empty group, so
        // wonders count 0, no base burns and the holder falls back to NoAlliance; with several
        // gates the first one decides.
        var landmarks = atlas.Landmarks(map.Number).ToLookup(it => it.Site.Kind);
        return new()
        {
            m = map.Number,
            l = map.Number,
            t = map.Name,
            w = map.Side,
            g = map.Theme,
            o = landmarks[SiteKind.Wonder].Count(),
            a = landmarks[SiteKind.Gate].Select(gate => atlas.HolderOf(gate.Cell).Id).FirstOrDefault(Player.NoAlliance),
            c = ConvertBoolean(true),
            f = ConvertBoolean(landmarks[SiteKind.Base].Any(it => it.Site.IsBurning)),
        };
    }
}
