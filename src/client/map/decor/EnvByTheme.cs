namespace Tarvold.Client;

/// <summary>A small piece of decor beside a town or a building, which follows the terrain's theme.</summary>
public sealed class EnvByTheme : Image
{
    readonly Func<Climate, Sprite?> pick;

    /// <summary>Shows the element of this number in the themes' lists.</summary>
    public EnvByTheme(int Index) : this(climate => EnvInfo.Themed(Index, climate))
    {
    }

    public EnvByTheme(Func<Climate, Sprite?> pick) => (this.pick, UsesSpritePivot) = (pick, true);

    static event Action? completeEvent;

    /// <summary>The theme to show; the standard one means that of the city's row.</summary>
    public MapGround theme { get; set; }

    /// <summary>Follows the city view's theme instead of a theme of its own.</summary>
    public bool inCity { get; init; }

    /// <summary>Has every element pick its picture again.</summary>
    public static void InvokeEvent() => Loom.Run(() => completeEvent?.Invoke());

    public void Set()
    {
        var ground = inCity && City.me.cf is not null ? GameManager.Instance.city.handler.MapType : theme;
        if (ground == MapGround.Standart && City.me.cf is { } city)
            ground = Utils.GetTheme((int)city.o.y, ground);
        if (ground != MapGround.Standart)
            Sprite = pick(CameraHandler.ClimateOf(ground));
    }

    protected override void OnEnable()
    {
        completeEvent += Set;
        Set();
    }

    protected override void OnDisable() => completeEvent -= Set;
}
