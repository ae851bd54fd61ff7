/*
 * Draws one map cell as it looks from near: a town, a base, or a plain sprite with a gatherer's
 * flag and button. ShowTown, ShowBase and Show fill the same few nodes, and Clear blanks them, so
 * it has to run when the cell goes from one kind of object to another. Trees, banners and the
 * collect button are built when first needed and afterwards only shown or hidden. The model's
 * sprite must be set before SetFires runs, because the flames are remembered by that sprite.
 */
namespace Tarvold.Client;

/// <summary>A hex from near by: its model, and the trees, banners, flames and shield around that.</summary>
public sealed class HexaModel : Node
{
    /// <summary>A town fills its cell, which is wider than its plot in the city.</summary>
    public const double TownScale = 1.15;

    const double EmblemSide = 110;
    const double FlameStagger = 0.4;

    /// <summary>The themed element that is a wood in every climate.</summary>
    const int GroveElement = 2;

    static readonly Vec2 GroveSpot = (175, 115);
    static readonly Vec2 TownFlagSpot = (-295, -5);
    static readonly Vec2 FieldFlagSpot = (191, -77);
    static readonly Vec2 TruckSpot = (-170, -110);

    readonly Image model = Ui.Standing();
    readonly EnvByTheme grove = new EnvByTheme(GroveElement) { Zoom = 0.45 }.At(GroveSpot).Hidden();
    readonly Node body = new();
    readonly Node fires = new();
    readonly Image flag = Ui.Standing().Hidden();
    readonly Image shield = Ui.Standing(MapArt.Shield).Hidden();

    Node? trees;
    Node? banners;
    CollectObjP? collectBtn;
    /// <summary>
    /// The model sprite for which the present flames were lit, or null while nothing burns.
    /// </summary>
    Sprite? burning;
    /// <summary>
    /// What the last ShowTown asked for, kept apart from the shield's visibility so that
    /// HoldsShieldBack can put the shield up again once it is released.
    /// </summary>
    bool hasShield;

    public HexaModel()
    {
        CullMargin = Map.width;
        Add(body.Holding(grove, model), fires, flag, shield);
    }

    /// <summary>Keeps the shield down while the town is on its way.</summary>
    public bool HoldsShieldBack
    {
        get;
        set
        {
            field = value;
            shield.Visible = hasShield && !value;
        }
    }

    /// <summary>Where the shield stands on the screen, while it is up.</summary>
    public Rect? ShieldArea => shield.IsShown ? shield.ScreenBounds : null;

    /// <summary>How high the model reaches.</summary>
    public double Roof => model.Sprite is { } sprite ? sprite.Size.Y * (1 - sprite.Pivot.Y) * body.Zoom : 0;

    public void Show(Sprite? sprite, Color? owner = null) =>
        (model.Sprite, model.Owner) = (sprite, owner ?? Color.White);

    public void ShowTown(int stage, Side side, MapGround theme, bool burns, bool isShielded)
    {
        Show(TownArt.Of(stage), side.Color());
        // The fires stand beside the body and not in it, so both need the same zoom to keep the
        // flames on their spots.
        body.Zoom = fires.Zoom = TownScale;
        trees ??= body.Add(new Node([.. TownArt.TreeSpots.Select(spot => new EnvByTheme(TownArt.Tree).At(spot))]));
        trees.Visible = grove.Visible = true;
        foreach (var tree in trees.Children.OfType<EnvByTheme>().Append(grove))
        {
            tree.theme = theme;
            tree.Set();
        }
        ShowFlag(side, TownFlagSpot);
        SetFires(burns, TownArt.FireSpots(stage));
        hasShield = isShielded;
        shield.Visible = isShielded && !HoldsShieldBack;
    }

    public void ShowBase(FlagInfo holder, bool burns)
    {
        Show(MapArt.Base.World, holder.init ? holder.clrPattern : Color.White);
        banners ??= body.Add(new Node([
            .. MapArt.BaseWingSpots.Select(spot => Ui.Standing(MapArt.BaseWing).At(spot)),
            Ui.Picture(null, EmblemSide).At(MapArt.BaseEmblemSpot),
        ]));
        banners.Visible = holder.init;
        foreach (var banner in banners.Children.OfType<Image>())
            banner.Owner = holder.clrPattern;
        // The emblem is found by its place as the last child, so the wings must be added before
        // it.
        if (banners.Children[^1] is Image emblem)
            (emblem.Sprite, emblem.Tint) = (holder.spTerritory, holder.clrTerritory);
        SetFires(burns, MapArt.BaseFireSpots);
    }

    public void ShowGatherer(Side side, Action onClick)
    {
        // The button is made once and keeps the first onClick; later calls only recolour it.
        collectBtn ??= Add(new CollectObjP(onClick).At(TruckSpot));
        collectBtn.Show(side.Color());
        ShowFlag(side, FieldFlagSpot);
    }

    public void HideGatherer()
    {
        collectBtn?.Visible = false;
        flag.Visible = false;
    }

    public void Clear()
    {
        Show(null);
        SetFires(burns: false, []);
        HideGatherer();
        grove.Visible = false;
        trees?.Visible = false;
        banners?.Visible = false;
        shield.Visible = hasShield = false;
        // ShowBase sets no zoom, so a base that follows a town relies on this to stand at its
        // plain size.
        body.Zoom = fires.Zoom = 1;
    }

    void ShowFlag(Side side, Vec2 spot) =>
        (flag.Sprite, flag.Position, flag.Visible) = (MapArt.Flag((int)side), spot, true);

    /// <summary>Flames that are burning on the same model go on undisturbed.</summary>
    void SetFires(bool burns, IEnumerable<Vec2> spots)
    {
        var alight = burns ? model.Sprite : null;
        if (alight == burning)
            return;
        burning = alight;
        fires.DestroyChildren();
        // Lead grows by 0.4 a flame, giving 0, 0.4 and 0.8 for the first three, so that they do
        // not flicker in step.
        foreach (var (index, spot) in (burns ? spots : []).Index())
            fires.Add(new FlipbookImage(EffectArt.Fire) { Lead = index * FlameStagger }.At(spot));
    }
}
