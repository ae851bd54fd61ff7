namespace Tarvold.Client;

/// <summary>The pictures of things, by kind and number; null for a number that has none.</summary>
public static class SpriteManager
{
    const int LastFabricWithOwnFolder = 25;
    const int FirstProduct = 600;

    /// <summary>The levels at which the headquarters takes on a new look.</summary>
    static readonly int[] townStageLevels = [1, 2, 4, 7, 10, 13, 16, 19, 22, 25];

    /// <summary>Raised with the key of each picture that was asked for and does not exist.</summary>
    public static event Action<string>? Missing;

    public static Sprite? ResourceIcon(Resource resource) => ItemArt.Of((int)resource);

    /// <summary>A resource, job, bonus, item, product or commander's head: whatever has an object id.</summary>
    public static Sprite? Item(int id) =>
        GameAssets.Find($"Items/{id}") ?? GameAssets.Find($"texture/SoldiersThumb/{id}")
        ?? (id >= FirstProduct ? GameAssets.Find(FactoryKey(id)) : null) ?? Find($"NoItems/{id}/{id}");

    /// <summary>Shows an object's picture, which a further catalogue may replace once it has been fetched.</summary>
    public static void ShowItem(Image image, int id)
    {
        image.Sprite = Item(id);
        GameAssets.GetRemote($"Items/{id}", image, picture => image.Sprite = picture);
    }

    /// <summary>The picture of a diamond package of the shop, 0 to 6.</summary>
    public static Sprite? DiamondPack(int number) => Find($"texture/Diamonds/{number}");

    public static Sprite? Thumb(SoldierTypes type) => Find($"texture/SoldiersThumb/{type:D}");

    public static Sprite? Avatar(int number) => AvatarArt.Of(number);

    public static Sprite? Counselor(int id) => CounsellorArt.Portrait(id);

    public static Sprite? Pet(int id) => PetArt.Portrait(id);

    public static Sprite? CommanderHead(int type) => Find($"NoItems/{type}/{type}");

    /// <summary>White, to stand on <see cref="Utils.StatusColor"/>.</summary>
    public static Sprite? GroupStatus(BattleValue.GroupStatus status) => ArmyStatusArt.Of((int)status);

    /// <summary>White, to be tinted with <see cref="Utils.FavColor"/>.</summary>
    public static Sprite? Favorite(FavTypes type) => BookmarkArt.Of((int)type);

    /// <summary>A building for windows and lists; the palace in the player's design.</summary>
    public static Sprite? Building(BuildingTypes type, int level = 1) => (type, type.toInt()) switch
    {
        (BuildingTypes.headquarter, _) => TownArt.Icon(TownStage(level)),
        (BuildingTypes.palace, _) when User.me.uf?.p is { } look && BuildingArt.PalaceLooks.Contains(look) =>
            Find($"NoItems/{look}/{look}"),
        (_, > LastFabricWithOwnFolder and var index) => Find(FactoryKey(index)),
        (_, var index) => BuildingArt.Icon((int)type) ?? Find($"texture/Factory/{index}"),
    };

    /// <summary>Which of <see cref="TownArt"/>'s stages a headquarters of this level wears.</summary>
    public static int TownStage(int level) => Math.Max(0, townStageLevels.Count(first => level >= first) - 1);

    /// <summary>Shows the picture of a key that a further catalogue may replace, or alone may have.</summary>
    public static void Load(Image image, string key) => GameAssets.Load(image, key);

    /// <summary>The picture of a catalogue key.</summary>
    public static Sprite? Find(string key)
    {
        var picture = GameAssets.Find(key);
        if (picture is null)
            Missing?.Invoke(key);
        return picture;
    }

    static string FactoryKey(int id) => $"{City.me.st.fabricTex.GetValueOrDefault(id, "Factory")}/{id}";
}
