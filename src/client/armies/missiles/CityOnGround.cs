/*
 * Draws a town picture over ground in a frame tinted for the owner; Show fills in the name, the
 * picture for the level and the climate for the map row.
 */
namespace Tarvold.Client;

/// <summary>A city on the ground of its latitude, with its owner's name.</summary>
sealed class CityOnGround : Node
{
    readonly GroundView ground = new GroundView().Stretched();
    readonly Image town = new Image { Fit = ImageFit.Contain }.Stretched(new(0.1, 0.14), new(0.9, 0.84));
    readonly Label txtName = Ui.Heading().Verbatim();

    public CityOnGround(Color owner)
    {
        (Mask, town.Owner) = (new Mask(Skin.WellRadius), owner);
        Add(ground, town,
            Ui.Plate(txtName).Raised().Pinned(Anchor.Bottom, y: Space.L),
            new Image(Skin.Rim) { Tint = owner }.Stretched());
    }

    public void Show(string name, int level, int row)
    {
        var climate = CameraHandler.ClimateOf(Utils.GetTheme(row, Map.Instance.mapHandler.MapType));
        // The row that is passed in is ignored, so the whole ground has the climate of the city's
        // own row.
        ground.ClimateOfRow = _ => climate;
        (txtName.Text, town.Sprite) = (name, TownArt.Of(SpriteManager.TownStage(level)));
    }
}
