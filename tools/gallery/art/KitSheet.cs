/*
 * Draws one sheet that shows each modelling shape twice: first as a sprite with the default shot,
 * then in a portrait shot of 140 by 140. Both passes go through the same table in the same order,
 * and build their own sprite from the shared recipe. The page has no Way, so PageWriter draws it
 * once, in turn with the other sheets.
 */
using Material.Icons;
using Tarvold.Art;
using static Tarvold.Art.Palette;

namespace Tarvold.Gallery;

/// <summary>The shapes that models are made of.</summary>
sealed class KitSheet : IAlbum
{
    /// <summary>
    /// The name serves as both the caption and the name of the sprite. A recipe is run for more
    /// than one sprite, so it should only add to the model that it is given.
    /// </summary>
    static readonly (string Name, Action<Model> Recipe)[] Shapes =
    [
        ("Box, Panel, Patch", m => m.Box((0, 0, 0), (3, 2, 2), Plaster, top: Slate)
            .Panel((0, -1, 0), (1, 1.4), Owner).Patch((0, 0, 2), (1, 1), Yellow)),
        ("Taper", m => m.Taper((0, 0, 0), (3, 3, 2), (1.5, 1), Khaki)),
        ("Bevelled", m => m.Bevelled((0, 0, 0), (3, 2, 1.5), 0.3, Olive)),
        ("Gable", m => m.Gable((0, 0, 0), (2.5, 3, 1.4), Brick, Cream)),
        ("Vault", m => m.Vault((0, 0, 0), (2.5, 3, 1.4), Olive, Khaki)),
        ("Cylinder, Cone", m => m.Cylinder((0, 0, 0), 1, 2, White).Cone((0, 0, 2), 1.2, 1, Owner)),
        ("Dome", m => m.Dome((0, 0, 0), 1.5, Sky)),
        ("Smooth.Sphere", m => m.Smooth.Sphere((0, 0, 1.3), 1.3, new Paint(Red).Shiny())),
        ("Smooth.Capsule, Torus", m =>
            m.Smooth.Capsule((0, 0, 0.5), (0, 1, 2), 0.4, Blue).Torus((0, 0, 0.3), 1.3, 0.3, Gold)),
        ("Rod, Beam", m => m.Rod((-1, 0, 0.4), (2, 0, 1), 0.3, Steel).Beam((0, -1, 0), (0, 1, 2), 0.5, Wood, 0.1)),
        ("Extrude", m => m.Extrude((0, 0, 0), Outline.Star(1.8), 0.5, Gold)),
        ("Profile", m => m.Profile((0, 0, 0), [(-1.5, 0), (1.5, 0), (0.5, 0.8), (0.5, 2), (-1, 1)], 1, Teal)),
        ("Glyph", m => m.Profile((0, 0, 1.5), Outline.Glyph(MaterialIconKind.Cog, 3.5), 0.4, Silver)),
        ("Glowing", m => m.Cylinder((0, 0, 0), 0.1, 2, Gunmetal).Sphere((0, 0, 2.2), 0.4, Lamplight)),
    ];

    public IEnumerable<Page> Pages() => [new("art-kit", Write)];

    static void Write(PageTarget target)
    {
        var sheet = new ContactSheet("kit");
        foreach (var (name, recipe) in Shapes)
            sheet.Add(name, new ModelSprite(name, recipe));
        // Without this the portraits would fill up the last row of the first pass.
        sheet.NewRow();
        foreach (var (name, recipe) in Shapes)
            sheet.Add("Portrait", new ModelSprite(name, recipe, Shot.Portrait((140, 140))));
        sheet.Write(target);
    }
}
