/*
 * Builds the gallery pages that show what opens when a map cell is picked. Pages() pairs a page
 * name with steps that bring one popup into view, by inspecting a cell, by gathering there or by a
 * long press. Most steps choose the cell through a filter on its holder, so the sandbox's world
 * has to contain a match. All but the two droid pages go through Popup, which gives them the
 * developed city and the shared name prefix.
 */
using Protocols;
using Tarvold.Harness;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The popup of each kind of thing on the map, for each side that it can be on.</summary>
sealed class MapPopupScreens : IAlbum
{
    /// <summary>
    /// Read once when the type is initialised. The filters below compare alliance ids with it, and
    /// treat an id below zero as held by no alliance.
    /// </summary>
    static readonly int Ours = Banner.Local.Id;

    /// <summary>
    /// Lord can be null. A lifted == or &lt; is false for null, so those filters drop unheld cells
    /// by themselves, but null != Ours is true, which is why field-other tests for a lord first.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Popup("city-own", game => game.Inspect(game.Home)),
        Popup("city-allied", game => game.Inspect(SiteKind.City, city => city.Lord?.AllianceId == Ours)),
        Popup("city-other", game => game.Inspect(SiteKind.City, city => city.Lord?.AllianceId < 0)),
        Popup("city-burning", game => game.Inspect(SiteKind.City, city => city.IsBurning)),
        Popup("field", game => game.Inspect(SiteKind.Field, field => field.Lord is null)),
        Popup("field-allied", game => game.Inspect(SiteKind.Field, field => field.Lord?.AllianceId == Ours)),
        Popup("field-other", game =>
            game.Inspect(SiteKind.Field, field => field.Lord is { } lord && lord.AllianceId != Ours)),
        Popup("field-own", game => game.InspectWhileGathering(game.Nearest(SiteKind.Field))),
        Popup("mine", game => game.Inspect(SiteKind.AllianceMine, mine => mine.AllianceId == Ours)),
        Popup("mine-other", game => game.Inspect(SiteKind.AllianceMine, mine => mine.AllianceId != Ours)),
        Popup("mine-gathering", game => game.InspectWhileGathering(game.Nearest(SiteKind.AllianceMine))),
        Popup("wonder", game => game.Inspect(SiteKind.Wonder)),
        Popup("wonder-one-bonus", game =>
        {
            var cell = game.NearHome(-1, 0);
            // The wonder is put on the atlas before the cell is inspected, so that its level is
            // certain to be 1 whatever stood there.
            game.Sandbox.With<Atlas>(atlas => atlas.Put(cell, new(SiteKind.Wonder) { Level = 1 }));
            game.Inspect(cell);
        }),
        Popup("base-allied", game => game.Inspect(SiteKind.Base)),
        Popup("base-damaged", game =>
            game.Inspect(SiteKind.Base, held => held.AllianceId == Ours && held.Spent > 0)),
        Popup("base-burning", game => game.Inspect(SiteKind.Base, held => held.IsBurning)),
        Popup("base-unheld", game => game.Inspect(SiteKind.Base, held => held.AllianceId < 0)),
        Popup("gate", game => game.Inspect(SiteKind.Gate)),
        Popup("gate-unheld", game =>
        {
            var cell = game.Nearest(SiteKind.Gate);
            game.Inspect(cell);
            // The pushed details name the same cell that was just inspected, so the cell is kept
            // in a variable and not looked up twice.
            game.Push(new _GateDetails { c = cell.Packed, b = MapLayouts.BlockCentre(cell).Packed, a = -1 });
        }),
        Popup("camp", game => game.Inspect(SiteKind.Camp, camp => camp.Level > 1)),
        Popup("camp-by-shield", game => game.InspectBesideShield()),
        Page.Screen("map-popup-droids", game => game.InspectDroids(level: 1)),
        Page.Screen("map-popup-droids-too-strong", game => game.InspectDroids(level: 4)),
        Popup("empty", game =>
        {
            game.OpenMap();
            // The map must be open first, because OnMap turns the cell into a place on it to
            // press.
            game.LongPress(game.OnMap(game.NearHome(-1, 0)), seconds: 1.5);
        }),
    ];

    /// <summary>
    /// Puts the prefix before the name, so "gate" becomes map-popup-gate.
    /// </summary>
    static Page Popup(string name, Action<Game> open) => Page.Screen($"map-popup-{name}", StartingCity.Developed, open);
}
