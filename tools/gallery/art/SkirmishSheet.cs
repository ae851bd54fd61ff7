/*
 * Stages one battle scene on a single page, to judge units, jets and effects together at map
 * scale. Jets, Army and Compass yield nodes already placed in the scene's coordinates, and Pages
 * gathers them under one zoomed node and takes the screenshot. Army and Compass build their units
 * through Firing, which stacks sprite layers and muzzle flashes by way of Show.
 */
using Tarvold.Art;

namespace Tarvold.Gallery;

/// <summary>Units and effects as nodes at the map's closest zoom: formations, muzzles and banking jets.</summary>
sealed class SkirmishSheet : IAlbum
{
    const double MapZoom = 0.66;
    const double ModelZoom = 1.1;

    public IEnumerable<Page> Pages() => [new("art-unit-skirmish", target =>
    {
        var driver = new Driver();
        Node[] scene =
        [
            .. Jets(114, y: 780, Palette.Own), .. Jets(113, y: 480, Palette.Hostile),
            .. Army(side: 1, Palette.Own, aim: 1), .. Army(side: -1, Color.White, aim: 9), .. Compass(),
            Show(EffectArt.Explosion.At(0.3), (0, -120)), Show(EffectArt.BlowUp.At(0.2), (260, 120)),
        ];
        // The grass stays outside the zoomed node, so it fills the window whatever MapZoom is.
        // Models inside it end up at 1.1 * 0.66 = 0.726 of their size.
        driver.Root.Holding(new Box(Palette.Grass).Stretched(), new Node { Zoom = MapZoom }.Holding(scene));
        driver.SaveScreenshot(target.Path);
    })];

    static IEnumerable<Node> Jets(int type, double y, Color owner)
    {
        for (var i = 0; i < 12; i++)
        {
            // A type without a body yields no jet, and the others keep their places since x comes
            // from i. Jet 4 has heading 120, bank 25 and x = -420.
            if (JetBody.Create(type) is not { } jet)
                continue;
            (jet.Heading, jet.Bank, jet.Owner) = (i * 30, i % 3 * 25, owner);
            (jet.Position, jet.Zoom) = ((-1500 + i * 270, y - 60), ModelZoom);
            yield return jet;
        }
    }

    static IEnumerable<Node> Army(int side, Color owner, int aim)
    {
        // Listed from the front rank to the rear. Types up to 105 stand three abreast and 60
        // apart, the others two abreast and 120 apart.
        int[] ranks = [100, 102, 103, 104, 105, 106, 107, 108, 110, 111, 112];
        // Distance from the middle of the field, grown before a rank is placed: the first stands
        // at 420, the fifth at 660, the last at 1380. The sign of side mirrors this, so that the
        // armies face each other across the gap.
        var behind = 360.0;
        foreach (var type in ranks)
        {
            var (gap, files) = type <= 105 ? (60, 3) : (120, 2);
            behind += gap;
            for (var file = 0; file < files; file++)
                yield return Firing(type * side, owner, aim, aim).At(-side * behind, (files / 2.0 - file) * gap);
        }
    }

    /// <summary>One hull direction with every direction of the turret, and a rifleman turning with it.</summary>
    static IEnumerable<Node> Compass() =>
        from aim in Enumerable.Range(1, Turntable.Directions)
        from row in (int[])[0, 1, 2]
        let type = ((int[])[108, 100, 111])[row]
        select Firing(type, Palette.Allied, type == 108 ? 2 : aim, aim).At(-1700 + aim * 200, -480 - row * 190);

    static Node Firing(int key, Color owner, int direction, int aim)
    {
        var node = new Node { Zoom = ModelZoom };
        // An unknown key gives an empty node, so callers can place the result without a check.
        if (MapUnit.Of(key) is not { } unit)
            return node;
        // The order is the drawing order: body, then turret, then rotor. Layers a unit lacks are
        // null and are filtered out below.
        Sprite?[] layers = [unit.Body(UnitPose.Fire, direction).At(0), unit.Turret(aim), unit.Rotor?.At(0)];
        return node.Holding(
        [
            .. layers.OfType<Sprite>().Select(layer => Show(layer, default, owner)),
            .. unit.Muzzles(aim).Select(muzzle => Show(EffectArt.MuzzleFlash.At(0.05), muzzle)),
        ]);
    }

    static Image Show(Sprite sprite, Vec2 at, Color owner = default) =>
        new(sprite) { UsesSpritePivot = true, Position = at, Owner = owner };
}
