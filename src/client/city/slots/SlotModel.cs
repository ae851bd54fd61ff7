/*
 * Draws one building as a picture with its extras layered on it, and remembers whether anything
 * has been drawn. Show picks the picture by kind and level, then places lamp and missile by marks
 * read from that picture. It sets the visibility of neither: the slot calls ShowRocket afterwards,
 * and the lamp is switched from outside. Forget ends a building's stay.
 */
namespace Tarvold.Client;

/// <summary>A slot's building, with what some kinds have on them: trees, flames, a lamp, a missile.</summary>
public sealed class SlotModel : Node
{
    const int AgencyModel = 51;

    public readonly ShelterLamb lamp = new ShelterLamb().Hidden();

    readonly Image picture = Plot.Solid();
    readonly Image rocket = Ui.Standing().Hidden();
    readonly Node trees = new();
    readonly Node fires = new Node().Hidden();

    public SlotModel() => Add(picture, rocket, lamp, trees, fires);

    /// <summary>
    /// While this is false, Slot.Stand redraws even if kind and level are unchanged, so a call to
    /// Forget forces the next redraw.
    /// </summary>
    public bool IsBuilt { get; private set { MainThread.Guard("SlotModel.IsBuilt"); field = value; } }

    /// <summary>Only the headquarters has places for flames.</summary>
    public bool IsBurning { get => fires.Visible; set => fires.Visible = value; }

    /// <summary>
    /// Hides only the holder, so DressTown can fill it regardless.
    /// </summary>
    public bool HasTrees { get => trees.Visible; init => trees.Visible = value; }

    public void Show(BuildingTypes type, int level)
    {
        IsBuilt = true;
        picture.Sprite = type switch
        {
            BuildingTypes.headquarter => TownArt.Of(SpriteManager.TownStage(level)),
            BuildingTypes.palace => Palace(User.me.uf?.p ?? 0),
            _ => BuildingArt.Of((int)type) ?? DistrictModel(type.toInt()),
        };
        // Both marks belong to the picture just chosen, so this must follow the assignment above.
        lamp.Position = Mark(BuildingArt.LampMark);
        rocket.Position = Mark(BuildingArt.RocketMark);
        if (type == BuildingTypes.headquarter)
            DressTown(SpriteManager.TownStage(level));
    }

    public void ShowAgency()
    {
        IsBuilt = true;
        picture.Sprite = DistrictModel(AgencyModel);
    }

    public void Forget() => IsBuilt = IsBurning = lamp.Visible = false;

    /// <param name="unit">The missile's unit type, or -1 for none.</param>
    public void ShowRocket(int unit)
    {
        // A negative unit gives no sprite, and visibility follows the sprite.
        rocket.Sprite = unit < 0 ? null : UnitArt.Rocket(unit);
        rocket.Visible = rocket.Sprite is not null;
    }

    /// <param name="design">The look's item, or 0 or less for the palace as it is built.</param>
    static Sprite Palace(int design) =>
        (design > 0 ? GameAssets.Find($"NoItems/{design}/{design}") : null) ?? BuildingArt.Palace(design);

    static Sprite? DistrictModel(int index) => GameAssets.Find($"prefab/level/{index}/0");

    /// <summary>
    /// Adding the index shifts each flame's clock by that many seconds against the first.
    /// </summary>
    static Image Flames(Vec2 spot, int index)
    {
        var fire = EffectArt.Fire;
        return Ui.Standing().At(spot).With(image => image.Zoom = 0.7)
            .Looping(fire.Seconds, (image, share) => image.Sprite = fire.At(share * fire.Seconds + index));
    }

    /// <summary>
    /// Falls back to zero when the picture is not a model or lacks the mark.
    /// </summary>
    Vec2 Mark(string name) => (picture.Sprite as ModelSprite)?.Marks.GetValueOrDefault(name) ?? Vec2.Zero;

    /// <summary>
    /// Runs at every redraw of the headquarters, so the old trees and flames must go first or they
    /// would pile up. The holders stay, and with them whether the town is burning.
    /// </summary>
    void DressTown(int stage)
    {
        trees.DestroyChildren();
        fires.DestroyChildren();
        trees.Add([.. TownArt.TreeSpots.Select(spot => new EnvByTheme(TownArt.Tree) { inCity = true }.At(spot))]);
        fires.Add([.. TownArt.FireSpots(stage).Select(Flames)]);
    }
}
