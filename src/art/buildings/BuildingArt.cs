using SkiaSharp;

namespace Tarvold.Art;

/// <summary>
/// The city's buildings by type, 900 to 923. Each pivots on the middle of its plot. The headquarters' stages are in
/// <see cref="TownArt"/>.
/// </summary>
public static class BuildingArt
{
    /// <summary>The shelter's mark for its <see cref="LampGlow"/>.</summary>
    public const string LampMark = "lamp";

    /// <summary>The launcher's mark for the foot of its missile.</summary>
    public const string RocketMark = "rocket";

    /// <summary>The drop zone's mark for the middle of its target.</summary>
    public const string DropMark = "drop";

    const int FirstType = 900;
    const int PalaceType = 905;
    const int LauncherType = 917;
    const int FirstExtraField = 918;
    const int LastExtraField = 923;
    const int FirstPalaceLook = 550;
    const float GlowRadius = 60;

    internal static readonly Shot IconShot = Shot.Icon(400) with { FootShade = Shot.World.FootShade, Margin = 0.01 };

    /// <summary>Makes a palace 525 units wide, the width that the upgrade window gives every palace.</summary>
    static readonly Shot PalaceShot = Shot.World with { Scale = 49.6, GroundShadow = false };

    static readonly Action<Model>[] Recipes =
    [
        MineModels.IronMine, MineModels.GoldMine, MineModels.OilWell, HeadquartersModels.Stages[4],
        TroopModels.Barracks, PalaceModels.TownHall, TroopModels.Academy, ServiceModels.IntelligenceCentre,
        TroopModels.Shelter, TroopModels.Garrison, TroopModels.Hospital, WorksModels.ArmourFactory,
        WorksModels.RepairYard, ServiceModels.Institute, ServiceModels.DropZone, ServiceModels.Airport,
        WorksModels.AircraftFactory, WorksModels.Launcher,
    ];

    static readonly Action<Model>[] PalaceRecipes =
        [PalaceModels.GovernorsHouse, PalaceModels.MarbleManor, PalaceModels.GrandResidence, PalaceModels.GoldenPalace];

    static readonly SpriteSet<int, ModelSprite> Models = new(type =>
        new($"building/{type}", Recipes[type - FirstType], Shot.World with { Owner = Palette.Own }));

    static readonly SpriteSet<int, ModelSprite> Icons = new(type => new(
        $"building/icon/{type}",
        type == LauncherType ? WorksModels.LoadedLauncher : Recipes[type - FirstType],
        type == PalaceType ? PalaceShot : IconShot));

    static readonly SpriteSet<int, ModelSprite> Palaces = new(look =>
        new($"building/palace/{look}", PalaceRecipes[look - FirstPalaceLook], PalaceShot));

    public static IEnumerable<int> Types => Enumerable.Range(FirstType, Recipes.Length);

    public static IEnumerable<int> PalaceLooks => Enumerable.Range(FirstPalaceLook, PalaceRecipes.Length);

    /// <summary>The red light that shows on the shelter while troops are inside.</summary>
    public static Sprite LampGlow { get; } = new PaintedSprite("building/lamp", Vec2.One * 2 * GlowRadius, PaintGlow);

    /// <summary>The building as it stands in the city; null for a type that is not the city's.</summary>
    public static ModelSprite? Of(int type) => BaseType(type) is { } known ? Models[known] : null;

    /// <summary>The building fitted into a square, for windows and lists.</summary>
    public static ModelSprite? Icon(int type) => BaseType(type) is { } known ? Icons[known] : null;

    /// <summary>The palace in one of its looks; for any other number, as it is first built.</summary>
    public static ModelSprite Palace(int look) => PalaceLooks.Contains(look) ? Palaces[look] : Models[PalaceType];

    [ArtFamily("buildings")]
    internal static IEnumerable<ArtEntry> InCity() =>
    [
        .. Types.Select(type => new ArtEntry($"prefab/level/{type - FirstType}/0", () => Of(type), Type: type)),
        new("building/lamp", () => LampGlow),
    ];

    [ArtFamily("building-icons", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> InLists() => Enumerable.Range(FirstType, LastExtraField - FirstType + 1)
        .Select(type => new ArtEntry($"texture/Build/{type - FirstType}", () => Icon(type), Type: type));

    [ArtFamily("palaces")]
    internal static IEnumerable<ArtEntry> Looks() =>
    [
        .. PalaceLooks.Select(look => new ArtEntry($"NoItems/{look}/{look}", () => Palace(look), Type: look)),
        new("texture/550/550", () => Palace(FirstPalaceLook), Type: FirstPalaceLook),
    ];

    /// <summary>The second and third field of a resource look like its first.</summary>
    static int? BaseType(int type) => type switch
    {
        >= FirstType and < FirstExtraField => type,
        >= FirstExtraField and <= LastExtraField => FirstType + (type - FirstExtraField) / 2,
        _ => null,
    };

    static void PaintGlow(SKCanvas canvas)
    {
        var red = Color.Hex(0xFF3B2A);
        using var glow = SKShader.CreateRadialGradient(new(GlowRadius, GlowRadius), GlowRadius,
            [Color.Hex(0xFFE2C8), red, red.WithAlpha(0.35), red.WithAlpha(0)], [0, 0.18f, 0.45f, 1],
                SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    }
}
